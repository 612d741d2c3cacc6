namespace OttoAndOla;

/// <summary>
/// The six players of the park's band, one drawing with a skin for each, named after the instrument that the player plays.
/// They stand facing the viewer with empty hands, feet on the origin; in "playing" the instrument is in their hands and
/// the tune goes on, so queue it looping.
/// </summary>
public static class Musician
{
    const string Picture = "adventure/dogshowthief/musician";

    /// <summary>The node scale that makes a player about 3 units tall.</summary>
    public const float Scale = 0.54f;

    public static readonly string[] Instruments = ["bongo", "cymbal", "cello", "guitar", "trumpet", "violin"];

    public static Rig Rig(string instrument) => new(Picture, [Idle, Playing(instrument)]) { StartsWith = "idle", Skin = instrument };

    static readonly RigAnimation Idle = new RigAnimation("idle", 3.2)
        .Breathe("body", 0.01, 0.02, 2).Sway("head", 2, 1, 0.2).Hold("arm-near", -6).Hold("arm-far", 6)
        .Sway("arm-near", -2.5, 1, 0.1).Sway("arm-far", 2.5, 1, 0.1)
        .Blink("face", "closed", 1.1, 2.6);

    /// <summary>How far each arm turns from hanging down to hold the instrument, in degrees.</summary>
    static (double Near, double Far) Hold(string instrument) => instrument switch
    {
        "bongo" => (29, -24),
        "cymbal" => (74, -16),
        "cello" => (46, -19),
        "guitar" => (9, -25),
        "trumpet" => (100, 0),
        "violin" => (99, 10),
        _ => (0, 0),
    };

    /// <summary>A loop of 1.5 s: the instrument in the hands, the arms at work to the beat, the head nodding along.</summary>
    public static RigAnimation Playing(string instrument)
    {
        var (near, far) = Hold(instrument);
        var playing = new RigAnimation("playing", 1.5).Show("held", "on").Hold("arm-near", near).Hold("arm-far", far)
            .Bob("root", 0, 5, 4).Sway("head", 4, 2, 0.1).Show("face", (0, "happy"), (0.75, "closed"), (0.9, "happy"));
        return instrument switch
        {
            "bongo" => playing.Sway("arm-near", 9, 6).Sway("arm-far", 9, 6, 0.5),
            // A turn adds to the hold, so the strokes are keyed from the held angle.
            "cymbal" => playing.Turn("arm-near", (0, 0), (0.3, 22), (0.375, -4), (0.75, 0), (1.05, 22), (1.125, -4), (1.5, 0)),
            "cello" => playing.Sway("arm-far", 12, 2).Sway("body", 2, 2, 0.2),
            "guitar" => playing.Sway("arm-far", 10, 6).Sway("arm-near", 3, 2),
            "trumpet" => playing.Sway("body", 3, 2).Turn("head", (0, 6), (0.75, 9), (1.5, 6)),
            "violin" => playing.Sway("arm-far", 11, 2).Turn("head", (0, -6), (0.75, -8), (1.5, -6)),
            _ => playing,
        };
    }
}
