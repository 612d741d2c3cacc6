/*
 * Builds the node tree of the hair salon: the room, the boy, and a HairSalon node that holds the
 * table, the effects and six steps. Build makes the boy first, because his rig, outfit and scale
 * are handed on to the step methods, and then one HairSalon component that the steps point back
 * to. A step method makes its nodes and its step component, links the two, and joins them with a
 * touch guard through Step. Steps and their tools or choices often refer to each other, so the
 * order inside a method matters: one side is made first and is given the other afterwards, or
 * reaches it through a lambda.
 */
namespace GlamTowne;

using static GroomingParts;

/// <summary>
/// The hair salon: the boy close up before the mirror, and a step at a time its tools on the table under him. Every step
/// waits off to the right, hidden, until the walk slides it in.
/// </summary>
static class SalonSceneBuilder
{
    /// <summary>
    /// Pictures are addressed as sheet, then "#", then the picture's name, and such a string
    /// converts to a Sprite. The numbered names below, such as shampoo-0 to shampoo-2, must exist
    /// on this sheet for each index that the code counts through.
    /// </summary>
    const string Sheet = "salon/grooming";


    /// <summary>The foam and conditioner spots over his hair, from his face's bone.</summary>
    static readonly Vector2[] HairSpots = [new(-1.6f, 0.9f), new(-0.9f, 1.7f), new(0, 1.3f), new(0.9f, 1.7f), new(1.6f, 0.9f)];

    /// <summary>
    /// The index picks the picture as well as the place: the first entry shows dirt-1 and the
    /// second dirt-2. A third place would therefore need a dirt-3 on the sheet.
    /// </summary>
    static readonly Vector2[] DirtPlaces = [new(-1.0f, 1.4f), new(1.1f, 1.6f)];

    public static IEnumerable<Node> Build()
    {
        // This call has to come first. Its out values are the one rig, outfit and boy component
        // that the effects and the steps below attach to, so that they follow and dress the same
        // boy.
        var boy = CloseUpBoy(out var rigBoy, out var outfit, out var rig);
        var stars = Stars(rig, "StarEffect", out var starEffect);
        var sparkle = SalonParts.Sparkle(rig, "hair", out var sparkles);
        var table = Table(Sheet);
        var salon = new HairSalon { rigBoy = rigBoy, boyOutfit = outfit, table = table, starEffect = starEffect, transitionParticleSystem = sparkles };
        var shampoo = ShampooStep(salon, rig, out var shower);
        var conditioner = ConditionerStep(salon, rig, outfit);
        var shaving = ShavingStep(salon, rig, boy.Get<BoyScale>());
        var style = StyleStep(salon, rig, outfit, boy.Get<BoyScale>());
        var highlights = HighlightsStep(salon, outfit, out var highlightsStep);
        // Set after construction because the two need each other: HighlightsStep takes the
        // finished salon, and the salon takes the step which that call hands back.
        salon.HairHighlights = highlightsStep;
        var beard = BeardStep(salon, rig, outfit, boy.Get<BoyScale>());
        // The steps hang under the node that carries the salon component, while the room and the
        // boy stand beside it as roots. A new step must be added to this child list too, or its
        // nodes are built and then left out of the scene.
        return
        [
            .. SalonParts.RoomNodes($"{Sheet}#room"),
            boy,
            new Node("HairSalon", salon, table, stars, sparkle, shampoo, conditioner, shaving, style, highlights, beard),
        ];
    }

    /// <summary>A place on his hair that takes foam or cream.</summary>
    static Node Spot(int n, Vector2 at) => new Node($"Spot{n}", new CircleCollider(0.5f) { IsTrigger = true, TakesPointer = false }) { Tag = "Respawn" }
        .At(at.X, at.Y);

