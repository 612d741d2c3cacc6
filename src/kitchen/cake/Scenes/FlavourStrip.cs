/*
 * Builds the flavour step as a node tree and returns its root, which carries the panel component
 * itself, because KitchenScenes asks that root for its Process. The row of buttons is laid out
 * first and parked at the right, and a clip player and a Move are given the same row to bring it
 * in. The buttons are then made from the list of flavours, and the panel receives their images
 * before their clicks are tied back to it.
 */
namespace Whisko_Cake;

/// <summary>The flavour step: two table mats, the strip of flavour buttons, and room for a season's decorations.</summary>
static class FlavourStrip
{
    public const string ScrollLeftClip = "ScrollLeft";

    /// <summary>Every flavour the pack has a record of, in the strip's order; the first is the default.</summary>
    public static readonly string[] Flavours =
        ["Coconut", "Chocolate", "Strawberry", "Vanilla", "Blueberry", "Orange", "Lemon", "Mint", "Banana", "Cherry"];

    /// <summary>
    /// One button takes 220 + 40 = 260 units of the row, so ten flavours with 60 at both ends make
    /// the content 2720 wide, more than the 1920 of the view. StartX equals the view's width, and
    /// RestX is both the row's resting position and its end gap.
    /// </summary>
    const float ButtonSize = 220, Spacing = 40, RestX = 60, StartX = 1920;

    public static Node Build()
    {
        // The buttons start at the strip's left end, however few of them a season offers.
        var content = Ui.Row(Spacing, Ui.Gap(RestX)).Named("Content").Sized(Flavours.Length * (ButtonSize + Spacing) + 2 * RestX, ButtonSize + 80);
        content.Get<LineLayout>().Align = Align.Left;
        // The row waits at the position of the clip's first key, so it does not jump when the clip
        // begins.
        content.Rect.AnchoredPosition = new Vector2(StartX, 0);
        var scroll = Ui.Scroll(Axes.Horizontal, content).Named("FlavourStrip").Sized(1920, 340).At(0, -40);
        var scrollView = scroll.Get<ScrollView>();
        scrollView.IsElastic = false;

        // The row runs from 1920 to 30, which is 30 past its rest, in 1.1 seconds, then settles
        // back at 60 by 1.2. The player starts disabled and with no first clip, so the row stays
        // parked until the player is enabled and told to play.
        var strip = new ClipPlayer(new Clip(ScrollLeftClip, 1.2).Value(x => content.Rect.AnchoredPosition = new Vector2(x, 0),
            (0, StartX), (1.1, RestX - 30, Ease.OutCubic), (1.2, RestX)))
        { StartsWith = null, Enabled = false };
        var move = new Move { moveLeftAnimator = strip, scrollRect = scrollView, contentRectTransform = content, scrollSFXAudioclip = "kitchen/scroll" };

        var buttons = new List<Image>();
        var themeStrips = new Node("FestivalStrips",
            new Node("Top").Anchored(Anchor.Top).Sized(1920, 200).At(0, 200),
            new Node("Bottom").Anchored(Anchor.Bottom).Sized(1920, 200).At(0, -200),
            new Node("Middle").Sized(1920, 200)).Stretched().Hidden();
        var lowerNapkinDecorations = new Node("LowerNapkinDecorations").Anchored(Anchor.BottomLeft).At(300, 200).Hidden();
        var upperMat = new Node("UpperMat", new Image("cake/mats#upper-mat"), new Node("Row", new Image("cake/mats#upper-mat-row")).Stretched())
            .Sized(1500, 420).At(0, 773);
        var lowerMat = new Node("LowerMat", new Image("cake/mats#lower-mat")).Anchored(Anchor.BottomLeft).Pivoted(0, 0).Sized(900, 600).Turned(-45);
        var topNapkin = new Image("cake/mats#napkin");

        // The lower-case name picks the picture, as "Coconut" gives cake/flavour-buttons#coconut,
        // while the node keeps the name as listed. A new flavour therefore needs a picture of that
        // name.
        foreach (var flavour in Flavours)
        {
            var face = new Image($"cake/flavour-buttons#{flavour.ToLowerInvariant()}");
            buttons.Add(face);
            content.Add(new Node(flavour, face, new Button()).Sized(ButtonSize, ButtonSize));
        }

        var panel = new FlavourSelectionPanel
        {
            upperBGMatTransform = upperMat,
            lowerBGMatTransform = lowerMat,
            panelBtnImages = [.. buttons],
            scrollMove = move,
            scrollSFXAudioclip = "kitchen/scroll",
            napkinSFXAudioClip = "kitchen/napkin",
            fesUITransform = themeStrips,
            fesLowerImgtransform = lowerNapkinDecorations,
            topNapkinImg = topNapkin,
            KeepPreviousProcess = true,
        };

        // The clicks are set only now because the panel needs the images first. Each pass has its
        // own face, so each button reports its own node.
        foreach (var face in buttons) face.Node.Get<Button>().Clicked = () => panel.OnFlavourSelectedBtnPressed(face.Node);

        return new Node("FlavourSelectionPanel", panel,
            new Node("Holder", new Canvas { SortingOrder = 5 },
                lowerMat,
                upperMat,
                new Node("TopNapkin", topNapkin).Anchored(Anchor.TopRight).At(-340, -150).Sized(600, 300).Turned(4),
                themeStrips,
                lowerNapkinDecorations,
                scroll.With(strip, move)));
    }
}
