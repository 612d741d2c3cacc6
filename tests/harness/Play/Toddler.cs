namespace Quillora.Harness;

/// <summary>A three-year-old at the mouse: everything gets pressed, twice, and at the worst moment.</summary>
public sealed class Toddler(App app, int seed)
{
    const float LongestSearch = 600;

    /// <summary>What a button on the way out is likely to be called, the most promising first.</summary>
    static readonly string[] Signposts = ["home", "exit", "back", "close", "cancel", "skip", "map", "menu", "pause", "later", "next"];

    readonly Random dice = new(seed);

    /// <summary>Plays roughly until the time is up or <paramref name="until"/> holds, and answers how long that was.</summary>
    public float Mash(float seconds, Func<bool> until)
    {
        var start = Clock.RealTime;
        while (Clock.RealTime - start < seconds && !until())
        {
            DoSomething();
            app.Wait(dice.Next(12) switch { 0 => Between(1, 6), < 5 => 0, _ => Between(0, 0.5f) });
        }
        return Clock.RealTime - start;
    }

    /// <summary>Calms down and looks for the way out by the pointer alone: the likeliest button first, and anything if none helps.</summary>
    public void FindTheWayOut(Func<bool> isOut)
    {
        var tries = new Dictionary<string, int>();
        for (var deadline = Clock.RealTime + LongestSearch; !isOut();)
        {
            if (Clock.RealTime > deadline) throw new PlayException($"There is no way out. Tried: {string.Join(", ", tries.Keys)}");

            var signs = Touchable().Where(node => Promise(node) >= 0).OrderBy(node => Promise(node) + 4 * tries.GetValueOrDefault(node.Path));
            if (signs.FirstOrDefault(node => app.CanTap(node)) is { } sign && dice.Next(6) > 0)
            {
                tries[sign.Path] = tries.GetValueOrDefault(sign.Path) + 1;
                app.Tap(sign);
            }
            else if (dice.Next(2) == 0)
            {
                // Some screens wait for a touch on the field itself, such as a lesson that holds the ball.
                app.Tap(dice.Next(3) == 0 ? Anywhere() : Something());
            }
            else
            {
                Drag(Something(), Something(), seconds: 0.3f);
            }
            for (var rest = Clock.RealTime + 1; Clock.RealTime < rest && !isOut();) app.Step();
        }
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

    // The screen may have turned since the point was chosen.
    static Vector2 OnScreen(Vector2 point) => Vector2.Min(point, Screen.Size);

    float Between(float min, float max) => float.Lerp(min, max, dice.NextSingle());
}
