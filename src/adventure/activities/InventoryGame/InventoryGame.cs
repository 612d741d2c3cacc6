namespace OttoAndOla.InventoryGame;

/// <summary>A thing hidden in the store room, and its picture in the bar below.</summary>
public sealed class InventoryItem
{
    public required Node item { get; init; }
    public required Node itemCase { get; init; }

    /// <summary>The x of its slot in the bar.</summary>
    public required float casePositionX { get; init; }

    public SpriteView? itemSpriteRenderer { get; set; }
    public bool isFound { get; set; }
}

/// <summary>Find the hidden things, and the raccoon by its blinking eyes: each thing flies down into the bar.</summary>
public sealed class InventoryGame : Activity
{
    /// <summary>The raccoon's eyes, the only part of it that can be tapped.</summary>
    public const string Eyes = "blink_eye_anim";

    public required Node raccoonHidden { get; init; }
    public required Node raccoonFound { get; init; }
    public required List<InventoryItem> inventoryItems { get; init; }

    public bool isRaccoonFound { get; private set; }

    Vector3 casePosition;

    protected override string Episode => "LibraryVandal";
    protected override string SceneName => "InventoryGame";
    protected override string? Successor => "GivingBackGame";
    protected override float FadeDelay => 1.2f;

    protected override void OnPlayStarted()
    {
        foreach (var item in inventoryItems) item.itemSpriteRenderer = item.item.Get<SpriteView>();
        casePosition = new Vector3(0, -6.25f, 0);
        audioManager.PlayVO(eAudioClip.InventoryGame_Intro);
    }

    protected override void Play()
    {
        if (TapPicker.TouchedNow() is not { } hit) return;
        if (hit.Node.Name == Eyes)
        {
            Run(PlayRaccoonFoundAnim());
            return;
        }
        var index = TapPicker.IndexOf(inventoryItems, item => item.item, hit.Node.Name);
        if (index != -1) Run(UpdateInventory(index));
    }

    IEnumerable<Wait> UpdateInventory(int index)
    {
        var item = inventoryItems[index];
        audioManager.PlayOneShot(eAudioClip.InventoryGame_InventoryPick, 1);
        item.item.SetScale(1.5f);
        item.itemSpriteRenderer!.SortingOrder = 5;
        item.item.Get<Collider>().Enabled = false;
        yield return Wait.Seconds(0.25f);
        casePosition.X = item.casePositionX;
        item.isFound = true;
        item.item.MoveLocalTo(casePosition, 0.5f);
        yield return Wait.Seconds(0.5f);
        audioManager.PlayOneShot(eAudioClip.InventoryGame_InventoryGlow, 1);
        item.item.Hide();
        item.itemCase.Show();
        audioManager.PlayRandomCorrectVO();
        yield return Wait.Seconds(1);
        Run(GameComplete());
    }

    IEnumerable<Wait> PlayRaccoonFoundAnim()
    {
        audioManager.PlayVO(eAudioClip.InventoryGame_InventoryRaccoon);
        raccoonHidden.Hide();
        raccoonFound.Show();
        isRaccoonFound = true;
        yield return Wait.Seconds(1);
        Run(GameComplete());
    }

    /// <summary>Whichever find comes last ends the play; the activity's single end keeps a second from fading again.</summary>
    IEnumerable<Wait> GameComplete()
    {
        if (!AllInventoryItemsFound()) yield break;
        audioManager.PlayVO(eAudioClip.Common_OlaJobWellDone);
        yield return Wait.Seconds(1.5f);
        PlayFadeOutAnimation();
    }

    bool AllInventoryItemsFound() => isRaccoonFound && inventoryItems.All(item => item.isFound);
}
