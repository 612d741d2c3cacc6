/*
 * Turns one finger's drags round the pot into blending steps for two liquid layers.
 * Set2_Controller calls EnableRotation once the gelatine is in; until then Stir ignores drags.
 * Stir turns the layers by the change in the finger's angle and sums that change until
 * TransitionBatter is due. The first six steps set opacities from StepAlphas; the seventh closes
 * the stirring and, after a delay, starts the station's fade.
 */
namespace Whisko_Gummy;

/// <summary>
/// Stirring the pot: one finger at a time goes round it with the spoon; the two layers of liquid turn with the finger,
/// and every full turn of it blends the grainy old layer a little more into the smooth new one. Left alone for a while,
/// the hand comes back to show the circle.
/// </summary>
public sealed class Rotate_Batter : Component
{
    public const int NoFinger = 99;

    /// <summary>
    /// Still is compared with a squared distance, so it stands for a move of 0.00001 units.
    /// </summary>
    const float Scale = 1.75f, StepTurn = 360, Still = 1e-10f, RehintSeconds = 3, FinishDelay = 2.5f;

    // The old and the new layer's opacities after each step.
    static readonly (float Old, float New)[] StepAlphas = [(0.9f, 0.1f), (0.8f, 0.25f), (0.7f, 0.35f), (0.5f, 0.45f), (0.25f, 0.8f), (0.25f, 0.8f)];

    public required Node spoon { get; init; }

    /// <summary>Exactly two: the old layer and the new.</summary>
    public required Node[] layers { get; init; }

    public Node? completed_particles { get; init; }
    public SpriteView[] layer_sprite { get; private set; } = [];
    /// <summary>
    /// Read by the spoon's handle script through the callback that StoveSet gives it.
    /// </summary>
    public bool isClicked { get; private set; }
    public Pointer? eventData { get; private set; }
    public bool new_hint_started { get; private set; }
    public bool new_entry { get; private set; }
    public bool can_mix { get; private set; }
    public Vector3 prev_pos { get; private set; }
    public Vector3 curr_pos { get; private set; }
    public float time_gap { get; private set; }
    public float rotation { get; private set; }
    public float spoon_movement { get; private set; }
    public int rotations_completed { get; private set; }
    public int finger_id { get; private set; } = NoFinger;
    public bool firstTap { get; private set; }

    protected override void OnStarted()
    {
        can_mix = false;
        firstTap = false;
        eventData = null;
        isClicked = false;
        new_hint_started = false;
        spoon_movement = 0;
        rotations_completed = 0;
        finger_id = NoFinger;
        layer_sprite = [.. layers.Select(layer => layer.Get<SpriteView>())];
    }

    public void EnableRotation()
    {
        // Update brings the hint back only in this phase.
        if (GameManager_Gummy.instance is { } kitchen) kitchen.SetPhase(SiblingKitchen.MixingBowl);
        Hint_Controller.instance?.SetRotateHint();
        CZ_Hint_Controller.instance?.Pop_In();
        can_mix = true;
    }

    protected override void OnDragStarted(Pointer pointer) => Stir(pointer);

    protected override void OnDragged(Pointer pointer) => Stir(pointer);

    void Stir(Pointer pointer)
    {
        // The first finger to drag owns the stirring until it is released; other fingers are
        // ignored meanwhile.
        if (!can_mix || (finger_id != NoFinger && finger_id != pointer.Id)) return;
        isClicked = true;
        if (!spoon.IsActive)
        {
            spoon.Show();
            spoon.Find<SpoonHandle_Controller>()?.Follow();
        }
        eventData = pointer;
        finger_id = pointer.Id;
        Hint_Controller.instance?.DisableHint();
        if (!firstTap)
        {
            firstTap = true;
            CZ_Hint_Controller.instance?.Mixing_Batter();
        }

        curr_pos = new Vector3(Camera.Main?.ScreenToWorld(pointer.Position) ?? pointer.Position, 0);
        if (Vector3.DistanceSquared(curr_pos, prev_pos) < Still) SoundManager.instance?.DisableMixingAudio();
        else SoundManager.instance?.EnableMixingAudio();
        // A stroke's first sample becomes its own starting point, so d is 0. Without this, the
        // jump from where the last stroke ended would count as stirring.
        if (!new_entry)
        {
            new_entry = true;
            prev_pos = curr_pos;
        }

        var at = Node.Position;
        var before = StirringAngle.Between(new Vector2(at.X, at.Y), new Vector2(prev_pos.X, prev_pos.Y));
        var after = StirringAngle.Between(new Vector2(at.X, at.Y), new Vector2(curr_pos.X, curr_pos.Y));
        var d = after - before;
        // The sign flips right of the pot's middle: a d of 4 turns the layers by -7 there and by 7
        // on the left.
        rotation = curr_pos.X > at.X ? d * -Scale : d * Scale;
        if (rotation != 0)
        {
            SoundManager.instance?.EnableMixingAudio();
            if (new_hint_started)
            {
                new_hint_started = false;
                Hint_Controller.instance?.DisableHint();
            }
        }
        prev_pos = curr_pos;
        foreach (var layer in layers) layer.Angle += rotation;
        // Sums the unscaled change without its sign, so stirring back and forth counts as well.
        spoon_movement += Math.Abs(d);
        // Exactly 360 is not yet a step, and the excess is dropped: 350 plus 15 makes a step and
        // starts again from 0.
        if (spoon_movement <= StepTurn) return;
        spoon_movement = 0;
        TransitionBatter();
    }

    protected override void OnReleased(Pointer pointer)
    {
        // With no owner any release passes, so a drag's end and a release for the same finger may
        // both arrive.
        if (pointer.Id != finger_id && finger_id != NoFinger) return;
        eventData = null;
        finger_id = NoFinger;
        isClicked = false;
        new_entry = false;
        spoon.Hide();
        SoundManager.instance?.DisableMixingAudio();
    }

    protected override void OnDragEnded(Pointer pointer) => OnReleased(pointer);

    protected override void Update()
    {
        // After a hint, new_hint_started holds back the next one until Stir sees the angle change.
        if (GameManager_Gummy.instance?.current_phase != SiblingKitchen.MixingBowl || !can_mix || finger_id != NoFinger || new_hint_started) return;
        time_gap += Clock.Delta;
        if (time_gap <= RehintSeconds) return;
        Hint_Controller.instance?.StartRotateBowlButterHintAgain();
        new_hint_started = true;
        time_gap = 0;
    }

    /// <summary>One stirring step: the new liquid shows through a little more; the seventh ends the stirring.</summary>
    public void TransitionBatter()
    {
        rotations_completed++;
        // Steps 1 to 6 read entries 0 to 5. The last two entries are equal, so the sixth step
        // changes no opacity.
        if (rotations_completed <= StepAlphas.Length)
        {
            if (rotations_completed == 1) layers[1].Show();
            var (old, fresh) = StepAlphas[rotations_completed - 1];
            layer_sprite[0].Alpha = old;
            layer_sprite[1].Alpha = fresh;
            return;
        }

        // Closed first, so a finger still dragging cannot bring the spoon back or add steps during
        // the delay.
        can_mix = false;
        spoon.Hide();
        completed_particles?.Show();
        SoundManager.instance?.DisableMixingAudio();
        UIButtons_Controller.instance?.DisableBackButton();
        CZ_Hint_Controller.instance?.Force_CelebrateStayOut();
        GameManager_Gummy.instance?.PlayDecorationCompleteAudio();
        After(FinishDelay, () =>
        {
            SoundManager.instance?.DisableBoilingAudio();
            Set2_Controller.instance?.fader.StartToFade();
        });
    }
}
