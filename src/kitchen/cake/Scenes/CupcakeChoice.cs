namespace Whisko_Cake;

/// <summary>The decoration step of the cupcake kitchen as far as the choice: a bakery shelf of four cupcakes with faces.</summary>
static class CupcakeChoice
{
    const int Cupcakes = 4;

    static readonly Template Face = new("CupcakeFace", () =>
    {
        var rig = new Rig("cake/cupcake-face", AnimatedFaceData.Moves) { StartsWith = AnimatedFaceData.Blinking, SortingOrder = 24 };
        return new Node("Face", rig, new AnimatedFaceData
        {
            skeletonAnimation = rig,
            eatAudioclip = "cake/bite-1",
            giggleAudioclip = "kitchen/yay",
            waitAudioclip = "kitchen/pop-in",
            wowAudioclip = "kitchen/select",
            yummyAudioclip = "cake/yum",
        });
    });

    public static Node Build()
    {
        var plate = new SpriteView("cake/oven#case-slot") { SortingOrder = 20, Size = new Vector2(3, 1.1f) };
        var glow = new SpriteView { SortingOrder = 19, Size = new Vector2(3.6f, 3.6f) };
        var straw = new SpriteView { SortingOrder = 26 };
        var frosting = new SpriteView { SortingOrder = 25 };
        var faceHolder = new Node("FaceHolder").At(0, -0.25f, -0.1f).Scaled(0.9f);
        var collider = new CircleCollider(1.3f);
        var look = new BakedCupcakeLook
        {
            caseBackSR = new SpriteView { SortingOrder = 21, Size = new Vector2(1.6f, 1.36f) },
            topSR = new SpriteView { SortingOrder = 22, Size = new Vector2(1.76f, 1.12f) },
            caseFrontSR = new SpriteView { SortingOrder = 23, Size = new Vector2(1.6f, 1.44f) },
        };
        var cupcake = new Node("Cupcake", collider,
            new Node("BackGlow", glow),
            new Node("Plate", plate).At(0, -0.75f),
            new Node("Cake", look,
                new Node("CaseBack", look.caseBackSR).At(0, 0.07f),
                new Node("BakedTop", look.topSR).At(0, 0.98f),
                new Node("CaseFront", look.caseFrontSR).At(0, -0.03f)),
            new Node("Frosting", frosting).At(0, 0.9f),
            new Node("StrawHolder", new Node("Straw", straw)).At(0.5f, 1.2f),
            faceHolder).At(0, -0.5f);
        cupcake.With(new Cupcake { plateSR = plate, backGlowSR = glow, stickSR = straw, frostingSR = frosting, cupcakeHolderObj = faceHolder, collider_ = collider });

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
            backGlowSprite = "kit/effects#glow",
        };
        panning.selectAnimatedItem = choice;

        var next = RoundButton.Next(choice.OnNextBtnPressed).Big().InCorner(Anchor.BottomRight).Hidden();
        return DecorationTable.Step(new Node("SelectAnimatedItem", choice, strip), next, "cake/places#choice");
    }
}
