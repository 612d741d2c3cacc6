/*
 * Describes the run's particle effects and the stories' firework. All pairs each effect's id with
 * a template that makes a fresh node, and draws on Spray, Debris, Puff and RisingRainbow for
 * single bursts. Dust, Glitter and Slipstream loop instead and are hung on the hero as trails.
 * Nothing made from the table plays by itself: whoever takes an effect must start it.
 */
using static rooftoprunner.ParticlePlayer;

namespace rooftoprunner;

/// <summary>The run's particle effects.</summary>
static class Bursts
{
    const string Sparkle = "kit/effects#sparkle";
    const string Star = "kit/effects#star";
    const string Poof = "kit/effects#poof";

    /// <summary>
    /// Builds a new array at every read, so no two effects share one.
    /// </summary>
    static Color[] Rainbow => [Ramp.Red.Light, Ramp.Gold.Base, Ramp.Leaf.Light, Ramp.Sky.Base, Ramp.Violet.Light];

    /// <summary>
    /// The table holds functions, not particles, since every node made from a template needs
    /// particles of its own. An id may be listed once, as ToDictionary throws on a duplicate, and
    /// an id that is left out has no entry to look up.
    /// </summary>
    public static Dictionary<AllParticles, Template> All() => new (AllParticles Id, Func<Particles> Make)[]
    {
        (AllParticles.magnetCollect, () => Spray(16, 700, [Ramp.Red.Light, Color.White], Sparkle)),
        (AllParticles.flyCollect, () => Spray(16, 700, [Ramp.Sky.Light, Color.White], Sparkle, Poof)),
        (AllParticles.invincibleCollect, () => Spray(14, 800, [], Star, Sparkle)),
        (AllParticles.heartCollect, () => Spray(10, 600, [], Art.At("pickups#small-heart"))),
        (AllParticles.sandwitchCollect, RisingRainbow),
        (AllParticles.sandwichCollideEffect, () => Spray(20, 1000, [], Star, Sparkle)),
        (AllParticles.woddenBlock, () => Debris(14, Art.At("pickups#plank"), Art.At("pickups#plank"), Poof)),
        (AllParticles.acBlast, () => Spray(10, 500, [], Poof)),
        (AllParticles.singleJumpEffect, () => Puff((0, 180))),
        (AllParticles.doubleJumpEffect, () => Spray(9, 520, Rainbow, Sparkle)),
        (AllParticles.obstacleSparkEffect, () => Debris(12, Art.At("pickups#bolt"), Sparkle, Poof)),
        (AllParticles.enemyHitEffect, () => Spray(8, 620, [], Star, Poof)),
        (AllParticles.candyCollect, () => Spray(6, 420, [Color.White, Ramp.Gold.Light, Ramp.Pink.Light], Sparkle)),
    }.ToDictionary(effect => effect.Id, effect => new Template($"{effect.Id}", () =>
    {
        var particles = effect.Make();
        // Set here for the whole table, so a new maker need not remember it.
        particles.PlayOnEnable = false;
        return new Node("Effect", particles);
    }));

    /// <summary>
    /// At 11 a second living 0.45 s at most, about five puffs are in the air at once. It waits to
    /// be started, as does Glitter.
    /// </summary>
    public static Particles Dust() => new(Poof)
    {
        Rate = 11,
        Loop = true,
        PlayOnEnable = false,
        LeftBehind = true,
        Direction = (100, 170),
        Speed = (40, 110),
        Lifetime = (0.3f, 0.45f),
        Scale = (0.25f, 0.42f),
        EndScale = 0.4f,
    };

    public static Particles Glitter() => new(Sparkle)
    {
        Colors = Rainbow,
        Rate = 40,
        Loop = true,
        PlayOnEnable = false,
        LeftBehind = true,
        Direction = (80, 160),
        Speed = (150, 420),
        Gravity = 500,
        Lifetime = (0.5f, 0.8f),
        Scale = (0.4f, 0.9f),
        EndScale = 0.3f,
    };

    /// <summary>
    /// The streaks have no speed of their own: they stay where they were let out, and the hero's
    /// flight draws them into a trail. At his fly speed of 11 and a life of 0.4 s it is about 4.4
    /// units long. Unlike Dust and Glitter it does not turn PlayOnEnable off; HeroNode keeps its
    /// node hidden instead.
    /// </summary>
    public static Particles Slipstream() => new(Art.Of("pickups#streak"))
    {
        Colors = Rainbow,
        Rate = 36,
        Loop = true,
        LeftBehind = true,
        Area = new Vector2(20, 110),
        Speed = 0,
        Lifetime = 0.4f,
        Scale = (0.8f, 1.5f),
        EndScale = 0.3f,
    };

    /// <summary>
    /// Listing the colour twice beside one white weights the mix towards it. The loop of 1.7 s
    /// outlasts the longest spark, 1.4 s, so one burst has died away before the next.
    /// </summary>
    public static Particles Firework(Color colour) => new(Sparkle)
    {
        Colors = [colour, colour, Color.White],
        Burst = 36,
        Loop = true,
        Duration = 1.7f,
        Speed = (380, 620),
        Drag = 2.6f,
        Gravity = 90,
        Lifetime = (1, 1.4f),
        Scale = (0.5f, 0.9f),
        EndScale = 0.3f,
    };

    /// <summary>
    /// The given speed is the upper limit and half of it the lower, so 700 gives sparks between 350
    /// and 700. The strong drag then slows them within their short life.
    /// </summary>
    static Particles Spray(int count, float speed, Color[] colours, params Sprite[] pictures) => new(pictures)
    {
        Colors = colours,
        Burst = count,
        Duration = 0.05f,
        Speed = (speed / 2, speed),
        Drag = 4,
        Lifetime = (0.35f, 0.6f),
        Scale = (0.5f, 1),
        EndScale = 0.3f,
        Spin = (-160, 160),
        SortingOrder = (int)SortingLayer.Effects,
    };

    /// <summary>
    /// Pieces start scattered over an area of 100 by 140, not from a point, and heavy gravity pulls
    /// them down. A picture passed twice, like the plank, takes two of the places in the list.
    /// </summary>
    static Particles Debris(int count, params Sprite[] pictures) => new(pictures)
    {
        Burst = count,
        Duration = 0.05f,
        Area = new Vector2(100, 140),
        Direction = (10, 100),
        Speed = (600, 1500),
        Gravity = 2600,
        Lifetime = (0.6f, 0.9f),
        Scale = (0.8f, 1.2f),
        Angle = (0, 360),
        Spin = (-500, 500),
        SortingOrder = (int)SortingLayer.Effects,
    };

    /// <summary>
    /// The direction is a range: the single jump passes 0 to 180.
    /// </summary>
    static Particles Puff(Spread direction) => new(Poof)
    {
        Burst = 6,
        Duration = 0.05f,
        Direction = direction,
        Speed = (150, 300),
        Drag = 5,
        Lifetime = (0.3f, 0.45f),
        Scale = (0.4f, 0.6f),
        EndScale = 0.4f,
        SortingOrder = (int)SortingLayer.Effects,
    };

    // It spans the hero, who dances just short of the sandwich's stand.
    static Particles RisingRainbow() => new(Art.Of("pickups#rainbow").Pivoted(0.69f, 0.03f))
    {
        Burst = 1,
        Duration = 0.05f,
        Speed = 0,
        Lifetime = 2.8f,
        Scale = 1.25f,
        PopIn = 0.14f,
        FadeOut = 0.15f,
        SortingOrder = (int)SortingLayer.Obstacles - 1,
    };
}
