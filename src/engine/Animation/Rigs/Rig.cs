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

    /// <summary>The layers that draw some of its bones in its place.</summary>
    readonly List<RigLayer> layers = [];

    RigLayer?[]? layerOfPart;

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

    protected internal override void Draw(Painter painter) => DrawParts(painter, layer: null, Color);

    /// <summary>The pictures of a layer's bones, or with none those that no layer takes.</summary>
    internal void DrawParts(Painter painter, RigLayer? layer, Color color)
    {
        var toLocal = FileToLocal;
        foreach (var (part, sprite) in shape.Pictures)
        {
            var own = Solved.Colors[part.Index];
            if (own.W > 0 && LayerOf(part) == layer) painter.Draw(sprite, FlipY * pose.Matrices[part.Index] * toLocal, color * Color.FromVector(own));
        }
    }

    internal void Take(RigLayer layer)
    {
        foreach (var bone in layer.Bones) shape.Bone(bone, nameof(RigLayer));
        if (!layers.Contains(layer)) layers.Add(layer);
        MapLayers();
    }

    internal void Release(RigLayer layer)
    {
        layers.Remove(layer);
        MapLayers();
    }

    // Which layer draws each part: the one that holds the part's nearest bone that any layer names.
    void MapLayers()
    {
        layerOfPart = layers.Count == 0 ? null : new RigLayer?[shape.Parts.Count];
        if (layerOfPart is null) return;
        foreach (var part in shape.Parts)
        {
            var named = part.Kind == RigPartKind.Bone ? layers.Find(layer => layer.Bones.Contains(part.Name)) : null;
            layerOfPart[part.Index] = named ?? (part.Parent is { } parent ? layerOfPart[parent.Index] : null);
        }
    }

    RigLayer? LayerOf(RigPart part) => layerOfPart?[part.Index];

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
