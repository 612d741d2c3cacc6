namespace Whisko_Gummy;

/// <summary>
/// The second station: the stove is switched on, the pot boils, the gelatine goes in and the child stirs it into the
/// flavour's liquid.
/// </summary>
public sealed class Set2_Controller : Sole<Set2_Controller>
{
    const float GelatineDelay = 0.75f;
    static readonly Vector3 ButtonHintAt = new(0.52f, -2.73f, -1), ButtonHintScale = new(0.75f, 0.75f, 1);

    public required Rotate_Batter rotate_script { get; init; }
    public required Node steam { get; init; }
    public required Node flames { get; init; }
    public required Node bubbles { get; init; }
    public required Node gelatine { get; init; }
    public Node? bubbles_particles { get; init; }
    public required SpriteView stove_button { get; init; }
    public required Set_Fader fader { get; init; }

    /// <summary>Used when the kitchen is left.</summary>
    public static void Forget() => instance = null;

    public void EnableButtonAnim()
    {
        if (stove_button.Node.Find<ClipPlayer>() is { } blink) blink.Enabled = true;
    }

    public void EnableButtonHint() => Hint_Controller.instance?.EnableTempHint(ButtonHintAt, ButtonHintScale);

    public void ButtonPressed()
    {
        SoundManager.instance?.EnableBoilingAudio();
        steam.Show();
        flames.Show();
        bubbles.Show();
        bubbles_particles?.Show();
        After(GelatineDelay, gelatine.Show);
    }

    public void EnableBatterMixing()
    {
        Localize_Controller.instance?.Play_Localized_HintKey("MIX_SPOON");
        rotate_script.EnableRotation();
    }

    public void FadeSet2() => fader.StartToFade();
}

/// <summary>The gelatine's nose: over the pot it tells the carried gelatine that it may go in.</summary>
public sealed class Gelatine_Controller : Component
{
    Drag_Obj? Carried => Node.Parent?.Find<Drag_Obj>();

    protected override void OnTriggerEntered(Collider other)
    {
        if (other.Node.Name == Drag_Obj.Pot && Carried is { } drag) drag.inPot = true;
    }

    protected override void OnTriggerExited(Collider other)
    {
        if (other.Node.Name == Drag_Obj.Pot && Carried is { } drag) drag.inPot = false;
    }

    /// <summary>The end of the gelatine's way into the pot: stirring may begin, and the gelatine goes.</summary>
    public void Gelatine_Added()
    {
        Set2_Controller.instance?.EnableBatterMixing();
        Node.Parent?.Destroy();
    }
}

/// <summary>The gummy stove's knob: a press lights the flame under the pot.</summary>
public sealed class StoveButton : Component
{
    public required SpriteView button_sprite { get; init; }
    public Sprite? stove_on { get; init; }
    public Sound? stove_audio { get; init; }

    protected override void OnPressed(Pointer pointer)
    {
        if (Node.Find<Collider>() is { } collider) collider.Enabled = false;
        if (Node.Find<ClipPlayer>() is { } blink) blink.Enabled = false;
        Hint_Controller.instance?.DisableTempHint();
        button_sprite.Sprite = stove_on;
        button_sprite.Color = Color.White;
        Node.LocalScale = new Vector3(0.3f, 0.3f, 1);
        SoundManager.instance?.PlayAnimationAudioOneShot(stove_audio);
        Set2_Controller.instance?.ButtonPressed();
    }

    public void BlinkLight()
    {
        if (Node.Find<ClipPlayer>() is { } blink) blink.Enabled = true;
    }
}
