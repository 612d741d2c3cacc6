namespace Quillora.Engine;

/// <summary>
/// Shows a character from one SVG file, whose groups are its bones and slots, and plays animations on it.
/// Of two animations with one name the later counts.
/// </summary>
public sealed partial class Rig : Visual
{
    const string Caller = "A call";

    readonly RigAnimation[] animations;
    readonly RigShape shape;
    readonly RigPose pose;

    /// <summary>The attachments that code has chosen, by slot.</summary>
    readonly Dictionary<int, string?> chosen = [];

    /// <summary>The moves that code adds to bones, by bone.</summary>
    readonly Dictionary<int, Vector2> nudges = [];

    /// <summary>Visuals drawn among the rig's own pictures, each before the picture at its place, in the order given.</summary>
    readonly List<(int Place, Visual Visual)> hosted = [];

    // A step only moves the playheads; the pose is worked out when something looks at it.
    bool poseIsStale = true;

    public Rig(string address, params IEnumerable<RigAnimation> animations)
    {
        this.animations = [.. animations];
        shape = RigShape.Load(address);
        pose = new(shape);
    }

    public string Address => shape.Address;

    public IReadOnlyList<RigAnimation> Animations => animations;

    /// <summary>Whatever the skin does not replace looks as in the default skin, which is null.</summary>
    public string? Skin
    {
        get;
        set => (field, poseIsStale) = (value, true);
    }

    public override Rect LocalBounds
    {
        get
        {
            Rect? bounds = null;
            var toLocal = FileToLocal;
            foreach (var (part, sprite) in shape.Pictures)
            {
                if (Solved.Colors[part.Index].W <= 0 || sprite.Bounds.IsEmpty) continue;
                var area = sprite.Bounds.Transformed(FlipY * pose.Matrices[part.Index] * toLocal);
                bounds = bounds?.Union(area) ?? area;
            }
            foreach (var (_, visual) in hosted)
            {
                if (!visual.IsRunning || visual.LocalBounds.IsEmpty) continue;
                var area = visual.LocalBounds.Transformed(HostedToLocal(visual));
                bounds = bounds?.Union(area) ?? area;
            }
            return bounds ?? default;
        }
    }

    static Matrix3x2 FlipY => Matrix3x2.CreateScale(1, -1);

    Matrix3x2 FileToLocal => Matrix3x2.CreateTranslation(-shape.Origin) * FlipY * Matrix3x2.CreateScale(UnitsPerPixel);

    RigPose Solved
    {
        get
        {
            if (!poseIsStale) return pose;
            poseIsStale = false;
            pose.Reset();
            foreach (var track in tracks) track.Apply(pose.Offsets, pose.Shown);
            foreach (var (slot, attachment) in chosen) pose.Shown[slot] = attachment;
            foreach (var (bone, pixels) in nudges) pose.Offsets[RigPose.ValueIndex(bone, RigProperty.Move)] += pixels;
            pose.Solve(Skin);
            return pose;
        }
    }

    public bool HasSkin(string skin) => shape.Parts.Exists(part => part.Skin == skin);

    /// <summary>
    /// Whether the slot has the attachment in the current skin, so that it can be shown without a fault being logged.
    /// </summary>
    public bool HasAttachment(string slot, string attachment) => shape.HasAttachment(slot, attachment, Skin);

    /// <summary>Whether the current skin has the bone, so that it can be followed without a fault being logged.</summary>
    public bool HasBone(string name) =>
        shape.Parts.Exists(part => part.Kind == RigPartKind.Bone && part.Name == name && (part.Skin is null || part.Skin == Skin));

    /// <summary>Puts an attachment in a slot, or with null empties it, whatever the animations say, until it is released.</summary>
    public void Show(string slot, string? attachment)
    {
        if (shape.Slot(slot, Caller) is >= 0 and var index) chosen[index] = shape.Attachment(index, attachment, Caller);
        poseIsStale = true;
    }

    /// <summary>
    /// Moves a bone along its parent's axes by SVG pixels, y up, on top of whatever the animations do with it, until it is
    /// nudged again; a pupil that follows the finger is one. Zero gives the bone back to the animations.
    /// </summary>
    public void Nudge(string bone, Vector2 pixels)
    {
        if (shape.Bone(bone, Caller) is >= 0 and var index) nudges[index] = pixels;
        poseIsStale = true;
    }

