/*
 * Builds the canvas from which a tester drives the levels. Build makes the DebugScript first,
 * since the buttons, the ShowDebug checkbox and the panel and list it controls all refer to that
 * one object. Sorting order 40 is higher than a level's HUD at 10 and its popups at 30. Command is
 * also the button factory for the level tool.
 */
namespace DirectionalCoding;

/// <summary>The tester's panel, which stays over every scene of a game that was started through its debug loader.</summary>
static class DebugPanel
{
    public static Node Build()
    {
        var debug = new DebugScript
        {
            panel = new Node("Panel").Sized(1500, 130).Pivoted(0.5f, 1).Anchored(Anchor.Top).At(0, 200),
            list = new Node("List").At(0, 250),
        };
        debug.panel.With(Ui.Box(Ramp.Violet.Outline, 30).Stretched(), Ui.Row(12,
            Command("Lock all", debug.lockAll),
            Command("Unlock all", debug.unlockAll),
            Command("Win", debug.CompleteCurrentLevel),
            Command("Previous", debug.PrevLevel),
            Command("Next", debug.nextLevel),
            Command("Program", debug.SpawnList),
            Ui.Dropdown("Whoops", Lines.Whoops).Sized(260, 80).As(out var whoops),
            Ui.Checkbox("Music").As(out var music)));

        // The checkbox picks one of two methods on each change; the cast gives the conditional a
        // delegate type that can be invoked.
        return new Node("Debug", new Canvas { SortingOrder = 40 }, debug, debug.panel, debug.list,
            Ui.Checkbox("ShowDebug", on => (on ? debug.bringPanelIn : (Action)debug.bringPanelOut)()).Anchored(Anchor.Left).At(50, 0),
            new Example { m_Dropdown = whoops.Get<Dropdown>(), m_Toggle = music.Get<Toggle>() });
    }

    public static Node Command(string caption, Action run, float width = 170) =>
        Ui.Box(Ramp.Cream.Light, 20, new Button(run), Ui.Text(caption, 32).Stretched(8)).Named(caption).Sized(width, 80);
}