    /// <summary>
    /// Builds the washing step: foam spots and dirt on his hair, a bottle, a shower head and a
    /// choice of three shampoos. The step component is made midway, after the pictures it lists and
    /// before the bottle, dirt and choices that call on it.
    /// </summary>
    static Node ShampooStep(HairSalon salon, Rig rig, out Shower shower)
    {
        // Select passes the index along, so the five places become Spot0 to Spot4. They are
        // trigger circles that let the pointer through, so a spot lying over a tool does not take
        // its touch. The group starts hidden.
        var head = OnHead("ShampooHead", rig, HairSpots.Select((at, n) => Spot(n, at))).Hidden();
        var showerNode = ShowerHead(out shower).With(new HairShower { hairSalon = salon });
        // The bottle's SpriteView is caught in bottlePicture because the step needs that same view
        // as its shampoo field, next to the three sprites it can show. The collider is raised by
        // 1.3, in the bottle's own units, to cover a picture that stands above the node's origin.
        var bottle = new Node("Shampoo", new SpriteView($"{Sheet}#shampoo-1") { SortingOrder = 40 }.As(out var bottlePicture),
            new BoxCollider(1.9f, 3.2f) { IsTrigger = true, Offset = new Vector2(0, 1.3f) })
            .At(-2.2f, TableTop).Scaled(ToolScale);
        // ToList is needed here. Select is lazy, so without it each pass over dirt would build
        // fresh nodes, and the marks listed in the step, the nodes given a HairDirtPatch and the
        // nodes placed on his head would be three different sets.
        var dirt = DirtPlaces.Select((at, i) => new Node($"Dirt{i + 1}",
            new SpriteView($"{Sheet}#dirt-{i + 1}") { SortingOrder = 12 }.As(out var mark),
            new CircleCollider(0.6f) { IsTrigger = true, TakesPointer = false }).At(at.X, at.Y)).ToList();
        var marks = dirt.Select(node => node.Get<SpriteView>()).ToList();
        var step = new HairShampoo
        {
            selectShampoo = "salon/pick",
            hairSalon = salon,
            shampoo = bottlePicture,
            head = head,
            shampoos = [.. Enumerable.Range(0, 3).Select(k => (Sprite)$"{Sheet}#shampoo-{k}")],
            shower = shower,
            dirtPatches = marks,
        };
        // The patches can only be completed now, since each one holds the step, and the step in
        // turn already holds their pictures in dirtPatches.
        foreach (var mark in dirt) mark.With(new HairDirtPatch { hairShampoo = step, picture = mark.Get<SpriteView>() });
        bottle.With(new Shampoo
        {
            shampooRub = "salon/rub",
            foamAppear = "salon/foam",
            shampooSelect = "salon/pick",
            shapooFoam = [.. Enumerable.Range(0, 3).Select(Foam)],
            hairShampoo = step,
            shower = shower,
        });
        // The step must exist by now, because step.SetShampoo is bound to that instance. The
        // choices hand back their UiGroup, which goes to the guard as its canvas, beside the
        // bottle and the shower that it manages.
        var choices = Choices("ShampooChoice", k => $"{Sheet}#shampoo-{k}", step.SetShampoo, out var group);
        var guard = new ManageMultiTouch { items = [bottle, showerNode], canvas = group };
        return Step("HairShampoo", step, guard, [head, OnHead("Dirt", rig, dirt), bottle, showerNode, choices]);

        // Gives a template whose lambda builds a new node at each call, so one piece of foam
        // shares nothing with the next. The index k runs from 0 to 2 and names both the foam and
        // its picture, in step with the three shampoos. Order 14 puts foam over the dirt at 12.
        static Template Foam(int k) => new($"ShampooBubbles{k}", () => new Node($"ShampooBubbles{k}",
            new SpriteView($"{Sheet}#foam-{k}") { SortingOrder = 14 }, new CircleCollider(0.5f) { IsTrigger = true, TakesPointer = false }).Scaled(0.7f));
    }



