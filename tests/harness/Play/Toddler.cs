namespace Quillora.Harness;

/// <summary>A three-year-old at the mouse: everything gets pressed, twice, and at the worst moment.</summary>
/// <param name="place">Where the toddler plays, such as a game's icon, to name in a failure.</param>
public sealed class Toddler(App app, int seed, string place = "the app")
{
    /// <summary>How long the way out may be sought on one screen before it is a dead end: a child gives up sooner.</summary>
    public const float LongestStay = 60;

    /// <summary>How long the way out may be sought in all, though every screen on the way leads on.</summary>
    const float LongestSearch = 300;

    /// <summary>What a button on the way out is likely to be called, the most promising first.</summary>
    static readonly string[] Signposts = ["home", "exit", "back", "close", "cancel", "skip", "map", "menu", "pause", "later", "next"];

    readonly Random dice = new(seed);

    /// <summary>
    /// Whether a screen that stays black fails the play. Glancing at it draws, so the benchmark, whose frames are measured,
    /// leaves it to the tests.
    /// </summary>
    public bool WatchesTheScreen { get; init; } = true;

    /// <summary>Plays roughly until the time is up or <paramref name="until"/> holds, and answers how long that was.</summary>
    public float Mash(float seconds, Func<bool> until)
    {
        using var watch = Watch();
        var start = Clock.RealTime;
        while (Clock.RealTime - start < seconds && !until())
        {
            DoSomething();
            app.Wait(dice.Next(12) switch { 0 => Between(1, 6), < 5 => 0, _ => Between(0, 0.5f) });
        }
        return Clock.RealTime - start;
    }

    /// <summary>
    /// Calms down and looks for the way out by the pointer and the back key: the likeliest button first, and anything if
    /// none helps. A screen on which a minute of that finds no way on or back is a dead end, and fails the play.
    /// </summary>
    public void FindTheWayOut(Func<bool> isOut)
    {
        using var watch = Watch();
        var tries = new Dictionary<string, int>();
        // Counted for each screen over the whole search, so that a popup opened and shut again is no way on.
        var stays = new Dictionary<string, float>();
        for (var start = Clock.RealTime; !isOut();)
        {
            var screen = ScreenNow();
            if (stays.GetValueOrDefault(screen) >= LongestStay)
            {
                throw Failure("dead-end", $"A dead end: {LongestStay:0} s found no way on or back. Tried: {string.Join(", ", tries.Keys)}");
            }
            if (Clock.RealTime - start > LongestSearch)
            {
                throw Failure("no-way-out", $"No way out in {LongestSearch:0} s, over {stays.Count} screens. Tried: {string.Join(", ", tries.Keys)}");
            }

            var before = Clock.RealTime;
            TryAWayOut(tries);
            for (var rest = Clock.RealTime + 1; Clock.RealTime < rest && !isOut();) app.Step();
            stays[screen] = stays.GetValueOrDefault(screen) + Clock.RealTime - before;
        }
    }

    void TryAWayOut(Dictionary<string, int> tries)
    {
        var roll = dice.Next(12);
        if (roll < 2)
        {
            tries["the back key"] = tries.GetValueOrDefault("the back key") + 1;
            app.Back();
            return;
        }

        var signs = Touchable().Where(node => Promise(node) >= 0).OrderBy(node => Promise(node) + 4 * tries.GetValueOrDefault(node.Path));
        if (roll < 10 && signs.FirstOrDefault(node => app.CanTap(node)) is { } sign)
        {
            tries[sign.Path] = tries.GetValueOrDefault(sign.Path) + 1;
            app.Tap(sign);
            return;
        }
        switch (dice.Next(4))
        {
            // Some screens wait for a touch on the field itself, such as a lesson that holds the ball.
            case 0:
                app.Tap(Anywhere());
                break;
            case 1:
                app.Tap(Something());
                break;
            case 2:
                Drag(Something(), Something(), seconds: 0.3f);
                break;
            default:
                // A page that turns only to a flick.
                var from = Something();
                Drag(from, from + new Vector2(Between(-900, 900), Between(-500, 500)), seconds: 0.15f);
                break;
        }
    }

