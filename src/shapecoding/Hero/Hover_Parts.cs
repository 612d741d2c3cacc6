/*
 * Bobs between two limits until CapZ_Controller clears hovering, and then moves toward a point
 * above the hero, taken afresh in each frame. Once it is there, anim_enabled stops Update's work
 * for good, and Hold_For_Effect plays the stars, waits a second and starts the node's clip with
 * the completion sound.
 */
namespace CodingGame;

/// <summary>The vehicle's part that floats at the end of the path, and rises over the hero once he has caught it.</summary>
public sealed class Hover_Parts : Component
{
    const float speed = 0.025f;
    const float HoverRate = 20;
    const float CatchRate = 7;

    float upper_limit, lower_limit;
    bool going_up = true, anim_enabled = true;

    public required Particles star_particles { get; init; }
    public required Particles circle_star_effect { get; init; }
    public Node? bubble { get; init; }

    /// <summary>The path ends on the high ground.</summary>
    public bool is_high { get; init; }

    public bool hovering { get; set; } = true;

    public void PlayParticleEffects() => star_particles.Play();

    /// <summary>
    /// Taken from the starting height, before any bobbing: a part at 2 turns round above 2.5 and
    /// below 1.75.
    /// </summary>
    protected override void OnCreated() => (upper_limit, lower_limit) = (Node.Y + 0.5f, Node.Y - 0.25f);

    protected override void Update()
    {
        if (!anim_enabled) return;
        if (hovering) Hover();
        else Rise();
    }

    void Hover()
    {
        Node.MoveToward(Node.XY + new Vector2(0, going_up ? speed : -speed), HoverRate);
        if (Node.Y > upper_limit) going_up = false;
        if (Node.Y < lower_limit) going_up = true;
    }

    void Rise()
    {
        bubble?.Hide();
        circle_star_effect.Node.Show();
        var height = is_high ? 3 : 1;
        Node.MoveToward(new Vector2(CapZ_Controller.Current.Node.X - 0.25f, height), CatchRate);
        // Arrival counts from 0.1 below the goal, so above 2.9 on high ground and above 0.9
        // otherwise.
        if (Node.Y <= height - 0.1f) return;
        anim_enabled = false;
        Run(Hold_For_Effect());
    }

    IEnumerable<Wait> Hold_For_Effect()
    {
        circle_star_effect.Play();
        yield return Wait.Seconds(1);
        Node.Get<ClipPlayer>().Enabled = true;
        Sound_Controller.Current.PlayAudio_LevelCompleted();
    }
}
