namespace GlamTowne;

/// <summary>
/// The spray can: held, it mists the dye it was filled with, always towards the middle; once its mist has met his hair
/// it dyes it two seconds later, with the dye it held then.
/// </summary>
public sealed class ColorCan : DragSprite
{
    const float SpraySeconds = 2;

    bool isCollided, isSpraying;
    Routine? spraying;

    public Sound? toolSelected { get; init; }
    public HairStyleHintHand? hand { get; init; }
    public Sound? sfxSmoke { get; init; }

    /// <summary>The band on the can that shows its dye.</summary>
    public required SpriteView band { get; init; }

    public required Particles mist { get; init; }

    public Vector3 RestScale { get; init; } = Vector3.One;

    HairStyle hairStyle => Node.FindAbove<HairStyle>()!;

    public ColorCan() => SitsAboveFinger = true;

    public void Fill(Color dye)
    {
        band.Color = dye;
        mist.StartColor = dye with { A = 130 / 255f };
    }

    protected override void Update()
    {
        base.Update();
        // It sprays towards the middle, from whichever side it is on.
        mist.Node.LocalScale = mist.Node.LocalScale with { X = Node.X > 0 ? -1 : 1 };
    }

    protected override void OnLifted()
    {
        base.OnLifted();
        hand?.StopHintAnimation();
        SoundManager.Instance?.PlayEffect2(sfxSmoke, loop: true, forcePlay: true);
        mist.Play();
        isCollided = false;
        isSpraying = true;
    }

    protected override void OnSetDown()
    {
        StopCan(keepsDyeing: true);
        base.OnSetDown();
    }

    /// <summary>Stops its mist; the dye that has met his hair still takes, unless the can is put away.</summary>
    public void StopCan(bool keepsDyeing = false)
    {
        if (!keepsDyeing)
        {
            spraying?.Stop();
            spraying = null;
        }
        if (!isSpraying) return;
        isSpraying = false;
        mist.Stop();
        SoundManager.Instance?.StopEffect2("");
    }

    protected override void OnTriggerEntered(Collider other)
    {
        if (other.Node.Name != "HairCollider" || !IsCarried || isCollided) return;
        isCollided = true;
        spraying = Run(Dyeing(hairStyle.colorToApply));
    }

    IEnumerable<Wait> Dyeing(int sprayed)
    {
        yield return Wait.Seconds(SpraySeconds);
        spraying = null;
        if (IsCarried) LetGo();
        hairStyle.ApplyColor(sprayed);
    }
}
