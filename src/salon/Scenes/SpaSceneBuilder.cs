/*
 * Builds the node tree of the spa: the room with its steam, the boy, and a FaceSalon node that
 * holds the table, the layers on his face, his hair and four steps, for washing, scrubbing, acne
 * and face packs. Build makes the boy first, since his rig and scale place whatever lies on his
 * face, and then the paste cards, which it both lays on the face and passes to the steps that
 * paint them. A step method makes tools and a step component and links them, often by setting a
 * field late because each needs the other. Positions on the face are in picture pixels and go
 * through AtPixel under a node from OnFace, while tools on the table use plain scene units.
 */
namespace GlamTowne;

using static GroomingParts;

/// <summary>
/// The spa: the boy close up, his hair under a headband, and a step at a time its tools on the table under him. What
/// lies on his face is drawn at his size, in his picture's pixels from the bone of his face, so that it meets each boy's
/// face where his own is.
/// </summary>
static class SpaSceneBuilder
{
    const string Sheet = "salon/spa";

    /// <summary>A picture pixel of the boy, in the units of a node that takes his size.</summary>
    const float Px = Room.Pixel;

    /// <summary>The places that take bubbles: the forehead under the headband, the cheeks and the chin.</summary>
    static readonly Vector2[] BubblePlaces = [new(-100, 95), new(100, 95), new(-150, -80), new(150, -80), new(0, -185)];

    /// <summary>
    /// Three looser patches for the foam that rises while he is washed, in the same pixels as
    /// BubblePlaces but not tied to them one by one.
    /// </summary>
    static readonly Vector2[] FoamPlaces = [new(-60, 60), new(80, -20), new(0, -130)];

    /// <summary>Six pimples, on the cheeks, the forehead and the chin.</summary>
    static readonly Vector2[] PimplePlaces = [new(-160, -40), new(-120, -120), new(150, -60), new(110, -135), new(40, 120), new(-30, -190)];

    /// <summary>His eyes, from the bone of his face.</summary>
    static readonly Vector2 LeftEye = new(-102, -39), RightEye = new(98, -39);

    public static IEnumerable<Node> Build()
    {
        var boy = CloseUpBoy(out var rigBoy, out var outfit, out var rig);
        var boyScale = boy.Get<BoyScale>();
        var stars = Stars(rig, "StarEffect", out var starEffect);
        // Stars gives the effect a follower with a bone already chosen. Here it is turned to his
        // face, where the spa's work is done.
        stars.Get<BoneFollower>().Bone = "face";
        var table = Table(Sheet);

        var grime = new SpriteView($"{Sheet}#face-grime") { SortingOrder = 12 };
        var pigmentation = new SpriteView($"{Sheet}#caucasian-pigmentation") { SortingOrder = 12 };
        var patch = new SpriteView($"{Sheet}#patch") { SortingOrder = 12 };
        // One entry for each of the four steps, in their order. The third is null because the acne
        // step has no such layer and builds its pimples itself, so code that walks through steps
        // has to allow for a gap.
        var salon = new FaceSalon { rigBoy = rigBoy, boyOutfit = outfit, starEffect = starEffect, patch = patch, steps = [grime, pigmentation, null, patch] };
        // The cards are made here and not in their steps because they belong to the face node
        // below. The steps receive the same lists, so the brushes and sponges work on the very
        // cards that lie on his face.
        var scrubCards = Cards("ScrubCard", "scrub-card");
        var packCards = Cards("PackCard", "pack-card");
        var face = OnFace("SpaFace", rig, boyScale,
        [
            new Node("Grime", grime), new Node("Pigmentation", pigmentation, new FacePigmentation { atlas = Sheet, picture = pigmentation }),
            new Node("Patch", patch), .. scrubCards.Select(card => card.Node), .. packCards.Select(card => card.Node),
        ]);
        // SpaHair and the face stand beside the steps and not inside one, so what lies on his face
        // does not come and go with a single step's tools.
        return
        [
            .. SalonParts.RoomNodes($"{Sheet}#room"),
            Steam(-2.9f), Steam(2.9f),
            boy,
            new Node("FaceSalon", salon, table, stars, face, SpaHair(rig, boyScale),
                WashStep(salon, rig, boyScale), ScrubStep(salon, boyScale, scrubCards), AcneStep(salon, rig, boyScale), PackStep(salon, rig, boyScale, packCards)),
        ];
    }

