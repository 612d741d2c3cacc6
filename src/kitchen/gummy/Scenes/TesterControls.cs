namespace Whisko_Gummy;

/// <summary>
/// The testers' controls of the gummy kitchen. They are built only when the kitchen was opened from the testers'
/// kitchen picker: on the way from the Cook menu a child never meets them.
/// </summary>
static class TesterControls
{
    static bool IsOn => SelectionManager.instance.IsAlive();

    /// <summary>Over the kitchen's buttons, a way into each kitchen scene of the bundle.</summary>
    public static Node? KitchenBar(UIButtons_Controller buttons) => !IsOn ? null :
        new Node("TesterBar", new Canvas { SortingOrder = 60 },
            Ui.Row(10, [.. KitchenModule.KitchenScenes.Select(scene => Key($"Test{scene}", scene, () => buttons.LoadTestBundle(scene), 230))])
                .Anchored(Anchor.Top).At(0, -75));

    /// <summary>On the freezer, the switch of the frost's look with the look's number beside it.</summary>
    public static Node? FrostPanel(FreezerEffect_Controller effect, Label lookShown) => !IsOn ? null :
        new Node("TesterPanel", new Canvas { SortingOrder = 60 },
            Ui.Row(10,
                Label.Lettered("FrostLookNumber", lookShown, 48, Ramp.Violet).Sized(120, 80),
                Key("FrostLook", "Frost look", effect.NextOption, 320)).Anchored(Anchor.Top).At(0, -200));

    /// <summary>On the stove, the switch of the spoon's test modes.</summary>
    public static Node? SpoonPanel(Node spoon)
    {
        if (!IsOn) return null;
        var test = new Spoon_Test { Spoon = spoon };
        return new Node("SpoonTestPanel", new Canvas { SortingOrder = 60 }, test,
            Key("SpoonTest", "Spoon test", test.UpdateType, 320).Anchored(Anchor.Top).At(0, -200));
    }

    static Node Key(string name, string caption, Action pressed, float width) => Buttons.Pill(name, new Label(caption), pressed, Ramp.Violet, width);
}
