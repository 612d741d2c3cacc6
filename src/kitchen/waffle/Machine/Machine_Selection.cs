namespace Whisko_Waffles;

/// <summary>
/// One waffle machine. Tapped while offered, it is chosen: its four quarters take oil and batter. Full, it blinks for its
/// button; pressed, it closes and the timer counts; tapped again (or at ten seconds) it opens on a raw waffle, which is
/// thrown away and made again, or on a cooked one, which goes to the plate.
/// </summary>
public sealed class Machine_Selection : Component
{
    public const string Circle = "circle", Heart = "heart", Square = "square";
    public const string MachineClose = "machine_close", DiscardRaw = "discard_waffle_raw", PlateWaffle = "plate_waffle",
        TopScaleUp = "machineTop_batter_scaleUp", BottomScaleUp = "machineBottom_batter_scaleUp";

    public static readonly string[] QuarterNames = ["TopLeft", "TopRight", "BottomLeft", "BottomRight"];

    const float BlinkSeconds = 0.5f, TimerDelay = 0.25f, HandleDelay = 0.1f;

    public ClipPlayer machine_anim => Node.Get<ClipPlayer>();
    public bool cooking { get; private set; }
    public bool selected { get; private set; }

    /// <summary>The button has been pressed; true from the start until the quarters are full.</summary>
    public bool machine_started { get; private set; } = true;

    public required Node white_glow { get; init; }
    public required SpriteView finished_waffles { get; init; }
    public Collider machine_coll => Node.Get<Collider>();
    public required Collider machine_button { get; init; }
    public required string shape { get; init; }
    public required SpriteView button { get; init; }
    public required SpriteView lights_sprite { get; init; }
    public Sprite? light_on { get; init; }
    public Sprite? light_off { get; init; }
    public Sprite? button_off { get; init; }
    public Sprite? button_on { get; init; }
    public Node? burnt_layer { get; init; }
    public Particles? smoke_effect { get; init; }
    public Particles? burnt_smoke_effect { get; init; }
    public Particles? machine_side_smoke { get; init; }
    public Particles? machine_side_burntSmoke { get; init; }
    public required Particles select_effect { get; init; }
    public required Node top_left_oil { get; init; }
    public required Node top_right_oil { get; init; }
    public required Node bottom_left_oil { get; init; }
    public required Node bottom_right_oil { get; init; }
    public Node[] oils => [top_left_oil, top_right_oil, bottom_left_oil, bottom_right_oil];
    public Node[] quarters { get; private set; } = [];
    public Vector3[] quarter_positions { get; private set; } = new Vector3[4];
    public Collider[] quarter_colliders { get; private set; } = [];
    public SpriteView[] quarter_sprites { get; private set; } = [];

    /// <summary>Where the baked waffle lies in the open machine.</summary>
    public Vector3 finished_waffles_pos { get; private set; }

    /// <summary>Quarter i has batter: 0 top left, 1 top right, 2 bottom left, 3 bottom right.</summary>
    public bool[] quarters_filled { get; } = new bool[4];

    public Sound? button_pushed { get; init; }
    public Sound? machine_selected { get; init; }
    public Sound? delicious_CapZ { get; init; }

    static GameManager_Waffle? Kitchen => GameManager_Waffle.instance;
    static Waffle_Timer? Timer => Kitchen?.timer;

    protected override void OnStarted()
    {
        finished_waffles_pos = new Vector3(-0.05f, -1.22f, 0);
        cooking = selected = false;
        machine_started = true;
    }

    protected override void OnPressed(Pointer pointer)
    {
        if (!selected)
        {
            Choose();
            return;
        }
        if (cooking) Open();
    }

    /// <summary>A heart narrows to its point below, so its lower quarters' batter is a picture of its own.</summary>
    public static Sprite? LowerBatter(string flavour, string shape) => shape == Heart ? WaffleArt.Waffle(flavour, shape, "batter-low") : null;

    void Choose()
    {
        selected = true;
        quarters = [.. Node.Children.Take(4)];
        quarter_colliders = [.. quarters.Select(quarter => quarter.Get<Collider>())];
        quarter_sprites = [.. quarters.Select(quarter => quarter.Get<SpriteView>())];
        if (Kitchen is { waffle_data: { } data } kitchen && data.BatterOf(shape) is { } batter)
        {
            var lower = LowerBatter(kitchen.batter_Name, shape) ?? batter;
            for (var i = 0; i < quarter_sprites.Length; i++) quarter_sprites[i].Sprite = i < 2 ? batter : lower;
        }
        foreach (var collider in quarter_colliders) collider.Enabled = true;
        white_glow.Show();
        SoundManager.instance?.PlayAnimationAudioOneShot(machine_selected);
        select_effect.Node.Position = Node.Position with { Z = select_effect.Node.Position.Z };
        select_effect.Node.Show();
        select_effect.Restart();
        Kitchen?.SelectShape(shape, this);
    }

    /// <summary>The machine is full: it remembers where its quarters are, and blinks until its button is pressed.</summary>
    public void StartBlinkingLight()
    {
        for (var i = 0; i < quarters.Length; i++) quarter_positions[i] = quarters[i].Position;
        machine_started = false;
        machine_coll.Enabled = false;
        machine_button.Enabled = true;
        if (Hint_Controller.instance is { } hint) hint.PauseHint(hint.SetCustomHintPosition);
        Kitchen?.ShowTimer();
        Run(LightsBlink());
    }

    IEnumerable<Wait> LightsBlink()
    {
        while (!machine_started)
        {
            yield return Wait.Seconds(BlinkSeconds);
            lights_sprite.Enabled = false;
            yield return Wait.Seconds(BlinkSeconds);
            lights_sprite.Enabled = true;
        }
    }

