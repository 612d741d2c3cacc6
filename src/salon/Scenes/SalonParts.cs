namespace GlamTowne;

/// <summary>The parts that every salon scene is built of: its sound, its boy, the walk with its HUD and the curtain.</summary>
static class SalonParts
{
    public const string Voices = "Salon_VO";

    /// <summary>A line of the salon's voices in one language.</summary>
    public static Sound Voice(string key, string language) => $"salon/{Voices}/{language}/{key}";

    /// <summary>A line in each of the six languages, in the salon's order.</summary>
    public static IReadOnlyList<Sound> InEveryLanguage(string key) => [.. Constants.Languages.Select(code => Voice(key, code))];

    static readonly (string Expression, string[] Lines)[] BoyLines =
    [
        ("laugh", ["laugh1", "laugh2"]), ("wow", ["wow1"]), ("whoa", ["whoa1"]), ("giggle", ["giggle1"]), ("funky1", ["funky1"]),
        ("surprise", ["surprise1"]), ("thumbs up", ["thumbsup1"]), ("smile", ["smile1"]), ("lookingdown", ["lookingdown1"]),
        ("lookingdown_left", ["lookingdown1"]), ("lookingdown_right", ["lookingdown1"]), ("hair_shower_start", ["showerstart1"]),
        ("hair_shower_feel", ["showerfeel1"]), ("hair_dryer", ["dryer1"]), ("aftershave", ["aftershave1"]),
    ];

    /// <summary>The boy's voices, one record an expression, in the language that the app speaks as the visit begins.</summary>
    public static IReadOnlyList<BoyExpressionVO> BoyVoices
    {
        get
        {
            var language = Constants.Languages[Constants.LanguageIndex(Locale.Code)];
            return [.. BoyLines.Select(line => new BoyExpressionVO(line.Expression, [.. line.Lines.Select(key => (Sound)$"salon/Boy_VO/{language}/{key}")]))];
        }
    }

    /// <summary>The salon's sound manager, which the first scene of a visit brings and the later ones give way to.</summary>
    public static Node Audio() => new("SoundManager",
        new SoundSource().As(out var effects1), new SoundSource().As(out var effects2), new SoundSource().As(out var music),
        new SoundManager
        {
            EffectsSource1 = effects1,
            EffectsSource2 = effects2,
            MusicSource = music,
            gamePlayBgMusic = "salon/salon-music",
            rigBoyVO = BoyVoices,
            starEffectSFX = ["salon/star1", "salon/star2"],
            correctVO = [.. Enumerable.Range(1, 4).Select(n => new BoyExpressionVO($"Praise{n}", InEveryLanguage($"Praise{n}")))],
        });

    /// <summary>The back key's listener, which every scene of the salon has: see <see cref="Hud.OnBackKey"/>.</summary>
    public static Node BackKey() => new Node("BackKey").OnBack(Hud.OnBackKey);

    /// <summary>What a room of the shop starts with: the camera, the sounds, the back key and the room's backdrop.</summary>
    public static IEnumerable<Node> RoomNodes(Sprite backdrop) => [Camera.Orthographic(Room.CameraSize), Audio(), BackKey(), Backdrop("Backdrop", backdrop)];

    /// <summary>The visit's data with the whole catalogue.</summary>
    public static Node Data() => new("GameDataManager", Wardrobe.Stocked());

    /// <summary>The walk through the rooms; it makes the HUD from its template when it first needs it.</summary>
    public static Node Flow() => new("ShopStateManager", new ShopStateManager { hudTemplate = HudTemplate(), buttonClick = "salon/click" });

    public static Template HudTemplate() => new("Hud", () =>
    {
        var back = Buttons.Of("BackButton", "salon/hud#home", null).Silent().InCorner(Anchor.TopLeft);
        var next = Buttons.Of("NextButton", "salon/hud#next", null).Silent().InCorner(Anchor.TopRight);
        var home = RoundButton.Home(null, Ramp.Pink).Silent().Small().Anchored(Anchor.TopLeft).At(300, -110);
        var panel = new Node("NavigationPanel", back.With(new NavigationButton()), next.With(new NavigationButton()), home).Stretched();
        var safe = new Node(SafeAreaPanel.ChildName, panel).Stretched();
        var curtain = Curtain(out var transition);
        // The safe area's rect is the HUD's first child, and the panel that the walk shows and hides.
        var hud = new Hud { homeButton = home, navigationPanel = safe, nextButton = next.Get<Button>(), backButton = back.Get<Button>(), curtain = transition };
        home.Get<Button>().Clicked = hud.OnHomeClicked;
        return new Node("Hud", new Canvas { SortingOrder = 500 }, new AttachCamera(), new SafeAreaPanel(), safe, curtain, hud);
    });