    BlackScreenWatch? Watch() => WatchesTheScreen
        ? new BlackScreenWatch(app, seconds => Failure("black", $"The screen stayed black for {seconds:0.##} s, outside a change of scene"))
        : null;

    /// <summary>The scenes loaded and the signposts on the stage: what the search counts as one screen.</summary>
    static string ScreenNow()
    {
        var scenes = Stage.Scenes.Select(scene => scene.Name).Where(name => name is not ("Persistent" or ""));
        var signs = Touchable().Where(node => Promise(node) >= 0).Select(node => node.Name).Distinct().Order(StringComparer.Ordinal);
        return $"\"{string.Join(" + ", scenes)}\" ({string.Join(", ", signs.DefaultIfEmpty("no signpost"))})";
    }

    /// <summary>Keeps the screen as artifacts/screens/rough/&lt;place&gt;-&lt;seed&gt;-&lt;kind&gt;.png, and says what went wrong where.</summary>
    PlayException Failure(string kind, string what)
    {
        var picture = Artifacts.SaveScreen($"rough/{string.Concat(place.Where(char.IsLetterOrDigit))}-{seed}-{kind}");
        return new PlayException($"{what}, in {place} on the screen {ScreenNow()} at {Clock.RealTime:0.00} s; it is in {picture}");
    }

    static int Promise(Node node) => Array.FindIndex(Signposts, word => node.Name.Contains(word, StringComparison.OrdinalIgnoreCase));

    static IEnumerable<Node> Touchable() => Stage.AllNodes().Where(node => node.IsActive
        && node.Components.Any(part => part is Button or Collider { TakesPointer: true } or Visual { TakesPointer: true }));

    void DoSomething()
    {
        switch (dice.Next(100))
        {
            case < 40:
                app.Tap(Something());
                break;
            case < 55:
                var spot = Something();
                app.Tap(spot);
                app.Wait(Between(0, 0.15f));
                app.Tap(OnScreen(spot));
                break;
            case < 80:
                Drag(Something(), Something(), Between(0, 0.8f));
                break;
            case < 88:
                app.Tap(Anywhere());
                break;
            case < 94:
                Interrupted();
                break;
            case < 96:
                app.Wheel(Anywhere(), Between(-5, 5));
                break;
            case < 98:
                app.PressKey(Key.Back, heldSeconds: Between(0, 0.4f));
                break;
            default:
                app.MinimiseAndRestore();
                break;
        }
    }

    void Drag(Vector2 from, Vector2 to, float seconds)
    {
        app.Press(OnScreen(from));
        app.Move(OnScreen(to), seconds);
        app.Release();
    }

    /// <summary>The focus goes, or the back key comes, in the middle of a drag.</summary>
    void Interrupted()
    {
        app.Press(Something());
        app.Move(Anywhere(), Between(0, 0.3f));
        if (dice.Next(4) == 0)
        {
            app.Back();
            app.Release();
            return;
        }
        app.LoseFocus();
        app.Wait(Between(0, 1));
        app.RegainFocus();
    }

    Vector2 Something()
    {
        var things = Touchable().ToArray();
        dice.Shuffle(things);
        foreach (var thing in things.Take(12))
        {
            if (Aim.ToReach(thing) is { IsClear: true } aim) return aim.Point;
        }
        return Anywhere();
    }

    Vector2 Anywhere() => Screen.Size * new Vector2(dice.NextSingle(), dice.NextSingle());

    // The screen may have turned since the point was chosen, and a flick may aim past its edge.
    static Vector2 OnScreen(Vector2 point) => Vector2.Clamp(point, Vector2.Zero, Screen.Size);

    float Between(float min, float max) => float.Lerp(min, max, dice.NextSingle());
}
