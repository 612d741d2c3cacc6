namespace OttoAndOla;

/// <summary>The library's culprit: a raccoon with a mask and a ringed tail, who only wanted stories. Faces the viewer.</summary>
static class Raccoon
{
    const string Picture = "adventure/libraryvandal/story/raccoon";

    static readonly RigAnimation Idle = new RigAnimation("idle", 3).Sway("tail", 10, 1).Breathe("body", 0.01, 0.02, 2)
        .Sway("head", 3, 1, 0.2).Blink("eyes", "closed", 1.1, 2.6);

    /// <summary>Bobs the head over a book in its paws.</summary>
    static readonly RigAnimation Read = new RigAnimation("read", 2.4).Show("book", "on").Move("paws", (0, 0, 10)).Sway("tail", 6, 1)
        .Turn("head", (0, 4), (1.2, -4), (2.4, 4)).Show("eyes", "down").Blink("eyes", "closed", 1.6);

    /// <summary>Freezes with its eyes wide, then sits up tall.</summary>
    static readonly RigAnimation Startle = new RigAnimation("startle", 0.8).Scale("root", (0.1, 1.1, 0.9), (0.3, 0.92, 1.12), (0.8, 1))
        .Turn("tail", (0.1, 0), (0.3, 30), (0.8, 10)).Show("eyes", "open");

    static readonly RigAnimation Hop = new RigAnimation("hop", 0.6).Move("root", (0.1, 0, -6), (0.3, 0, 60), (0.5, 0, -4), (0.6, 0, 0))
        .Scale("root", (0.1, 1.1, 0.9), (0.25, 0.94, 1.08), (0.5, 1.08, 0.92), (0.6, 1)).Turn("tail", (0.3, -20), (0.6, 0))
        .Show("eyes", "happy");

    public static Node Create(string startsWith = "idle") => new("Raccoon", new Rig(Picture, [Idle, Read, Startle, Hop]) { StartsWith = startsWith });
}
