/*
 * Builds the panel on which the child picks a flavour, laying tiles out in two centred rows on a
 * mat. Each tile pairs a highlight image and a button with a dish picture from the caller, and the
 * three arrays share the index of the flavour list. A press passes that index to the SelectFlavour
 * made at the end, which also receives the arrays and both clip players.
 */
namespace Whisko_Kitchens;

/// <summary>The flavours, eight unless the kitchen has its own, each the kitchen's dish of that flavour on a round mat.</summary>
public static class FlavourPanel
{
    public static readonly string[] Flavours = ["Vanilla", "Chocolate", "Strawberry", "Blueberry", "Banana", "Lemon", "Orange", "Cherry"];

    const float Step = 330, RowGap = 340;

    public static Node Build(ClipPlayer station, Func<string, Sprite> dish, out SelectFlavour panel, string[]? flavours = null)
    {
        flavours ??= Flavours;
        var images = new Image[flavours.Length];
        var buttons = new Button[flavours.Length];
        var tiles = new Node[flavours.Length];
        // Two rows, the upper one the longer; a row of five stands a little closer.
        var perRow = (flavours.Length + 1) / 2;
        // Eight flavours give rows of four at 330 apart, so x runs -495, -165, 165, 495; nine give
        // five above at 290.4 and four below.
        var step = perRow > 4 ? Step * 0.88f : Step;
        // The buttons need the panel and the panel needs the buttons, so the presses capture this
        // variable and read it only when pressed.
        SelectFlavour? select = null;
        for (var i = 0; i < flavours.Length; i++)
        {
            // A for loop has one shared i, so without this copy every button would report the
            // final count.
            var picked = i;
            var flavour = flavours[i];
            var upper = i < perRow;
            var column = upper ? i : i - perRow;
            var inRow = upper ? perRow : flavours.Length - perRow;
            images[i] = new Image(SiblingArt.MenuArt + "item-back") { Alpha = 0 };
            buttons[i] = new Button(() => select?.Flavour_Picked(picked)) { Interactable = false };
            tiles[i] = new Node(flavour, images[i], buttons[i],
                new Node("Dish", new Image(dish(flavour))).Sized(236, 236))
                .Sized(290, 290).At((column - (inRow - 1) / 2f) * step, upper ? RowGap / 2 : -RowGap / 2).Turned(i % 2 == 0 ? 3 : -3);
        }

        // Both slides end at y 10, where the panel is placed; only the placemat slide then asks
        // for a flavour.
        var canvasClips = new ClipPlayer(
            new Clip(SelectFlavour.PlacematSlideIn, 0.6).On("Panel").MoveY((0, -900), (0.6, 10, Ease.OutBack)).OnSelf().Event<AudioClip_Manager>(0.6, relay => relay.Choose_Flavour()),
            new Clip(SelectFlavour.EasterSlideIn, 0.6).On("Panel").MoveY((0, -900), (0.6, 10, Ease.OutBack)));
        select = panel = new SelectFlavour
        {
            flavour_List = flavours,
            flavour_canvas = images,
            buttons = buttons,
            ingred_canvasAnim = canvasClips,
            set1_anim = station,
        };
        return new Node("IngredientCanvas", new Canvas { SortingOrder = 20 }, canvasClips, new AudioClip_Manager(),
            new Node("Panel", new Node("Mat", new Image("cake/mats#upper-mat")).Sized(perRow > 4 ? 1660 : 1460, 780)).WithAll(tiles).With(panel).At(0, 10));
    }
}