    /// <summary>Wisps of steam that rise from the candles on the shelves and fade, one every few seconds.</summary>
    static Node Steam(float x) => new Node($"Steam{(x < 0 ? "Left" : "Right")}", new Particles($"{Sheet}#steam")
    {
        Rate = 0.5f,
        Loop = true,
        Prewarm = true,
        Speed = (0.2f, 0.35f),
        Direction = (80, 100),
        Lifetime = (3, 4.5f),
        Scale = (0.7f, 1),
        EndScale = 1.6f,
        Area = new Vector2(0.5f, 0),
        FadeOut = 1.5f,
        PopIn = 1,
        SortingOrder = -90,
    }).At(x, 1.2f);

    /// <summary>What the brush and the spatula paint with, and what the sponges wipe with, in the cards' pixels.</summary>
    static MaskBrush BrushStamp => MaskBrush.Round(120);
    /// <summary>
    /// As a property with an arrow this runs Round again at each read, so the two sponges each get
    /// a stamp from their own call. At 190 against the brush's 120, a wipe clears a wider path than
    /// a stroke lays down.
    /// </summary>
    static MaskBrush SpongeStamp => MaskBrush.Round(190);

    /// <summary>A tool's looks loaded with each of the three pastes.</summary>
    static IReadOnlyList<Sprite> Loaded(string tool) => [.. Enumerable.Range(0, 3).Select(k => (Sprite)$"{Sheet}#{tool}-{k}")];

    /// <summary>A node on the bone of his face at his size: its children are placed in his picture's pixels.</summary>
    static Node OnFace(string name, Rig rig, BoyScale boyScale, IEnumerable<Node> parts) =>
        OnHead(name, rig, parts).With(new ScaleWithFace { boyScale = boyScale });

    /// <summary>
    /// Turns a pixel offset from the face's bone into units by multiplying both parts by Px. It
    /// gives the right place only under a node that takes the boy's size, such as one from OnFace,
    /// as otherwise the offset would not grow with his face.
    /// </summary>
    static Node AtPixel(this Node node, Vector2 pixel) => node.At(pixel.X * Px, pixel.Y * Px);

    /// <summary>A paste's cards over his face, hidden until a tool first paints them.</summary>
    static List<ScratchCard> Cards(string name, string picture) => [.. Enumerable.Range(0, 3).Select(k =>
    {
        // The picture is disabled and its node hidden, so both have to be switched on before paste
        // can be seen. The new node is not kept in a variable: Build finds it again through
        // card.Node.
        var surface = new SpriteView($"{Sheet}#{picture}-{k}") { SortingOrder = 20, Enabled = false };
        var card = new ScratchCard { Surface = surface, MaskProgressCutOffValue = 0.3f };
        new Node($"{name}{k}", surface, card).Hidden();
        return card;
    })];

    /// <summary>His hair, tucked under the headband, over the pastes and under the tools.</summary>
    static Node SpaHair(Rig rig, BoyScale boyScale)
    {
        // Begins without a picture, as FaceSalonHairs is given the sheet and the view to work
        // with. Order 25 is between the pastes at 20 and the tools, which start at 37.
        var picture = new SpriteView { SortingOrder = 25 };
        // One empty node for each boy, named by his charID and handed over as hairPositions. They
        // are in the order of Wardrobe.Boys(), and the list is made at once so that the nodes in
        // the scene are the ones FaceSalonHairs holds.
        var places = Wardrobe.Boys().Select(one => new Node($"HairPlace{one.charID}")).ToList();
        var hair = new Node("Hair", picture, new FaceSalonHairs { atlas = Sheet, picture = picture, hairPositions = places });
        return new Node("SpaHair", new BoneFollower { Rig = rig, Bone = "hair", FollowsAngle = false }, new ScaleWithFace { boyScale = boyScale })
            .WithAll(places).With(hair);
    }

