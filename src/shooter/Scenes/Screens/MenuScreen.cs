/*
 * Builds the main menu as one tree of nodes, together with the ShipSelectionController behind its
 * pickers. Build makes a Choice for each ship and colour, then gives the same objects to the rows
 * on screen and to the controller, so both work on the same buttons and images. A click looks the
 * controller up through GameController at that moment, because the buttons are made before it;
 * GameController has to hold it by then.
 */
using static CometBlaster.Staging;

namespace CometBlaster;

/// <summary>The main menu: the trail of levels, the chosen ship over its launch pad, and the pickers.</summary>
static class MenuScreen
{
    /// <summary>
    /// Row subtracts 2 from the index, so index 0 lies at -376, index 2 at 0 and index 4 at 376.
    /// That centres a row of five; another count needs another offset.
    /// </summary>
    const float ColumnWidth = 188;

    static ShipSelectionController Selection => GameController.Current.ShipSelectionController;

    public static Node Build(Image lockedShip, out ShipSelectionController selection, out Button back)
    {
        // Spread into an array so that each Choice is made once. A lazy query would make one set
        // of buttons for the row and another for the controller.
        Choice[] ships = [.. Enumerable.Range(0, ShipRewardData.ShipCount).Select(ShipEntry)];
        Choice[] colours = [.. Enumerable.Range(0, ShipRewardData.ColourCount).Select(ColourSlot)];
        var menu = new Node("MainMenu",
            Skies.OfMenu(),
            Sheet("Controls", DrawOrder.Panel,
                Ui.Picture("shooter/logo").At(0, 690).Scaled(0.74f).Swaying(1.2f),
                Onlooker("flitter", "purple", GloopMoves.Flapping).At(-420, 130).Scaled(0.7f).Turned(8),
                Onlooker("pilot", "green", GloopMoves.Hovering).At(425, 170).Scaled(0.7f).Turned(-10),
                LevelTrail.Build().At(-62, -36),
                Ui.Picture("shooter/menus#launch-pad").At(0, -222).Scaled(0.95f),
                Onlooker("sitter", "blue", GloopMoves.Wobbling).At(-240, -150).Scaled(0.46f),
                Popup.Panel(Ramp.Violet, 1064, 500).Named("Shelf").At(0, -552),
                Row("Colours", colours).At(0, -432),
                Row("Ships", ships).At(0, -618),
                new Node("Play", RoundButton.Play(() => UIController.Current.OnGameStart()).Big().Silent()).At(0, -832).Pulsing(),
                RoundButton.Home(() => UIController.Current.OnGameExit()).InCorner(Anchor.TopLeft).As(out var home),
                CoinCounter.Create(out var coins, width: 270).Anchored(Anchor.TopRight).At(-155, -85).Scaled(0.92f)),
            Stand("ChosenShip", y: 218, zoom: 1.08f).As(out var stand));

        back = home.Get<Button>();
        // ShipColors is indexed by ship and then by colour. The other lists keep the same order
        // from zero, and the pickers' clicks pass these indices on.
        selection = new ShipSelectionController
        {
            dataManager = new DataManager(),
            shipRewardData = ShipRewardData.Load(),
            ship_type = Ships.All(),
            ShipEntries = ships,
            ColorSlots = colours,
            ShipColors = [.. ships.Index().Select(ship => colours.Select((_, colour) => Paint(ship.Index, colour)).ToArray())],
            mainLoadedShipParent = stand,
            coinCount = coins.Label,
            lockedShipPopup = lockedShip,
            allDeactivatedShipImage = [.. ships.Select((_, index) => Ships.PictureOf(index))],
        };
        return menu.With(selection);
    }

    /// <summary>
    /// Indices count from 0 but picture names from 1: ship 0 in colour 2 is paint1-3.
    /// </summary>
    static Sprite Paint(int ship, int colour) => $"shooter/hangar#paint{ship + 1}-{colour + 1}";

    static Node Onlooker(string art, string skin, RigAnimation[] moves) =>
        new("Onlooker", new Rig($"shooter/gloops/{art}", moves) { Skin = skin, StartsWith = "idle" });

    static Node Row(string name, Choice[] choices) => new Node(name).WithAll(choices.Select((choice, index) =>
        new Node($"{index + 1}", choice.Owned, choice.Locked, choice.SelectionMark).At((index - 2) * ColumnWidth, 0)));

    /// <summary>
    /// Arguments are evaluated from left to right, so each picture's out variable is set before it
    /// is passed on as the next argument.
    /// </summary>
    static Choice ShipEntry(int index) => new(
        Buttons.Tile("Owned", () => Selection.OnShipButtonClick(index), Ramp.Pink, ShipPicture(index, Color.White, out var owned))
            .Sized(182, 182).Silent(),
        owned,
        Buttons.Tile("Locked", () => Selection.ClickOnLockedShipItem(index), Ramp.Cloud,
            ShipPicture(index, "#A9B0F0A0", out var locked), Lock(50, -46)).Sized(182, 182).Silent(),
        locked,
        Tick(62, 68));

    /// <summary>
    /// Starts with the first ship's paints. The images come from the buttons' own faces, so the
    /// controller holds the very pictures that are shown.
    /// </summary>
    static Choice ColourSlot(int colour) => new(
        Buttons.Of("Owned", Paint(0, colour), () => Selection.OnClickColorPick(colour)).Sized(150, 150).Silent().As(out var owned),
        owned.Face.Get<Image>(),
        Buttons.Of("Locked", "shooter/hangar#paint", () => Selection.ClickOnlockedColorLockButton(), Lock(0, 2))
            .Sized(140, 140).Silent().As(out var locked),
        locked.Face.Get<Image>(),
        Tick(56, 46));

    static Node ShipPicture(int index, Color tint, out Image image) =>
        new Node("Ship", new Image(Ships.PictureOf(index)) { Color = tint, KeepsAspect = true }.As(out image))
            .Sized(150, 138).At(0, 8);

    static Node Lock(float x, float y) => Ui.Picture("kit/items#lock").At(x, y).Scaled(0.45f);

    static Node Tick(float x, float y) => Ui.Picture("shooter/menus#chosen", new PopIn()).Named("Chosen").At(x, y).Hidden();
}