    /// <summary>
    /// Draws a visual of another node inside the rig, right after everything in a slot or bone, rather than above or below
    /// the whole rig: hair of the code's choosing sits under what the rig draws after the hair. The visual keeps its own
    /// node, place and colour, and shows while it runs.
    /// </summary>
    public void Host(string slotOrBone, Visual visual)
    {
        if (shape.BoneOrSlot(slotOrBone, Caller) < 0
            || (shape.Find(RigPartKind.Slot, slotOrBone) ?? shape.Find(RigPartKind.Bone, slotOrBone)) is not { } part) return;
        var place = shape.PictureEnds[part.Index];
        var at = hosted.FindLastIndex(entry => entry.Place <= place) + 1;
        hosted.Insert(at, (place, visual));
        visual.HostRig = this;
    }

    Matrix3x2 HostedToLocal(Visual visual) =>
        Matrix3x2.Invert(Node.PlaneMatrix, out var fromWorld) ? visual.Node.PlaneMatrix * fromWorld : Matrix3x2.Identity;

    /// <summary>The full name of the attachment in a slot, or null while it is empty.</summary>
    public string? Shown(string slot) => shape.Slot(slot, Caller) is >= 0 and var index ? Solved.Shown[index] : null;

    /// <summary>Multiplies the colours of a slot or bone and of all that is in it.</summary>
    public void Tint(string slotOrBone, Color color)
    {
        if (shape.BoneOrSlot(slotOrBone, Caller) is >= 0 and var index) pose.Tints[index] = color.ToVector();
        poseIsStale = true;
    }

    public BonePose Bone(string name)
    {
        if (shape.Bone(name, Caller) < 0 || shape.Find(RigPartKind.Bone, name, Skin) is not { } bone) return default;
        var toLocal = Solved.Matrices[bone.Index] * FileToLocal;
        return new(Vector2.Transform(bone.Pivot, toLocal), float.RadiansToDegrees(MathF.Atan2(toLocal.M12, toLocal.M11)));
    }

    protected internal override void Draw(Painter painter)
    {
        var toLocal = FileToLocal;
        var next = 0;
        for (var i = 0; i < shape.Pictures.Count; i++)
        {
            next = DrawHosted(painter, next, i);
            var (part, sprite) = shape.Pictures[i];
            var color = Solved.Colors[part.Index];
            if (color.W > 0) painter.Draw(sprite, FlipY * pose.Matrices[part.Index] * toLocal, Color * Color.FromVector(color));
        }
        DrawHosted(painter, next, shape.Pictures.Count);
    }

    /// <summary>Draws the hosted visuals whose place has come, from the one at <paramref name="next"/> on.</summary>
    int DrawHosted(Painter painter, int next, int place)
    {
        if (next >= hosted.Count || hosted[next].Place > place) return next;
        var (own, alpha) = (painter.Matrix, painter.Alpha);
        for (; next < hosted.Count && hosted[next].Place <= place; next++)
        {
            var visual = hosted[next].Visual;
            if (!visual.IsRunning || visual.Alpha <= 0 || visual.Opacity <= 0) continue;
            (painter.Matrix, painter.Alpha) = (HostedToLocal(visual) * own, alpha * visual.Opacity);
            visual.Draw(painter);
        }
        (painter.Matrix, painter.Alpha) = (own, alpha);
        return next;
    }

    protected internal override void Prepare(Warmup warmup)
    {
        var setup = new RigPose(shape);
        setup.Solve(Skin);
        foreach (var (part, sprite) in shape.Pictures)
        {
            var matrix = setup.Matrices[part.Index];
            warmup.Need(sprite, MathF.Max(float.Hypot(matrix.M11, matrix.M12), float.Hypot(matrix.M21, matrix.M22)));
        }
    }

    protected override void OnCreated()
    {
        if (StartsWith is not null && !IsDirected && Current() is null) Play(StartsWith, loop: true);
    }

    protected override void Animate()
    {
        if (!IsDirected) Advance((RealTime ? Clock.RealDelta : Clock.Delta) * Speed);
    }
}
