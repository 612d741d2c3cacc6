namespace Whisko_Cake;

/// <summary>
/// The mixing bowl. Each 150 units of stirring make one stage: the ingredients fade into the first batter, and three
/// batters fade one into the next, five stages a phase, twenty in all. Stirring fast splashes batter.
/// </summary>
public sealed class BowlController : Component
{
    public const string Zoom = "BatterZoom", Stirring = "BowlSteeringMovement", IdleTrigger = "idle";

    const float StageMovement = 150;
    const float StirFactor = 1.75f;
    const float RestBeforeHint = 3;
    const int LastBatch = 3, StagesInPhase = 4;
    const float SplashGap = 0.5f;

    // Fade-out and fade-in alpha for each stage of a phase.
    static readonly (float Out, float In)[] Alphas = [(0.95f, 0.25f), (0.5f, 0.85f), (0.25f, 0.9f), (0f, 1f)];

    SpriteView? batter_sprite, batter_base_sprite, batter_sprite_nextLayer, batter_base_sprite_nextLayer;
    SpriteView[] children_ingred = [];
    Vector3 prev_pos, prev_pos1, curr_pos, worldPos;
    Pointer? currentPointerEventData;

    /// <summary>The four batter layers, each a picture over a base picture, its child.</summary>
    public required Node[] base_batter { get; init; }

    public required Node finalBatter { get; init; }
    public required ClipPlayer bowl_anim { get; init; }
    public required Node spoon { get; init; }
    public required SpriteView spoonSR { get; init; }
    public required Sprite spoonOut { get; init; }
    public required Sprite spoonIn { get; init; }
    public required CircleCollider circleCollider { get; init; }
    public required Node sparklesParticleEffectObj { get; init; }
    public required Template splashEffectTemplate { get; init; }
    public Sound? sparkleAudioClip { get; init; }
    public Sound? mixingAudioClip { get; init; }

    /// <summary>What turns under the spoon: the ingredients' holder at first, later the batter that comes in.</summary>
    public required Node ingred { get; set; }

    /// <summary>The other thing that turns: the first batter at first, later the batter that goes.</summary>
    public required Node batter { get; set; }

    public string batter_name { get; private set; } = "";
    public float rotation { get; private set; }
    public float spoon_movement { get; private set; }
    public float prev_spoon_movement { get; private set; }
    public float time_gap { get; private set; }
    public int bowl_spin { get; private set; }
    public int batter_batch { get; private set; }
    public bool rotation_started { get; private set; }
    public bool new_hint_started { get; private set; }
    public bool first_mix { get; private set; }
    public bool stopDragging { get; private set; }
    public bool IsMixed { get; private set; }

    /// <summary>Mixing stages done so far, of twenty.</summary>
    public int StagesDone { get; private set; }

    bool new_entry;
    float prevRealtimeSinceStartup;

    static GameManager? Kitchen => GameManager.instance;

    protected override void OnCreated()
    {
        batter_sprite = base_batter[0].Get<SpriteView>();
        batter_base_sprite = batter.Children[0].Get<SpriteView>();
        SoundManager.instance?.AddAudioClipExtraAudioSourceAndPlay(mixingAudioClip);
    }

    public void SetupMixingBowl()
    {
        children_ingred = [.. ingred.FindAll<SpriteView>()];
        foreach (var sprite in children_ingred) sprite.Alpha = 1;
    }

    public float SetAnimation(string animation)
    {
        bowl_anim.Enabled = true;
        bowl_anim.Play(animation, from: 0);
        return bowl_anim.LengthOf(animation);
    }

    /// <summary>Run by the zoom clip before the first stir: the flavour's batters go into the layers.</summary>
    public void SetBatterSprite()
    {
        circleCollider.Enabled = true;
        batter_name = Kitchen?.BatterName ?? "";
        var flavour = Kitchen?.Cake_Data;
        Sprite?[] batters = [flavour?.batter_1, flavour?.batter_2, flavour?.batter_3, flavour?.batter_4];
        for (var i = 0; i < base_batter.Length; i++) base_batter[i].Get<SpriteView>().Sprite = batters[i];
        finalBatter.Get<SpriteView>().Sprite = flavour?.batter_5;
        bowl_spin = batter_batch = 0;
        spoon_movement = 0;
        rotation_started = new_hint_started = new_entry = first_mix = false;
        StagesDone = 0;
    }

    public void SetDisActiveCollider() => circleCollider.Enabled = false;

    protected override void Update()
    {
        if (currentPointerEventData is not { } finger) return;
        worldPos = new Vector3(WorldOf(finger), 0);
        var overSomething = Physics.AtPoint(worldPos.XY) is not null;
        stopDragging = !overSomething;
        spoonSR.Sprite = overSomething ? spoonIn : spoonOut;
        if (overSomething) bowl_anim.Play(Stirring);
        else bowl_anim.Trigger(IdleTrigger);

        var moved = Vector3.DistanceSquared(worldPos, prev_pos1) >= 1e-10f;
        if (overSomething && moved) SoundManager.instance?.EnableExtraAudio();
        else SoundManager.instance?.DisableExtraAudio();

        if (rotation_started && spoon_movement == prev_spoon_movement)
        {
            time_gap += Clock.Delta;
            if (time_gap > RestBeforeHint)
            {
                rotation_started = false;
                new_hint_started = true;
            }
        }

        prev_pos1 = worldPos;
    }

