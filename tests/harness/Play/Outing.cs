namespace Quillora.Harness;

/// <summary>One game as the home screen leads to it.</summary>
/// <param name="Section">The home screen's icon, or none for a game whose tile is on the home screen itself.</param>
/// <param name="Icon">The game's icon in that section.</param>
/// <param name="FirstScene">The scene that the launcher opens.</param>
/// <param name="GameScene">The scene that the first one loads and hands over to, if it is only a door.</param>
public sealed record Outing(string? Section, string Icon, string FirstScene, bool IsPortrait = false, string? GameScene = null)
{
    const string HomeScene = "QuilloraHomeScreen";

    /// <summary>The games of the home screen's sections that the launcher opens by a first scene.</summary>
    public static IReadOnlyList<Outing> All { get; } =
    [
        new("STEM", "Rocket", "CodingGameLoader"),
        new("STEM", "Car", "CodingGameLoader"),
        new("STEM", "LogicTrek", "LogicTrekLoader"),
        new("STEM", "Tangrams", "Tangrams_LoadingScene"),
        new("Arcade", "LetterWalls", "Letter_Wall", IsPortrait: true),
        new("Arcade", "GloopBurst", "GloopBurst", IsPortrait: true),
        new("Arcade", "SweetZip", "RTLoadingScene"),
    ];

    /// <summary>Every game that a child can reach from the home screen: those of <see cref="All"/>, the tiles of the home
    /// screen's own strip, and the kitchens, which the cooking menu opens through the kitchens' door.</summary>
    public static IReadOnlyList<Outing> Everywhere { get; } =
    [
        .. All,
        new(null, "OttoAndOla", "OttoAndOla"),
        new(null, "GlamTowne", "GlamTowne", IsPortrait: true),
        new("Cooking", "Cake", "IntroScene", GameScene: "Cake"),
        new("Cooking", "Cupcake", "IntroScene", GameScene: "Cupcake"),
        new("Cooking", "Pancake", "IntroScene", GameScene: "Pancake"),
        new("Cooking", "Waffles", "IntroScene", GameScene: "Waffles"),
        new("Cooking", "Gummy", "IntroScene", GameScene: "Gummy"),
    ];

    public static Outing To(string icon) => Everywhere.Single(outing => outing.Icon == icon);

    /// <summary>On the home screen with no fade under way.</summary>
    public static bool IsHome() => Stage.Current.Name == HomeScene && !TransitionHandler.Instance.isTransitingScene;

    /// <summary>Whether the app is in one of the games, or at the door of one.</summary>
    public static bool IsInAGame() => Everywhere.Any(game => Stage.Current.Name == game.FirstScene || Stage.Current.Name == game.GameScene);

    /// <summary>From wherever the app is in the hub, by the pointer, until the game's own scene opens.</summary>
    public void Enter(App app)
    {
        app.OpenFromHome(Section is null ? [Icon] : [Section, Icon]);
        app.WaitForScene(GameScene ?? FirstScene);
    }
}
