/*
 * Runs one carry of the trimmer, from lift to stop. Lifting starts the looped buzz and the shake
 * and arms a single touch; meeting BeardCollider spends that touch and hands over to the
 * BeardStyle above, whose own delay applies the beard. StopTrimmer ends the carry, called from
 * here on set-down and by BeardStyle.
 */
namespace GlamTowne;

/// <summary>The beard trimmer: it buzzes and shakes while held, and touched to his chin it sets the chosen beard going.</summary>
public sealed class BeardStyleTrimmer : DragSprite
{
    const float Shake = 0.05f, ShakeSeconds = 0.05f;

    bool isCollided, trimmerStarted;
    Tween? vibrationSequence;

    public Sound? trimmerMid { get; init; }
    public HairStyleHintHand? hand { get; init; }
    public Sound? trimmerEnd { get; init; }
    public required Node picture { get; init; }
    public required Particles trimmings { get; init; }

    /// <summary>Its size when shown; it hides at nothing.</summary>
    public Vector3 RestScale { get; init; } = Vector3.One;

    public BeardStyleTrimmer() => SitsAboveFinger = true;

    protected override void OnLifted()
    {
        base.OnLifted();
        hand?.StopHintAnimation();
        SoundManager.Instance?.PlayEffect2(trimmerMid, loop: true, forcePlay: true);
        isCollided = false;
        trimmerStarted = true;
        vibrationSequence = Tween.Sequence(this)
            .Append(picture.MoveLocalYTo(Shake, ShakeSeconds))
            .Append(picture.MoveLocalYTo(-Shake, ShakeSeconds))
            .Looped();
    }

    protected override void OnSetDown()
    {
        StopTrimmer();
        base.OnSetDown();
    }

    public void StopTrimmer()
    {
        // BeardStyle also calls this when it hides a trimmer nobody has lifted; the end sound must
        // not play then, nor twice for one carry.
        if (!trimmerStarted) return;
        trimmerStarted = false;
        SoundManager.Instance?.StopEffect2("");
        SoundManager.Instance?.PlayEffect1(trimmerEnd, loop: false, forcePlay: false);
        vibrationSequence?.Kill();
        vibrationSequence = null;
        // The killed shake can leave the picture anywhere between -0.05 and 0.05.
        picture.LocalY = 0;
        trimmings.Stop();
    }

    protected override void OnTriggerEntered(Collider other)
    {
        if (other.Node.Name != "BeardCollider" || isCollided || Node.FindAbove<BeardStyle>() is not { } beardStyle) return;
        isCollided = true;
        // The beard's own dye, or his hair's colour while the dye index is -1.
        trimmings.StartColor = beardStyle.getColor();
        trimmings.Play();
        beardStyle.StartApplying();
    }
}