    protected override void OnPressed(Pointer pointer)
    {
        if (IsMixed) return;
        currentPointerEventData ??= pointer;
    }

    protected override void OnDragStarted(Pointer pointer)
    {
        if (pointer != currentPointerEventData) return;
        prevRealtimeSinceStartup = Clock.RealTime;
        SoundManager.instance?.EnableExtraAudio();
    }

    protected override void OnDragged(Pointer pointer)
    {
        if (pointer != currentPointerEventData) return;
        spoon.Show();
        AddAndMixIngredients.instance?.SetActiveFalseDragHandObj();
        if (!new_entry)
        {
            new_entry = true;
            CZ_Hint_Controller.instance?.Mixing_Batter();
            prev_pos = new Vector3(WorldOf(pointer), 0);
        }

        curr_pos = new Vector3(WorldOf(pointer), 0);
        spoon.Position = curr_pos with { Z = 0 };
        if (stopDragging) return;

        var bowl = Node.XY;
        var before = StirringAngle.Between(bowl, prev_pos.XY);
        var now = StirringAngle.Between(bowl, curr_pos.XY);
        rotation = (now - before) * StirFactor;
        spoon_movement += Math.Abs(rotation);
        if (curr_pos.X < Node.X) rotation = -rotation;
        if (rotation != 0)
        {
            rotation_started = true;
            time_gap = 0;
            new_hint_started = false;
        }

        prev_pos = curr_pos;
        ingred.Angle += rotation;
        batter.Angle += rotation;

        if (spoon_movement <= StageMovement)
        {
            prev_spoon_movement = spoon_movement;
            return;
        }

        spoon_movement = 0;
        var gap = Clock.RealTime - prevRealtimeSinceStartup;
        if (gap < SplashGap) Splash(gap);
        prevRealtimeSinceStartup = Clock.RealTime;
        UpdateMixingBowl();
    }

    protected override void OnDragEnded(Pointer pointer)
    {
        if (pointer == currentPointerEventData) SoundManager.instance?.DisableExtraAudio();
    }

    protected override void OnReleased(Pointer pointer)
    {
        if (pointer != currentPointerEventData) return;
        spoon.Hide();
        bowl_anim.Trigger(IdleTrigger);
        currentPointerEventData = null;
    }

    /// <summary>Faster stirring throws more batter.</summary>
    public static int SplashParticles(float gap) => gap switch
    {
        <= 0.2f => 11,
        <= 0.3f => 3,
        < SplashGap => 2,
        _ => 0,
    };

    void Splash(float gap)
    {
        var splash = splashEffectTemplate.Instantiate(new Vector3(worldPos.X, worldPos.Y, -1), Node);
        var particles = splash.Get<Particles>();
        particles.StartColor = Kitchen?.Cake_Data?.batterColor ?? Color.White;
        particles.Burst = SplashParticles(gap);
    }

    void UpdateMixingBowl()
    {
        StagesDone++;
        if (!first_mix)
        {
            if (bowl_spin < StagesInPhase)
            {
                var (fadeOut, fadeIn) = Alphas[bowl_spin];
                foreach (var sprite in children_ingred) sprite.Alpha = fadeOut;
                SetAlpha(batter_sprite, batter_base_sprite, fadeIn);
                bowl_spin++;
                return;
            }

            bowl_spin = 0;
            first_mix = true;
            SwitchLayer(ingred);
            return;
        }

        if (bowl_spin < StagesInPhase)
        {
            var (fadeOut, fadeIn) = Alphas[bowl_spin];
            SetAlpha(batter_sprite, batter_base_sprite, fadeIn);
            SetAlpha(batter_sprite_nextLayer, batter_base_sprite_nextLayer, fadeOut);
            bowl_spin++;
            return;
        }

        batter_batch++;
        if (batter_batch < LastBatch)
        {
            bowl_spin = 0;
            SwitchLayer(batter);
            return;
        }

        MixingDone();
    }

    void SwitchLayer(Node holder)
    {
        holder.Hide();
        var coming = base_batter[batter_batch + 1];
        var going = base_batter[batter_batch];
        ingred = coming;
        batter_sprite = coming.Get<SpriteView>();
        batter_base_sprite = coming.Children[0].Get<SpriteView>();
        batter = going;
        batter_sprite_nextLayer = going.Get<SpriteView>();
        batter_base_sprite_nextLayer = going.Children[0].Get<SpriteView>();
    }

    void MixingDone()
    {
        IsMixed = true;
        bowl_anim.Enabled = true;
        spoon.Hide();
        bowl_anim.Trigger(IdleTrigger);
        batter.Hide();
        finalBatter.Show();
        if (LocalizeController.IsEnglish && CZ_Hint_Controller.instance is { } chef)
        {
            chef.Force_Celebrate();
            chef.PlayRandomSound(true);
        }

        currentPointerEventData = null;
        SoundManager.instance?.DisableExtraAudio();
        SoundManager.instance?.PlaySFXAudioOneShot(sparkleAudioClip);
        sparklesParticleEffectObj.Show();
        AddAndMixIngredients.instance?.Finish();
    }

    static void SetAlpha(SpriteView? sprite, SpriteView? baseSprite, float alpha)
    {
        if (sprite is not null) sprite.Alpha = alpha;
        if (baseSprite is not null) baseSprite.Alpha = alpha;
    }

    static Vector2 WorldOf(Pointer pointer) => Camera.Main?.ScreenToWorld(pointer.Position) ?? pointer.Position;
}
