/*
 * Turns one finger's stirring into mixing stages and ends the mixing step when the last stage is
 * through. The step switches this component on after its last ingredient, calls SetupMixingBowl
 * and plays the zoom clip, which runs SetBatterSprite to load the flavour and reset the counts.
 * From then on drag events measure the stirring and pass it to the blend, while Update follows the
 * held finger for the spoon picture, the clip and the sound. The two share stopDragging, which
 * Update sets and OnDragged obeys.
 */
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
    const float SplashGap = 0.5f;

    /// <summary>
    /// Null until OnCreated has run, so the properties that read through it must not be used
    /// earlier.
    /// </summary>
    BatterBlend blend = null!;
    /// <summary>
    /// prev_pos is the last drag point that was measured, prev_pos1 the finger's place at the last
    /// Update; they advance separately and are not interchangeable.
    /// </summary>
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

    /// <summary>The ingredients' holder, which turns under the spoon until the first batter has come in.</summary>
    public required Node ingred { get; init; }

    /// <summary>The first batter, which turns with it.</summary>
    public required Node batter { get; init; }

    public string batter_name { get; private set; } = "";
    public float rotation { get; private set; }
    public float spoon_movement { get; private set; }
    public float prev_spoon_movement { get; private set; }
    public float time_gap { get; private set; }
    public int bowl_spin => blend.bowl_spin;
    public int batter_batch => blend.batter_batch;
    public bool rotation_started { get; private set; }
    public bool new_hint_started { get; private set; }
    public bool first_mix => blend.first_mix;
    public bool stopDragging { get; private set; }
    public bool IsMixed { get; private set; }

    /// <summary>Mixing stages done so far, of twenty.</summary>
    public int StagesDone => blend.StagesDone;

    /// <summary>
    /// False until the first drag after SetBatterSprite, so that this drag starts measuring from
    /// its own point and not from a stale prev_pos.
    /// </summary>
    bool new_entry;
    float prevRealtimeSinceStartup;

    static GameManager? Kitchen => GameManager.instance;

    protected override void OnCreated()
    {
        // The blend begins with no ingredient pictures because none are in the bowl yet;
        // SetupMixingBowl begins it again once they are.
        blend = new BatterBlend(base_batter);
        blend.Begin(ingred, batter, []);
        SoundManager.instance?.AddAudioClipExtraAudioSourceAndPlay(mixingAudioClip);
    }

    public void SetupMixingBowl() => blend.Begin(ingred, batter, ingred.FindAll<SpriteView>());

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
        // Indexed by layer, so base_batter may hold at most the four pictures listed above. With
        // no flavour loaded the layers get null pictures.
        for (var i = 0; i < base_batter.Length; i++) base_batter[i].Get<SpriteView>().Sprite = batters[i];
        finalBatter.Get<SpriteView>().Sprite = flavour?.batter_5;
        blend.Begin(ingred, batter, ingred.FindAll<SpriteView>());
        spoon_movement = 0;
        rotation_started = new_hint_started = new_entry = false;
    }

    public void SetDisActiveCollider() => circleCollider.Enabled = false;

    protected override void Update()
    {
        // Without a held finger nothing below runs, so the rest time is not counted either.
        if (currentPointerEventData is not { } finger) return;
        worldPos = new Vector3(WorldOf(finger), 0);
        // Any collider under the finger counts as being over the bowl, not just this one's circle.
        var overSomething = Physics.AtPoint(worldPos.XY) is not null;
        stopDragging = !overSomething;
        spoonSR.Sprite = overSomething ? spoonIn : spoonOut;
        if (overSomething) bowl_anim.Play(Stirring);
        else bowl_anim.Trigger(IdleTrigger);

        // The distance is squared, so 1e-10 means a move of 0.00001 units; a finger that holds
        // still silences the stirring sound.
        var moved = Vector3.DistanceSquared(worldPos, prev_pos1) >= 1e-10f;
        if (overSomething && moved) SoundManager.instance?.EnableExtraAudio();
        else SoundManager.instance?.DisableExtraAudio();

        // OnDragged copies the new total into prev_spoon_movement, so the two are equal once a
        // drag has been counted and time_gap grows until the next turning drag sets it to zero.
        // After more than 3 s rotation_started drops, so new_hint_started is raised once for each
        // rest.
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
        // The first finger down keeps the bowl until it lifts; the other handlers compare against
        // it and ignore a second finger.
        currentPointerEventData ??= pointer;
    }

    protected override void OnDragStarted(Pointer pointer)
    {
        if (pointer != currentPointerEventData) return;
        // The first stage is timed from the start of the drag, so time spent idle beforehand does
        // not make the stirring look slow.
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
        // Off the bowl the spoon still follows the finger, but nothing is counted and prev_pos
        // stays where it was.
        if (stopDragging) return;

        var bowl = Node.XY;
        var before = StirringAngle.Between(bowl, prev_pos.XY);
        var now = StirringAngle.Between(bowl, curr_pos.XY);
        rotation = (now - before) * StirFactor;
        // The total takes the size of the turn before its sign is flipped below, so stirring
        // either way round makes progress. The sign matters only to blend.Turn.
        spoon_movement += Math.Abs(rotation);
        if (curr_pos.X < Node.X) rotation = -rotation;
        if (rotation != 0)
        {
            rotation_started = true;
            time_gap = 0;
            new_hint_started = false;
        }

        prev_pos = curr_pos;
        blend.Turn(rotation);

        // With StirFactor 1.75, a drag that changes the angle by 40 adds 70. Two such drags make
        // 140 and stay in the stage; the third makes 210, which is over 150 and ends it. The
        // surplus 60 is dropped, as the total restarts at zero.
        if (spoon_movement <= StageMovement)
        {
            prev_spoon_movement = spoon_movement;
            return;
        }

        spoon_movement = 0;
        var gap = Clock.RealTime - prevRealtimeSinceStartup;
        // The gap is the real time since the last stage ended or the drag began. A stage done in
        // 0.25 s splashes 3 particles, one done in 0.5 s or more none.
        if (gap < SplashGap) Splash(gap);
        prevRealtimeSinceStartup = Clock.RealTime;
        // Stir closes one stage and returns true when the mixing is complete.
        if (blend.Stir()) MixingDone();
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

    /// <summary>
    /// Placed where the finger was at the last Update, at Z -1, and coloured by the flavour, or
    /// white when none is loaded.
    /// </summary>
    void Splash(float gap)
    {
        var splash = splashEffectTemplate.Instantiate(new Vector3(worldPos.X, worldPos.Y, -1), Node);
        var particles = splash.Get<Particles>();
        particles.StartColor = Kitchen?.Cake_Data?.batterColor ?? Color.White;
        particles.Burst = SplashParticles(gap);
    }

    void MixingDone()
    {
        // Set first, because OnPressed refuses every finger once it is true.
        IsMixed = true;
        bowl_anim.Enabled = true;
        spoon.Hide();
        bowl_anim.Trigger(IdleTrigger);
        blend.batter.Hide();
        finalBatter.Show();
        if (LocalizeController.IsEnglish && CZ_Hint_Controller.instance is { } chef)
        {
            chef.Force_Celebrate();
            chef.PlayRandomSound(true);
        }

        // Letting go of the finger here stops Update and makes the later release do nothing, so
        // neither can restart the sound or the stirring clip while the step's Finish waits to end
        // it.
        currentPointerEventData = null;
        SoundManager.instance?.DisableExtraAudio();
        SoundManager.instance?.PlaySFXAudioOneShot(sparkleAudioClip);
        sparklesParticleEffectObj.Show();
        AddAndMixIngredients.instance?.Finish();
    }

    static Vector2 WorldOf(Pointer pointer) => Camera.Main?.ScreenToWorld(pointer.Position) ?? pointer.Position;
}
