namespace Quillora.Kit;

/// <summary>Popups, for a canvas. One springs open whenever its node is shown, also while the game is paused.</summary>
public static class Popup
{
    static Color Dimness => Color.FromBytes(28, 18, 74, 160);

    public static Node Card(string name, params ReadOnlySpan<IPart?> content) => Card(name, Ramp.Sky, 920, 620, content);

    /// <summary>Dims and blocks its whole parent, with a framed card in the middle. The content's origin is the card's centre.</summary>
    public static Node Card(string name, Ramp frame, float width, float height, params ReadOnlySpan<IPart?> content) =>
        new Node(name, Dim(), Panel(frame, width, height, content).With(new PopIn())).Stretched();

    /// <summary>The card alone. Its frame takes 45 units on each side, and 75 at the bottom.</summary>
    public static Node Panel(Ramp frame, float width, float height, params ReadOnlySpan<IPart?> content) =>
        new Node("Card", new Image(KitArt.In(frame, "kit/panels#card")) { TakesPointer = true }).Sized(width, height).With(content);

    /// <summary>A sheet over the whole parent that darkens what is behind and swallows touches.</summary>
    public static Node Dim() => Ui.Cover(Dimness).With(new FadeIn());

    public static Node Ribbon(LocalText title, Ramp? colour = null, float width = 780) => Ribbon(new Label(title), colour, width);

    /// <summary>A title on a ribbon across the top edge of a card.</summary>
    public static Node Ribbon(Label title, Ramp? colour = null, float width = 780)
    {
        colour ??= Ramp.Red;
        return Ui.Picture(KitArt.In(colour, "kit/panels#ribbon"), Label.Lettered("Title", title, 76, colour).Stretched(130, 14, 130, 62))
            .Named("Ribbon").Sized(width, 180).Anchored(Anchor.Top).At(0, -22);
    }

    /// <summary>A close button on a card's top right corner.</summary>
    public static Node CloseButton(Action? clicked) => RoundButton.Close(clicked).Anchored(Anchor.TopRight).At(-34, -34);
}
