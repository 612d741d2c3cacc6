/*
 * A tap toggles the jar: its lid starts to move, its drop shows or hides at once, and the Shaving
 * above is told whether it was the foam jar. The open state changes only when the lid's tween
 * ends, and until then further taps leave lid and drop alone. Lid positions are measured from the
 * pose saved at creation, so repeated use adds no drift.
 */
namespace GlamTowne;

/// <summary>The foam jar or the aftershave jar: a tap lifts its lid and shows what it holds, a second tap closes it.</summary>
public sealed class FoamContainer : Component
{
    const float Rise = 1.2f, Aside = 0.4f, Tip = 20;

    Vector3 initialLidPos;
    float initialLidRotation;
    bool isAnimating;

    public Sound? openContainerClip { get; init; }
    public required Node containerTop { get; init; }

    /// <summary>The puff or the aftershave drop, shown while the jar is open.</summary>
    public required Node drop { get; init; }

    public bool isAftershaveContainer { get; init; }

    public bool isOpen { get; private set; }

    protected override void OnCreated() => (initialLidPos, initialLidRotation) = (containerTop.LocalPosition, containerTop.Angle);

    protected override void OnClicked(Pointer pointer)
    {
        OnBottleClicked();
        Node.FindAbove<Shaving>()?.OnContainerClicked(!isAftershaveContainer);
    }

    public void OnBottleClicked()
    {
        if (isAnimating) return;
        if (isOpen)
        {
            EnableDrop(false);
            CloseContainer();
        }
        else
        {
            OpenContainer();
            EnableDrop(true);
        }
    }

    public void OpenContainer()
    {
        if (isOpen) return;
        isAnimating = true;
        SoundManager.Instance?.PlayEffect2(openContainerClip, loop: false, forcePlay: true);
        // The foam jar's lid ends 0.4 to the right, 1.2 up, at angle -20; the aftershave's ends
        // 0.4 to the left at angle 20.
        var side = isAftershaveContainer ? -1 : 1;
        Tween.Sequence(this)
            .Append(containerTop.MoveLocalTo(initialLidPos + new Vector3(0, Rise, 0), 0.3f))
            .Append(containerTop.TurnTo(-Tip * side, 0.2f))
            .Join(containerTop.MoveLocalTo(initialLidPos + new Vector3(Aside * side, Rise, 0), 0.2f))
            .Call(() => (isAnimating, isOpen) = (false, true));
    }

    public void CloseContainer()
    {
        if (!isOpen) return;
        isAnimating = true;
        // The lid first swings back over the jar while it straightens, then drops straight down;
        // the jar counts as closed after 0.5 s.
        Tween.Sequence(this)
            .Append(containerTop.MoveLocalTo(initialLidPos + new Vector3(0, Rise, 0), 0.2f))
            .Join(containerTop.TurnTo(initialLidRotation, 0.2f))
            .Append(containerTop.MoveLocalTo(initialLidPos, 0.3f))
            .Call(() => (isAnimating, isOpen) = (false, false));
    }

    public void EnableDrop(bool flag) => drop.SetActive(flag);
}
