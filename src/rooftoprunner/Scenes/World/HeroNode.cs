namespace rooftoprunner;

/// <summary>Captain Zeph as the runner. His origin is the middle of his body.</summary>
static class HeroNode
{
    const float Size = 0.33f;
    const float HalfHeight = 0.95f;
    const float HalfWidth = 0.45f;

    /// <summary>
    /// His running figure at his size in play, to be drawn once unseen: without a graphics card, the window's first drawing
    /// of him compiles a shader, which would stop the first run a moment after it starts.
    /// </summary>
    public static Node StandIn() =>
        new Node("StandIn", CaptainZeph.Rig(Constants.Anim_run, null, HeroMoves.Running), new ModifyRigSkin()).Scaled(Size).Hidden();

    public static Node Build(out Node magnet)
    {
        // Its own body keeps what it touches from being reported as the hero's.
        magnet = new Node("Magnet", new Body { Kinematic = true },
            new CircleCollider(4.4f) { IsTrigger = true, Meets = [Layers.Touchable], TakesPointer = false },
            Art.View("pickups#pull").Spinning(-90).Pulsing(0.1f, 0.6f))
            .Tagged(Constants.Tag_playerMagnet).OnLayer(Layers.Magnet).Hidden();

        var look = new Node("Look", CaptainZeph.Rig(Constants.Anim_run, null, HeroMoves.Running).As(out var rig), new ModifyRigSkin(),
            new ClipPlayer(new Clip("Blink", 0.24).Looping().Value(alpha => rig.Alpha = alpha, (0, 1), (0.12, 0.3), (0.24, 1)))
            {
                Enabled = false,
            }.As(out var blink)).At(0, -HalfHeight).Scaled(Size);
        rig.Mix = 0.08f;

        var hero = new Node("Hero", look,
            new CapsuleCollider(2 * HalfWidth, 2 * HalfHeight) { TakesPointer = false },
            new Body { GravityScale = Debugger.HardCoreGravity }.As(out var body),
            // It starts above his ankles, so that he scrambles over an edge that he all but made.
            new Node("Front", Layers.Zone(0.2f, 0.4f - HalfHeight, HalfWidth + 0.1f, HalfHeight, [Constants.Layer_platform, Layers.Sensor]),
                new PlayerFront()).OnLayer(Layers.Sensor),
            // It lies a little behind him, so that a late tap at a roof's end still jumps.
            new Node("GroundCheck").At(-0.16f, 0.16f - HalfHeight).As(out var feet),
            new Node("Dust", Bursts.Dust().As(out var dust)).At(-0.3f, 0.1f - HalfHeight),
            new Node("SlideTrail", Bursts.Glitter().As(out var slide)).At(-0.2f, 0.15f - HalfHeight),
            new Node("FlyTrail", Bursts.Slipstream()).At(-0.7f, 0).Hidden().As(out var flyTrail),
            Art.View("pickups#shield").At(0, 0.25f).Scaled(1.08f).Spinning(-120).Pulsing(0.05f, 0.4f).Hidden().As(out var shield),
            Dizzy().At(0.1f, 1.65f).Hidden().As(out var dizzy),
            magnet,
            new PlayerController
            {
                _normalSpeed = 8,
                _invinsibleSpeed = 10,
                _flySpeed = 11,
                _flyValues = [3, 0.8f],
                PlayerHealthBufferTime = 1.4f,
                Rb = body,
                _groundCheck = feet,
                _checkRadius = 0.28f,
                _whatIsGround = [Constants.Layer_platform],
                _playerNormalTrail = dust,
                PlayerReachFlagTrail = slide,
                _flySpeedTrail = flyTrail,
                _playerShieldEffect = shield,
                _playerDizzyEffect = dizzy,
            }.As(out var controller),
            new PlayerTriggerManager());
        look.Add(new PlayerRigAnimation { _playerControllerRef = controller, _skeletonAnimation = rig, _skeletonFadeAnimator = blink });

        hero.In(SortingLayer.Hero);
        foreach (var trail in hero.FindAll<Particles>()) trail.SortingOrder--;
        return hero.At(-18.7f, -2).Tagged(Constants.Tag_player).OnLayer(Layers.Player).Hidden();
    }

    static Node Dizzy() => new Node("Dizzy", new Node("Ring").Spinning(300).WithAll(Enumerable.Range(0, 3).Select(star =>
        SpriteView.Of("kit/effects#star").At(Maths.Direction(star * 120) * 0.5f).Scaled(0.6f)))).Scaled(1, 0.6f);
}
