/*
 * Runs a tap game on a heap of items: Play looks at the touch of the moment and ignores it until
 * OnPlayStarted has set enableClick. A hit named like the coin leads to PlayCoinAnimation, which
 * shuts taps and starts the fade two seconds later. A hit on a listed item runs MoveItemAside,
 * which takes its item from selectedIndex, so Play sets that field first.
 */
namespace OttoAndOla.CoinGame;

/// <summary>A thing in the chest that a tap moves aside.</summary>
public sealed class TreasureItem
{
    public required Node item { get; init; }
    public required Vector3 movedPosition { get; init; }

    /// <summary>Degrees about z.</summary>
    public required float movedRotation { get; init; }

    public bool isMoved { get; set; }
    public Collider? collider { get; set; }
}

/// <summary>The treasure: the child moves things aside until the gold coin shows, and taps it. This ends the episode.</summary>
public sealed class CoinGame : Activity
{
    public const string Coin = "coin";

    public required SpriteView coin { get; init; }
    public required SpriteView coinGlow { get; init; }
    public required Node starGlowAnimation { get; init; }
    public required List<TreasureItem> treasureItems { get; init; }

    public bool enableClick { get; private set; }
    public int selectedIndex { get; private set; } = -1;

    protected override string Episode => "TreasureHunt";
    protected override string SceneName => "CoinGame";
    protected override string? Successor => null;

    protected override void OnPlayStarted()
    {
        // The colliders are looked up before taps open, because MoveItemAside switches them off
        // through this field.
        foreach (var item in treasureItems) item.collider = item.item.Get<Collider>();
        audioManager.PlayVO(eAudioClip.CoinGame_Intro);
        enableClick = true;
    }

    protected override void Play()
    {
        if (!enableClick || TapPicker.TouchedNow() is not { } hit) return;
        if (hit.Node.Name == Coin)
        {
            After(0.1f, PlayCoinAnimation);
            return;
        }
        // Items are found by node name, so their names must differ from each other and from the
        // coin's, which is tested first. A result of -1 means something else was hit, and the tap
        // is dropped.
        var index = TapPicker.IndexOf(treasureItems, item => item.item, hit.Node.Name);
        if (index == -1) return;
        selectedIndex = index;
        Run(MoveItemAside());
    }

    /// <summary>Several things may be moving at once.</summary>
    IEnumerable<Wait> MoveItemAside()
    {
        var item = treasureItems[selectedIndex];
        item.item.MoveLocalTo(item.movedPosition, 0.5f).Linear();
        item.item.TurnTo(item.movedRotation, 0.5f).Linear();
        // With its collider off, a moved item takes no second tap, and a touch there can reach
        // what lay under it.
        item.collider?.Enabled = false;
        item.isMoved = true;
        audioManager.PlayOneShot(eAudioClip.CoinGame_MoveItem, 1);
        yield return Wait.Seconds(1);
        selectedIndex = -1;
    }

    void PlayCoinAnimation()
    {
        enableClick = false;
        coin.Node.SetScale(2);
        coin.SortingOrder = 20;
        // One below the coin's 20, so the glow is sorted behind the coin.
        coinGlow.SortingOrder = 19;
        starGlowAnimation.Show();
        audioManager.PlayOneShot(eAudioClip.CoinGame_CoinFound, 1);
        After(2, PlayFadeOutAnimation);
    }
}