    /// <summary>Where the pump bottles stand, at the front of the table; each one's bar lies where its drop lands.</summary>
    static readonly Vector2[] BottlePlaces = [new(-2.95f, -5.7f), new(-1.05f, -5.7f)];

    /// <summary>A bottle's drop falls from beside its pump, this far in the bottle's units.</summary>
    static readonly Vector2 DropStart = new(0.6f, 3.6f);
    /// <summary>
    /// Also in the bottle's units. The drop starts 3.6 up and falls 1.8, so it lands 1.8 above the
    /// bottle's foot, and the soap bars are placed from the same numbers.
    /// </summary>
    const float DropFall = 1.8f;

    /// <summary>
    /// Used on both sides: the brush, spatula and acne tube stand at -2.45 and the sponges at 2.45.
    /// </summary>
    const float ToolsAside = 2.45f;

    /// <summary>
    /// Builds the washing step: places for bubbles, foam, two bars of soap with their bottles, and
    /// a shower. The order is step, bars, bottles, because a bar holds the step and a bottle holds
    /// both bars.
    /// </summary>
    static Node WashStep(FaceSalon salon, Rig rig, BoyScale boyScale)
    {
        var places = BubblePlaces.Select((at, n) => new Node($"BubbleContainer{n}", new CircleCollider(0.6f) { IsTrigger = true, TakesPointer = false }).AtPixel(at)).ToList();
        var face = OnFace("Face", rig, boyScale, places);
        // Each patch is a trigger circle with its particles on a child. That is why the step below
        // collects them with FindBelow, which looks under the node, and not with Get. The
        // particles do not play by themselves.
        var foams = FoamPlaces.Select((at, n) => new Node($"FoamBubble{n}", new CircleCollider(0.7f) { IsTrigger = true, TakesPointer = false },
            new Node("Foam", new Particles($"{Sheet}#foam-bit")
            {
                Rate = 12,
                Loop = true,
                Speed = (0.2f, 0.8f),
                Direction = (40, 140),
                Lifetime = (0.8f, 1.4f),
                Scale = (0.5f, 1.1f),
                Area = new Vector2(1.4f, 0.8f),
                PlayOnEnable = false,
                SortingOrder = 15,
            })).AtPixel(at)).ToList();
        var foamContainer = OnFace("FoamContainer", rig, boyScale, foams).Hidden();
        var showerNode = ShowerHead(out var shower);
        var step = new FaceWash
        {
            faceSalon = salon,
            face = face,
            foamContainer = foamContainer,
            foamBubbles = [.. foams.Select(foam => foam.FindBelow<Particles>()!)],
        };
        var blue = Bar("SoapBlue", "blue", BottlePlaces[0]);
        var red = Bar("SoapRed", "yellow", BottlePlaces[1]);
        // Set late because the bar could not be made before the step that it holds. Only the blue
        // bar is given to the step directly.
        step.soapBlue = blue.Get<Soap>();
        Node[] bottles = [Bottle(0, "blue"), Bottle(1, "yellow")];
        return Step("FaceWash", step, new ManageMultiTouch { items = [blue, red, .. bottles, showerNode] }, [face, foamContainer, .. bottles, blue, red, showerNode]);

        Node Bar(string name, string colour, Vector2 bottle)
        {
            // The drop's landing point in scene units: the offset is in the bottle's units, so it
            // is multiplied by ToolScale before the bottle's place is added. It comes to 0.6 right
            // and 3.6 - 1.8 = 1.8 up, each times ToolScale. Changing DropStart or DropFall moves
            // the bars along with it.
            var at = bottle + (DropStart - new Vector2(0, DropFall)) * ToolScale;
            return new Node(name, new SpriteView($"{Sheet}#soap-{colour}") { SortingOrder = 41 }, new BoxCollider(2, 1.3f) { IsTrigger = true })
                .At(at.X, at.Y).Scaled(ToolScale)
                .With(new Soap
                {
                    soapRub = "salon/soap-rub",
                    foamAppear = "salon/bubbles",
                    soapSelect = "salon/soap-pick",
                    soapBubbleBlue = Bubbles("blue"),
                    soapBubbleYellow = Bubbles("yellow"),
                    faceWash = step,
                    shower = shower,
                    shouldShowHint = true,
                });
        }

        // The id ties the parts together: it picks the place in BottlePlaces, the bar to hand out
        // (0 the blue one, otherwise red) and btnID. The bar called red goes with the yellow
        // pictures, so the colour passed in has to match the id.
        Node Bottle(int id, string colour)
        {
            var pump = new Node("Pump", new SpriteView($"{Sheet}#pump") { SortingOrder = 37 }).At(0, 3.05f);
            var drop = new Node("Drop", new SpriteView($"{Sheet}#drop-{colour}") { SortingOrder = 43 }).At(DropStart.X, DropStart.Y);
            var node = new Node($"Bottle{colour}", new SpriteView($"{Sheet}#bottle-{colour}") { SortingOrder = 38 },
                new BoxCollider(2.2f, 4.2f) { Offset = new Vector2(0, 2) }, pump, drop).At(BottlePlaces[id].X, BottlePlaces[id].Y).Scaled(ToolScale);
            return node.With(new SoapBottle
            {
                dropClip = "salon/pump",
                faceSalon = salon,
                pump = pump,
                drop = drop,
                soap = id == 0 ? blue : red,
                soapBlue = blue.Get<Soap>(),
                soapRed = red.Get<Soap>(),
                btnID = id,
            });
        }
    }

