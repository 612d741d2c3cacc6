namespace OttoAndOla.Scenes;

/// <summary>
/// A maze of square cells seen from above, with a checkpoint in each: a perfect maze dug by a walk that backs up at dead
/// ends, from a seed of its own, so that it never changes. The gate is the lower left cell, the goal the upper right.
/// </summary>
sealed class MazeGrid(int columns, int rows, float cell, Vector2 corner, int seed)
{
    public int Columns => columns;
    public int Rows => rows;
    public float Cell => cell;

    /// <summary>The cells that open into each other, as pairs of cell numbers (column + row * Columns), the lower first.</summary>
    public HashSet<(int, int)> Openings { get; } = Dig(columns, rows, seed);

    public int Goal => columns * rows - 1;

    /// <summary>The middle of a cell, in world units.</summary>
    public Vector2 Middle(int number) => corner + new Vector2((number % columns + 0.5f) * cell, (number / columns + 0.5f) * cell);

    public bool Opens(int a, int b) => Openings.Contains((Math.Min(a, b), Math.Max(a, b)));

    /// <summary>A wall along every edge of a cell that does not open; only the way out to the goal on the right is left open.</summary>
    public IEnumerable<(Vector2 At, bool Across)> Walls()
    {
        for (var number = 0; number < columns * rows; number++)
        {
            int column = number % columns, row = number / columns;
            var at = Middle(number);
            if (row == 0 || !Opens(number - columns, number)) yield return (at - new Vector2(0, cell / 2), true);
            if (column == 0 || !Opens(number - 1, number)) yield return (at - new Vector2(cell / 2, 0), false);
            if (row == rows - 1) yield return (at + new Vector2(0, cell / 2), true);
            if (column == columns - 1 && number != Goal) yield return (at + new Vector2(cell / 2, 0), false);
        }
    }

    public IEnumerable<int> Neighbours(int number) => Neighbours(number, columns, rows);

    static IEnumerable<int> Neighbours(int number, int columns, int rows)
    {
        int column = number % columns, row = number / columns;
        if (column > 0) yield return number - 1;
        if (column < columns - 1) yield return number + 1;
        if (row > 0) yield return number - columns;
        if (row < rows - 1) yield return number + columns;
    }

    static HashSet<(int, int)> Dig(int columns, int rows, int seed)
    {
        var random = new Random(seed);
        var open = new HashSet<(int, int)>();
        var seen = new bool[columns * rows];
        var trail = new Stack<int>();
        trail.Push(0);
        seen[0] = true;
        while (trail.Count > 0)
        {
            var number = trail.Peek();
            var next = Neighbours(number, columns, rows).Where(other => !seen[other]).ToList();
            if (next.Count == 0)
            {
                trail.Pop();
                continue;
            }
            var chosen = next[random.Next(next.Count)];
            seen[chosen] = true;
            open.Add((Math.Min(number, chosen), Math.Max(number, chosen)));
            trail.Push(chosen);
        }
        return open;
    }

    /// <summary>The cells from the gate to the goal, in order.</summary>
    public List<int> Way()
    {
        var from = new Dictionary<int, int> { [0] = -1 };
        var queue = new Queue<int>([0]);
        while (queue.Count > 0)
        {
            var number = queue.Dequeue();
            foreach (var other in Neighbours(number).Where(other => Opens(number, other) && !from.ContainsKey(other)))
            {
                from[other] = number;
                queue.Enqueue(other);
            }
        }
        var way = new List<int>();
        for (var number = Goal; number >= 0; number = from[number]) way.Add(number);
        way.Reverse();
        return way;
    }
}