    /// <summary>
    /// Builds the conditioning and drying step: a tube to rub with, a mask over his hair, a shower
    /// and a dryer. All of them meet in one HairDry component, which is made once the tube and mask
    /// pictures exist and is then handed to the tools.
    /// </summary>
    static Node ConditionerStep(HairSalon salon, Rig rig, BoyOutfit outfit)
    {
        var head = OnHead("ConditionerHead", rig, HairSpots.Select((at, n) => Spot(n, at))).Hidden();
        var tube = new Node("Conditioner", new SpriteView($"{Sheet}#conditioner-0") { SortingOrder = 40 }.As(out var tubePicture),
            new BoxCollider(1.8f, 3.4f) { IsTrigger = true, Offset = new Vector2(0, 1.7f) })
            .At(-2.4f, TableTop).Scaled(ToolScale);
        // The view starts with no picture of its own. ConditionerMask below receives the view
        // together with the outfit and the step, while the step holds the same view as
        // conditionerMask, so both work on one picture.
        var mask = new Node("ConditionerLayer", new SpriteView { SortingOrder = 13 }.As(out var maskPicture));
        var boys = Wardrobe.Boys();
        // The head node fills both head and hairs, so hiding or moving one does so to the other.
        // The masks follow the order of Wardrobe.Boys(), one pair for each boy, and have to keep
        // that order if they are looked up by a boy's position.
        var step = new HairDry
        {
            selectConditioner = "salon/pick",
            hairSalon = salon,
            cream = tubePicture,
            conditionerMask = maskPicture,
            head = head,
            hairs = head,
            creams = [.. Enumerable.Range(0, 3).Select(k => (Sprite)$"{Sheet}#conditioner-{k}")],
            masks = [.. boys.Select(boy => ((Sprite)$"salon/boys#{boy.charName}-hair-1", (Sprite)$"salon/boys#{boy.charName}-hair-1"))],
        };
        mask.With(new ConditionerMask { boyOutfit = outfit, hairDry = step, picture = maskPicture });
        // This step has a shower of its own, apart from the one in the shampoo step. Its
        // HairShower is given hairDry as well as the salon, which the shampoo step's is not, and
        // that is how the water is tied to this step.
        var showerNode = ShowerHead(out var shower).With(new HairShower { hairSalon = salon, hairDry = step });
        tube.With(new Conditioner
        {
            conditionerRub = "salon/rub",
            conditionerSelect = "salon/pick",
            hairSalon = salon,
            hairDry = step,
            conditioner = new Template("ConditionerMask", () => new Node("ConditionerMask",
                new SpriteView($"{Sheet}#cream") { SortingOrder = 14 }, new CircleCollider(0.45f) { IsTrigger = true, TakesPointer = false }).Scaled(0.8f)),
            shower = shower,
        });
        // The wind is a child of the dryer, so it moves and scales along with it, and its 3.2 to
        // the right is measured in the dryer's units. It starts hidden, and HairDryer holds the
        // node so that it can be shown.
        var wind = new Node("Wind", new SpriteView($"{Sheet}#wind") { SortingOrder = 39 }).At(3.2f, 0.8f).Hidden();
        var dryer = new Node("Dryer", new SpriteView($"{Sheet}#dryer") { SortingOrder = 41 }, new BoxCollider(2.8f, 3.6f), wind)
            .At(0.1f, TableTop + 1.2f).Scaled(ToolScale);
        dryer.With(new HairDryer { dryerClip = "salon/dryer", hairSalon = salon, hairDry = step, wind = wind });
        var choices = Choices("ConditionerChoice", k => $"{Sheet}#jar-{k}", step.setCream, out var group, Lids(Sheet, (lid, toggle) => new ConditionerContainer { lid = lid, toggle = toggle }));
        var guard = new ManageMultiTouch { items = [tube, dryer, showerNode], canvas = group };
        return Step("HairConditioner", step, guard, [head, mask, tube, dryer, showerNode, choices]);
    }

    /// <summary>Foam points over his jaw, from the stubble's bone, in world units.</summary>
    static readonly Vector2[] JawPoints = [new(-1.2f, 0.1f), new(-0.6f, -0.4f), new(0, -0.6f), new(0.6f, -0.4f), new(1.2f, 0.1f)];

    /// <summary>Where the razor leaves its red patches, on the picture of his jaw.</summary>
    static readonly Vector2[] PatchPlaces = [new(-0.9f, 0), new(0, -0.5f), new(0.9f, 0)];

