namespace quillora;

/// <summary>What a developer sees while the sandbox signs in or out by a short cut.</summary>
static class SandboxOverlay
{
    const int SortingOrder = 200;

    public static Node Build() => new("SigningOverlay",
        new Canvas { SortingOrder = SortingOrder },
        Popup.Card("Overlay", Ramp.Violet, 760, 480,
            new Node("Spinner", new Image("kit/items#star").As(out var spinner)).Sized(150, 150).At(0, 70),
            Ui.Text("Please wait…").At(0, -80).As(out var waiting),
            Ui.Text("", 56).Named("Result").At(0, 15).Hidden().As(out var result)),
        new SandboxSigning { loader = spinner, loadingText = waiting.Get<Label>(), message = result.Get<Label>() });
}
