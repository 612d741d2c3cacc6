/*
 * Builds the node tree in which a cupcake is chosen and joins its components. One full cupcake is
 * put together from sprites and handed to SelectAnimatedItem as sceneCupcake, along with four
 * entries of the same Face template and the wide strip that Panning works on. Panning and
 * SelectAnimatedItem refer to each other, so that link is closed once both exist.
 * DecorationTable.Step then takes the result with the next button and the frame.
 */
namespace Whisko_Cake;

/// <summary>The decoration step of the cupcake kitchen as far as the choice: a bakery shelf of four cupcakes with faces.</summary>
static class CupcakeChoice
{
    const int Cupcakes = 4;

    static readonly Template Face = new("CupcakeFace", () =>
    {
        // Drawn at 24, over the case front at 23 and under the frosting at 25. The same rig goes
        // to the node and to AnimatedFaceData, so both deal with the face that is shown.
        var rig = new Rig("cake/cupcake-face", AnimatedFaceData.Moves) { StartsWith = AnimatedFaceData.Blinking, SortingOrder = 24, Masking = Masking.Outside };
        return new Node("Face", rig, new AnimatedFaceData
        {
            skeletonAnimation = rig,
            eatAudioclip = Voice("Mmm"),
            giggleAudioclip = Voice("Giggle"),
            waitAudioclip = Voice("PickMe"),
            wowAudioclip = Voice("Wow"),
            yummyAudioclip = Voice("Yummy"),
        });
    });

    // The cupcakes speak the child's language.
    static Sound Voice(string line) => $"cake/Cupcake_Voice/{Locale.Code}/{line}";

    public static Node Build(Node home)
    {
        // Sorting orders stack the cupcake from back to front: glow 19, plate 20, case back 21,
        // top 22, case front 23, straw 24, frosting 25, stars 27.
        var plate = new SpriteView("cake/oven#case-slot") { SortingOrder = 20, Size = new Vector2(3, 1.1f) };
        var glow = new SpriteView { SortingOrder = 19, Size = new Vector2(3.6f, 3.6f) };
        var straw = new SpriteView { SortingOrder = 24, Masking = Masking.Outside };
        var frosting = new SpriteView { SortingOrder = 25, Masking = Masking.Outside };
        var faceHolder = new Node("FaceHolder").At(0, -0.25f, -0.1f).Scaled(0.9f);
        var frostingStars = Effects.Stars(8).Ordered(27).Hidden();
        var collider = new CircleCollider(1.3f);
        // The crumb shows only inside a mask and the other parts only outside one, so a mask laid
        // over the cake swaps its outside for crumb.
        var look = new BakedCupcakeLook
        {
            caseBackSR = new SpriteView { Masking = Masking.Outside, SortingOrder = 21, Size = new Vector2(1.6f, 1.36f) },
            topSR = new SpriteView { Masking = Masking.Outside, SortingOrder = 22, Size = new Vector2(1.76f, 1.12f) },
            caseFrontSR = new SpriteView { Masking = Masking.Outside, SortingOrder = 23, Size = new Vector2(1.6f, 1.44f) },
            crumbSR = new SpriteView("cake/bites#cupcake-crumb") { Masking = Masking.Inside, SortingOrder = 21, Size = new Vector2(1.76f, 2.24f) },
        };
        var cupcake = new Node("Cupcake", collider,
            new Node("BackGlow", glow),
            new Node("Plate", plate).At(0, -0.75f),
            new Node("Cake", look,
                new Node("CaseBack", look.caseBackSR).At(0, 0.07f),
                new Node("BakedTop", look.topSR).At(0, 0.98f),
                new Node("CaseFront", look.caseFrontSR).At(0, -0.03f),
                new Node("Crumb", look.crumbSR).At(0, 0.4f)),
            new Node("Frosting", frosting).At(0, 1.3f),
            new Node("CupcakeBatter", new BoxCollider(1.9f, 1.9f) { Offset = new Vector2(0, 0.35f), TakesPointer = false, Meets = [] }),
            frostingStars.At(0, 1.3f),
            new Node("StrawHolder", new Node("Straw", straw)).At(0.5f, 1.9f),
            faceHolder).At(0, -0.5f);
        // Has to be on the node before the choice below asks for it with Get.
        cupcake.With(new Cupcake { plateSR = plate, backGlowSR = glow, stickSR = straw, frostingSR = frosting, cupcakeHolderObj = faceHolder, collider_ = collider, frostingStarObj = frostingStars });

        // Spans x -8 to 32 on the strip, which itself stands at 6, so it covers -2 to 38 of the
        // step.
        var stripCollider = new BoxCollider(40, 5) { Offset = new Vector2(12, 0) };
        var panning = new Panning { collider2D_ = stripCollider };
        var strip = new Node("CupcakeShelf", stripCollider, panning, cupcake).At(6, 0);
        var choice = new SelectAnimatedItem
        {
            animatedFaceItems = [.. Enumerable.Repeat(Face, Cupcakes)],
            panningTransform = strip,
            panning = panning,
            sceneCupcake = cupcake.Get<Cupcake>(),
            plateSprite = "cake/oven#case-slot",
            glowPlateSprite = "cake/oven#case-slot",
            backGlowSprite = "cake/decoration#back-glow",
        };
        panning.selectAnimatedItem = choice;

        var next = RoundButton.Next(choice.OnNextBtnPressed).Big().InCorner(Anchor.BottomRight).Hidden();
        // FrostingStars repeats the height of 1.3 at which the Frosting node stands on the
        // cupcake.
        var frame = new FoodFrame(Mat: -0.85f, MatSize: new Vector2(5.2f, 1.3f), Landing: new(new Vector2(0, 1.0f), new Vector2(1.8f, 1.3f)),
            Eating: new(new Vector2(0, 0.3f), new Vector2(2.6f, 2.6f)), FrostingStars: new Vector3(0, 1.3f, -1), PanelStars: new Vector3(0, 0.8f, -1), Bite: 0.45f);
        // The empty list goes where the cake kitchen passes its cakes.
        return DecorationTable.Step(new Node("SelectAnimatedItem", choice, strip), next, home, "cake/places#choice", frame, []);
    }
}
