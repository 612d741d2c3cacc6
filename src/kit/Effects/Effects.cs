namespace Quillora.Kit;

/// <summary>Celebrations and puffs, for the world or a canvas. Each plays whenever its node is shown, also in a paused game.</summary>
public static class Effects
{
    static Color[] PartyColours => [Ramp.Red.Base, Ramp.Gold.Base, Ramp.Leaf.Base, Ramp.Sky.Base, Ramp.Violet.Base, Ramp.Pink.Base];

    /// <summary>A party popper, fired upwards. Turn the node to aim it.</summary>
    public static Node Confetti(int count = 70)
    {
        var paper = Paper();
        (paper.Burst, paper.Direction, paper.Speed, paper.Lifetime) = (count, (55, 125), (700, 2500), (1.8f, 2.8f));
        (paper.Gravity, paper.Drag) = (900, 2.8f);
        return new Node("Confetti", paper);
    }

    /// <summary>Confetti without end. Put it just above the top of the screen.</summary>
    public static Node ConfettiRain(float width = Screen.LongSide, float height = Screen.ShortSide)
    {
        const float Slowest = 260;
        var paper = Paper();
        (paper.Rate, paper.Loop, paper.Area, paper.Direction) = (width / 90, true, new Vector2(width, 0), (255, 285));
        (paper.Speed, paper.Lifetime, paper.FadeOut) = ((Slowest, 400), height / Slowest, 0.1f);
        return new Node("ConfettiRain", paper);
    }

    public static Node Sparkles(int count = 14) => new("Sparkles", new Particles("kit/effects#sparkle")
    {
        Colors = [Color.White, Ramp.Gold.Light, Ramp.Gold.Base],
        Burst = count,
        Speed = (200, 620),
        Drag = 4,
        Lifetime = (0.5f, 0.9f),
        Scale = (0.5f, 1.1f),
        EndScale = 0.2f,
        Spin = (-120, 120),
        UsesRealTime = true,
    });

    /// <summary>Glints that come and go within a box, for as long as the node is shown.</summary>
    public static Node Twinkles(float width, float height, float perSecond = 4) => new("Twinkles", new Particles("kit/effects#sparkle")
    {
        Colors = [Color.White, Ramp.Gold.Light],
        Rate = perSecond,
        Loop = true,
        Prewarm = true,
        Area = new Vector2(width, height),
        Speed = (0, 14),
        Lifetime = (0.9f, 1.6f),
        Scale = (0.35f, 0.85f),
        EndScale = 0.4f,
        PopIn = 0.45f,
        Spin = (-30, 30),
        UsesRealTime = true,
    });

    public static Node Stars(int count = 10) => new("Stars", new Particles("kit/effects#star")
    {
        Burst = count,
        Speed = (450, 850),
        Drag = 2.5f,
        Gravity = 700,
        Lifetime = (0.7f, 1.1f),
        Scale = (0.5f, 1),
        EndScale = 0.5f,
        Angle = (0, 72),
        Spin = (-260, 260),
        UsesRealTime = true,
    });

    /// <summary>A puff of cloud, for something that appears or vanishes.</summary>
    public static Node Poof(int count = 10) => new("Poof", new Particles("kit/effects#poof")
    {
        Burst = count,
        Radius = (10, 36),
        Speed = (180, 400),
        Drag = 5,
        Gravity = -160,
        Lifetime = (0.45f, 0.7f),
        Scale = (0.8f, 1.35f),
        EndScale = 0.35f,
        Angle = (-30, 30),
        Spin = (-70, 70),
        PopIn = 0.18f,
        UsesRealTime = true,
    });

    /// <summary>A soft light, 256 pixels across, that breathes.</summary>
    public static Node Glow(Color? colour = null) => Light("kit/effects#glow", colour).Pulsing(0.1f, 2).Unpausable();

    /// <summary>Slowly turning rays, 800 pixels across, to stand behind a prize.</summary>
    public static Node Rays(Color? colour = null) => Light("kit/effects#rays", colour).Spinning().Unpausable();

    extension(Node effect)
    {
        /// <summary>Plays a new effect once at a place in the world, or of the canvas that the parent is in, and then removes it.</summary>
        public Node PlayAt(Vector3 position, Node? parent = null)
        {
            effect.Get<Particles>().DestroyWhenDone = true;
            Stage.Add(effect, parent).Position = position;
            return effect;
        }

        /// <summary>Makes the effect wait for <see cref="Particles.Play"/>.</summary>
        public Node Waiting(out Particles particles)
        {
            particles = effect.Get<Particles>();
            particles.PlayOnEnable = false;
            return effect;
        }
    }

    static Node Light(Sprite picture, Color? colour) => new(picture.Name, new SpriteView(picture) { Color = colour ?? Ramp.Gold.Light });

    static Particles Paper() => new("kit/effects#confetti", "kit/effects#confetti", "kit/effects#streamer", "kit/effects#confetti-star")
    {
        Colors = PartyColours,
        Scale = (0.7f, 1.15f),
        Angle = (0, 360),
        Spin = (-200, 200),
        Flutter = (0.5f, 1.6f),
        PopIn = 0.03f,
        FadeOut = 0.2f,
        UsesRealTime = true,
    };
}
