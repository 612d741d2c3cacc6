/*
 * Builds the ship chosen in the menu and hands that same node to the level through GetPlayer.
 * Enabling the component loads the saved data, refreshes the coin count and the ship entries, and
 * selects ship 0. Selecting a ship refreshes the colour slots, replaces the ship on show and then
 * applies colour 0. One ship index is used for the templates, pictures, lock tints, poses and
 * saved data, so these lists must keep the same order.
 */
namespace CometBlaster;

/// <summary>The menu's ship and colour picker. The ship it shows is the very one that flies; the choice is not saved.</summary>
public sealed class ShipSelectionController : Component
{
    /// <summary>The tint of a colour that has yet to be won, by ship and colour.</summary>
    static readonly string[][] LockColor =
    [
        ["#9500ff", "#9500ff", "#004fff", "#ff0b3a", "#00ffff"],
        ["#ff0b3a", "#009eff", "#00ffff", "#4d73ff", "#b845fc"],
        ["#9700ff", "#ff0b3a", "#009eff", "#00d159", "#00ffff"],
        ["#ffff00", "#ff0b3a", "#0bebff", "#4d73ff", "#ff4367"],
        ["#45aefc", "#ffff00", "#9700ff", "#ff0b3a", "#009eff"],
    ];

    static readonly (float Y, float Scale)[] Poses = [(-120, 170), (-120, 150), (-80, 130), (-120, 140), (-120, 190)];

    Node? shipPlayer;
    /// <summary>
    /// True until the first colour pick, which OnEnabled brings about through OnShipButtonClick(0),
    /// so that one makes no sound.
    /// </summary>
    bool isVeryFirst = true;

    public required DataManager dataManager { get; init; }
    public required ShipRewardData shipRewardData { get; init; }
    public required Template[] ship_type { get; init; }
    public required Choice[] ShipEntries { get; init; }
    public required Choice[] ColorSlots { get; init; }

    /// <summary>The picture of each colour of each ship.</summary>
    public required Sprite[][] ShipColors { get; init; }

    public required Node mainLoadedShipParent { get; init; }
    public required Label coinCount { get; init; }
    public required Image lockedShipPopup { get; init; }
    public required Sprite[] allDeactivatedShipImage { get; init; }

    public int LastOpenedShip { get; private set; }

    public Node GetPlayer() => shipPlayer ?? throw new InvalidOperationException("No ship has been chosen yet.");

    public void OnShipButtonClick(int index)
    {
        // Must be set before OnClickColorPick(0) below, which reads it to find the skin.
        LastOpenedShip = index;
        Mark(ShipEntries, index);
        for (var colour = 0; colour < ColorSlots.Length; colour++)
        {
            var slot = ColorSlots[colour];
            slot.ShowOwned(dataManager.data.allShipData[index].LockUnlockData[colour]);
            slot.OwnedPicture.Sprite = ShipColors[index][colour];
            slot.LockedPicture.Color = LockColor[index][colour];
        }

        // Clears the ship on show first, or the old and the new one would stand in the same place.
        Helpers.DeleteChildren(mainLoadedShipParent);
        shipPlayer = ship_type[index].Build();
        // Off before the ship joins the stage, so that it neither follows a finger nor fires in
        // the menu; CBPlayerManager.ResetPlayer switches the controls on.
        shipPlayer.Get<PlayerShip>().SetControls(false);
        Stage.Add(shipPlayer, mainLoadedShipParent);
        shipPlayer.Exhibit(mainLoadedShipParent, Poses[index].Y, Poses[index].Scale, DrawOrder.ShipInMenu);
        OnClickColorPick(0);
    }

    public void OnClickColorPick(int colour)
    {
        if (!isVeryFirst) Sfx.Play(SFXAudios.shipColorPick);
        isVeryFirst = false;
        GetPlayer().Get<Rig>().Skin = shipRewardData.SkinOf(LastOpenedShip, colour);
        Mark(ColorSlots, colour);
    }

    public void ClickOnLockedShipItem(int index)
    {
        Sfx.Play(SFXAudios.gameError);
        lockedShipPopup.Sprite = allDeactivatedShipImage[index];
        UIController.Current.PopUpHandler.OnPopUpOpen(PopupsHandler.AllPopUp.lockedItemPopup);
    }

    public void ClickOnlockedColorLockButton() => ClickOnLockedShipItem(LastOpenedShip);

    protected override void OnEnabled()
    {
        if (dataManager.Load() == "")
        {
            // The default ships must be in place before the loop below indexes allShipData.
            dataManager.data.AddDefaultShips();
            dataManager.Save();
        }
        coinCount.Text = $"{dataManager.data.coinCounts}";
        for (var i = 0; i < ShipEntries.Length; i++) ShipEntries[i].ShowOwned(dataManager.data.allShipData[i].isShipLocked);
        OnShipButtonClick(0);
    }

    static void Mark(Choice[] choices, int chosen)
    {
        // One pass moves the mark: the chosen entry gets it and the others lose it.
        for (var i = 0; i < choices.Length; i++) choices[i].SelectionMark.SetActive(i == chosen);
    }
}
