namespace GlamTowne;

/// <summary>A worn accessory that a finger pulls off the boy: it follows the finger and vanishes with a poof.</summary>
public sealed class DragAccesories : Component
{
    public enum AccesoriesType { kCap, kGlass, kWatch, kBag }

    Vector3 startPosition;
    Vector2 offset;
    Pointer? pointerEventData;

    public Sound? poof { get; init; }
    public required BoyOutfit boyOutfit { get; init; }
    public AccesoriesType currentAccesoriesType { get; init; }
    public required ManageMultiTouch multiTouch { get; init; }
    public required SpriteView picture { get; init; }
    public Particles? poofEffect { get; set; }

    protected override void OnEnabled() => startPosition = Node.LocalPosition - new Vector3(0, 20 * Room.Pixel, 0);

    protected override void OnDisabled() => Node.LocalPosition = startPosition;

    protected override void OnPressed(Pointer pointer)
    {
        if (currentAccesoriesType == AccesoriesType.kGlass && GameDataManager.Instance.SelectedGoggleIndex == -1)
        {
            // With no glasses of his own he cannot lose any: this one stays put, and poofs no more this visit.
            poofEffect?.Node.Destroy();
            poofEffect = null;
            return;
        }
        pointerEventData ??= pointer;
        offset = Node.XY - pointerEventData.WorldPosition;
        multiTouch.DisableTouch(Node.Name);
        TapCloth.StopFollowing(Node);
        picture.Enabled = true;
        switch (currentAccesoriesType)
        {
            case AccesoriesType.kCap: boyOutfit.HideCap(true); break;
            case AccesoriesType.kGlass: boyOutfit.HideGoggle(true); break;
            case AccesoriesType.kWatch: boyOutfit.HideWatch(true); break;
            default: boyOutfit.HideBag(true); break;
        }
    }

    protected override void OnDragged(Pointer pointer)
    {
        if (pointerEventData is null) return;
        if (ShopStateManager.Instance?.IsNavigationEnabled == false || pointerEventData is null)
        {
            Release(null);
            return;
        }
        Node.XY = pointerEventData.WorldPosition + offset;
    }

    protected override void OnReleased(Pointer pointer) => Release(pointer);

    void Release(Pointer? pointer)
    {
        if (picture.Sprite is not null)
        {
            picture.Sprite = null;
            poofEffect?.Play();
            SoundManager.Instance?.PlayEffect1(poof, loop: false, forcePlay: false);
        }
        multiTouch.EnableTouch();
        if (pointer is null || pointer == pointerEventData) pointerEventData = null;
        After(1, PlaceBack);
    }

    void PlaceBack() => TapCloth.StartFollowing(Node);
}
