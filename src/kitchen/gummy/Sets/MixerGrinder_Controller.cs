namespace Whisko_Gummy;

/// <summary>
/// The grinder of the first station: while its button is held the jar spins, a little faster than the eye, and every
/// full turn blends the ingredients one step further into the flavour's smooth liquid. After nine turns it spins down
/// and the station is done. The speeds are per frame, as the kitchen runs at a steady rate.
/// </summary>
public sealed class MixerGrinder_Controller : Sole<MixerGrinder_Controller>
{
    public const int TurnPerFrame = 25, FullTurn = 360, Steps = 9;
    const float SpinDown = 0.5f, ShakeSeconds = 0.1f, ShakeStrength = 0.1f, EndDelay = 1.2f;
    static readonly Vector3 Pressed = new(1, 1, 1), Raised = new(1.2f, 1.2f, 1), StarsAt = new(0, 1.5f, 0);

    public required Grinder_Button grinder_button { get; init; }
    public required Node button { get; init; }
    public required Node[] splash { get; init; }

    /// <summary>The jar's content with the ingredients, which spins and then goes.</summary>
    public required Node ingred_bowl { get; init; }

    public required Node[] layer_bowl { get; init; }
    public required SpriteView[] layer_sprite { get; init; }
    public Sprite? button_on { get; init; }
    public Sprite? button_off { get; init; }
    public Sound? blend_end { get; init; }

    /// <summary>The grinder's own clips, which stand while it is run by hand.</summary>
    public ClipPlayer? grinder_anim { get; init; }

    public SpriteView? button_sprite { get; private set; }
    public bool isMixing { get; private set; }
    public bool finished { get; private set; }
    public int rotated_bowl { get; private set; }
    public int rotations_completed { get; private set; }
    public float ending_rotation { get; private set; }
    public bool shaking { get; private set; }

    /// <summary>Used when the kitchen is left.</summary>
    public static void Forget() => instance = null;

    protected override void OnStarted()
    {
        button_sprite = button.Find<SpriteView>();
        rotated_bowl = 0;
        rotations_completed = 0;
        finished = false;
        ending_rotation = TurnPerFrame;
        shaking = false;
    }

    /// <summary>The four layers take the flavour's four looks, from chunky to smooth.</summary>
    public void SetBatterSprite()
    {
        if (SiblingKitchen.instance?.batter_data is not { } data) return;
        Sprite?[] batters = [data.batter_1, data.batter_2, data.batter_3, data.batter_4];
        for (var i = 0; i < layer_sprite.Length && i < batters.Length; i++) layer_sprite[i].Sprite = batters[i];
    }

    public void EnableButton()
    {
        grinder_button.EnableButton();
        Hint_Controller.instance?.EnableTempHint();
    }

    public void MixBatter()
    {
        button.LocalScale = Pressed;
        if (grinder_anim is not null) grinder_anim.Enabled = false;
        Hint_Controller.instance?.DisableTempHint();
        if (button_sprite is not null) button_sprite.Sprite = button_on;
        isMixing = true;
    }

    public void StopMixing()
    {
        button.LocalScale = Raised;
        if (button_sprite is not null) button_sprite.Sprite = button_off;
        isMixing = false;
    }

    protected override void Update()
    {
        if (finished)
        {
            SpinDownStep();
            return;
        }
        if (!isMixing) return;
        ingred_bowl.Angle += TurnPerFrame;
        SoundManager.instance?.EnableGrinderAudio();
        if (!shaking)
        {
            shaking = true;
            Node.Shake(new Vector2(ShakeStrength, ShakeStrength), ShakeSeconds, vibrato: 0, randomness: 90).Then(() => shaking = false);
        }
        foreach (var layer in layer_bowl) layer.Angle += TurnPerFrame;
        rotated_bowl += TurnPerFrame;
        if (rotated_bowl <= FullTurn) return;
        rotated_bowl = 0;
        TransitionBatter();
    }

    void SpinDownStep()
    {
        if (ending_rotation > 0)
        {
            foreach (var layer in layer_bowl) layer.Angle += ending_rotation;
            ending_rotation -= SpinDown;
            return;
        }
        if (!Grinder_Button.button_enabled) return;
        Grinder_Button.button_enabled = false;
        CZ_Hint_Controller.instance?.Force_DoubleThumbsUp();
        var kitchen = GameManager_Gummy.instance;
        kitchen?.Particles_StarEffect(StarsAt);
        kitchen?.PlaySetCompleteAudio();
        StopMixing();
        After(EndDelay, () =>
        {
            GameManager_Gummy.instance?.Set1_Complete();
            GameManager_Gummy.instance?.Show_Set2();
        });
    }

    /// <summary>One step of the blend: a new layer shows over the last, a splash, the old one goes.</summary>
    public void TransitionBatter()
    {
        rotations_completed++;
        switch (rotations_completed)
        {
            case 1:
                layer_bowl[0].Show();
                foreach (var view in ingred_bowl.FindAll<SpriteView>().Where(view => view.Node.IsActive)) view.Alpha = 0.5f;
                layer_sprite[0].Alpha = 0.5f;
                break;
            case 2:
                splash[0].Show();
                ingred_bowl.Hide();
                layer_sprite[0].Alpha = 1;
                break;
            case 3:
                layer_bowl[1].Show();
                layer_sprite[0].Alpha = 0.5f;
                layer_sprite[1].Alpha = 0.5f;
                break;
            case 4:
                splash[1].Show();
                layer_bowl[0].Hide();
                layer_sprite[1].Alpha = 1;
                break;
            case 5:
                layer_bowl[2].Show();
                layer_sprite[1].Alpha = 0.5f;
                layer_sprite[2].Alpha = 0.5f;
                break;
            case 6:
                splash[2].Show();
                layer_bowl[1].Hide();
                layer_sprite[2].Alpha = 1;
                break;
            case 7:
                layer_bowl[3].Show();
                layer_sprite[2].Alpha = 0.5f;
                layer_sprite[3].Alpha = 0.5f;
                break;
            case 8:
                layer_bowl[2].Hide();
                layer_sprite[3].Alpha = 1;
                break;
            default:
                finished = true;
                CZ_Hint_Controller.instance?.Pop_In();
                SoundManager.instance?.DisableGrinderAudio();
                SoundManager.instance?.PlayAnimationAudioOneShot(blend_end);
                break;
        }
    }
}

/// <summary>The grinder's button: held down it runs the grinder, lifted it stops it.</summary>
public sealed class Grinder_Button : Component
{
    /// <summary>Whether the button may run the grinder; it stays cleared after a grinder has finished.</summary>
    public static bool button_enabled { get; set; } = true;

    public Collider? coll { get; private set; }

    protected override void OnStarted() => coll = Node.Find<Collider>();

    public void EnableButton()
    {
        coll ??= Node.Find<Collider>();
        if (coll is not null) coll.Enabled = true;
        button_enabled = true;
    }

    public void DisableButton()
    {
        coll ??= Node.Find<Collider>();
        if (coll is not null) coll.Enabled = false;
        button_enabled = false;
    }

    protected override void OnPressed(Pointer pointer)
    {
        if (button_enabled) MixerGrinder_Controller.instance?.MixBatter();
    }

    protected override void OnReleased(Pointer pointer)
    {
        SoundManager.instance?.DisableGrinderAudio();
        MixerGrinder_Controller.instance?.StopMixing();
    }
}
