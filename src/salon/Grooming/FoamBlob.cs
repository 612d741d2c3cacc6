/*
 * Lifting the puff ties the scratch card to the finger that holds it and turns painting on;
 * setting it down turns painting off. While carried, it swells the dab of each foam point it
 * enters, moves Shaving out of Idle and wears itself down. At half its resting size it lets go.
 */
namespace GlamTowne;

/// <summary>
/// The foam puff: held, it paints foam onto his jaw under its tip, and each foam point it touches swells up. It shrinks a
/// little with each, and at half size it lets go and is full again.
/// </summary>
public sealed class FoamBlob : DragSprite
{
    const float ScalingSpeed = 0.008f;

    public Sound? foamApplying { get; init; }
    public required Shaving shaving { get; init; }
    public required ScratchCard sCManagerFoam { get; init; }
    public required MaskBrush eraseTexture { get; init; }

    /// <summary>Where the foam comes out.</summary>
    public required Node tip { get; init; }

    protected override void OnEnabled() => PlayHint();

    protected override void OnLifted()
    {
        base.OnLifted();
        // Filled before it is shown, the card starts with its foam hidden; later lifts skip this
        // and so keep what was painted.
        if (!sCManagerFoam.IsMainTextureEnabled)
        {
            sCManagerFoam.FillInstantly();
            sCManagerFoam.EnableMainTexture();
        }
        sCManagerFoam.Mode = ScratchCard.ScratchMode.Restore;
        sCManagerFoam.SetEraseTexture(eraseTexture);
        sCManagerFoam.fingureID = Finger!.Id;
        // The gap between finger and tip, so that foam lands at the tip however the puff was
        // gripped.
        sCManagerFoam.OffsetValue = Finger.WorldPosition - tip.XY;
        sCManagerFoam.InputEnabled = true;
    }

    protected override void Update()
    {
        base.Update();
        if (!IsCarried || shaving.CurrentShavingFoamStep == Shaving.ShavingFoamSteps.Idle) return;
        if (sCManagerFoam.IsCardScratching()) SoundManager.Instance?.PlayEffect2(foamApplying, loop: false, forcePlay: false);
    }

    protected override void OnSetDown()
    {
        sCManagerFoam.InputEnabled = false;
        Node.LocalScale = zoomIn;
        SoundManager.Instance?.StopEffect2("");
        base.OnSetDown();
    }

    protected override void OnTriggerEntered(Collider other)
    {
        if (!IsCarried || !other.Node.Name.Contains("FoamBlob", StringComparison.Ordinal)) return;
        var dab = Shaving.Dab(other.Node);
        if (shaving.CurrentShavingFoamStep == Shaving.ShavingFoamSteps.Idle) shaving.CurrentShavingFoamStep = Shaving.ShavingFoamSteps.ApplyFoamStarted;
        // Zero scale marks an untouched dab; the 0.01 set at once keeps another touch from
        // starting a second swell.
        if (dab.LocalScale == Vector3.Zero)
        {
            dab.LocalScale = new Vector3(0.01f);
            Tween.Sequence(dab).Append(dab.ScaleTo(1.2f, 0.3f)).Append(dab.ScaleTo(1f, 0.2f));
        }
        shaving.CheckIfApplyComplete();
        var smallest = zoomIn * 0.5f;
        // From a resting scale of 1, the 63rd touch would give 0.496; the clamp makes it exactly
        // 0.5, which the equality below relies on.
        Node.LocalScale = Vector3.Clamp(Node.LocalScale - new Vector3(ScalingSpeed), smallest, zoomIn);
        if (Node.LocalScale == smallest) LetGo();
    }
}
