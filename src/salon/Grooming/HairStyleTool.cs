namespace GlamTowne;

/// <summary>
/// A styling tool (the scissors, the curler or the straightener): while held it works (the scissors snip, the curler
/// spins, the straightener closes), and touched to his hair it sets the chosen style going.
/// </summary>
public sealed class HairStyleTool : DragSprite
{
    const float SnipSeconds = 0.12f, Snip = 0.75f, TwistSeconds = 0.15f, Twist = 18;

    bool isCollided, isWorking;
    Tween? motion;

    public Sound? toolSelected { get; init; }
    public HairStyleHintHand? hand { get; init; }
    public Sound? toolLoop { get; init; }
    public required SpriteView picture { get; init; }

    /// <summary>Its picture at rest and while working: the straightener closes, the scissors shut.</summary>
    public required Sprite idle { get; init; }
    public required Sprite working { get; init; }

    /// <summary>What falls or steams from it while it works on the hair.</summary>
    public Particles? effect { get; init; }

    public Vector3 RestScale { get; init; } = Vector3.One;

    HairStyle hairStyle => Node.FindAbove<HairStyle>()!;

    public HairStyleTool() => SitsAboveFinger = true;

    protected override void OnLifted()
    {
        base.OnLifted();
        hand?.StopHintAnimation();
        SoundManager.Instance?.PlayEffect1(toolSelected, loop: false, forcePlay: false);
        isCollided = false;
        isWorking = true;
        picture.Sprite = working;
    }

    protected override void OnSetDown()
    {
        StopTool();
        base.OnSetDown();
    }

    public void StopTool()
    {
        if (!isWorking) return;
        isWorking = false;
        if (motion is not null)
        {
            motion.Kill();
            motion = null;
            (Node.Angle, Node.LocalScale) = (0, RestScale);
        }
        picture.Sprite = idle;
        effect?.Stop();
        SoundManager.Instance?.StopEffect2("");
    }

    /// <summary>On his hair the scissors snip, squeezing shut and springing open, and the curler twists to and fro.</summary>
    void Work()
    {
        motion?.Kill();
        motion = Node.Name switch
        {
            "Scissors" => Tween.Sequence(this).Append(Node.ScaleTo(RestScale * new Vector3(Snip, 1, 1), SnipSeconds)).Append(Node.ScaleTo(RestScale, SnipSeconds)).Looped(),
            "Curler" => Tween.Sequence(this).Append(Node.TurnTo(Twist, TwistSeconds)).Append(Node.TurnTo(-Twist, 2 * TwistSeconds)).Append(Node.TurnTo(0, TwistSeconds)).Looped(),
            _ => null,
        };
    }

    protected override void OnTriggerEntered(Collider other)
    {
        if (other.Node.Name != "HairCollider" || !IsCarried || isCollided || hairStyle.isApplyingHair) return;
        isCollided = true;
        if (effect is not null)
        {
            effect.StartColor = boyHair();
            effect.Play();
        }
        SoundManager.Instance?.PlayEffect2(toolLoop, loop: true, forcePlay: true);
        Work();
        hairStyle.StartApplying(this);

        Color boyHair() => hairStyle.boyOutfit.GetHairColor();
    }
}
