/*
 * Runs the bake as a chain in which each stage leads to the next. DoorToggleAnimation(false) shuts
 * the door and starts Zoom, Zoom arms the button once the camera has leaned in, a press on the
 * armed button starts KnobRotateIEnumerator, and that routine ends by setting IsBaked and telling
 * the step. isButtonTurnOn is the gate between the halves: it is true only from the end of the
 * zoom to the next press.
 */
namespace Whisko_Cake;

/// <summary>
/// The oven: its door opens for the tray and closes while the camera leans in, and its button, once pressed, runs the
/// knob, the hearts, the glow, the smoke and the sparkles until the food is baked.
/// </summary>
public sealed class OvenManager : Component
{
    public const string DoorOpen = "OvenDoorOpen", DoorClose = "OvenDoorClose";
    public const string rotateStr = "rotate";

    const float ZoomedSize = 2.7f, ZoomedY = 0.64f, LeanSeconds = 1;

    Tween? btnPopingSequence;

    public required ClipPlayer ovenAnimator { get; init; }
    public required ClipPlayer knobAnimator { get; init; }
    public required SpriteView spriteRenderer { get; init; }
    public required Sprite btnOnSprite { get; init; }
    public required Sprite btnOffSprite { get; init; }
    public required Node smokeParticleObj { get; init; }
    public required HeartAnimController heartAnimController { get; init; }
    public required Node sparkleObj { get; init; }
    public required Fade ovenGlowFade { get; init; }

    public bool isButtonTurnOn { get; private set; }

    /// <summary>Whether the baking has run to its end.</summary>
    public bool IsBaked { get; private set; }

    static ChooseToOven? Step => ChooseToOven.instance;

    protected override void OnStarted()
    {
        ovenGlowFade.Speed = 1;
        ovenGlowFade.InitializeFadeIn();
    }

    public void DoorToggleAnimation(bool open)
    {
        if (open)
        {
            ovenAnimator.Play(DoorOpen);
            SoundManager.instance?.PlaySFXAudioOneShot(Step?.OvenDoorOpenAudioclip);
            return;
        }

        ovenAnimator.Play(DoorClose);
        SoundManager.instance?.PlaySFXAudioOneShot(Step?.OvenDoorCloseAudioclip);
        // Without a main camera the button is not armed, as Zoom does that.
        if (Camera.Main is not { } camera) return;
        camera.Node.MoveYTo(ZoomedY, LeanSeconds);
        Run(Zoom(camera, ZoomedSize));
    }

    IEnumerable<Wait> Zoom(Camera camera, float target)
    {
        // Shrinks the view by one unit a second, so going from 3.7 to 2.7 takes about a second. A
        // view already that small skips the loop and arms the button straight away.
        for (var size = camera.Size; size > target; size -= Clock.Delta)
        {
            camera.Size = size;
            Step?.SetBG();
            yield return Wait.Frame;
        }

        ToggleStopBtnSprite(true);
        isButtonTurnOn = true;
    }

    public void OnOvenBtnPressed()
    {
        // Cleared by the press that starts the bake, so further presses cannot start a second one
        // over it.
        if (!isButtonTurnOn) return;
        ToggleStopBtnSprite(false);
        Run(KnobRotateIEnumerator());
        isButtonTurnOn = false;
    }

    public void ToggleStopBtnSprite(bool ready)
    {
        spriteRenderer.Sprite = ready ? btnOnSprite : btnOffSprite;
        PopingEffect(ready);
    }

    public void PopingEffect(bool on)
    {
        if (on)
        {
            btnPopingSequence = spriteRenderer.Node.PunchScale(0.25f, 1, vibrato: 5, elasticity: 0).Looped();
            return;
        }

        // The loop has no end of its own, and killing it can leave the button in mid-punch, hence
        // the scale of 1.
        btnPopingSequence?.Kill();
        btnPopingSequence = null;
        spriteRenderer.Node.SetScale(1);
    }

    public static float AnimationLength(string name, ClipPlayer animator) => animator.LengthOf(name);

    IEnumerable<Wait> KnobRotateIEnumerator()
    {
        var sounds = SoundManager.instance;
        // The waits hang on this length, which must exceed 1.75 seconds. With a 7-second clip the
        // ding comes at 1.3 + 5.25 = 6.55 seconds, the glow fades from 7.55, the sparkles show at
        // 9.05 and the step is told at 10.25.
        var length = AnimationLength(rotateStr, knobAnimator);
        knobAnimator.Play(rotateStr, from: 0);
        sounds?.PlaySFXAudioOneShot(Step?.ClickAudioclip);
        heartAnimController.SetAllSpeed();
        yield return Wait.Seconds(1.3f);

        sounds?.PlaySFXAudioOneShot(Step?.TickAudioclip);
        heartAnimController.StartHeartLineAnimation();
        ovenGlowFade.FadeInSprite();
        Step?.GoesUpCupcakeLayer();
        smokeParticleObj.Show();
        yield return Wait.Seconds(length - 1.75f);

        heartAnimController.StopHeartLineAnimation();
        sounds?.PlaySFXAudioOneShot(Step?.ChingAudioclip);
        smokeParticleObj.Hide();
        yield return Wait.Seconds(1);

        ovenGlowFade.FadeOutSprite();
        yield return Wait.Seconds(1.5f);

        sounds?.PlaySFXAudioOneShot(Step?.SparkleAudioclip);
        sparkleObj.Show();
        yield return Wait.Seconds(1);

        // Ahead of FadeOutAllObjs, so that tweens started there are not killed with the rest.
        Tween.KillAll();
        Step?.FadeOutAllObjs();
        yield return Wait.Seconds(0.2f);

        // Set first, so that the step finds it true while it handles the completion.
        IsBaked = true;
        Step?.OnProcessCompleted();
    }
}
