/*
 * Checks the stack of scenes and the covered transitions between them. Plain operations change the
 * entries alone, PushScene also loads, and the transition calls cover the screen, turn it if
 * needed, load and uncover. IsCovered is the shared signal: tests step until it falls before
 * looking at the current scene.
 */
namespace Quillora.Foundation.Tests;

public sealed class SceneStackTests : ServicesTest
{
    /// <summary>
    /// The flag marks a portrait scene.
    /// </summary>
    static readonly SceneInfoWrapper Home = new("Home", false), Menu = new("Menu", false), Tall = new("Tall", true);

    public SceneStackTests()
    {
        // Each scene is one button that pops it, so a tap anywhere asks to go back.
        foreach (var name in new[] { "Home", "Menu", "Tall" })
            Catalogue.App.Scene(name, () => [WholeScreenButton.Build(Scenes.PopSceneWithTransition)]);
    }

    static TWSceneManager Scenes => TWSceneManager.Instance;

    static bool IsCovered => TransitionHandler.Instance.isTransitingScene;

    [Fact]
    public void The_plain_operations_change_only_the_stack()
    {
        Scenes.Push(Home);
        // Replace returns the name of the new top. Pop likewise returns what is on top afterwards,
        // which is empty once the stack is.
        Assert.Equal("Menu", Scenes.Replace(Menu));
        Scenes.Push(Tall);
        Assert.False(Scenes.ContainScene("Tal"));
        Assert.Equal(("Menu", ""), (Scenes.Pop(), Scenes.Pop()));

        Assert.Throws<InvalidOperationException>(Scenes.Pop);
        Assert.Throws<InvalidOperationException>(() => Scenes.Replace(Home));
        Assert.Empty(Scenes.Entries);
        Assert.False(Stage.IsLoading);
    }

    [Fact]
    public void The_screen_turns_under_cover_half_a_second_before_the_load_even_while_time_stands()
    {
        Clock.TimeScale = 0;
        // This value brings the screen back to LandscapeRight when the portrait scene is popped.
        TWPlayerPrefs.SetInt("QuilloraLandscapeOrientation", 2);
        Scenes.Push(Home);

        Scenes.PushSceneWithTransition(Tall);
        StepUntil(() => Screen.IsPortrait);
        var turnedAt = Clock.RealTime;
        // The cover must be fully opaque when the screen turns, or the turn would be seen.
        Assert.Equal(1, Stage.Find("Fade")!.Get<Visual>().Alpha);
        StepUntil(() => Stage.IsLoading);
        // Measured in real time, since scaled time stands still here.
        Assert.Equal(0.5, Clock.RealTime - turnedAt, 0.02);
        StepUntil(() => !IsCovered);
        Assert.Equal("Tall", Stage.Current.Name);
        Assert.Contains("[TWSceneManager::UpdateOrientation] change orientation to Portrait", AppLog);

        Scenes.PopSceneWithTransition();
        StepUntil(() => !IsCovered);
        Assert.Equal(("Home", Orientation.LandscapeRight), (Stage.Current.Name, Screen.Orientation));
    }

    [Fact]
    public void A_double_click_pops_once_and_the_last_entry_stays()
    {
        Scenes.Push(Home);
        Scenes.Push(Menu);
        // The stack is now Home, Menu, Menu, so three rounds of taps should show Menu, Home, and
        // Home again.
        Scenes.PushScene(Menu);
        Steps(3);

        foreach (var expected in new[] { "Menu", "Home", "Home" })
        {
            Tap(Screen.Size / 2);
            // The second tap falls into the running transition and must not pop another entry.
            Tap(Screen.Size / 2);
            StepUntil(() => !IsCovered);
            Assert.Equal(expected, Stage.Current.Name);
        }
        Assert.Equal([Home], Scenes.Entries);
    }

    [Fact]
    public void A_scene_that_moves_on_at_once_is_not_stranded()
    {
        // This scene asks for its replacement as it starts, while the transition that brought it
        // is still running; the cover must lift on Menu all the same.
        Catalogue.App.Scene("Launcher", () => [new Node("Launcher", new MovesOn())]);

        Scenes.PushSceneWithTransition(new("Launcher", false));
        StepUntil(() => !IsCovered);

        Assert.Equal("Menu", Stage.Current.Name);
    }

    [Fact]
    public void A_second_set_of_services_gives_way()
    {
        var first = Scenes;

        Show(FoundationServices.Build());
        Steps(2);

        // The first manager stays the instance, and the second set's handler and analytics are
        // gone after two steps.
        Assert.Same(first, Scenes);
        Assert.Single(Stage.FindAll<TransitionHandler>());
        Assert.Single(Stage.FindAll<TWAnalytics>());
    }

    sealed class MovesOn : Component
    {
        protected override void OnStarted() => Scenes.ReplaceSceneWithTransition(Menu);
    }
}
