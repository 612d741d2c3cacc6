/*
 * Makes what the hero can pick up and the finish he runs to. Kinds lists them for pooling, with
 * the parent for each and how many to make up front, and the templates build one node at a time
 * when asked. Sweets take one of several pictures, the powerups and the heart share one bubble
 * that differs in tag and picture, and Finish wires its moving parts into a Flag component.
 */
namespace rooftoprunner;

/// <summary>What the hero collects, up to the sandwich at the end.</summary>
static class Goodies
{
    /// <summary>
    /// Must match the numbered pictures, as Sweets asks for candy-1 to candy-6.
    /// </summary>
    const int Flavours = 6;
    const int CandiesUpFront = 120;
    const float End = LevelGenerator.FinishStretch;

    /// <summary>
    /// Strength and delay grow from hoist to tip, 2, 3, 4 and 0, 0.2, 0.4, so the sway travels
    /// along the cloth as a wave.
    /// </summary>
    static readonly RigAnimation Waving = new RigAnimation(Constants.Anim_flag, 0.9).Sway("hoist", 2)
        .Sway("middle", 3, 1, 0.2).Sway("tip", 4, 1, 0.4).Breathe("hoist", 0.04, 0, cycles: 2);

    /// <summary>
    /// Sweets are made in bulk beforehand, as a level shows many at once, while the prizes need one
    /// of each. Hearts start with none and have a parent of their own.
    /// </summary>
    public static IEnumerable<PooledObject> Kinds(Node candies, Node hearts, Node prizes) =>
    [
        new(candies, Candy(), CandiesUpFront),
        new(hearts, Bubble(Constants.Tag_powerup_health, "heart"), Amount: 0),
        new(prizes, Bubble(Constants.Tag_powerup_magnet, "magnet"), Amount: 1),
        new(prizes, Bubble(Constants.Tag_powerup_fly, "fly"), Amount: 1),
        new(prizes, Bubble(Constants.Tag_powerup_invincible, "invincible"), Amount: 1),
        new(prizes, new Template("Flag", Finish), Amount: 1),
    ];

    /// <summary>
    /// In the same order as the three powerup bubbles in Kinds; keep the two in step.
    /// </summary>
    public static Sprite[] PowerupLogos() => [Art.Of("pickups#magnet"), Art.Of("pickups#fly"), Art.Of("pickups#invincible")];

    public static Sprite[] Sweets() => [.. Enumerable.Range(1, Flavours).Select(flavour => Art.Of($"pickups#candy-{flavour}"))];

    static Template Candy()
    {
        // Fetched once, outside the template's function, so all sweets share this array. Each
        // starts with the first picture, and its CandyFlavour holds the view and the array to
        // choose from.
        var sweets = Sweets();
        return new Template("candy", () => new Node("Candy",
            new Node("Look", new SpriteView(sweets[0]).As(out var look)).Swaying(14, 1.6f),
            new CircleCollider(0.6f) { IsTrigger = true, Meets = Layers.HeroAndMagnet, TakesPointer = false },
            new Coin { _timeToMove = 1.6f },
            new CandyFlavour { View = look, Flavours = sweets })
            .Tagged(Constants.Tag_candy).OnLayer(Layers.Touchable).In(SortingLayer.Pickups));
    }

    /// <summary>
    /// The tag is also the template's name, and is what tells one bubble from another, as they all
    /// carry the same Powerup. Bubbles meet the hero alone, whereas sweets also meet his magnet.
    /// </summary>
    static Template Bubble(string tag, string picture) => new(tag, () => new Node("Bubble",
        Effects.Glow().Scaled(1.1f),
        Art.View($"pickups#{picture}").Scaled(1.15f).Bobbing(0.12f, 1.5f).Pulsing(0.06f, 0.9f),
        new CircleCollider(0.85f) { IsTrigger = true, Meets = Layers.HeroOnly, TakesPointer = false },
        new Powerup()).Tagged(tag).In(SortingLayer.Pickups));

    static Node Finish()
    {
        // Made ahead of the node because they are used twice: as its children, and in the Flag
        // below, which gathers their confetti and firing clips. They stand 5.5 to either side of
        // End, tilted by opposite angles.
        var cannons = new[] { Cannon(End - 5.5f, -24), Cannon(End + 5.5f, 24) };
        return new Node("Flag",
            Art.View("finish#carpet"),
            new Node("Mast", new Node("Cloth", new Rig(Art.At("flag"), Waving).As(out var rig)).As(out var cloth)).At(0.08f, 2.65f),
            Art.View("finish#pole"),
            Art.View("finish#balloons").At(End / 2, 0).Swaying(4, 3),
            Art.View("finish#balloons").At(End + 8, 0).Swaying(4, 3.6f),
            cannons[0], cannons[1],
            Art.View("finish#stand").At(End + 1.6f, 0),
            new Node("sandwich", Layers.Zone(-1.2f, -1.5f, 1, 8), Effects.Rays().Scaled(0.7f), Art.View("pickups#sandwich").Bobbing(0.08f, 1.2f))
                .At(End + 1.6f, 1.5f).Tagged(Constants.Tag_sandwich).As(out var sandwich),
            new Node("flag", Layers.Zone(0, 0, 1, 14)).Tagged(Constants.Tag_flag).As(out var line),
            Layers.Zone(-0.2f, 0, 1, 14),
            new Flag
            {
                flagCloth = cloth,
                _skeletonAnimation = rig,
                _sandwitch = sandwich,
                _flagReachCollider = line,
                _allConfettiParticle = [.. cannons.SelectMany(cannon => cannon.FindAll<Particles>())],
                _canonAnim = [.. cannons.SelectMany(cannon => cannon.FindAll<ClipPlayer>())],
            }).In(SortingLayer.Obstacles);
    }

    /// <summary>
    /// The firing clip is disabled and the confetti waits, so a cannon rests until it is set off
    /// through the arrays in Flag. The wheel is outside the Aim node and so is not tilted with the
    /// barrel.
    /// </summary>
    static Node Cannon(float x, float degrees) => new Node("Cannon",
        new Node("Aim",
            Art.View("finish#cannon", new ClipPlayer(new Clip("Fire", 0.7).Looping()
                .Squash((0, 1), (0.08, 0.85, 1.25), (0.25, 1.15, 0.8), (0.5, 1, Ease.OutBack)))
            { Enabled = false }),
            Effects.Confetti(60).At(0, 1.1f).Waiting(out _)).Turned(degrees),
        Art.View("finish#wheel")).At(x, 0.4f);
}
