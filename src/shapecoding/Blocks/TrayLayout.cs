namespace CodingGame;

/// <summary>Where each block of a tray lands, and how fast it falls.</summary>
/// <param name="Spread">How far each block moves outwards for every unit of the camera's block offset.</param>
sealed record TrayLayout(float[] X, float[] Spread, float[] DropRates)
{
    /// <summary>The spread of six blocks that the scene has placed itself.</summary>
    public static readonly float[] CustomSpread = [-1, -0.5f, -0.25f, 0.25f, 0.5f, 1];

    static readonly TrayLayout[] Layouts =
    [
        new([-6.75f, -2.25f, 2.25f, 6.75f], [-2, -1, 1, 2], [3.75f, 7.5f, 7.5f, 3.75f]),
        new([-7, -3.5f, 0, 3.5f, 7], [-2, -1, 0, 1, 2], [3, 3.75f, 4.5f, 3.75f, 3]),
        new([-7.25f, -3.75f, -1.25f, 1.25f, 3.75f, 7.25f], [-2, -1, 0, 0, 1, 2], [3, 3.75f, 4.5f, 4.5f, 3.75f, 3]),
    ];

    /// <summary>Null unless there are four, five or six.</summary>
    public static TrayLayout? For(int blocks) => Array.Find(Layouts, layout => layout.X.Length == blocks);
}
