namespace DirectionalCoding;

/// <summary>A stretch of the trek, which lasts a day: its backdrop, its trees, what its blocks are made of, and its light.</summary>
sealed record Place(string Name, string LeftTree, string RightTree, string Block, Color Light)
{
    public static readonly Place Meadow = new("meadow", "oak", "blossom", "crate", Color.White);
    public static readonly Place Orchard = new("orchard", "apple-tree", "apple-tree", "hay", "#FFFCEE");
    public static readonly Place Lake = new("lake", "pine", "oak", "stone", Color.White);
    public static readonly Place Sunset = new("sunset", "blossom", "pine", "turf", "#FFE2DC");

    /// <summary>The place changes with each big thing that is won for the stand.</summary>
    public static Place Of(int levelIndex) => levelIndex switch
    {
        < 8 => Meadow,
        < 14 => Orchard,
        < 22 => Lake,
        _ => Sunset,
    };
}