    /// <summary>
    /// Builds the shaving step in layers over his jaw: stubble at 15, shaving foam at 16, red
    /// patches at 17 and dabs of foam at 18. The cards, tools and jars come first, then the Shaving
    /// component that gathers them, and last the tool components, which need both.
    /// </summary>
    static Node ShavingStep(HairSalon salon, Rig rig, BoyScale boyScale)
    {
        // Stubble and foam each get a ScratchCard over their own picture, so wearing one away
        // leaves the other's mask alone. The foam's picture starts disabled, so opening
        // stubbleBase alone does not show it.
        var stubblePicture = new SpriteView($"{Sheet}#stubble") { SortingOrder = 15 };
        var stubbleCard = new ScratchCard { Surface = stubblePicture, MaskProgressCutOffValue = 0.3f };
        var foamPicture = new SpriteView($"{Sheet}#shave-foam") { SortingOrder = 16, Enabled = false };
        var foamCard = new ScratchCard { Surface = foamPicture, MaskProgressCutOffValue = 0.3f };
        // Made into a list because the same nodes are used twice: as children of stubbleBase, and
        // through their pictures as the step's redPatches. A lazy query would give the step
        // pictures that are not in the scene.
        var patches = PatchPlaces.Select((at, n) => new Node($"RedPatch{n}",
            new SpriteView($"{Sheet}#red-patch") { SortingOrder = 17 }, new CircleCollider(0.4f) { IsTrigger = true, TakesPointer = false }).At(at.X, at.Y)).ToList();
        // The patches and both cards sit under one node that follows the stubble bone's place but
        // not its angle, and that takes the boy's scale. Their positions are thus relative to the
        // picture of his jaw, whatever his size.
        var stubbleBase = new Node("StubbleBase", new BoneFollower { Rig = rig, Bone = "stubble", FollowsAngle = false }, new ScaleWithFace { boyScale = boyScale },
            new Node("Stubble", stubblePicture, stubbleCard), new Node("ShaveFoam", foamPicture, foamCard)).WithAll(patches).Hidden();
        var points = JawPoints.Select((at, n) => new Node($"FoamBlob{n}", new CircleCollider(0.35f) { IsTrigger = true, TakesPointer = false },
            new Node("Dab", new SpriteView($"{Sheet}#foam-dab") { SortingOrder = 18 })).At(at.X, at.Y)).ToList();
        // Follows the same bone as stubbleBase but has no ScaleWithFace, which is why JawPoints
        // are in world units. Adding the scale here would spread the points by the boy's size.
        var foamBase = new Node("FoamBase", new BoneFollower { Rig = rig, Bone = "stubble", FollowsAngle = false }).WithAll(points).Hidden();

        var puff = new Node("Puff", new SpriteView($"{Sheet}#puff") { SortingOrder = 42 }, new BoxCollider(1.8f, 1.8f) { IsTrigger = true },
            new Node("Tip").At(0, -0.7f)).At(-2.4f, TableTop + 2.4f).Scaled(ToolScale).Hidden();
        var drop = new Node("Aftershave", new SpriteView($"{Sheet}#aftershave") { SortingOrder = 42 }, new BoxCollider(1.2f, 1.5f) { IsTrigger = true })
            .At(2.4f, TableTop + 2.4f).Scaled(ToolScale).Hidden();
        var razorPicture = new SpriteView($"{Sheet}#razor-closed") { SortingOrder = 41 };
        // The razor has two colliders. The tall one on its own node takes the pointer for
        // dragging, while this one, on a child 1.4 above, ignores the pointer and serves only for
        // contact, so that the razor meets patches and foam with its blade.
        var blade = new BoxCollider(1.6f, 0.5f) { IsTrigger = true, TakesPointer = false };
        var razor = new Node("Razor", razorPicture, new BoxCollider(1.8f, 3.4f) { IsTrigger = true }, new Node("Blade", blade).At(0, 1.4f))
            .At(0, TableTop + 0.6f).Scaled(ToolScale);
        // The jars come after the puff and the drop because each holds the hidden tool it gives
        // out. Jar and tool share the same x, -2.4 for the foam and 2.4 for the aftershave, with
        // the tool 2.0 higher.
        var foamJar = Jar("FoamJar", "foam", -2.4f, puff, aftershave: false);
        var aftershaveJar = Jar("AftershaveJar", "aftershave", 2.4f, drop, aftershave: true);
        var step = new Shaving
        {
            hairSalon = salon,
            foamContainer = foamJar.Get<FoamContainer>(),
            afterShaveContainer = aftershaveJar.Get<FoamContainer>(),
            stubbleSCManager = stubbleCard,
            foamSCManager = foamCard,
            stubbleFoam = foamBase,
            stubbleBase = stubbleBase,
            foamBase = foamBase,
            redPatches = [.. patches.Select(patch => patch.Get<SpriteView>())],
        };
        // The puff paints the foam card with a round brush of 150 at its Tip, 0.7 below its
        // middle. The razor below gets a smaller one of 120 with a softness of its own, so one
        // stroke of the puff covers more than one of the razor.
        puff.With(new FoamBlob { foamApplying = "salon/foam", shaving = step, sCManagerFoam = foamCard, eraseTexture = MaskBrush.Round(150), tip = puff.Child("Tip")! });
        razor.With(new Razor
        {
            razorScratching = "salon/razor",
            razorOpenClip = "salon/pick",
            shaving = step,
            picture = razorPicture,
            razorClosed = $"{Sheet}#razor-closed",
            razorOpen = $"{Sheet}#razor-open",
            eraseTexture = MaskBrush.Round(120, softness: 0.15f),
            blade = blade,
        });
        // A collider knows the node it was given to, so the blade's node is reached through it and
        // needs no variable. RazorCollider has to sit on that node, beside the blade collider, and
        // not on the razor.
        blade.Node.With(new RazorCollider { shaving = step });
        drop.With(new AftershaveDrop { aftershaveScratching = "salon/rub", hairSalon = salon, shaving = step });
        var guard = new ManageMultiTouch { items = [puff, razor, drop, foamJar, aftershaveJar] };
        return Step("Shaving", step, guard, [stubbleBase, foamBase, foamJar, aftershaveJar, puff, drop, razor]);
    }

