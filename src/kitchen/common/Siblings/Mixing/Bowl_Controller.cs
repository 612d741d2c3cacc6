/*
 * Turns a finger's drags over the bowl into mixing steps. OnDragged measures the angle between two
 * finger positions, turns the blend by it and adds its size to spoon_movement; SpoonCalculations
 * spends that total on a step, and Finish hands over to the kitchen after the last one.
 * SetupMixingBowl must run once the ingredients are in place, as it gives the blend the sprites it
 * finds then. Update watches for a pause in the stirring and brings the hand back.
 */
namespace Whisko_Kitchens;

/// <summary>
/// The mixing bowl: circling a finger over it stirs, the raw ingredients fade into the first batter, and three more
/// blends make the finished batter in twenty steps. Stirring is measured from the world's origin, as in every kitchen.
/// </summary>
public sealed class Bowl_Controller : Component
{
    public const string MixingPhase = "MixingPhase", BowlComplete = "BowlComplete", BowlExitRight = "Bowl_ExitRight", SpoonSlideIn = "Spoon_SlideIn";

    /// <summary>
    /// A step needs a total above 150, which is about 86 units of angle before Factor is applied.
    /// </summary>
    const float Factor = 1.75f, StepMovement = 150, IdleHintSeconds = 3;
    /// <summary>
    /// Stands for no finger in finger_id, so a pointer with this id could not be told from none.
    /// </summary>
    const int NoFinger = 99;

    BatterBlend blend = null!;

    /// <summary>The bowl is pressed; the spoon's handle follows only then.</summary>
    public static bool isClicked { get; private set; }

    public required Node[] base_batter { get; init; }
    public required Node pan_Batter { get; init; }
    public required Node spoon { get; init; }
    public ClipPlayer? spoon_anim { get; init; }
    /// <summary>The ingredients' holder and the first batter, which turn under the spoon until the first batter has come in.</summary>
    public required Node ingred { get; init; }

    public required Node batter { get; init; }
    public ClipPlayer bowl_anim => Node.Get<ClipPlayer>();
    public string batter_name { get; private set; } = "";
    public SpriteView pan_batter_sprite => pan_Batter.Get<SpriteView>();
    public Vector3 prev_pos { get; private set; }
    public Vector3 curr_pos { get; private set; }
    public float rotation { get; private set; }
    public float spoon_movement { get; private set; }
    public float prev_spoon_movement { get; private set; }
    public float time_gap { get; private set; }
    public int bowl_spin => blend.bowl_spin;
    public int finger_id { get; private set; } = NoFinger;
    public int batter_batch => blend.batter_batch;
    public bool rotation_started { get; private set; }
    public bool new_hint_started { get; private set; }
    public bool new_entry { get; private set; }
    public bool first_mix => blend.first_mix;

    /// <summary>Mixing steps made so far, of twenty.</summary>
    public int StepsDone => blend.StagesDone;

    /// <summary>
    /// Creates the blend before anything reads it, since bowl_spin, batter_batch, first_mix and
    /// StepsDone all pass through to it. The empty list stands until SetupMixingBowl supplies the
    /// ingredients.
    /// </summary>
    protected override void OnCreated()
    {
        blend = new BatterBlend(base_batter);
        blend.Begin(ingred, batter, []);
    }

    protected override void OnStarted()
    {
        bowl_anim.Enabled = false;
        spoon_movement = 0;
        // Static, so a value left by an earlier bowl would otherwise carry over.
        isClicked = false;
        rotation_started = new_hint_started = new_entry = false;
        Node.LocalPosition = new Vector3(0, -1.25f, Node.LocalPosition.Z);
        Node.LocalScale = new Vector3(1.5f, 1.5f, 1);
    }

    /// <summary>
    /// Sprites go by index, so base_batter may hold at most four nodes. The pan gets the fourth
    /// look too. Without batter data only the name changes and the old sprites stay.
    /// </summary>
    public void SetBatterSprite()
    {
        var manager = SiblingKitchen.Current;
        batter_name = manager.batter_Name;
        if (manager.batter_data is not { } data) return;
        Sprite?[] batters = [data.batter_1, data.batter_2, data.batter_3, data.batter_4];
        for (var i = 0; i < base_batter.Length; i++) base_batter[i].Get<SpriteView>().Sprite = batters[i];
        pan_batter_sprite.Sprite = data.batter_4;
    }

    public void SetupMixingBowl()
    {
        // Only nodes active at this moment count, so an ingredient still hidden is left out of the
        // blend.
        blend.Begin(ingred, batter, ingred.Subtree().Where(node => node.IsActive).Select(node => node.Find<SpriteView>()).OfType<SpriteView>());
        CZ_Hint_Controller.instance?.Pop_In();
        bowl_anim.Enabled = false;
        EnableHint();
        EnableSpoon();
    }

    public void EnableHint() => Hint_Controller.instance?.SetRotateHint();

    public void EnableSpoon() => spoon_anim?.Play(SpoonSlideIn);

    /// <summary>
    /// The first finger owns the spoon until it lifts; presses and releases of others are ignored.
    /// </summary>
    protected override void OnPressed(Pointer pointer)
    {
        if (pointer.Id != finger_id && finger_id != NoFinger) return;
        isClicked = true;
        spoon.Show();
        finger_id = pointer.Id;
    }

