namespace Whisko_Kitchens;

/// <summary>The eight flavours, each the kitchen's dish of that flavour on a round mat.</summary>
public static class FlavourPanel
{
    public static readonly string[] Flavours = ["Vanilla", "Chocolate", "Strawberry", "Blueberry", "Banana", "Lemon", "Orange", "Cherry"];

    const float Step = 330, RowGap = 340;

    public static Node Build(ClipPlayer station, Func<string, Sprite> dish, out SelectFlavour panel)
    {
        var images = new Image[Flavours.Length];
        var buttons = new Button[Flavours.Length];
        var tiles = new Node[Flavours.Length];
        SelectFlavour? select = null;
        for (var i = 0; i < Flavours.Length; i++)
        {
            var picked = i;
            var flavour = Flavours[i];
            images[i] = new Image(SiblingArt.MenuArt + "item-back") { Alpha = 0 };
            buttons[i] = new Button(() => select?.Flavour_Picked(picked)) { Interactable = false };
            tiles[i] = new Node(flavour, images[i], buttons[i],
                new Node("Dish", new Image(dish(flavour))).Sized(236, 236))
                .Sized(290, 290).At((i % 4 - 1.5f) * Step, i < 4 ? RowGap / 2 : -RowGap / 2).Turned(i % 2 == 0 ? 3 : -3);
        }

        var canvasClips = new ClipPlayer(
            new Clip(SelectFlavour.PlacematSlideIn, 0.6).On("Panel").MoveY((0, -900), (0.6, 10, Ease.OutBack)).OnSelf().Event<AudioClip_Manager>(0.6, relay => relay.Choose_Flavour()),
            new Clip(SelectFlavour.EasterSlideIn, 0.6).On("Panel").MoveY((0, -900), (0.6, 10, Ease.OutBack)));
        select = panel = new SelectFlavour
        {
            flavour_List = Flavours,
            flavour_canvas = images,
            buttons = buttons,
            ingred_canvasAnim = canvasClips,
            set1_anim = station,
        };
        return new Node("IngredientCanvas", new Canvas { SortingOrder = 20 }, canvasClips, new AudioClip_Manager(),
            new Node("Panel", new Node("Mat", new Image("cake/mats#upper-mat")).Sized(1460, 780)).WithAll(tiles).With(panel).At(0, 10));
    }
}
