/*
 * Lets the player pull a worn accessory off the boy. Lifting takes the node off its bone and hides
 * the outfit's own item, so that this picture travels with the finger; dropping clears the picture
 * with a poof, and a second later the node follows its bone again. Other touches are shut out from
 * lift to drop.
 */
namespace GlamTowne;

/// <summary>A worn accessory that a finger pulls off the boy: it follows the finger and vanishes with a poof.</summary>
public sealed class DragAccesories : Carry
{
    public enum AccesoriesType { kCap, kGlass, kWatch, kBag }

    Vector3 startPosition;

    public DragAccesories() => KeepsGrip = true;

    public Sound? poof { get; init; }
    public required BoyOutfit boyOutfit { get; init; }
    public AccesoriesType currentAccesoriesType { get; init; }
    public required ManageMultiTouch multiTouch { get; init; }
    public required SpriteView picture { get; init; }
    public Particles? poofEffect { get; set; }

    protected override void OnEnabled() => startPosition = Node.LocalPosition - new Vector3(0, 20 * Room.Pixel, 0);

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Node.LocalPosition = startPosition;
    }

    protected override bool CanLift(Pointer pointer)
    {
        if (currentAccesoriesType != AccesoriesType.kGlass || GameDataManager.Instance.SelectedGoggleIndex != -1) return true;
        // With no glasses of his own he cannot lose any: this one stays put, and poofs no more this visit.
        poofEffect?.Node.Destroy();
        poofEffect = null;
        return false;
    }

    /// <summary>
    /// Following has to stop as the carry begins, or bone and finger would both place the node.
    /// </summary>
    protected override void OnLifted()
    {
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

    /// <summary>
    /// Without a shop manager the comparison is null != false, which is true, so the carry goes on;
    /// only a manager with navigation off ends it.
    /// </summary>
    protected override bool KeepsCarrying() => ShopStateManager.Instance?.IsNavigationEnabled != false;

    protected override void OnDropped(Collider? target)
    {
        // The sprite is cleared on the first drop, so a second drop before a new one is set makes
        // no poof or sound.
        if (picture.Sprite is not null)
        {
            picture.Sprite = null;
            poofEffect?.Play();
            SoundManager.Instance?.PlayEffect1(poof, loop: false, forcePlay: false);
        }
        // Touch returns at once, whatever the sprite was, while the node waits a second before it
        // goes back to its bone.
        multiTouch.EnableTouch();
        After(1, PlaceBack);
    }

    void PlaceBack() => TapCloth.StartFollowing(Node);
}
