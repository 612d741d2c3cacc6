namespace GlamTowne;

/// <summary>
/// The aftershave: rubbed over a red patch that has come up fully, it soothes it away in a second and a half, and he
/// feels the cool of it. The step is done when the last patch has gone.
/// </summary>
public sealed class AftershaveDrop : DragSprite
{
    const float SootheSeconds = 1.5f;

    public Sound? aftershaveScratching { get; init; }
    public required HairSalon hairSalon { get; init; }
    public required Shaving shaving { get; init; }

    protected override void OnEnabled() => PlayHint();

    protected override void OnTriggerStayed(Collider other) => Soothe(other, staying: true);

    protected override void OnTriggerExited(Collider other) => Soothe(other, staying: false);

    void Soothe(Collider other, bool staying)
    {
        if (!IsCarried || !other.Node.Name.Contains("RedPatch", StringComparison.Ordinal) || other.Node.Find<SpriteView>() is not { Alpha: >= 1 } patch) return;
        var rig = hairSalon.GetSkeletonGraphic();
        if (rig.Current()?.Name.Contains("idle", StringComparison.Ordinal) == true)
        {
            rig.Play(Constants.Animation_aftershave).Mix = 0.2f;
            rig.Queue(Constants.Animation_idle, loop: true);
            SoundManager.Instance?.PlayCharacterVO(Constants.Animation_aftershave, loop: false);
        }
        if (staying) SoundManager.Instance?.PlayEffect2(aftershaveScratching, loop: false, forcePlay: false);
        patch.FadeTo(0, SootheSeconds).Then(shaving.PatchFaded);
    }
}
