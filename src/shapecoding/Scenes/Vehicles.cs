/*
 * Assembles the rocket and the car out of art pieces, looping clips and a passenger node. The
 * WithZeph methods place and scale the captain and hand him to FlyingRocket or FlyingCar, which
 * take any node in that place. Offsets are relative to the vehicle's own origin.
 */
namespace CodingGame;

/// <summary>The rocket and the car in flight, for a canvas or a story. Both have their origin where they would touch the ground.</summary>
static class Vehicles
{
    public static Node RocketWithZeph() => FlyingRocket(Porthole(CaptainZeph.Create("idle-happy").At(-3, -112).Scaled(0.21f)));

    public static Node CarWithZeph() => FlyingCar(CaptainZeph.Create("wave").At(-6, 104).Scaled(0.43f));

    public static Node BixoAtTheWindow() => Porthole(Bixo.Create("wave").At(-6, -84).Scaled(0.38f));

    /// <summary>
    /// The second leg is the same art mirrored by an x scale of -1.
    /// </summary>
    public static Node RocketLegs() => new("Legs", Art.Of("rocket#leg"), Art.Of("rocket#leg").Scaled(-1, 1));

    public static Node FlyingRocket(Node porthole) => new("FlyingRocket",
        new Node("Exhaust", Smoke()).At(0, -120),
        Art.Of("rocket#flame", 0, new ClipPlayer(new Clip("Flicker", 0.22).Looping().Breathe(-0.06, 0.16))).At(0, 44),
        Art.Of("rocket#whole"),
        porthole);

    /// <summary>
    /// The blades narrow from full width to 0.2 at 0.12 seconds and are back at 1 by 0.24, so the
    /// loop has no jump.
    /// </summary>
    public static Node FlyingCar(Node driver) => new("FlyingCar",
        driver,
        Art.Of("car#flyer"),
        Art.Of("car#blades", 0, new ClipPlayer(new Clip("Whirl", 0.24).Looping().Scale((0, 1, 1), (0.12, 0.2, 1), (0.24, 1, 1)))).At(-156, 444));

    public static Particles Smoke() => new("kit/effects#poof")
    {
        Rate = 16,
        Loop = true,
        LeftBehind = true,
        Direction = (240, 300),
        Speed = (120, 320),
        Drag = 1.5f,
        Lifetime = (0.6f, 1),
        Scale = (0.7f, 1.3f),
        EndScale = 1.5f,
        Spin = (-60, 60),
    };

    /// <summary>
    /// The corner radius of 50 is half the side of 100, which makes the clipped window a circle.
    /// </summary>
    static Node Porthole(Node passenger) =>
        new Node("Porthole", new Clipper { CornerRadius = 50 }, Ui.Box(Ramp.Sky.Light, 50).Stretched(), passenger).Sized(100, 100).At(0, 448);
}
