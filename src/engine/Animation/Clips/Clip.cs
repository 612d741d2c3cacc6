namespace Quillora.Engine;

/// <summary>
/// Keyframes and events for the nodes under a <see cref="ClipPlayer"/>. Channels work on the player's own node until
/// <see cref="On(string)"/> names another. Values are local, and a channel holds its first key until that key's time.
/// </summary>
public sealed class Clip(string name, double length = 0)
{
    ClipTarget target;

    public string Name { get; } = name;

    /// <summary>The seconds that one pass takes.</summary>
    public float Length { get; } = (float)length;

    public bool Loops { get; private set; }

    /// <summary>The clip that follows when this one ends.</summary>
    public string? Next { get; private set; }

    public string? Trigger { get; private set; }

    internal List<ClipChannel> Channels { get; } = [];

    /// <summary>In order of time.</summary>
    internal List<(float Time, ClipTarget Target, Action<Node> Call)> Events { get; } = [];

    public Clip Looping()
    {
        Loops = true;
        return this;
    }

    public Clip Then(string nextClip)
    {
        Next = nextClip;
        return this;
    }

    /// <summary>Lets <see cref="ClipPlayer.Trigger"/> start this clip under another name.</summary>
    public Clip TriggeredBy(string trigger)
    {
        Trigger = trigger;
        return this;
    }

    /// <summary>Aims the channels that follow at the node at this path below the player.</summary>
    public Clip On(string path) => Aim(new(null, path));

    /// <summary>Aims the channels that follow at this node.</summary>
    public Clip On(Node node) => Aim(new(node, null));

    public Clip OnSelf() => Aim(default);

    /// <summary>Places the node as <see cref="Node.At(Vector2)"/> does, by keys of <c>(time, x, y)</c>.</summary>
    public Clip Move(params Keyframe[] positions) => Set(ClipProperty.Position, positions);

    public Clip MoveX(params Keyframe[] x) => Keyed(x, (node, to) => node.Offset = node.Offset with { X = to.X });

    public Clip MoveY(params Keyframe[] y) => Keyed(y, (node, to) => node.Offset = node.Offset with { Y = to.X });

    /// <summary>Sets the angle, in degrees counter-clockwise.</summary>
    public Clip Turn(params Keyframe[] degrees) => Set(ClipProperty.Angle, degrees);

    /// <summary>Sets the scale, by keys of <c>(time, factor)</c> or <c>(time, x, y)</c>.</summary>
    public Clip Scale(params Keyframe[] factors) => Set(ClipProperty.Scale, factors);

    /// <summary>Moves the node from wherever it stands, by keys of <c>(time, x, y)</c>; it goes back when the clip is replaced.</summary>
    public Clip Shift(params Keyframe[] offsets) => Offset(ClipProperty.Position, new KeyCurve(offsets).At);

    /// <summary>Scales the node from whatever size it has; it goes back when the clip is replaced.</summary>
    public Clip Squash(params Keyframe[] factors)
    {
        var curve = new KeyCurve(factors);
        return Offset(ClipProperty.Scale, time => curve.At(time) - Vector4.One);
    }

    /// <summary>Rocks the node about the angle it has. <paramref name="lag"/> is the part of one swing by which it trails.</summary>
    public Clip Sway(double degrees, double cycles = 1, double lag = 0) =>
        Offset(ClipProperty.Angle, KeyCurve.Swing(degrees, 0, cycles, lag, Length));

    public Clip Bob(double x, double y, double cycles = 1, double lag = 0) =>
        Offset(ClipProperty.Position, KeyCurve.Swing(x, y, cycles, lag, Length));

    /// <summary>Swells and shrinks the node by the given parts of its size.</summary>
    public Clip Breathe(double x, double y, double cycles = 1, double lag = 0) =>
        Offset(ClipProperty.Scale, KeyCurve.Swing(x, y, cycles, lag, Length));

    /// <summary>Sets the opacity of the node and all below it.</summary>
    public Clip Fade(params Keyframe[] opacity) =>
        Keyed(opacity, (node, to) => (node.Find<UiGroup>() ?? node.Add(new UiGroup())).Alpha = Maths.Clamp01(to.X));

    /// <summary>Activates and deactivates the node.</summary>
    public Clip Active(params (double Time, bool Active)[] keys) => Switch((node, active) => node.SetActive(active), keys);

    /// <summary>Changes the picture of the node's <see cref="SpriteView"/> or <see cref="Image"/>.</summary>
    public Clip Pictures(params (double Time, Sprite Picture)[] keys)
    {
        var steps = new KeySteps<Sprite>(keys);
        return Drive<Visual>((visual, time) =>
        {
            if (visual is Image image) image.Sprite = steps.At(time);
            else ((SpriteView)visual).Sprite = steps.At(time);
        });
    }

    /// <summary>Animates any number: <c>Value(fill => bar.Fill = fill, (0, 0), (1, 1))</c>.</summary>
    public Clip Value(Action<float> set, params Keyframe[] keys) => Keyed(keys, (_, to) => set(to.X));

    /// <summary>Animates any number of the node's component.</summary>
    public Clip Value<T>(Action<T, float> set, params Keyframe[] keys) where T : Component
    {
        var curve = new KeyCurve(keys);
        return Drive<T>((component, time) => set(component, curve.At(time).X));
    }

    /// <summary>Switches any value of the node at the given times.</summary>
    public Clip Switch<T>(Action<Node, T> set, params (double Time, T Value)[] keys)
    {
        var steps = new KeySteps<T>(keys);
        return Add(node => new(time => set(node, steps.At(time))));
    }

    /// <summary>Calls the action whenever play passes the time.</summary>
    public Clip Event(double time, Action call) => AddEvent(time, _ => call());

    /// <summary>Calls a component of the node whenever play passes the time.</summary>
    public Clip Event<T>(double time, Action<T> call) where T : Component => AddEvent(time, node =>
    {
        if (ComponentOf<T>(node) is { } component) call(component);
    });

    Clip Aim(ClipTarget newTarget)
    {
        target = newTarget;
        return this;
    }

    Clip Keyed(Keyframe[] keys, Action<Node, Vector4> set)
    {
        var curve = new KeyCurve(keys);
        return Add(node => new(time => set(node, curve.At(time))));
    }

    Clip Set(ClipProperty property, Keyframe[] keys) => Keyed(keys, property.Set);

    Clip Offset(ClipProperty property, Func<float, Vector4> offsetAt) => Add(node => property.Offsetter(node, offsetAt));

    Clip Drive<T>(Action<T, float> write) where T : Component =>
        Add(node => new(ComponentOf<T>(node) is { } component ? time => write(component, time) : _ => { }));

    T? ComponentOf<T>(Node node) where T : Component
    {
        var component = node.Find<T>();
        if (component is null) Log.Fault($"The clip \"{Name}\" finds no {typeof(T).Name} on \"{node.Name}\".");
        return component;
    }

    Clip Add(Func<Node, ClipWriter> bind)
    {
        Channels.Add(new(target, bind));
        return this;
    }

    Clip AddEvent(double time, Action<Node> call)
    {
        Events.Insert(Events.FindLastIndex(earlier => earlier.Time <= (float)time) + 1, ((float)time, target, call));
        return this;
    }
}