    /// <summary>
    /// The stage curtain over everything, resting open and out of sight. It spans the screen, so that while it moves its
    /// catcher covers next and back too.
    /// </summary>
    static Node Curtain(out ScreenTransition transition) => new Node("Curtain",
        new Canvas { SortingOrder = 900 },
        new Node("Cloth", new Rig("salon/curtain", CurtainMoves.All) { StartsWith = ScreenTransition.OpenIdle }.As(out var rig)),
        new Node("TouchCatcher", new Blocker().As(out var catcher)).Stretched(),
        new ScreenTransition { transitionEffect = rig, touchCatcher = catcher, curtain_close = "salon/curtain-close", curtain_open = "salon/curtain-open" }
            .As(out transition)).Stretched();

    /// <summary>
    /// The boy on a holder that sizes him to the screen and puts his face on its origin: 0.6 of the width for a close-up,
    /// less to show him whole.
    /// </summary>
    public static Node Boy(out RigBoy boy, out BoyOutfit outfit, float faceShare)
    {
        var rig = new Rig("salon/boy", BoyMoves.All) { StartsWith = Constants.Animation_idle };
        boy = new RigBoy();
        var hair = Wardrobe.Boys().Select(one => HairFront(rig, one.charID)).ToList();
        var backHair = Wardrobe.Boys().Select(one => HairBack(rig, one.charID)).ToList();
        // The highlights lie over the front hair, on the same bone, where the layers of his style put them.
        var streaks = new SpriteView();
        rig.Host(RigBoy.rig_hair, streaks);
        var highlight = new Node("HairHighlight", new BoneFollower { Rig = rig, Bone = "face" }, new Node("Streaks", streaks).Hidden());
        var beards = Wardrobe.Boys().Select(one => Beard(rig, one.charID)).ToList();
        outfit = new BoyOutfit
        {
            rigBoy = boy,
            hsFront = [.. hair.Select(layers => layers.Layers)],
            hsBack = [.. backHair.Select(layers => layers.Layers)],
            hairHighlight = streaks,
            beardStyles = [.. beards.Select(layers => layers.Layers)],
        };
        return new Node("BoyHolder", new BoyScale { rigBoy = rig, screenRatio = faceShare },
            new Node("Boy", rig, boy, outfit, Eye(rig, isLeftEye: true), Eye(rig, isLeftEye: false)).WithAll(hair.Select(layers => layers.Node)).WithAll(backHair.Select(layers => layers.Node)).With(highlight).WithAll(beards.Select(layers => layers.Node)));
    }

    /// <summary>An eye's base at this boy's eye, carrying the pupil that follows the finger.</summary>
    static Node Eye(Rig rig, bool isLeftEye) => new(isLeftEye ? "EyeBaseLeft" : "EyeBaseRight", new EyeballBase { isLeftEye = isLeftEye },
        new Node(isLeftEye ? "EyeLeft" : "EyeRight", new EyesAtMouse { rigBoy = rig, isLeftEye = isLeftEye }));

    /// <summary>The hair's picture is centred this many picture pixels above the face's bone.</summary>
    const float OwnHairAbove = 185;

    /// <summary>A salon style's front picture is centred this many picture pixels above the face's bone.</summary>
    const float StyleAbove = 215;

    /// <summary>The back of a long style hangs centred this far below the face's bone.</summary>
    const float BackBelow = -135;

    /// <summary>The salon's styles, and the first of them that has back layers (the long ones follow it).</summary>
    const int Styles = 14, FirstLong = 9, LongStyles = 3;

    /// <summary>
    /// A boy's front hair: a node on the face's bone with the anchors of his own style and of each salon style, and three
    /// layers, which the rig draws where its own hair was, so that a cap, glasses and raised hands still come over them.
    /// </summary>
    public static (Node Node, HairLayers Layers) HairFront(Rig rig, int id, float pixel = Room.Pixel)
    {
        var anchors = new List<Node> { new Node("Own").At(0, OwnHairAbove * pixel) };
        anchors.AddRange(Enumerable.Range(0, Styles).Select(n => new Node($"Style{n}").At(0, StyleAbove * pixel)));
        var layers = Enumerable.Range(0, 3).Select(_ => new SpriteView()).ToList();
        foreach (var layer in layers) rig.Host(RigBoy.rig_hair, layer);
        var node = new Node($"HairFront{id}", new BoneFollower { Rig = rig, Bone = "face" })
            .WithAll(anchors).WithAll(layers.Select((layer, i) => new Node($"Layer{i}", layer).Hidden()));
        return (node, new HairLayers(anchors, layers));
    }

