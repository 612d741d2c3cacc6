namespace GlamTowne;

/// <summary>
/// A styling tool (the scissors, the curler or the straightener): while held it works (the scissors snip, the curler
/// spins, the straightener closes), and touched to his hair it sets the chosen style going.
/// </summary>
public sealed class HairStyleTool : DragSprite
{
    bool isCollided, isWorking;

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
        picture.Sprite = idle;
        effect?.Stop();
        SoundManager.Instance?.StopEffect2("");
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
        hairStyle.StartApplying(this);

        Color boyHair() => hairStyle.boyOutfit.GetHairColor();
    }
}
