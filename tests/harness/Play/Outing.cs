namespace Quillora.Harness;

/// <summary>One game as the home screen leads to it.</summary>
/// <param name="Section">The home screen's icon.</param>
/// <param name="Icon">The game's icon in that section.</param>
/// <param name="FirstScene">The scene that the launcher opens.</param>
public sealed record Outing(string Section, string Icon, string FirstScene, bool IsPortrait = false)
{
    const string HomeScene = "QuilloraHomeScreen";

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

    public static Outing To(string icon) => All.Single(outing => outing.Icon == icon);

    /// <summary>On the home screen with no fade under way.</summary>
    public static bool IsHome() => Stage.Current.Name == HomeScene && !TransitionHandler.Instance.isTransitingScene;

    /// <summary>From wherever the app is in the hub, by the pointer, until the game's first scene opens.</summary>
    public void Enter(App app)
    {
        app.OpenFromHome(Section, Icon);
        app.WaitForScene(FirstScene);
    }
}