    /// <summary>A jar on the table, its lid on top, and what it holds waiting above it until it is opened.</summary>
    static Node Jar(string name, string kind, float x, Node holds, bool aftershave)
    {
        // The lid is a child, placed 1.2 up in the jar's units, so it shrinks with the jar by
        // ToolScale. Its order of 39 keeps it in front of the jar at 38, and FoamContainer gets
        // the node as containerTop.
        var lid = new Node("Lid", new SpriteView($"{Sheet}#{kind}-lid") { SortingOrder = 39 }).At(0, 1.2f);
        return new Node(name, new SpriteView($"{Sheet}#{kind}-jar") { SortingOrder = 38 }, new BoxCollider(2.4f, 2.4f), lid,
            new FoamContainer { openContainerClip = "salon/lid", containerTop = lid, drop = holds, isAftershaveContainer = aftershave })
            .At(x, TableTop + 0.4f).Scaled(ToolScale);
    }

    const string Styles = "salon/hairstyles";

    /// <summary>Where the styling tools and the spray can wait: either side of his face, clear of the rows of choices.</summary>
    const float StyleToolsAside = 2.95f, StyleToolsAt = TableTop + 1.9f;

    /// <summary>
    /// Builds the styling step: three tools and a spray can, rows of hairstyles, colour swatches
    /// and a colour wheel. The choices are made before the HairStyle component, since it lists
    /// their toggles and pictures, so they reach it through the step variable.
    /// </summary>
    static Node StyleStep(HairSalon salon, Rig rig, BoyOutfit outfit, BoyScale boyScale)
    {
        // Starts null because the lambdas below capture the variable and not its value. They read
        // it when a choice is tapped, so it is enough that step is assigned before this method
        // returns. A choice run during the build would fail on null.
        HairStyle? step = null;
        var hair = new Node("HairCollider", new BoneFollower { Rig = rig, Bone = "hair", FollowsAngle = false },
            new CircleCollider(1.6f) { IsTrigger = true, TakesPointer = false });
        var hand = Hand(hair);
        var tools = new List<Node>();
        var toolParts = new List<HairStyleTool>();
        (string Name, string Idle, string Working)[] kinds =
            [("Scissors", "scissors", "scissors"), ("Curler", "curler", "curler"), ("Straightener", "straightener-open", "straightener-closed")];
        foreach (var kind in kinds)
        {
            var picture = new SpriteView($"{Styles}#{kind.Idle}") { SortingOrder = 41 };
            var bits = new Particles($"{Sheet}#hair-bit")
            {
                Rate = 24,
                Loop = true,
                Speed = (1, 3),
                Direction = (200, 340),
                Gravity = 6,
                Lifetime = (0.4f, 0.8f),
                Spin = (-200, 200),
                PlayOnEnable = false,
                SortingOrder = 43,
            };
            // Beside his face, above the rows of choices.
            var node = new Node(kind.Name, picture, new BoxCollider(2, 3.4f) { IsTrigger = true }, new Node("Bits", bits).At(0, 1.4f))
                .At(-StyleToolsAside, StyleToolsAt);
            // The tool starts at zero scale and so cannot be seen. The size it is meant to have is
            // passed apart from this, as RestScale, which is why the node is not given ToolScale
            // as tools elsewhere are.
            node.LocalScale = Vector3.Zero;
            var tool = new HairStyleTool
            {
                hand = hand,
                toolSelected = "salon/pick",
                toolLoop = kind.Name == "Scissors" ? "salon/razor" : "salon/dryer",
                picture = picture,
                idle = $"{Styles}#{kind.Idle}",
                working = $"{Styles}#{kind.Working}",
                effect = bits,
                RestScale = new Vector3(ToolScale),
            };
            tools.Add(node);
            toolParts.Add(tool);
        }
        var band = new SpriteView($"{Styles}#spray-band") { SortingOrder = 42 };
        var mist = new Particles($"{Styles}#mist")
        {
            Rate = 40,
            Loop = true,
            Speed = (3, 5),
            Direction = (60, 80),
            Lifetime = (0.4f, 0.7f),
            Scale = (0.6f, 1.4f),
            EndScale = 2,
            PlayOnEnable = false,
            SortingOrder = 44,
        };
        var canNode = new Node("SprayCan", new SpriteView($"{Styles}#spray-can") { SortingOrder = 41 }, new Node("Band", band),
            new BoxCollider(2, 3.4f) { IsTrigger = true }, new Node("Nozzle", mist).At(0, 1.5f),
            new Node("Mist", new CircleCollider(0.8f) { IsTrigger = true, TakesPointer = false }).At(0, 2.4f)).At(StyleToolsAside, StyleToolsAt);
        canNode.LocalScale = Vector3.Zero;

        var thumbs = new List<Image>();
        var rows = Enumerable.Range(0, 3).Select(r => Ui.Row(12).Named($"StyleRow{r}")).ToList();
        var styleGroup = new ToggleGroup();
        var records = Wardrobe.Stocked().HairStyles.Count;
        // Runs one past the records, on purpose: the last turn is the boy's own hair. With 12
        // records, n goes from 0 to 12, where 0 to 11 show hs-thumbnail-1 to hs-thumbnail-12 and
        // 12 is his own.
        for (var n = 0; n <= records; n++)
        {
            // A copy for the lambda. A for loop has a single n for all its turns, so capturing n
            // itself would make each choice pass the value left when the loop ends, records + 1.
            var index = n;
            var own = n == records;
            var picture = new Image(own ? $"{Styles}#thumb-head" : $"{Styles}#hs-thumbnail-{n + 1}");
            thumbs.Add(picture);
            var face = new Node("Face");
            // Record names count from 1, so n = 0 looks up style1. For a style in two layers the
            // back picture is added to thumbs straight after the front one, so thumbs can be
            // longer than the list of choices and its positions do not match n.
            if (!own && Records.Find<HairStyleData>($"style{n + 1}") is { isMultLayers: true })
            {
                var behind = new Image($"{Styles}#hs-thumbnail-{n + 1}-back");
                thumbs.Add(behind);
                face.Add(new Node("Back", behind).Stretched());
            }
            // The order of adding matters: back layer, then head, then hair, so the head lies
            // between the two layers of a style.
            face.Add(new Node("Head", new Image($"{Styles}#thumb-head")).Stretched());
            // His own hair is a picture of the rooms, sized to sit on the thumbnail's head as the styles do.
            face.Add(own ? new Node("Hair", picture).Sized(79, 64).At(0, 20) : new Node("Hair", picture).Stretched());
            // Whole-number division puts five choices in a row: 0 to 4, 5 to 9 and 10 to 14. Three
            // rows hold 15, his own hair included, so a fifteenth record would ask for rows[3] and
            // throw.
            rows[n / 5].Add(ChoiceItem($"Hair_{n}", face.Sized(112, 112), 128, () => step!.ChooseStyle(index), styleGroup));
        }
        var swatchRow = Ui.Row(10).Named("HairSwatches");
        for (var k = 0; k < BoyOutfit.colorOptions.Length; k++)
        {
            var colour = k;
            swatchRow.Add(Swatch($"HairColor_{k + 1}", BoyOutfit.colorOptions[k], 92, () => step!.ChooseColor(colour), styleGroup));
        }
        var tabs = Enumerable.Range(0, 5).Select(_ => new Image($"{Styles}#wheel-tab")).ToList();
        var wheelTabs = Ui.Column(4).Named("WheelTabs");
        foreach (var tab in tabs) wheelTabs.Add(new Node("Tab", tab).Sized(120, 90));
        var wheel = new Node("ColorWheel", new Image($"{Styles}#wheel-frame") { TakesPointer = true }, wheelTabs.Stretched())
            .Sized(170, 560).Anchored(Anchor.Right).At(-110, 120);
        var canvas = new Node("StyleCanvas", new Canvas { SortingOrder = 30 }, new UiGroup().As(out var group), styleGroup,
            rows[0].Anchored(Anchor.Bottom).At(0, 510), rows[1].Anchored(Anchor.Bottom).At(0, 370), rows[2].Anchored(Anchor.Bottom).At(0, 230),
            swatchRow.Anchored(Anchor.Bottom).At(0, 90), wheel);
        var can = new ColorCan { hand = hand, toolSelected = "salon/pick", sfxSmoke = "salon/foam", band = band, mist = mist, RestScale = new Vector3(ToolScale) };
        // From here on the lambdas above have a step to call. Its styleToggles are read row by
        // row, which gives back the order of n, so toggle n belongs to Hair_n, and the colour
        // swatches are not among them.
        step = new HairStyle
        {
            hand = hand,
            hairStyleSelected = "salon/pick",
            colorSelected = "salon/pick",
            hairSalon = salon,
            boyOutfit = outfit,
            boy = boyScale,
            hairStyleTools = toolParts,
            sprayCan = can,
            thumbnails = thumbs,
            styleToggles = [.. rows.SelectMany(row => row.Children).Select(item => item.Get<Toggle>())],
        };
        // tools and toolParts were filled side by side in one loop, so index i pairs a node with
        // its own component. Anything added to one list must be added to the other at the same
        // place.
        for (var i = 0; i < tools.Count; i++) tools[i].With(toolParts[i]);
        canNode.With(can);
        wheel.With(new ColorWheel { hairStyle = step, colorTabs = tabs });
        return Step("HairStyle", step, new ManageMultiTouch { items = [.. tools, canNode], canvas = group }, [hair, .. tools, canNode, canvas, hand.Node]);
    }