    /// <summary>Bubbles that a bar leaves; the shower's water rinses them, by their name.</summary>
    static Template Bubbles(string colour) => new($"SoapBubbles{colour}", () => new Node($"SoapBubbles{colour}",
        new SpriteView($"{Sheet}#bubbles-{colour}") { SortingOrder = 14 }, new CircleCollider(0.6f) { IsTrigger = true, TakesPointer = false }));

    /// <summary>A tool that works at its tip: its picture hangs below the tip, its first child.</summary>
    static Node TipTool(string name, SpriteView picture, float width, float length, float x) =>
        new Node(name, new Node("Tip"), picture, new BoxCollider(width, length) { IsTrigger = true, Offset = new Vector2(0, -length / 2 + 0.3f) })
            .At(x, TableTop + 0.4f).Scaled(ToolScale);

    /// <summary>
    /// Stands across the table from the brush or spatula and, unlike the tools made by TipTool, is
    /// not scaled by ToolScale.
    /// </summary>
    static Node Sponge(string name) => new Node(name, new SpriteView($"{Sheet}#sponge") { SortingOrder = 42 }, new BoxCollider(2, 1.5f) { IsTrigger = true })
        .At(ToolsAside, TableTop + 0.3f);

    /// <summary>
    /// Builds the scrubbing step. It takes no rig because the cards are already on the face; the
    /// brush paints them, the sponge wipes them, and the step, brush and sponge all hold the same
    /// list.
    /// </summary>
    static Node ScrubStep(FaceSalon salon, BoyScale boyScale, List<ScratchCard> cards)
    {
        var head = new SpriteView($"{Sheet}#scrub-brush-0") { SortingOrder = 41 };
        // The tool's origin is its tip, so the collider is moved down: for a length of 3.8 its
        // centre is at -1.9 + 0.3 = -1.6, and it reaches from 0.3 above the tip to 3.5 below.
        var brushNode = TipTool("ScrubBrush", head, 1.4f, 3.8f, -ToolsAside);
        var spongeNode = Sponge("ScrubSponge");
        var step = new FaceScrub
        {
            selectFaceMask = "salon/jar-pick",
            faceSalon = salon,
            brush = head,
            brushCream = Loaded("scrub-brush"),
            sponge = spongeNode,
            sCards = cards,
        };
        // Made before the brush's component because ScrubBrush holds the sponge, and after the
        // step, which knows only the sponge's node.
        var sponge = new ScrubSponge { spongeRub = "salon/sponge-rub", boyScale = boyScale, sCManagers = cards, eraseTexture = SpongeStamp, faceScrub = step };
        spongeNode.With(sponge);
        brushNode.With(new ScrubBrush
        {
            faceMaskSelected = "salon/brush-pick",
            faceMaskRub = "salon/paste-rub",
            faceScrub = step,
            scrubSponge = sponge,
            sCManagers = cards,
            eraseTexture = BrushStamp,
            tip = brushNode.Child("Tip")!,
        });
        // Choice 0 starts chosen, which agrees with the brush, as it begins with the picture
        // scrub-brush-0. Changing one without the other would show a paste that is not the chosen
        // one.
        var choices = Choices("ScrubChoice", k => $"{Sheet}#jar-{k}", step.setScrub, out var group,
            Lids(Sheet, (lid, toggle) => new ScrubContainer { lid = lid, toggle = toggle }), chosen: 0);
        // Filled in last, since the jars' toggles exist only after Choices has run, and Choices
        // needs the step for its action.
        step.jars = [.. choices.FindAll<Toggle>()];
        return Step("FaceScrub", step, new ManageMultiTouch { items = [brushNode, spongeNode], canvas = group }, [brushNode, spongeNode, choices]);
    }