    protected override void OnReleased(Pointer pointer)
    {
        if (pointer.Id != finger_id) return;
        finger_id = NoFinger;
        isClicked = false;
        spoon.Hide();
        SoundManager.instance?.DisableMixingAudio();
    }

    protected override void OnDragged(Pointer pointer)
    {
        // Silenced on every drag and started again below only if the finger has really turned, so
        // a still finger makes no sound.
        SoundManager.instance?.DisableMixingAudio();
        var manager = SiblingKitchen.instance;
        if (manager?.current_phase != SiblingKitchen.MixingBowl || (pointer.Id != finger_id && finger_id != NoFinger)) return;
        isClicked = true;
        manager.eventData = pointer;
        finger_id = pointer.Id;
        spoon.Show();
        if (!new_entry)
        {
            new_entry = true;
            CZ_Hint_Controller.instance?.Mixing_Batter();
            // Starting from the current point makes the first drag's rotation 0, not a leap from
            // the default position.
            prev_pos = new Vector3(pointer.WorldPosition, 0);
        }

        curr_pos = new Vector3(pointer.WorldPosition, 0);
        var c = StirringAngle.Between(Node.XY, new Vector2(prev_pos.X, prev_pos.Y));
        var e = StirringAngle.Between(Node.XY, new Vector2(curr_pos.X, curr_pos.Y));
        rotation = (e - c) * Factor;
        spoon_movement += MathF.Abs(rotation);
        // The sign changes only after the size has been added, so it affects the way the batter
        // turns, not the progress. Angles of 10 and 30 give 35: the total grows by 35, and right
        // of the bowl's centre the blend turns by -35.
        if (curr_pos.X > Node.X) rotation = -rotation;
        if (rotation != 0)
        {
            SoundManager.instance?.EnableMixingAudio();
            rotation_started = true;
            time_gap = 0;
            if (new_hint_started)
            {
                new_hint_started = false;
                Hint_Controller.instance?.DisableHint();
            }
        }

        prev_pos = curr_pos;
        blend.Turn(rotation);
        SpoonCalculations();
    }

    /// <summary>
    /// Any surplus over the threshold is dropped: at 35 a drag, four drags make 140, the fifth
    /// makes 175 and a step, and the total returns to 0. Otherwise the two totals are made equal,
    /// which Update takes as a spoon at rest.
    /// </summary>
    public void SpoonCalculations()
    {
        if (spoon_movement > StepMovement)
        {
            spoon_movement = 0;
            Node.Shake(new Vector2(0.075f), 0.1f, vibrato: 1);
            if (blend.Stir()) Finish();
            return;
        }
        prev_spoon_movement = spoon_movement;
    }

    /// <summary>
    /// The finger is still down when the last step comes, so the spoon, sound and isClicked are put
    /// back here without waiting for a release. The new phase makes OnDragged ignore further drags.
    /// </summary>
    void Finish()
    {
        bowl_anim.Enabled = true;
        spoon.Hide();
        blend.batter.Hide();
        var manager = SiblingKitchen.Current;
        manager.SetPhase(SiblingKitchen.ChooseShape);
        manager.PlayCompliment();
        CZ_Hint_Controller.instance?.Force_Celebrate();
        SoundManager.instance?.DisableMixingAudio();
        manager.MixingBowlComplete();
        isClicked = false;
        Enabled = false;
    }

    /// <summary>
    /// Counts only after some stirring. While the finger turns, OnDragged keeps setting time_gap to
    /// 0; after three seconds without that the hand returns, with no timed hide, and stays until
    /// the next turn. Clearing rotation_started keeps it from being asked for again meanwhile.
    /// </summary>
    protected override void Update()
    {
        if (SiblingKitchen.instance?.current_phase != SiblingKitchen.MixingBowl || !rotation_started
            || spoon_movement != prev_spoon_movement || new_hint_started) return;
        time_gap += Clock.Delta;
        if (time_gap <= IdleHintSeconds) return;
        Hint_Controller.instance?.StartRotateBowlButterHintAgain();
        rotation_started = false;
        new_hint_started = true;
        time_gap = 0;
    }

    public void StartPhase2() => SiblingKitchen.instance?.AfterMixing();

    public void EnableMachine() => SiblingKitchen.instance?.AfterMixing();

    public void EnablePanBatter() => pan_Batter.Show();

    public void DisableAnim() => bowl_anim.Enabled = false;

    public void DisableObj() => Node.Hide();

    /// <summary>Forgets where the cooking stage's batter has been poured, so that it can be poured again.</summary>
    public void ResetPanBatter() => pan_Batter.Find<IPouredBatter>()?.ClearPoured();

    /// <summary>The hand shows the way to the cooking stage: at once, or after the kitchen's pause.</summary>
    public void StraightDragHint()
    {
        if (Hint_Controller.instance is not { } hint) return;
        // HintDelaySeconds only chooses the branch; the length of the pause is PauseHint's own.
        // The waffle's 3 waits and uses batter_drag_at, while the others' 0 shows the hand at
        // once.
        if (SiblingKitchen.CurrentProfile.HintDelaySeconds > 0) hint.PauseHint(hint.SetBowlStraightDrag);
        else hint.SetStraightDrag();
    }
}
