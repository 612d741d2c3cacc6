/*
 * Builds the animated toys, most of which answer a tap. A toy that can be tapped keeps its
 * controller and touch area on nodes that stay put, while its clips or rig move a child called
 * "Look", so the area does not wander with the picture. Controllers and their parts, such as sound
 * sources, blockers and bats, are created together, because the same objects go both into the
 * controller's fields and into the tree.
 */
namespace CodingGame;

/// <summary>The things on a map that move, or answer a tap.</summary>
static class MapToys
{
    /// <summary>
    /// A property rather than a field, so each bush gets its own new animation to chain further
    /// moves onto.
    /// </summary>
    static RigAnimation Breathing => new RigAnimation("idle", 3).Breathe("leaves", 0.02, -0.02);

    static RigAnimation Rustling(string name, double seconds) =>
        new RigAnimation(name, seconds).Sway("leaves", 6, cycles: 4).Breathe("leaves", 0.07, -0.08, cycles: 3);

    public static Node Windmill() => Art.Of("map-things#mill", 0,
        Art.Of("level#sails", 0, new Windmill_Rotate { rotation = new Vector3(0, 0, -35) }).At(0, 200).Scaled(0.85f)).Scaled(0.85f);

    /// <summary>
    /// The controller comes first because the bounce clip binds its Play_Laugh. The laugh starts at
    /// 0.15, just as the gnome leaves the ground; he is 90 up at 0.4, lands at 0.62, and the clip
    /// then goes back to "Gnome_Idle".
    /// </summary>
    public static Node Gnome()
    {
        var gnome = new Gnome_Controller { gnome_audio = new SoundSource(), gnome_clip = "shapecoding/giggle" };
        var clips = new ClipPlayer(
            new Clip("Gnome_Idle", 3).Looping().On("Look").Sway(3),
            new Clip("Gnome_Bounce", 0.9).Event(0.15, gnome.Play_Laugh).On("Look")
                .Shift((0.15, 0, 0), (0.4, 0, 90, Ease.OutQuad), (0.62, 0, 0, Ease.InQuad))
                .Squash((0, 1), (0.13, 1.2, 0.75), (0.3, 0.9, 1.15), (0.62, 1), (0.7, 1.15, 0.85), (0.9, 1)).Then("Gnome_Idle"));
        return new Node("Gnome", gnome, gnome.gnome_audio, clips, Art.Of("map-things#gnome").Named("Look"), TouchArea(out _)).Scaled(0.72f);
    }

    /// <summary>
    /// The eyes blink out from 1 to 1.15 while idle, vanish halfway through a touch, and after
    /// "spawn" begins stay invisible until 2.4, fading in by 3. The three bats start hidden, with
    /// different speeds so that they spread apart.
    /// </summary>
    public static Node BatBush()
    {
        var rig = new Rig(Art.Address("bat-bush"),
            Breathing.Show("eyes", (1, null), (1.15, "open")),
            Rustling("ontouch", 0.8).Show("eyes", (0.5, null)),
            new RigAnimation("spawn", 3).Fade("eyes", (0, 0), (2.4, 0), (3, 1)))
        { StartsWith = "idle" };
        Node[] bats = [Bat(-7, 9), Bat(2, 11), Bat(9, 8)];
        var touch = TouchArea(out var coll);
        return new Node("BatBush", new BushBat_Controller { bush_skel = rig, coll = coll, bats = bats, bats_audioClip = "shapecoding/bats" })
            .WithAll(bats).With(new Node("Look", rig), touch).Scaled(0.85f);
    }

    /// <summary>
    /// The two bushes have different animation names: the bunny has separate clips for ducking and
    /// popping up, the chick a single "ontouch". "ontouch_up" begins at -30 and scale 0.3, exactly
    /// where "ontouch_down" ends, so keep those values equal.
    /// </summary>
    public static Node EasterBush(bool isBunny)
    {
        RigAnimation[] moves = isBunny
            ?
            [
                Breathing.Named("breathing2").Bob("guest", 0, 5).Sway("guest", 4),
                Rustling("ontouch_down", 1).Move("guest", (0.1, 0, 14), (0.3, 0, -30)).Scale("guest", (0.1, 1), (0.3, 0.3)),
                new RigAnimation("ontouch_up", 0.8).Move("guest", (0, 0, -30), (0.3, 0, 50), (0.8, 0, 0, Ease.OutBounce)).Scale("guest", (0, 0.3), (0.25, 1)),
            ]
            : [Breathing, Rustling("ontouch", 1.6).Move("guest", (0.3, 0, 85, Ease.OutBack), (1.2, 0, 80), (1.6, 0, 0)).Sway("guest", 10, cycles: 3)];
        // Starts with the first animation in the list, so the resting one has to stay first in
        // both.
        var rig = new Rig(Art.Address(isBunny ? "bunny-bush" : "chick-bush"), moves) { StartsWith = moves[0].Name };
        var touch = TouchArea(out var coll);
        var bush = new EasterBush_Controller
        {
            bush_skel = rig,
            coll = coll,
            effects = new SoundSource(),
            isBunny = isBunny,
            bats_audioClip = "shapecoding/rustle",
            pop_in = "shapecoding/bunny-in",
            pop_out = "shapecoding/bunny-out",
        };
        return new Node(isBunny ? "BunnyBush" : "ChickBush", bush, bush.effects, new Node("Look", rig), touch).Scaled(0.85f);
    }

    /// <summary>It gulps a part in "animation1", and lands with a bounce in "animation2".</summary>
    public static Rig ToolBox()
    {
        // In "animation1" the lid stays open until 0.4 and shuts at 0.6, just before the box
        // bulges at 0.65. In "animation2" the box drops from 260 and the lid flips up 40 degrees
        // on the way.
        var rig = new Rig(Art.Address("toolbox"),
            new RigAnimation("animation1", 0.9).Turn("lid", (0.15, 70, Ease.OutBack), (0.4, 70), (0.6, 0, Ease.InQuad))
                .Scale("box", (0.55, 1), (0.65, 1.15, 0.85), (0.9, 1)),
            new RigAnimation("animation2", 1).Move("box", (0, 0, 260), (0.7, 0, 0, Ease.OutBounce)).Turn("lid", (0.3, 0), (0.5, 40), (1, 0)));
        // Returns the rig instead of the node, as MapProps wants; MapSet reaches the node through
        // it to place the box.
        return new Node("ToolBox", rig).Scaled(0.7f).Get<Rig>();
    }

    /// <summary>
    /// Flapping plays on the inner picture, which leaves the outer node's position to the
    /// controller.
    /// </summary>
    static Node Bat(float speedX, float speedY) => new Node("Bat", new Bat_Controller { speed_x = speedX, speed_y = speedY },
        Art.Of("map-things#bat", 0, new ClipPlayer(new Clip("Flap", 0.2).Looping().Breathe(0.25, -0.1).Bob(0, 8))).Scaled(0.8f)).At(0, 50).Hidden();

    static Node TouchArea(out Blocker area) => new Node("Touch", new Blocker().As(out area)).Sized(200, 200).At(0, 85);
}
