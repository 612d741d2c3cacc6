/// <summary>
/// An oven step: the batter goes into cases or a tray, the tray into the oven, and baking ends the step. The cupcake and
/// the cake kitchens each fill in what differs.
/// </summary>
public abstract class ChooseToOven : Process
{
    const float QuickFade = 0.2f;

    static ChooseToOven? registered;

    public static ChooseToOven? instance => registered.OrNull();

    public Fade[] FadeInObjs { get; init; } = [];
    public List<Fade> FadeOutObjs { get; init; } = [];
    public required Node bowlTransform { get; init; }
    public required Node prevBtnRectTransform { get; init; }
    public required SpriteView bgSR { get; init; }

    public Sound? BackBatterAudioClip { get; init; }
    public Sound? AddBatterAudioClip { get; init; }
    public Sound? PickBatterAudioclip { get; init; }
    public Sound? TickAudioclip { get; init; }
    public Sound? SparkleAudioclip { get; init; }
    public Sound? ClickAudioclip { get; init; }
    public Sound? ChingAudioclip { get; init; }
    public Sound? OvenDoorOpenAudioclip { get; init; }
    public Sound? OvenDoorCloseAudioclip { get; init; }
    public Sound? PicktrayAudioclip { get; init; }
    public Sound? BackBtnAudioClip { get; init; }
    public Sound? PickAWrapperAudioClip { get; init; }
    public Sound? PutTheTrayIntoOvenAudioClip { get; init; }

    public static void Forget() => registered = null;

    protected override void OnCreated()
    {
        base.OnCreated();
        registered = this;
    }

    public void AddInOutFadeOut(Fade fade) => FadeOutObjs.Add(fade);

    /// <summary>What was put aside in the meantime is left out.</summary>
    public void FadeOutAllObjs()
    {
        FadeOutObjs.RemoveAll(fade => !fade.IsAlive());
        foreach (var fade in FadeOutObjs)
        {
            fade.Speed = QuickFade;
            fade.FadeOutSprite();
        }
    }

    public void SetBG() => Whisko_Cake.GameManager.instance?.SetBG(bgSR.Sprite, bgSR.Size ?? Vector2.Zero, bgSR.Node.Position);

    public virtual void PutItemIntoOven() { }

    public virtual void PlaySelectedTrayFilledAnimation() { }

    public virtual Vector3 GetSelectedTrayPosition() => Vector3.Zero;

    public virtual void AddCupcake(Node cupcakeTranform, Collider capsuleCollider2D) { }

    public virtual void GoesUpCupcakeLayer() { }

    public virtual void PlayParticles() { }

    public virtual void StopParticles() { }

    public virtual void BowlFillerBatterScale(bool isScaleZero) { }

    public virtual void SetActiveBackBtn(bool value) { }

    public virtual void SetTapHandActive(bool value) { }
}
