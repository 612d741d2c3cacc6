namespace Quillora.Engine;

/// <summary>
/// One set of a story and what happens on it. Times count from the start of the shot, positions are stage pixels,
/// and nodes are drawn in the order given.
/// </summary>
public sealed class Shot
{
    readonly Node set;
    readonly Node lens;
    readonly Clip motion;
    readonly List<Actor> actors;
    BoundClip? bound;
    float fadeInSeconds;
    float fadeOutSeconds;

    public Shot(double length, params Node[] nodes)
    {
        Length = (float)length;
        set = new Node("Set").WithAll(nodes);
        lens = new Node("Lens", set);
        Root = new Node("Shot", lens).Hidden();
        motion = new Clip("Shot", length);
        actors = [.. set.FindAll<Rig>().Select(rig => new Actor(rig))];
    }

    public float Length { get; }

    internal Node Root { get; }
    internal List<(float Time, Action<StorySound> Fire)> Cues { get; } = [];

    /// <summary>Animates a node with any of a clip's channels: <c>Animate(ship, clip => clip.Move(...).Bob(0, 8, cycles: 3))</c>.</summary>
    public Shot Animate(Node node, Func<Clip, Clip> channels)
    {
        channels(motion.On(node));
        return this;
    }

    public Shot Move(Node node, params Keyframe[] positions) => Animate(node, clip => clip.Move(positions));

    /// <summary>Springs a node up from nothing at the given time.</summary>
    public Shot PopIn(Node node, double time) => Animate(node, clip => clip.Squash((time, 0), (time + 0.35, 1, Ease.OutBack)));

    /// <summary>Shows a node only between two times.</summary>
    public Shot Show(Node node, double from, double until = double.PositiveInfinity) =>
        Animate(node, clip => clip.Active((double.NegativeInfinity, false), (from, true), (until, false)));

    /// <summary>Has the node's rig loop each animation from its time on.</summary>
    public Shot Act(Node node, params (double Time, string Animation)[] loops)
    {
        foreach (var (time, animation) in loops) ActorOf(node).Cue((float)time, animation, loop: true);
        return this;
    }

    /// <summary>Has the node's rig play each animation once, and then go back to what it looped before.</summary>
    public Shot ActOnce(Node node, params (double Time, string Animation)[] gestures)
    {
        foreach (var (time, animation) in gestures) ActorOf(node).Cue((float)time, animation, loop: false);
        return this;
    }

    /// <summary>Moves the camera, by keys of <c>(time, x, y)</c>: the point of the set that is in the middle of the picture.</summary>
    public Shot Pan(params Keyframe[] points) => Move(set, [.. points.Select(key => key with { Value = -key.Value })]);

    /// <summary>Magnifies the picture about its middle.</summary>
    public Shot Zoom(params Keyframe[] factors) => Animate(lens, clip => clip.Scale(factors));

    /// <summary>Jolts the camera, dying away.</summary>
    public Shot Shake(double time, double seconds = 0.5, double pixels = 16)
    {
        var jolts = Math.Max(2, (int)(seconds * 20));
        var keys = Enumerable.Range(0, jolts + 1).Select(Keyframe (jolt) =>
        {
            var reach = jolt == 0 ? 0 : pixels * (1 - (double)jolt / jolts);
            return (time + seconds * jolt / jolts, reach * Math.Cos(jolt * 2.4), reach * Math.Sin(jolt * 2.4));
        });
        return Animate(lens, clip => clip.Shift([.. keys]));
    }

    /// <summary>Opens the shot from the dark, not with a cut.</summary>
    public Shot FadeIn(double seconds = 0.4)
    {
        fadeInSeconds = (float)seconds;
        return this;
    }

    public Shot FadeOut(double seconds = 0.4)
    {
        fadeOutSeconds = (float)seconds;
        return this;
    }

    /// <summary>Speaks a line in the current language, cutting off the one before.</summary>
    public Shot Say(double time, string table, string key) => Cue(time, sound => sound.Say(Voices.Get(table, key)));

    /// <summary>Plays a sound effect.</summary>
    public Shot Play(double time, Sound effect, float volume = 1) => Cue(time, sound => sound.PlayEffect(effect, volume));

    /// <summary>Calls the action when play passes the time; seeking does not.</summary>
    internal Shot Event(double time, Action call) => Cue(time, _ => call());

    /// <summary>How far the picture has faded to dark, from 0 to 1.</summary>
    internal float DarknessAt(float time) => 1 - MathF.Min(
        fadeInSeconds > 0 ? Ease.InOutSine.At(time / fadeInSeconds) : 1,
        fadeOutSeconds > 0 ? Ease.InOutSine.At((Length - time) / fadeOutSeconds) : 1);

    internal void Rewind()
    {
        foreach (var actor in actors) actor.Rewind();
    }

    /// <summary>Brings the set to this time, which is no earlier than the last since <see cref="Rewind"/>.</summary>
    internal void RunTo(float time)
    {
        bound ??= new(motion, set);
        bound.Write(time);
        foreach (var actor in actors) actor.RunTo(time);
    }

    Shot Cue(double time, Action<StorySound> fire)
    {
        Cues.Add(((float)time, fire));
        return this;
    }

    Actor ActorOf(Node node) => actors.Find(actor => actor.Rig == node.FindBelow<Rig>())
        ?? throw new ArgumentException($"\"{node.Name}\" is no rig of this shot.", nameof(node));
}
