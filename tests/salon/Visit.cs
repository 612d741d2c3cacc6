namespace GlamTowne.Tests;

/// <summary>How a child gets about the salon, by the pointer.</summary>
static class Visit
{
    public static void OpenSalon(this App app)
    {
        app.OpenFromHome("GlamTowne");
        app.WaitForScene(SalonModule.HomeScene);
    }

    /// <summary>Starts the salon without the hub, in a season's look.</summary>
    public static void LaunchSalon(this App app, string theme = ThemeManager.kEasterTheme)
    {
        app.Preferences.Set(ThemeManager.kCurrentTheme, theme);
        app.Launch(SalonModule.EntryScene, portrait: true);
        app.WaitForScene(SalonModule.HomeScene);
        app.WaitFor("CharacterSelectionScreen/caucasian");
    }

    /// <summary>Straight into a room with a boy chosen.</summary>
    public static void Enter(this App app, string room, string scene, string theme = ThemeManager.kEasterTheme, string boy = "asian")
    {
        app.LaunchSalon(theme);
        app.ChooseBoy(boy);
        app.OpenRoom(room, scene);
    }

    public static void ChooseBoy(this App app, string skin)
    {
        app.Tap($"CharacterSelectionScreen/{skin}");
        app.WaitFor("ShopSelectionScreen/Dressup");
    }

    /// <summary>Taps a room and waits until its curtain has opened on it.</summary>
    public static void OpenRoom(this App app, string room, string scene)
    {
        app.Tap($"ShopSelectionScreen/{room}");
        app.WaitForScene(scene);
        app.WaitUntil(() => !CurtainIsClosing, what: "the curtain opens");
    }

    static bool CurtainIsClosing => Stage.Find<ScreenTransition>() is { IsCatchingTouches: true };

    /// <summary>Opens a tab of the strip and chooses a piece on it.</summary>
    public static void Pick(this App app, string tab, string item)
    {
        app.Tap($"{tab}Tab");
        app.ScrollTo(item);
        app.Tap(item);
        app.Wait(0.3f);
    }

    /// <summary>Next, and the curtain's way to the room after.</summary>
    public static void Next(this App app, string scene)
    {
        app.Tap("Hud/NextButton");
        app.WaitForScene(scene);
        app.WaitUntil(() => !CurtainIsClosing, what: "the curtain opens");
    }

    public static GameDataManager Data => GameDataManager.Instance;

    public static BoyOutfit Outfit => Stage.Find<BoyOutfit>()!;

    public static Rig Boy => Stage.Find<RigBoy>()!.GetSkeletonGraphic();
}
