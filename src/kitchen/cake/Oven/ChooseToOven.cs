/*
 * Keeps what both oven steps share: the current step, its sounds and the fades to clear away. A
 * step registers itself when it is created, and bowls, dollops and scoops reach it through
 * instance, calling its virtual methods without knowing which kitchen is open. Those methods do
 * nothing here, so a step overrides just the ones it has a part for. Fades join FadeOutObjs as the
 * step goes on, and FadeOutAllObjs clears them together.
 */
namespace Whisko_Cake;

/// <summary>
/// An oven step: the batter goes into cases or a tray, the tray into the oven, and baking ends the step. The cupcake and
/// the cake kitchens each fill in what differs.
/// </summary>
public abstract class ChooseToOven : Process
{
    const float QuickFade = 0.2f;

    /// <summary>
    /// Static, so it outlives the step that set it: the next step's OnCreated replaces it, and
    /// Forget clears it.
    /// </summary>
    static ChooseToOven? registered;

    public static ChooseToOven? instance => registered.OrNull();

    public Fade[] FadeInObjs { get; init; } = [];
    public List<Fade> FadeOutObjs { get; init; } = [];
    public required Node bowlTransform { get; init; }
    public required Node prevBtnRectTransform { get; init; }
    public required SpriteView bgSR { get; init; }

    public OvenSounds Sounds { get; init; } = OvenSounds.Kitchen;

    public Sound? BackBatterAudioClip => Sounds.BackBatter;
    public Sound? AddBatterAudioClip => Sounds.AddBatter;
    public Sound? PickBatterAudioclip => Sounds.PickBatter;
    public Sound? TickAudioclip => Sounds.Tick;
    public Sound? SparkleAudioclip => Sounds.Sparkle;
    public Sound? ClickAudioclip => Sounds.Click;
    public Sound? ChingAudioclip => Sounds.Ching;
    public Sound? OvenDoorOpenAudioclip => Sounds.OvenDoorOpen;
    public Sound? OvenDoorCloseAudioclip => Sounds.OvenDoorClose;
    public Sound? PicktrayAudioclip => Sounds.PickTray;
    public Sound? BackBtnAudioClip => Sounds.BackButton;
    public Sound? PickAWrapperAudioClip => Sounds.PickAWrapper;
    public Sound? PutTheTrayIntoOvenAudioClip => Sounds.PutTheTrayIntoOven;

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
        // Dead entries go before the loop, which would otherwise start a fade on a node that is
        // gone.
        FadeOutObjs.RemoveAll(fade => !fade.IsAlive());
        foreach (var fade in FadeOutObjs)
        {
            // Replaces the speed a fade had until now, such as the 4 that Batter gives to a
            // cupcake's top.
            fade.Speed = QuickFade;
            fade.FadeOutSprite();
        }
    }

    public void SetBG() => GameManager.instance?.SetBG(bgSR.Sprite, bgSR.Size ?? Vector2.Zero, bgSR.Node.Position);

    public virtual void PutItemIntoOven() { }

    public virtual void PlaySelectedTrayFilledAnimation() { }

    /// <summary>
    /// Zero also stands for no tray: the cupcake step keeps this answer, the cake step gives the
    /// picked tray's position.
    /// </summary>
    public virtual Vector3 GetSelectedTrayPosition() => Vector3.Zero;

    public virtual void AddCupcake(Node cupcakeTranform, Collider capsuleCollider2D) { }

    public virtual void GoesUpCupcakeLayer() { }

    public virtual void PlayParticles() { }

    public virtual void StopParticles() { }

    public virtual void BowlFillerBatterScale(bool isScaleZero) { }

    public virtual void SetActiveBackBtn(bool value) { }

    public virtual void SetTapHandActive(bool value) { }
}