    /// <summary>The button: the machine closes over the batter and the timer starts a moment later.</summary>
    public void ButtonPushed()
    {
        if (!selected || machine_started) return;
        StopRoutines();
        cooking = machine_started = true;
        button.Sprite = button_on;
        machine_anim.Enabled = true;
        machine_button.Enabled = false;
        lights_sprite.Sprite = light_on;
        lights_sprite.Enabled = true;
        machine_anim.Play(MachineClose);
        Run(StartTimer());
        if (Hint_Controller.instance is { } hint)
        {
            hint.StopHint();
            hint.DisableCustomHint();
        }
        SoundManager.instance?.PlayAnimationAudioOneShot(button_pushed);
    }

    IEnumerable<Wait> StartTimer()
    {
        yield return Wait.Seconds(TimerDelay);
        machine_coll.Enabled = true;
        Timer?.StartTimer();
    }

    /// <summary>Opens the machine on what the timer says the waffle is.</summary>
    public void Open()
    {
        if (!cooking) return;
        Hint_Controller.instance?.DisableCustomHint();
        Timer?.WaffleClicked();
        machine_coll.Enabled = false;
        machine_button.Enabled = false;
        machine_anim.Enabled = true;
        cooking = false;
        var status = Timer?.status ?? Waffle_Timer.Raw;
        if (status == Waffle_Timer.Cooked)
        {
            finished_waffles.Node.LocalPosition = finished_waffles_pos;
            finished_waffles.Sprite = Kitchen?.waffle_data?.WaffleOf(shape);
            if (OpenClip(shape, Waffle_Timer.Cooked) is { } cooked) machine_anim.Play(cooked);
            Kitchen?.HideTimer();
        }
        else
        {
            finished_waffles.Sprite = null;
            foreach (var view in quarter_sprites) view.Enabled = true;
            if (OpenClip(shape, Waffle_Timer.Raw) is { } raw) machine_anim.Play(raw);
        }
        CZ_Hint_Controller.instance?.Pop_In();
    }

    /// <summary>The clip that opens a machine of that shape on a waffle of that status; none for a shape of no known name.</summary>
    public static string? OpenClip(string shape, string status) => shape switch
    {
        Circle => $"Circle_machine_open_{status}",
        Heart => $"Heart_machine_open_{status}",
        Square => $"Square_machine_open_{status}",
        _ => null,
    };

    public void HandleWaffles() => After(HandleDelay, () =>
    {
        if (Timer?.status == Waffle_Timer.Cooked)
        {
            machine_anim.Play(PlateWaffle);
            return;
        }
        machine_anim.Play(DiscardRaw);
        CZ_Hint_Controller.instance?.Force_Sad();
    });

    public void DisableWaffleSprites()
    {
        burnt_layer?.Hide();
        if (Timer?.status == Waffle_Timer.Raw) return;
        foreach (var view in quarter_sprites) view.Enabled = false;
        foreach (var oil in oils) oil.Hide();
    }

    /// <summary>The lid is down: the batter under it is out of sight until the machine opens.</summary>
    public void CoverBatter()
    {
        foreach (var view in quarter_sprites) view.Enabled = false;
    }

    public void SmokeShow() => smoke_effect?.Restart();

    public void BurntSmokeShow() => burnt_smoke_effect?.Restart();

    public void BurntSmokeHide()
    {
        burnt_smoke_effect?.Stop();
        machine_side_burntSmoke?.Stop();
    }

    public void StopSideSmoke() => machine_side_smoke?.Stop();

    public void StopSideBurntSmoke() => machine_side_burntSmoke?.Stop();

    public void SprayTopLeftQuarter() => top_left_oil.Show();

    public void SprayTopRightQuarter() => top_right_oil.Show();

    public void SprayBottomLeftQuarter() => bottom_left_oil.Show();

    public void SprayBottomRightQuarter() => bottom_right_oil.Show();

    /// <summary>A raw waffle is redone from the oil: the bottle and the batter come back, and the quarters are empty.</summary>
    public void ResetWaffles()
    {
        Kitchen?.WaffleDiscarded();
        // The oil went with the waffle, so the quarters are oiled again.
        Kitchen?.oilSpary.ClearOil();
        foreach (var oil in oils) oil.Hide();
        lights_sprite.Enabled = false;
        lights_sprite.Sprite = light_off;
        button.Sprite = button_off;
        var colour = quarter_sprites.Length > 0 ? quarter_sprites[0].Color : Color.White;
        for (var i = 0; i < quarters.Length; i++)
        {
            quarters_filled[i] = false;
            if (quarters[i].Find<ClipPlayer>() is { } clips) clips.Enabled = false;
            quarters[i].Position = quarter_positions[i];
            var view = quarter_sprites[i];
            view.Color = colour with { A = 0 };
            view.SortingOrder = 2;
            view.Enabled = true;
            quarters[i].Show();
        }
    }

    /// <summary>A raw waffle is closed again on the same batter.</summary>
    public void ResetRawWaffle()
    {
        machine_started = false;
        ButtonPushed();
    }

    public void StartDecoration() => Kitchen?.ScreenFade_Decoration();

    public void WaffleCooked() => Kitchen?.FocusOnCookedWaffle();

    public void CapZ_Delicious()
    {
        if (!Localize_Controller.IsEnglish) return;
        CZ_Hint_Controller.instance?.Force_Delicious();
        SoundManager.instance?.PlayAnimationAudioOneShot(delicious_CapZ);
    }

    public void Play_StarEffect()
    {
        select_effect.Node.Show();
        select_effect.Node.LocalPosition = new Vector3(0, 0, -5);
        select_effect.Restart();
    }
}
