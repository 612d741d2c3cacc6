namespace Quillora.Engine;

public sealed partial class Node
{
    // For a node with a UI rectangle this is measured from its anchor, otherwise from the parent's origin.
    Vector3 offset;
    Vector3 angles;
    Vector3 scale = Vector3.One;
    Matrix4x4 world;
    bool worldIsStale = true;
    UiRect? rect;

    /// <summary>The node's rectangle in a canvas. Asking for it gives the node one: centred and of no size.</summary>
    public UiRect Rect => rect ??= new UiRect(this);

    public bool HasRect => rect is not null;

    public Vector3 LocalPosition
    {
        get => rect is null ? offset : offset + new Vector3(rect.AnchorPoint, 0);
        set => Offset = rect is null ? value : value - new Vector3(rect.AnchorPoint, 0);
    }

    public Vector3 LocalScale
    {
        get => scale;
        set => Change(ref scale, value);
    }

    /// <summary>Degrees about x, y and z. They read back as they were set, within 0 to 360.</summary>
    public Vector3 LocalAngles
    {
        get => angles;
        set => Change(ref angles, new Vector3(Maths.Wrap(value.X, 360), Maths.Wrap(value.Y, 360), Maths.Wrap(value.Z, 360)));
    }

    /// <summary>The local turn in the picture's plane, in degrees counter-clockwise.</summary>
    public float Angle
    {
        get => angles.Z;
        set => LocalAngles = angles with { Z = value };
    }

    /// <summary>The place in the world. In an overlay canvas the world's units are screen pixels.</summary>
    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    /// <summary>The world position in the picture's plane. Setting it keeps the depth.</summary>
    public Vector2 XY
    {
        get => Position.XY;
        set => Position = new Vector3(value, Position.Z);
    }

    public Vector2 LocalXY
    {
        get => LocalPosition.XY;
        set => LocalPosition = new Vector3(value, offset.Z);
    }

    public float X
    {
        get => Position.X;
        set => Position = Position with { X = value };
    }

    public float Y
    {
        get => Position.Y;
        set => Position = Position with { Y = value };
    }

    public float LocalX
    {
        get => LocalPosition.X;
        set => LocalPosition = LocalPosition with { X = value };
    }

    public float LocalY
    {
        get => LocalPosition.Y;
        set => LocalPosition = LocalPosition with { Y = value };
    }

    public Vector3 WorldScale => Parent is null ? scale : Parent.WorldScale * scale;

    public float WorldAngle
    {
        get => Parent is null ? Angle : Maths.Wrap(Parent.WorldAngle + Parent.Handedness * Angle, 360);
        set => Angle = Parent is null ? value : Parent.Handedness * (value - Parent.WorldAngle);
    }

    public Matrix4x4 WorldMatrix
    {
        get
        {
            if (!worldIsStale) return world;
            world = Parent is null ? LocalMatrix() : LocalMatrix() * Parent.WorldMatrix;
            worldIsStale = false;
            return world;
        }
    }

    /// <summary>From local to world, flattened into the picture's plane: a turn about x or y foreshortens.</summary>
    public Matrix3x2 PlaneMatrix
    {
        get
        {
            var m = WorldMatrix;
            return new Matrix3x2(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);
        }
    }

    internal Vector3 Offset
    {
        get => offset;
        set => Change(ref offset, value);
    }

    float Handedness => PlaneMatrix.GetDeterminant() < 0 ? -1 : 1;

    /// <summary>Sets the same scale on all three axes.</summary>
    public void SetScale(float uniform) => LocalScale = new Vector3(uniform);

    public Vector3 ToWorld(Vector3 local) => Vector3.Transform(local, WorldMatrix);

    public Vector2 ToWorld(Vector2 local) => Vector2.Transform(local, PlaneMatrix);

    public Vector2 ToLocal(Vector2 point) =>
        Matrix3x2.Invert(PlaneMatrix, out var inverse) ? Vector2.Transform(point, inverse) : Vector2.Zero;

    public Vector3 ToLocal(Vector3 point)
    {
        var m = WorldMatrix;
        return new Vector3(ToLocal(point.XY), MathF.Abs(m.M33) < 1e-6f ? 0 : (point.Z - m.M43) / m.M33);
    }

    internal void PoseChanged()
    {
        // Reading a matrix freshens every ancestor's, so below a stale node all is stale already.
        if (worldIsStale) return;
        worldIsStale = true;
        foreach (var child in children) child.PoseChanged();
    }

    void Change(ref Vector3 part, Vector3 value)
    {
        if (part == value) return;
        part = value;
        PoseChanged();
    }

    Matrix4x4 LocalMatrix()
    {
        var local = Matrix4x4.CreateScale(scale);
        if (angles.Z != 0) local *= Matrix4x4.CreateRotationZ(angles.Z * Maths.ToRadians);
        if (angles.X != 0) local *= Matrix4x4.CreateRotationX(angles.X * Maths.ToRadians);
        if (angles.Y != 0) local *= Matrix4x4.CreateRotationY(angles.Y * Maths.ToRadians);
        local.Translation = LocalPosition;
        return local;
    }

    (Vector3 Position, float Angle, Vector3 Scale) CaptureWorldPose() => (Position, WorldAngle, WorldScale);

    void RestoreWorldPose((Vector3 Position, float Angle, Vector3 Scale) pose)
    {
        var outer = Parent?.WorldScale ?? Vector3.One;
        Position = pose.Position;
        WorldAngle = pose.Angle;
        LocalScale = new Vector3(
            outer.X == 0 ? scale.X : pose.Scale.X / outer.X,
            outer.Y == 0 ? scale.Y : pose.Scale.Y / outer.Y,
            outer.Z == 0 ? scale.Z : pose.Scale.Z / outer.Z);
    }
}