    /// <summary>
    /// A boy's back hair, for the long styles: anchors of those styles and three layers, drawn behind his head and over his
    /// shoulders, on the face's bone so that they swing with him.
    /// </summary>
    static (Node Node, HairLayers Layers) HairBack(Rig rig, int id)
    {
        var anchors = Enumerable.Range(FirstLong, LongStyles).Select(n => new Node($"Style{n}").At(0, BackBelow * Room.Pixel)).ToList();
        var layers = Enumerable.Range(0, 3).Select(_ => new SpriteView()).ToList();
        foreach (var layer in layers) rig.Host(RigBoy.rig_behind_head, layer);
        var node = new Node($"HairBack{id}", new BoneFollower { Rig = rig, Bone = "face" })
            .WithAll(anchors).WithAll(layers.Select((layer, i) => new Node($"Layer{i}", layer).Hidden()));
        return (node, new HairLayers(anchors, layers));
    }

    /// <summary>His mouth, where a beard's picture is pinned, lies this many picture pixels above the bone of his stubble.</summary>
    const float MouthAbove = 35;

    /// <summary>
    /// How each boy's beards meet his own face, by boy id. The beards are drawn on the first boy's face; on another boy's
    /// they are raised (in picture pixels) and stretched about his mouth, across and down, so that they reach his cheeks
    /// and his chin: a longer face takes a longer beard, a square jaw a wider one.
    /// </summary>
    static readonly (float Up, float Across, float Down)[] BeardFits =
        [(0, 1, 1), (-5.5f, 1.032f, 1.052f), (-9.8f, 0.96f, 1.094f), (12, 1.038f, 0.885f), (-5.5f, 1.114f, 1.052f)];

    /// <summary>The most beards there are, after the bare chin of entry 0.</summary>
    const int Beards = 10;

    /// <summary>
    /// A boy's beard: a node on the bone of his stubble with a place for each beard (the bare chin's too, unused), fitted
    /// to his face, and three layers, drawn with his hair, under his hands.
    /// </summary>
    static (Node Node, HairLayers Layers) Beard(Rig rig, int id)
    {
        var (up, across, down) = id < BeardFits.Length ? BeardFits[id] : BeardFits[0];
        var anchors = Enumerable.Range(0, Beards + 1)
            .Select(n => new Node($"Place{n}").At(0, (MouthAbove + up) * Room.Pixel).Scaled(across, down)).ToList();
        var layers = Enumerable.Range(0, 3).Select(_ => new SpriteView()).ToList();
        foreach (var layer in layers) rig.Host(RigBoy.rig_hair, layer);
        var node = new Node($"Beard{id}", new BoneFollower { Rig = rig, Bone = "stubble", FollowsAngle = false })
            .WithAll(anchors).WithAll(layers.Select((layer, i) => new Node($"Layer{i}", layer).Hidden()));
        return (node, new HairLayers(anchors, layers));
    }

    /// <summary>A full-screen picture behind the world.</summary>
    public static Node Backdrop(string name, Sprite picture) => new Node(name, new SpriteView(picture) { SortingOrder = -100 })
        .Scaled(Room.CameraSize * 2 / (picture.Size.Y * Room.Pixel));

    /// <summary>A burst of sparkles in the world, told when to play, whose parent follows a bone of the boy.</summary>
    public static Node Sparkle(Rig rig, string bone, out Particles sparkles)
    {
        var effect = Effects.Sparkles(count: 18).Waiting(out sparkles);
        (sparkles.Colors, sparkles.SortingOrder) = ([Color.White, Ramp.Gold.Light, Ramp.Pink.Light], 50);
        return new Node("ChangeEffect", new BoneFollower { Rig = rig, Bone = bone }, effect);
    }

    /// <summary>A puff of cloud in the world, told when to play.</summary>
    public static Node Poof(out Particles poof)
    {
        var effect = Effects.Poof().Waiting(out poof);
        poof.SortingOrder = 60;
        return effect;
    }
}