    /// <summary>
    /// Builds the highlights step around a picture that is already on the boy. Unlike the other
    /// step methods it also hands out its step component, which Build stores in the salon.
    /// </summary>
    static Node HighlightsStep(HairSalon salon, BoyOutfit outfit, out HairHighlights step)
    {
        // The streaks belong to the outfit, so no new picture is made: the card is added to the
        // node that carries them. The outfit must already have its hairHighlight, since the next
        // use of a null one would throw.
        var streaksPicture = outfit.hairHighlight!;
        var card = new ScratchCard { Surface = streaksPicture, MaskProgressCutOffValue = 0.5f };
        streaksPicture.Node.With(card);
        var paint = new SpriteView($"{Sheet}#brush-paint") { SortingOrder = 41 };
        var tip = new Node("Tip").At(0, 1.5f);
        var brushNode = new Node("HighlightsBrush", new SpriteView($"{Sheet}#highlight-brush") { SortingOrder = 40 },
            new BoxCollider(1.2f, 3.8f) { IsTrigger = true }, new Node("Paint", paint).At(0, 1.25f), tip).At(-2.3f, TableTop + 0.9f).Scaled(ToolScale);
        var brush = new HighlightsBrush
        {
            brushSelect = "salon/pick",
            brushRub = "salon/rub",
            stopClip = "salon/lid",
            hairSalon = salon,
            scratchCardManager = card,
            tip = tip,
        };
        brushNode.With(brush);
        card.SetEraseTexture(MaskBrush.Round(130));
        // Comes after the brush and its paint because it holds both, and before the swatches
        // because their action is bound to this instance. The brush itself works through the salon
        // and the card and is not given the step.
        step = new HairHighlights { colorSelected = "salon/pick", hairSalon = salon, boyOutfit = outfit, streaks = card, brushTop = paint, brush = brush };
        var swatches = Swatches(step.ChooseColor, out var group);
        var guard = new ManageMultiTouch { items = [brushNode], canvas = group };
        return Step("HairHighlights", step, guard, [brushNode, swatches]);
    }

