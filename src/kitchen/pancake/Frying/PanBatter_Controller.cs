/*
 * Turns finger strokes into the spreading of the batter. A press records one finger, and Update
 * compares its position with the last counted point, turning and growing the batter for each step
 * that is large enough on both axes. When the scale passes Spread, Spreaded shows the pancake,
 * moves the manager to the flipping phase, starts the timer's display and hides this node.
 */
namespace Whisko_Pancake;

/// <summary>
/// The batter poured into the pan: circling a finger over it spreads it. Slow strokes add up; a stroke that is purely
/// across or purely up and down does not spread it. Fully spread, it becomes the pancake and the timer appears.
/// </summary>
public sealed class PanBatter_Controller : Component
{
    /// <summary>
    /// Each counted step adds Growth to the scale: from 1.0, 33 steps reach 1.2475 and the 34th
    /// passes Spread at 1.255.
    /// </summary>
    const float MinimumStep = 0.01f, Factor = 3, Growth = 0.0075f, Spread = 1.25f;

    public Node batter => Node;
    public bool isBeingClicked { get; private set; }
    public bool new_entry { get; private set; }
    public Vector3 prev_pos { get; private set; }
    public Vector3 curr_pos { get; private set; }
    public float rotation { get; private set; }
    public float delta_x { get; private set; }
    public float delta_y { get; private set; }
    public Sound? pour_batter { get; init; }
    public Pointer? eventData { get; private set; }
    public int finger_id { get; private set; } = 99;

    protected override void OnStarted()
    {
        isBeingClicked = new_entry = false;
        finger_id = 99;
        SoundManager.instance?.animation_audioSource.PlayOneShot(pour_batter);
    }

    protected override void OnPressed(Pointer pointer)
    {
        if (isBeingClicked) return;
        eventData = pointer;
        isBeingClicked = true;
        finger_id = pointer.Id;
    }

    protected override void OnReleased(Pointer pointer)
    {
        // Other fingers lifting do not end the stroke.
        if (!isBeingClicked || pointer.Id != finger_id) return;
        eventData = null;
        isBeingClicked = false;
        finger_id = 99;
    }

    protected override void Update()
    {
        if (!isBeingClicked || eventData is not { } pointer)
        {
            SoundManager.instance?.EnableFryingButterAudio();
            return;
        }
        // The first held frame only sets the starting point; otherwise the first step would be
        // measured from the zero vector.
        if (!new_entry)
        {
            new_entry = true;
            prev_pos = new Vector3(pointer.WorldPosition, 0);
        }

        curr_pos = new Vector3(pointer.WorldPosition, 0);
        delta_x = curr_pos.X - prev_pos.X;
        delta_y = curr_pos.Y - prev_pos.Y;
        // Returns without moving prev_pos, so small steps add up: 0.004 a frame on both axes
        // counts on the third frame, at 0.012.
        if (MathF.Abs(delta_x) <= MinimumStep || MathF.Abs(delta_y) <= MinimumStep) return;

        SoundManager.instance?.AmplifyButterAudio();
        var c = StirringAngle.Between(Node.XY, new Vector2(prev_pos.X, prev_pos.Y));
        var e = StirringAngle.Between(Node.XY, new Vector2(curr_pos.X, curr_pos.Y));
        // The sign depends on the finger's side of the centre: an angle change of 2 turns the
        // batter by -6 on the right and by 6 on the left.
        rotation = curr_pos.X > Node.X ? (e - c) * -Factor : (e - c) * Factor;
        Node.LocalScale = new Vector3(Node.LocalScale.X + Growth, Node.LocalScale.Y + Growth, 1);
        Hint_Controller.instance?.DisableHint();
        Node.Angle += rotation;
        prev_pos = curr_pos;
        if (Node.LocalScale.X > Spread) Spreaded();
    }

    void Spreaded()
    {
        // Takes off the last step's overshoot.
        Node.LocalScale = new Vector3(Spread, Spread, 1);
        SoundManager.instance?.EnableFryingButterAudio();
        var manager = GameManager_Pancake.Current;
        manager.pancake.Show();
        manager.SetPhase(GameManager_Pancake.PancakeFlipping);
        manager.p_timer.ShowTimer();
        Pancake_Controller.instance?.PlayAudioHint();
        Node.Hide();
        // Ends the stroke even if the finger is still down, so Update cannot finish the spreading
        // twice.
        isBeingClicked = false;
    }
}
