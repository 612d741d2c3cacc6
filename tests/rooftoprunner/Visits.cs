namespace rooftoprunner.Tests;

/// <summary>The ways into the runner that the tests share.</summary>
static class Visits
{
    public static readonly Target OpenSky = (960, 700);

    public static GameController Game => GameController.Current;
    public static PlayerController Hero => PlayerController.Current;
    public static HUDManager Hud => HUDManager.Current;
    public static PowerupManager Powerups => PowerupManager.Current;

    public static void Play(Action<App> play, string language = "de")
    {
        using var device = new TestDevice { Language = language };
        device.Run(play);
    }

    /// <summary>Enters as a child who has had both lessons and has come as far as a level.</summary>
    public static void EnterAt(this App app, int level)
    {
        app.Preferences.Set("rt_levelUnlocked", level);
        app.Preferences.Set("rt_tutorial", 1);
        app.Enter();
    }

    public static void Enter(this App app)
    {
        app.Launch("RTLoadingScene");
        if (Locale.Code == "en") app.Tap("SkipButton");
        app.WaitForStart();
    }

    /// <summary>Waits through the loading picture and the countdown.</summary>
    public static void WaitForStart(this App app)
    {
        app.WaitFor("Countdown");
        app.WaitUntil(() => Clock.TimeScale == 1);
    }

    /// <summary>From the win popup, once its coins are counted, to the start of the next level.</summary>
    public static void GoOn(this App app)
    {
        app.WaitUntil(() => app.Find("NextButton").Get<Button>().Interactable);
        app.Tap("NextButton");
        app.WaitForStart();
    }

    /// <summary>Lets the popup finish springing open, as its buttons are still on the move till then.</summary>
    public static void TapOnPopup(this App app, string button)
    {
        app.WaitFor(button);
        app.Wait(0.4f);
        app.Tap(button);
    }

    public static void PauseToMap(this App app)
    {
        app.Tap("PauseButton");
        app.TapOnPopup("PausePopup/MapButton");
        app.WaitFor("Level1");
    }

    public static void Win(this App app)
    {
        new Jumper(app).RunToEnd();
        app.WaitFor("WinPopup", within: 1);
    }

    /// <summary>Replaces what is on the roofs with one long roof and these things on it, by name and x.</summary>
    public static Node[] LayOut(params (string Name, float X)[] things)
    {
        foreach (var group in Game._floorsParent.Parent!.Children)
            foreach (var placed in group.Children) placed.Hide();
        for (var x = -26; x < 300; x += 20) Place("building_hotel", x);
        return [.. things.Select(thing => Place(thing.Name, thing.X))];
    }

    public static Node Place(string name, float x, float y = -3) =>
        Quillora.Kit.Arcade.ForRunner.Pool.Current.ActiveTemplate(name, new(x, y), Vector3.One);

    public static void RunTo(this App app, float x) => app.WaitUntil(() => Hero.Node.X >= x);

    public static int Heard(this App app, string sound) => app.Sounds.Count(played => played.EndsWith($"/{sound}"));
}
