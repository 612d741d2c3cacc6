namespace Quillora.Hub.Tests;

/// <summary>Stand-ins for the games, which the hub knows only by their first scenes and their packs.</summary>
static class StandIns
{
    public const string StemMenu = "stemhomescene";

    static readonly string[] Packs = ["orbitsaviour", "logictrek", "tangram", "letterwall", "gloopburst", "sweetzip", "whiskoinapp"];

    /// <summary>Gives every game a first scene with a "HomeButton" that leaves it.</summary>
    public static void AddGames(this App app, bool withPacks = true)
    {
        foreach (var scene in Outing.All.Select(outing => outing.FirstScene).Append("IntroScene"))
            Catalogue.App.Scene(scene, () => [new Node("Game", new Canvas(), RoundButton.Home(GameExit.ToHub))]);
        foreach (var pack in withPacks ? Packs : []) Directory.CreateDirectory(Path.Combine(app.Host.Device.DataFolder, "packs", pack));
    }

    /// <summary>Waits for a game, leaves it, and waits for the menu that it came from.</summary>
    public static void PlayAndLeave(this App app, string game, string menu)
    {
        app.WaitForScene(game);
        app.Tap("Game/HomeButton");
        app.SettleOn(menu);
    }

    public static void SettleOn(this App app, string scene) =>
        app.WaitUntil(() => app.Scene == scene && !TransitionHandler.Instance.isTransitingScene, what: $"\"{scene}\" is shown");

    /// <summary>The scene stack, from the bottom up.</summary>
    public static string[] Stack() => [.. TWSceneManager.Instance.Entries.Reverse().Select(entry => entry.SceneName)];

    public static int Count(this App app, string sound) => app.Sounds.Count(played => played.EndsWith(sound, StringComparison.Ordinal));
}
