using Quillora.Foundation;

namespace Quillora.Bench;

/// <summary>
/// The home screen's resident memory once it has settled, then three games played through their entrances, and the home
/// screen's again once the child is back: what the games leave behind must stay within a little of what home holds.
/// </summary>
sealed class ThreeGames
{
    const long MostMegabytesLeft = 10;
    const float SecondsOfPlay = 25;
    const float SettleSeconds = 4;

    /// <summary>Every picture that a scene shows is drawn, and so uploaded, in a few of these; play goes on between.</summary>
    const int StepsPerFrame = 4;

    static readonly string[] Games = ["Tangrams", "GloopBurst", "SweetZip"];

    /// <summary>Runs the trial in this process, which the trial starts afresh so that it inherits nothing of what ran before.</summary>
    public const string OwnFlag = "--three-games";

    bool hasLeft;

    public static bool Run() => Workbench.RunInChild(OwnFlag);

    public static bool RunHere() => new ThreeGames().Play();

    bool Play()
    {
        using var device = new TestDevice();
        using var bench = new Workbench(device.DataFolder, StepsPerFrame);
        var app = bench.App;
        Stage.SceneLoaded += scene => hasLeft = hasLeft || scene.Name == Startup.ExitScene;

        app.OpenFromHome();
        var home = Workbench.SettledMegabytes(app, SettleSeconds);
        foreach (var (icon, seed) in Games.Select((icon, i) => (icon, i + 1)))
        {
            var game = Outing.To(icon);
            var toddler = new Toddler(app, seed, place: icon) { WatchesTheScreen = false };
            game.Enter(app);
            hasLeft = false;
            toddler.Mash(SecondsOfPlay, until: () => hasLeft);
            toddler.FindTheWayOut(Outing.IsHome);
        }
        var back = Workbench.SettledMegabytes(app, SettleSeconds);

        Console.WriteLine($"Three games: home {home} MB resident; back from {string.Join(", ", Games)}, {back} MB");
        if (back <= home + MostMegabytesLeft) return true;
        Console.WriteLine($"  MISSED: the games left over {MostMegabytesLeft} MB more than home holds");
        return false;
    }
}
