namespace DirectionalCoding;

/// <summary>A place on the board. Row 0 stands on the ground, and column 0 is in the middle.</summary>
public readonly record struct Cell(int Column, int Row)
{
    public const int LastColumn = 4;
    public const int Rows = 4;

    const float BottomRowY = -0.9f;
    const float HeroBottomRowY = -0.99f;

    /// <summary>The middle of the cell, before the safe-area shift.</summary>
    public Vector3 Centre => new(Column, MathF.Round(BottomRowY + Row, 2), 0);

    /// <summary>Where the hero is when he stands in the cell.</summary>
    public Vector3 HeroPosition => new(Column, MathF.Round(HeroBottomRowY + Row, 2), 0);

    public bool IsOnBoard => Math.Abs(Column) <= LastColumn && Row is >= 0 and < Rows;

    public static Cell At(Vector2 position, float shift = 0) =>
        new((int)MathF.Round(position.X), (int)MathF.Round(position.Y - shift - BottomRowY));
}
