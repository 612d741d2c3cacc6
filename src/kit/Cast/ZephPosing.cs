namespace Quillora.Kit;

/// <summary>Shorthands for posing Captain Zeph above the hips. The arm helpers fit Bixo too.</summary>
public static class ZephPosing
{
    /// <summary>Poses the arm nearer the viewer by keys of <c>(time, shoulder, elbow)</c>; positive swings forward.</summary>
    public static RigAnimation NearArm(this RigAnimation animation, params Keyframe[] keys) => animation.Arm("near", keys);

    /// <inheritdoc cref="NearArm"/>
    public static RigAnimation FarArm(this RigAnimation animation, params Keyframe[] keys) => animation.Arm("far", keys);

    /// <summary>Throws both arms up, shrugging and stretching to clear his big head, by keys of <c>(time, 0 to 1)</c>.</summary>
    public static RigAnimation ArmsUp(this RigAnimation animation, params (double Time, double Amount)[] keys)
    {
        Keyframe[] Scaled(double x, double y, double rest = 0) =>
            [.. keys.Select(key => (Keyframe)(key.Time, rest + x * key.Amount, rest + y * key.Amount))];

        return animation
            .NearArm(Scaled(-96, -38)).Move("arm-near", Scaled(-10, 20)).Scale("arm-near", Scaled(0.1, 0.3, rest: 1))
            .FarArm(Scaled(106, 8)).Move("arm-far", Scaled(6, 20)).Scale("arm-far", Scaled(0.1, 0.3, rest: 1));
    }

    public static RigAnimation Face(this RigAnimation animation, string eyes, string mouth) =>
        animation.Show("eyes", eyes).Show("mouth", mouth);

    public static RigAnimation Hands(this RigAnimation animation, string near, string far) =>
        animation.Show("hand-near", near).Show("hand-far", far);

    /// <summary>Slants the brows and droops the ears, by keys of <c>(time, 0 to 1)</c>. Below 0 he perks up.</summary>
    public static RigAnimation Droop(this RigAnimation animation, params (double Time, double Amount)[] keys)
    {
        Keyframe[] Scaled(double degrees) => [.. keys.Select(key => (Keyframe)(key.Time, degrees * key.Amount))];

        return animation
            .Turn("ear-near", Scaled(26)).Turn("ear-far", Scaled(-26))
            .Turn("brow-near", Scaled(20)).Turn("brow-far", Scaled(-20));
    }

    /// <summary>Lets ears, tail, scarf and hats trail behind a motion that repeats <paramref name="cycles"/> times.</summary>
    public static RigAnimation Trailing(this RigAnimation animation, double cycles, double strength = 1) => animation
        .Sway("tail", 5 * strength, cycles, 0.2).Breathe("tail", 0, 0.015 * strength, cycles, 0.35)
        .Sway("ear-near", 2.5 * strength, cycles, 0.25).Sway("ear-far", -2.5 * strength, cycles, 0.3)
        .Sway(["scarf-tail", "scarf-tip"], 7 * strength, cycles, 0.18).Sway("scarf-front", 3.5 * strength, cycles, 0.3)
        .Sway("cape", 2 * strength, cycles, 0.25).Sway("tuft", 3 * strength, cycles, 0.3)
        .Sway("bobble", 8 * strength, cycles, 0.35);

    /// <summary>Blows the scarf and cape up behind him.</summary>
    public static RigAnimation InWind(this RigAnimation animation, double degrees) =>
        animation.Hold("scarf-tail", -degrees * 0.6).Hold("cape", -degrees).Hold("scarf-front", -degrees * 0.6);

    static RigAnimation Arm(this RigAnimation animation, string side, Keyframe[] keys) => animation
        .Turn($"arm-{side}", [.. keys.Select(key => key with { Value = new(key.Value.X) })])
        .Turn($"forearm-{side}", [.. keys.Select(key => key with { Value = new(key.Value.Y) })]);
}
