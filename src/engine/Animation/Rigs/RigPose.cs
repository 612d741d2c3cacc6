namespace Quillora.Engine;

/// <summary>Where each part of one rig is, whether it shows and in what colour, in the SVG file's coordinates.</summary>
sealed class RigPose(RigShape shape)
{
    public const int ValuesPerName = (int)RigProperty.Fade + 1;

    /// <summary>Offsets from the setup pose, at <see cref="ValueIndex"/>.</summary>
    public Vector2[] Offsets { get; } = new Vector2[shape.NameCount * ValuesPerName];

    /// <summary>The attachment in each slot, by name index.</summary>
    public string?[] Shown { get; } = new string?[shape.NameCount];

    /// <summary>By name index.</summary>
    public Vector4[] Tints { get; } = [.. Enumerable.Repeat(Vector4.One, shape.NameCount)];

    /// <summary>From each part's coordinates to the file's.</summary>
    public Matrix3x2[] Matrices { get; } = new Matrix3x2[shape.Parts.Count];

    /// <summary>Each part's tint, with its parents' and with fading. A part that does not show has no alpha.</summary>
    public Vector4[] Colors { get; } = new Vector4[shape.Parts.Count];

    public static int ValueIndex(int name, RigProperty property) => name * ValuesPerName + (int)property;

    public void Reset()
    {
        Array.Clear(Offsets);
        shape.SetupAttachments.CopyTo(Shown, 0);
    }

    /// <summary>Works out the matrices and colours from the offsets, attachments and tints.</summary>
    public void Solve(string? skin)
    {
        foreach (var part in shape.Parts)
        {
            var local = part.Kind == RigPartKind.Bone ? Posed(part) : part.Setup;
            Matrices[part.Index] = part.Parent is null ? local : local * Matrices[part.Parent.Index];

            var color = part.Parent is null ? Vector4.One : Colors[part.Parent.Index];
            if (part.Kind is RigPartKind.Bone or RigPartKind.Slot)
            {
                color *= Tints[part.NameIndex];
                color.W *= Math.Clamp(1 + Offset(part, RigProperty.Fade).X, 0, 1);
            }
            Colors[part.Index] = Shows(part) && part.IsIn(skin) ? color : Vector4.Zero;
        }
    }

    bool Shows(RigPart part) => part.Kind switch
    {
        RigPartKind.Attachment => Shown[part.Parent!.NameIndex] == part.Name,
        RigPartKind.Slot => Shown[part.NameIndex] is not null || (part.HasAttachments && !part.Hidden),
        _ => !part.Hidden,
    };

    // The file's y points down, so turns and rises change sign.
    Matrix3x2 Posed(RigPart bone)
    {
        var move = Offset(bone, RigProperty.Move);
        var turn = float.DegreesToRadians(-Offset(bone, RigProperty.Turn).X);
        var matrix = Matrix3x2.CreateScale(Vector2.One + Offset(bone, RigProperty.Scale), bone.Pivot)
            * bone.Setup
            * Matrix3x2.CreateRotation(turn, Vector2.Transform(bone.Pivot, bone.Setup));
        matrix.Translation += new Vector2(move.X, -move.Y);
        return matrix;
    }

    Vector2 Offset(RigPart part, RigProperty property) => Offsets[ValueIndex(part.NameIndex, property)];
}