    /// <summary>
    /// Builds the acne step: six pimples on his face, a tube of cream and a cotton bud. The bud is
    /// made before the tube, which calls it when tapped, and the step comes last because nothing
    /// here needs to hold it.
    /// </summary>
    static Node AcneStep(FaceSalon salon, Rig rig, BoyScale boyScale)
    {
        var pimples = PimplePlaces.Select((at, n) => new Node($"Acne{n}", new SpriteView($"{Sheet}#caucasian-pimple") { SortingOrder = 13 },
            new CircleCollider(0.35f) { IsTrigger = true, TakesPointer = false }).AtPixel(at)).ToList();
        var spots = OnFace("Pimples", rig, boyScale, pimples);
        // One list of pictures goes to both the bud and the step, so the two see the same pimples,
        // in the order of PimplePlaces.
        var views = pimples.Select(pimple => pimple.Get<SpriteView>()).ToList();
        var cream = new Node("Cream", new SpriteView($"{Sheet}#bud-cream") { SortingOrder = 43 }).At(0, -0.15f);
        // The bud starts with no cream on it: the picture is there but at zero scale, and AcneBud
        // holds the node so that it can grow.
        cream.LocalScale = Vector3.Zero;
        var sparkle = new Particles("kit/effects#little-star")
        {
            Rate = 18,
            Loop = true,
            Speed = (1, 2.5f),
            Lifetime = (0.4f, 0.8f),
            Scale = (0.4f, 0.8f),
            Colors = [Color.White, Ramp.Gold.Light, Ramp.Sky.Light],
            PlayOnEnable = false,
            SortingOrder = 44,
        };
        // Used twice, as the bud's starting place and as its positionOff, so the place it can
        // return to is the one it came from.
        var off = new Vector3(1.61f, -6, 0);
        var budNode = new Node("AcneBud", cream, new SpriteView($"{Sheet}#bud") { SortingOrder = 42 },
            new BoxCollider(1.2f, 3.2f) { IsTrigger = true, Offset = new Vector2(0, -1.3f) }, new Node("Sparkle", sparkle)).At(off.X, off.Y).Scaled(ToolScale);
        budNode.Angle = 45;
        var bud = new AcneBud
        {
            budSelected = "salon/bud-pick",
            budRub = "salon/bud-rub",
            pimpleVanish = "salon/pimple-pop",
            faceSalon = salon,
            acne = views,
            cream = cream,
            sparkle = sparkle,
            positionOff = off,
        };
        budNode.With(bud);
        var tube = new Node("AcneTube", new SpriteView($"{Sheet}#acne-tube") { SortingOrder = 40 }, new BoxCollider(1.9f, 3.1f), new Tapped(bud.OnTubeClicked))
            .At(-ToolsAside, TableTop + 0.2f).Scaled(ToolScale);
        var step = new FaceAcne { faceSalon = salon, atlas = Sheet, pimples = views };
        return Step("FaceAcne", step, new ManageMultiTouch { items = [budNode, tube] }, [spots, tube, budNode]);
    }

