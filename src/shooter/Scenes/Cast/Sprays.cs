/*
 * Builds the particle effects, rings and small animated pictures that the cast and the playfield
 * use. Some come back as plain nodes, made afresh through templates when something is hit. Others
 * are built into an invader or a ship and also hand out their particles or rig, so that the owner
 * can set them off again and again. Colours come from the caller's ramp where one effect serves
 * several owners.
 */
namespace CometBlaster;

/// <summary>The splashes and sparkles of play. Those that hand out their particles wait to be played.</summary>
static class Sprays
{
    const string Droplet = "shooter/play#droplet";
    const string Sparkle = "kit/effects#sparkle";

    static readonly Color[] GloopColours = [Ramp.Leaf.Base, Ramp.Pink.Base, Ramp.Sky.Base, Ramp.Gold.Base, Ramp.Violet.Light];
    /// <summary>
    /// Stays opaque for the first half of the climb and then fades, reaching zero just as the
    /// movement ends.
    /// </summary>
    static readonly Clip Rise = new Clip("Rise", 0.7).Move((0, 0.35, 0.1), (0.7, 0.5, 0.75, Ease.OutCubic)).Fade((0.35, 1), (0.7, 0));

    /// <summary>It is made above the gloop that bursts, and reaches back down to it.</summary>
    public static Node Burst() => new Node("Burst", new Node("Drops", new Particles(Droplet, Droplet, Sparkle)
    {
        Colors = GloopColours,
        Burst = 16,
        Radius = (5, 35),
        Speed = (160, 420),
        Drag = 2.5f,
        Gravity = 420,
        Lifetime = (0.5f, 0.9f),
        Scale = (0.45f, 0.9f),
        EndScale = 0.4f,
    }).At(0, -0.5f)).Ordered(DrawOrder.Effects);

    /// <summary>
    /// With a count of 1 the rate in Rings comes to (1 - 1) / 0.3 = 0, so the opening burst gives
    /// the single ring.
    /// </summary>
    public static Node Ring() => Rings(count: 1, seconds: 0.5f, scale: 0.15f, growth: 5).Ordered(DrawOrder.Effects);

    public static Node MinusOne() => new("MinusOne", SpriteView.Of("shooter/play#minus-one", DrawOrder.Effects, new ClipPlayer(Rise)));

    /// <summary>
    /// Takes its colour as an argument, so a Template needs a lambda around it: pink for hits on
    /// invaders, teal for the shield.
    /// </summary>
    public static Node Strike(Ramp colour) => new Node("Strike", new Particles(Droplet, Sparkle)
    {
        Colors = [colour.Base, colour.Light],
        Burst = 8,
        Speed = (100, 260),
        Drag = 4,
        Lifetime = (0.3f, 0.5f),
        Scale = (0.35f, 0.6f),
    }).Ordered(DrawOrder.Effects);

    /// <summary>
    /// Three rings make a rate of 2 / 0.3, about 6.7 a second: one bursts at once and two follow at
    /// about 0.15 and 0.3 seconds. The emission lasts 0.32 seconds, just long enough to include the
    /// last.
    /// </summary>
    public static Node WinWave() => new Node("WinWave",
        Rings(count: 3, seconds: 0.7f, scale: 0.4f, growth: 9),
        new Node("Stars", new Particles("kit/effects#star")
        {
            Burst = 26,
            Direction = (55, 125),
            Speed = (500, 1300),
            Drag = 0.8f,
            Lifetime = (0.7f, 1),
            Scale = (0.4f, 0.9f),
            Spin = (-300, 300),
        })).Ordered(DrawOrder.Effects);

    /// <summary>
    /// Loops without end at a low rate, so it goes on for as long as its owner lets it.
    /// </summary>
    public static Node Trail(float width = 40) => new("Trail", new Particles(Sparkle)
    {
        Colors = [Color.White, Ramp.Gold.Light],
        Rate = 5,
        Loop = true,
        LeftBehind = true,
        Area = new Vector2(width, 50),
        Direction = 270,
        Speed = (20, 60),
        Lifetime = (0.6f, 1),
        Scale = (0.2f, 0.4f),
    });

    /// <summary>
    /// Hands out the rig, but the node around it starts hidden, so whoever plays the rig must also
    /// see that the node is shown.
    /// </summary>
    public static Node Splatter(out Rig rig) => new Node("Splatter",
        new Rig("shooter/splatter", GloopMoves.Splatter) { Color = Ramp.Gold.Light, Mix = 0 }.As(out rig)).Hidden();

    /// <summary>
    /// Without a colour the drops are white. The fan is centred on 270 degrees, 80 to each side;
    /// the ship turns the node half round to throw it the opposite way.
    /// </summary>
    public static Node Droplets(out Particles particles, Ramp? colour = null) => new Node("Droplets", new Particles(Droplet)
    {
        StartColor = colour?.Base ?? Color.White,
        Burst = 5,
        Duration = 0.05f,
        Direction = (190, 350),
        Speed = (110, 240),
        Gravity = 300,
        Lifetime = (0.3f, 0.5f),
        Scale = (0.35f, 0.6f),
    }).Waiting(out particles);

    /// <summary>
    /// The drawing order is set on the particles themselves, so the sparkles keep to the effects'
    /// level inside an owner with another order.
    /// </summary>
    public static Node Glitter(Ramp colour, out Particles particles) => new Node("Glitter", new Particles(Sparkle)
    {
        Colors = [Color.White, colour.Light, colour.Base],
        Burst = 10,
        Duration = 0.05f,
        Speed = (140, 340),
        Drag = 4,
        Lifetime = (0.4f, 0.7f),
        Scale = (0.3f, 0.6f),
        EndScale = 0.3f,
        SortingOrder = DrawOrder.Effects,
    }).Waiting(out particles);

    public static Node Hearts(out Particles particles) => new Node("Hearts", new Particles("kit/items#heart")
    {
        Burst = 7,
        Direction = (30, 150),
        Radius = 70,
        Speed = (160, 320),
        Drag = 2,
        Lifetime = (0.6f, 0.9f),
        Scale = (0.3f, 0.5f),
    }).Waiting(out particles);

    /// <summary>Rings that spread from one spot, one after another.</summary>
    public static Node Rings(int count, float seconds, float scale, float growth) => new("Rings", new Particles("kit/effects#ring")
    {
        Burst = 1,
        Rate = (count - 1) / 0.3f,
        Duration = 0.32f,
        Speed = 0,
        Lifetime = seconds,
        Scale = scale,
        EndScale = growth,
        PopIn = 0,
        FadeOut = 0.7f,
    });
}
