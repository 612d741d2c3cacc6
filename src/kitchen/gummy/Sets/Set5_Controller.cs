using System.Globalization;

namespace Whisko_Gummy;

/// <summary>
/// The fifth station: the filled mould goes into the freezer, the door shuts, the clock runs and frost grows on the
/// door's window, which the child wipes clear to see the gummy set.
/// </summary>
public sealed class Set5_Controller : Sole<Set5_Controller>
{
    public const string PlaceMouldClip = "PlaceMould", CloseDoor = "Freezer_CloseDoor", ClockStart = "Clock_Seconds_Start";
    const float ClockDelay = 0.666f;

    public required ClipPlayer freezer_door { get; init; }
    public required Node[] moulds { get; init; }
    public required Set_Fader fader { get; init; }
    public ClipPlayer? set5_anim { get; private set; }

    /// <summary>Used when the kitchen is left.</summary>
    public static void Forget() => instance = null;

    // At once when the set first shows, not at its first update: the frame that brings the set in shows the mould on its
    // tray, where a start a frame later would leave the tray's shadow alone on the counter for that frame.
    protected override void OnCreated()
    {
        base.OnCreated();
        if (instance != this) return;
        set5_anim = Node.Get<ClipPlayer>();
        var index = Array.IndexOf(GummyArt.Shapes, GameManager_Gummy.instance?.mould_shape);
        for (var i = 0; i < moulds.Length; i++) moulds[i].SetActive(i == index);
    }

    public void PlaceMould()
    {
        if (set5_anim is null) return;
        set5_anim.Enabled = true;
        set5_anim.Play(PlaceMouldClip, 0);
    }

    public void OpenFreezerDoor()
    {
        freezer_door.Enabled = true;
        DisableAnim();
    }

    public void CloseFreezerDoor()
    {
        freezer_door.Play(CloseDoor, 0);
        StartClock();
    }

    public void StartClock() => After(ClockDelay, () => freezer_door.Play(ClockStart, 0));

    public void StartFreezerClock() => StartClock();

    public void DisableAnim()
    {
        if (set5_anim is not null) set5_anim.Enabled = false;
    }

    public void FadeSet5() => fader.StartToFade();
}

/// <summary>The freezer window's frost: it grows patch by patch while the freezer runs.</summary>
public sealed class FreezerEffect_Controller : Component
{
    public required Alpha_Controller[] frost { get; init; }
    public required Node back_Freeze { get; init; }
    public required Node sprite_Freeze { get; init; }
    public Node? render_Freeze { get; init; }
    public Label? option_txt { get; init; }

    /// <summary>The frost's look, kept for the whole run of the program; a developer's button steps through them.</summary>
    public static int option { get; private set; }

    public void StartFreezing()
    {
        back_Freeze.Show();
        sprite_Freeze.Show();
        foreach (var patch in frost) patch.StartColor();
    }

    public void TurnOff_Freeze()
    {
        back_Freeze.Hide();
        if (option != 0) render_Freeze?.Show();
    }

    public void NextOption()
    {
        option = option >= 2 ? 0 : option + 1;
        if (option_txt is not null) option_txt.Text = option.ToString(CultureInfo.InvariantCulture);
    }

    public void EnableRender() { }
}

/// <summary>One patch of frost, fully clear at first, which thickens in small steps when told.</summary>
public sealed class Alpha_Controller : Component
{
    const float FirstWait = 0.01f, StepSeconds = 0.1f;

    public SpriteView? render { get; private set; }
    public Color color { get; private set; }
    public float overall_color { get; private set; }
    public bool is_test { get; init; }
    public float value { get; init; }

    protected override void OnCreated()
    {
        base.OnCreated();
        render = Node.Find<SpriteView>();
        color = (render?.Color ?? Color.White).WithAlpha(0);
        if (render is not null) render.Color = color;
        overall_color = 0;
    }

    public void StartColor() => Run(IncreaseAlpha());

    /// <summary>How much each step adds, and where it stops, by the test flag and the program's frost look.</summary>
    public (float Step, float Limit)? Mode => (is_test, FreezerEffect_Controller.option) switch
    {
        (false, 1) => (0.015f, 0.5f),
        (false, 2) => (0.025f, 1),
        (true, 0) => (value + 0.02f, 1),
        (true, 1) => (0.03f, 1),
        (true, 2) => (value + 0.015f, 0.5f),
        _ => null,
    };

    IEnumerable<Wait> IncreaseAlpha()
    {
        yield return Wait.Seconds(FirstWait);
        if (Mode is not var (step, limit)) yield break;
        while (overall_color <= limit)
        {
            overall_color += step;
            color = color.WithAlpha(color.A + step);
            if (render is not null) render.Color = color;
            yield return Wait.Seconds(StepSeconds);
        }
    }
}

/// <summary>The squeak of a cloth on the freezer's window while the child wipes it.</summary>
public sealed class WipeScreen : Component
{
    public Sound? wipe1_clip { get; init; }
    public Sound? wipe2_clip { get; init; }

    static SoundSource? Channel => SoundManager.instance?.animation_audioSource;

    protected override void OnPressed(Pointer pointer) => Hint_Controller.instance?.DisableTempHint();

    protected override void OnDragged(Pointer pointer)
    {
        if (Channel is not { } channel || channel.IsPlaying) return;
        var assigned = channel.Clip is not null;
        SoundManager.instance?.PlayAnimationAudio(assigned != (wipe1_clip is not null) ? wipe1_clip : wipe2_clip);
    }

    protected override void OnReleased(Pointer pointer) => Quiet();

    protected override void OnPointerLeft(Pointer pointer) => Quiet();

    static void Quiet()
    {
        if (Channel is not { IsPlaying: true } channel) return;
        channel.Stop();
        channel.Clip = null;
    }
}
