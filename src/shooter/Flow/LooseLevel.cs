/*
 * Borrows the player's ship while the popup is enabled. Enabling cuts the ship's power, changes
 * the music and starts ShowShip, which fetches the ship and puts it on the popup's stand.
 * Disabling undoes the loan by restoring the menu's draw order and hiding the passenger, then
 * zeroes the coins earned.
 */
namespace CometBlaster;

/// <summary>The lose popup: the child's ship, with a gloop sitting on it.</summary>
public sealed class LooseLevel : Component
{
    const string Passenger = "bugImg";

    Node? shipPlayer;

    /// <summary>Where the ship is shown.</summary>
    public required Node parent { get; init; }

    protected override void OnEnabled()
    {
        CBPlayerManager.Current.PlayerPowerTurnOff();
        AudioController.Current.PlayBackgroundMusic(AudioController.AllAudioClipBG.looseGameBG, loop: false);
        Run(ShowShip());
    }

    protected override void OnDisabled()
    {
        // The popup may close before ShowShip has fetched a ship, or after the ship is destroyed.
        if (shipPlayer.IsAlive())
        {
            shipPlayer.Get<SortingGroup>().SortingOrder = DrawOrder.ShipInMenu;
            shipPlayer.Child(Passenger).Hide();
        }
        CollectablesManager.Instance?.CoinsHandler.TotalCoinEarned = 0;
    }

    IEnumerable<Wait> ShowShip()
    {
        yield return Helpers.GetWait(0.01f);
        shipPlayer = GameController.Current.ShipSelectionController.GetPlayer();
        shipPlayer.Exhibit(parent, y: -30, scale: 90, DrawOrder.ShipInPopup);
        shipPlayer.Get<Rig>().Play(PlayerShipAnim.Idle, loop: true);
        shipPlayer.Child(Passenger).Show();
    }
}
