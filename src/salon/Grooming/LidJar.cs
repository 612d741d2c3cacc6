namespace GlamTowne;

/// <summary>
/// A jar of a row of choices: its lid lifts and tips aside while it is chosen, and closes again after; its toggle takes
/// no touch while the lid moves. Each kind of jar tips its lid its own way.
/// </summary>
public abstract class LidJar : Component
{
    const float Rise = 50;

    Vector3 initialLidPos;
    float initialLidRotation;

    public required Node lid { get; init; }
    public required Toggle toggle { get; init; }

    /// <summary>How far the lid slides aside as it opens, to the right for more than 0.</summary>
    protected abstract float Aside { get; }

    /// <summary>The angle that the open lid tips to.</summary>
    protected abstract float Tip { get; }

    protected override void OnCreated() => (initialLidPos, initialLidRotation) = (lid.LocalPosition, lid.Angle);

    public void OpenContainer()
    {
        toggle.Interactable = false;
        Tween.Sequence(this)
            .Append(lid.MoveLocalTo(initialLidPos + new Vector3(0, Rise, 0), 0.2f))
            .Append(lid.TurnTo(Tip, 0.15f))
            .Join(lid.MoveLocalTo(initialLidPos + new Vector3(Aside, Rise, 0), 0.15f))
            .Call(() => toggle.Interactable = true);
    }

    public void CloseContainer()
    {
        toggle.Interactable = false;
        Tween.Sequence(this)
            .Append(lid.TurnTo(initialLidRotation, 0.15f))
            .Join(lid.MoveLocalTo(initialLidPos + new Vector3(-Aside, Rise, 0), 0.15f))
            .Append(lid.MoveLocalTo(initialLidPos, 0.2f))
            .Call(() => toggle.Interactable = true);
    }

    /// <summary>The jar of a toggle that turned on opens; that of one that turned off closes.</summary>
    public void Changed(bool on)
    {
        if (on) OpenContainer();
        else CloseContainer();
    }
}