    /// <summary>
    /// Builds the face pack step along the lines of the scrub, with a spatula for the brush and its
    /// own cards, and adds two slices of cucumber for his eyes.
    /// </summary>
    static Node PackStep(FaceSalon salon, Rig rig, BoyScale boyScale, List<ScratchCard> cards)
    {
        var head = new SpriteView($"{Sheet}#spatula-0") { SortingOrder = 41 };
        var spatulaNode = TipTool("Spatula", head, 1.4f, 3.6f, -ToolsAside);
        var spongeNode = Sponge("PackSponge");
        var step = new FacePack
        {
            selectFacePack = "salon/cream-pick",
            faceSalon = salon,
            spatula = head,
            spatulas = Loaded("spatula"),
            sponge = spongeNode,
            sCards = cards,
        };
        // Holds the step and is held by the spatula below, so it must be made between the two. All
        // three share the one list of cards.
        var sponge = new FacePackSponge { spongeRub = "salon/sponge-rub", boyScale = boyScale, sCManagers = cards, eraseTexture = SpongeStamp, facePack = step };
        spongeNode.With(sponge);
        spatulaNode.With(new FacePackSpatula
        {
            facePackSelected = "salon/cream-pick",
            facePackRub = "salon/spatula-rub",
            facePack = step,
            facePackSponge = sponge,
            sCManagers = cards,
            eraseTexture = BrushStamp,
            tip = spatulaNode.Child("Tip")!,
        });
        // Two trigger circles without pictures mark where the slices belong. They sit under an
        // OnFace node, so they follow his face and size.
        var eyes = OnFace("Eyes", rig, boyScale,
        [
            new Node("EyeLeft", new CircleCollider(0.55f) { IsTrigger = true, TakesPointer = false }).AtPixel(LeftEye),
            new Node("EyeRight", new CircleCollider(0.55f) { IsTrigger = true, TakesPointer = false }).AtPixel(RightEye),
        ]);
        Node[] slices = [Cucumber("CucumberL", -0.9f), Cucumber("CucumberR", 0.9f)];
        var choices = Choices("PackChoice", k => $"{Sheet}#cream-{k}", step.OnCreamClicked, out var group, chosen: 0);
        return Step("FacePack", step, new ManageMultiTouch { items = [spatulaNode, spongeNode, .. slices], canvas = group },
            [eyes, spatulaNode, spongeNode, .. slices, choices]);

        // Makes one slice, lying on the table. The name is more than a label: it decides the eye,
        // since CucumberL gets the left eyeball's bone and another name the right one.
        Node Cucumber(string name, float x)
        {
            var sparkle = new Particles("kit/effects#little-star")
            {
                Burst = 10,
                Speed = (1, 3),
                Lifetime = (0.4f, 0.8f),
                Scale = (0.4f, 0.8f),
                Colors = [Color.White, Ramp.Leaf.Light],
                PlayOnEnable = false,
                SortingOrder = 44,
            };
            // Disabled at first, as a working follower would pull the slice from the table to his
            // eye at once. FacePackCucumber holds it and can switch it on when the slice is laid
            // down.
            var follower = new BoneFollower { Rig = rig, Bone = name == "CucumberL" ? "eyeball_left" : "eyeball_right", FollowsAngle = false, Enabled = false };
            return new Node(name, new SpriteView($"{Sheet}#cucumber") { SortingOrder = 30 }, new CircleCollider(0.75f) { IsTrigger = true }, follower,
                new ScaleWithFace { boyScale = boyScale }, new Node("Sparkle", sparkle))
                .At(x, TableTop + 0.5f)
                .With(new FacePackCucumber { selectCucumber = "salon/cucumber-pick", placeCucumber = "salon/cucumber-place", follower = follower, sparkle = sparkle });
        }
    }
}
