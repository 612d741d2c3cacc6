namespace DirectionalCoding;

/// <summary>Lets the author edit the tool's board by clicking its cells.</summary>
public sealed class BoardBrush(JsonCreator tool) : Component
{
    /// <summary>The pool that a click adds to or takes from. With none, a click moves the hero, or turns him round.</summary>
    public Node? Pool { get; set; } = tool.GridParent;

    protected override void OnClicked(Pointer pointer)
    {
        var cell = Cell.At(pointer.WorldPosition);
        if (!cell.IsOnBoard) return;
        if (Pool is not null) Toggle(Pool, cell);
        else if (Cell.At(tool.Cz.XY) == cell) tool.Cz.LocalScale *= new Vector3(-1, 1, 1);
        else tool.Cz.Position = cell.HeroPosition;
    }

    static void Toggle(Node pool, Cell cell)
    {
        if (pool.Children.FirstOrDefault(child => child.IsActiveSelf && Cell.At(child.XY) == cell) is { } present)
        {
            present.Hide();
        }
        else if (pool.Children.FirstOrDefault(child => !child.IsActiveSelf) is { } spare)
        {
            spare.Position = cell.Centre;
            spare.Show();
        }
    }
}
