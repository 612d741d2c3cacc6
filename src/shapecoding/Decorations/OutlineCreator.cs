namespace CodingGame;

/// <summary>Draws the boundary of a mesh as closed lines. Each loop must use one run of vertex numbers, the first from 0.</summary>
public sealed class OutlineCreator : Component
{
    const float InFront = -0.1f;

    public required Vector2[] Vertices { get; init; }

    /// <summary>Three vertex numbers to a triangle.</summary>
    public required int[] Triangles { get; init; }

    public required float lineWidth { get; init; }
    public Color Colour { get; init; } = Color.White;
    public int SortingOrder { get; init; }

    protected override void OnStarted()
    {
        var successors = Boundary();
        for (var start = 0; successors.ContainsKey(start);)
        {
            var line = new Line { Width = lineWidth, Color = Colour, SortingOrder = SortingOrder };
            var highest = start;
            for (var vertex = start; successors.Remove(vertex, out var next); vertex = next)
            {
                line.Points.Add(Vertices[vertex]);
                highest = Math.Max(highest, vertex);
            }

            line.Points.Add(Vertices[start]);
            Node.Add(new Node("Line", line).At(0, 0, InFront));
            start = highest + 1;
        }
    }

    /// <summary>From each vertex to the next, along the edges that belong to one triangle only.</summary>
    Dictionary<int, int> Boundary()
    {
        var edges = Triangles.Chunk(3).SelectMany(corners => corners.Select((from, i) => (From: from, To: corners[(i + 1) % 3])));
        return edges.GroupBy(edge => (Math.Min(edge.From, edge.To), Math.Max(edge.From, edge.To)))
            .Where(uses => uses.Count() % 2 == 1)
            .Select(uses => uses.Last())
            .DistinctBy(edge => edge.From)
            .ToDictionary();
    }
}