    /// <summary>The ten highlight colours in two rows at the front of the table, white first.</summary>
    static Node Swatches(Action<int> choose, out UiGroup group)
    {
        // Two rows of five: k / 5 gives 0 for colours 0 to 4 and 1 for 5 to 9. An eleventh colour
        // would ask for rows[2] and throw.
        var rows = Enumerable.Range(0, 2).Select(r => Ui.Row(22).Named($"SwatchRow{r}")).ToList();
        var toggles = new ToggleGroup();
        for (var k = 0; k < BoyOutfit.highlightColorOptions.Length; k++)
        {
            var colour = k;
            rows[k / 5].Add(Swatch($"Swatch_{k + 1}", BoyOutfit.highlightColorOptions[k], 120, () => choose(colour), toggles));
        }
        var canvas = new Node("SwatchCanvas", new Canvas { SortingOrder = 30 }, new UiGroup().As(out group), toggles,
            rows[0].Anchored(Anchor.Bottom).At(120, 250), rows[1].Anchored(Anchor.Bottom).At(120, 110));
        // The first swatch starts out chosen, so the row shows a choice before the first tap. This
        // relies on there being at least one highlight colour.
        rows[0].Children[0].Get<Toggle>().SetQuietly(true);
        return canvas;
    }

    /// <summary>
    /// Builds the beard step in the same way as the hairstyles: choices first, with lambdas that
    /// read step later, then the trimmer, then the BeardStyle component that lists them.
    /// </summary>
    static Node BeardStep(HairSalon salon, Rig rig, BoyOutfit outfit, BoyScale boyScale)
    {
        var chin = new Node("BeardCollider", new BoneFollower { Rig = rig, Bone = "stubble", FollowsAngle = false },
            new CircleCollider(0.9f) { IsTrigger = true, TakesPointer = false });
        // The trimmer's picture is a node of its own under the one with the collider, and
        // BeardStyleTrimmer receives that node. It can therefore be moved or turned without
        // shifting the area that takes the touch.
        var picture = new Node("Picture", new SpriteView($"{Sheet}#trimmer") { SortingOrder = 41 });
        var trimmings = new Particles($"{Sheet}#hair-bit")
        {
            Rate = 30,
            Loop = true,
            Speed = (1, 3),
            Direction = (200, 340),
            Gravity = 6,
            Lifetime = (0.4f, 0.8f),
            Spin = (-200, 200),
            PlayOnEnable = false,
            SortingOrder = 43,
        };
        var trimmerNode = new Node("Trimmer", new BoxCollider(1.6f, 3.6f) { IsTrigger = true }, picture, new Node("Trimmings", trimmings).At(0, 1.6f))
            .At(2.5f, TableTop + 1.6f).Scaled(ToolScale);
        var thumbs = new List<Image>();
        var beardRows = Enumerable.Range(0, 2).Select(r => Ui.Row(16).Named($"BeardRow{r}")).ToList();
        var beardGroup = new ToggleGroup();
        BeardStyle? step = null;
        var beards = Records.All<BeardStyleData>().Count;
        for (var n = 0; n < beards; n++)
        {
            var beard = n;
            var face = new Image(n == 0 ? $"{Sheet}#no-beard" : $"{Sheet}#beard-thumb-{n}");
            thumbs.Add(face);
            // Beards 0 to 5 go in the upper row and the rest in the lower, which has no limit of
            // its own. Beard 0 is the clean chin, so the thumbnails beard-thumb-1 and up match n
            // directly.
            beardRows[n < 6 ? 0 : 1].Add(ChoiceItem($"Beard_{n}", new Node("Face", face).Sized(120, 120), 140, () => step!.ChooseBeard(beard), beardGroup));
        }
        var toggles = beardRows.SelectMany(row => row.Children).Select(item => item.Get<Toggle>()).ToList();
        // The colours have a toggle group apart from the beards', so that choosing a colour leaves
        // the chosen beard marked.
        var colours = new ToggleGroup();
        var swatchRow = Ui.Row(10).Named("BeardSwatches");
        for (var k = 0; k < BoyOutfit.colorOptions.Length; k++)
        {
            var colour = k;
            swatchRow.Add(Swatch($"BeardColor_{k + 1}", BoyOutfit.colorOptions[k], 92, () => step!.ChooseColor(colour), colours));
        }
        var canvas = new Node("BeardCanvas", new Canvas { SortingOrder = 30 }, new UiGroup().As(out var group), beardGroup, colours,
            beardRows[0].Anchored(Anchor.Bottom).At(0, 390), beardRows[1].Anchored(Anchor.Bottom).At(0, 240), swatchRow.Anchored(Anchor.Bottom).At(0, 90));
        var hand = Hand(chin);
        var trimmer = new BeardStyleTrimmer { hand = hand, trimmerMid = "salon/dryer", trimmerEnd = "salon/lid", picture = picture, trimmings = trimmings, RestScale = new Vector3(ToolScale) };
        trimmerNode.With(trimmer);
        step = new BeardStyle
        {
            hand = hand,
            beardStyleSelected = "salon/pick",
            colorSelected = "salon/pick",
            hairSalon = salon,
            boyOutfit = outfit,
            boy = boyScale,
            trimmer = trimmer,
            thumbnails = thumbs,
            beardToggles = toggles,
        };
        return Step("BeardStyle", step, new ManageMultiTouch { items = [trimmerNode], canvas = group }, [chin, trimmerNode, canvas, hand.Node]);
    }

    /// <summary>The pointing hand of a step whose tool goes to his hair or chin, waiting hidden.</summary>
    static HairStyleHintHand Hand(Node goal)
    {
        // The hint hand is drawn by a rig, and its order of 60 keeps it over the tools and their
        // particles, which reach 44 here. The component is added to the node before it is
        // returned, so callers can use hand.Node to place it in their step.
        var node = HintHand.Create("point").Scaled(0.5f).Hidden();
        node.Get<Rig>().SortingOrder = 60;
        var hand = new HairStyleHintHand { picture = node.Get<Rig>(), endPoint = goal };
        node.With(hand);
        return hand;
    }

    /// <summary>A colour to choose, on a round swatch.</summary>
    static Node Swatch(string name, Color colour, float size, Action choose, ToggleGroup group) =>
        Choice(name, size, choose, group, new Node("Face", new Image($"{Sheet}#swatch") { Color = colour, TakesPointer = true }).Stretched());
}
