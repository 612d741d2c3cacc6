namespace Whisko_Cake;

/// <summary>
/// The cake oven step: three trays on the counter, the bowl that slides in beside the chosen one, and the oven 15.92
/// units to the right.
/// </summary>
static class CakeOven
{
    const float OvenX = 17.66f;
    const float TraySpacing = 4.2f, TrayScale = 0.45f;

    static readonly string[] Shapes = [CakeGameManager.Circle, CakeGameManager.Heart, CakeGameManager.Square];

    static readonly Template Scoop = new("CakeBatterScoop", () =>
    {
        var look = new SpriteView("cake/oven#dollop") { SortingOrder = 45 };
        var collider = new CircleCollider(0.4f);
        return new Node("CakeBatter", look, collider, new CakeBatter { spriteRenderer = look, _collider = collider });
    });

    public static Node Build()
    {
        ChooseTrayToOven? step = null;
        var trays = Shapes.Select((shape, i) => Tray(shape, () => step)).ToArray();
        var holder = new Node("TrayHolder").WithAll(trays.Select((tray, i) => tray.Node.At((i - 1) * TraySpacing, -0.9f))).At(14, 0);

        var bowlBatter = new SpriteView("cake/bowl#batter-base") { SortingOrder = 26, Size = new Vector2(3.2f, 3.2f) };
        var filler = new SpriteView("cake/bowl#batter-base") { SortingOrder = 27, Size = new Vector2(3.4f, 3.4f), Alpha = 0.9f };
        var bowlIns = new Node("BowlContent", bowlBatter);
        var bowlCollider = new BoxCollider(4, 4) { Enabled = false };
        var bowl = new Node("BatterBowl", new SpriteView("cake/bowl#bowl-back") { SortingOrder = 25 }, bowlIns, new Node("Filler", filler),
            new Node("Rim", new SpriteView("cake/bowl#bowl-front") { SortingOrder = 28 }), bowlCollider,
            new DragCakeBatter { batterTemplate = Scoop, bowlInsTransform = bowlIns, boxCollider = bowlCollider })
            .At(-10, -1).Scaled(0.75f).Hidden();

        var hand = new Node("TapHand", HintHand.Rig("tap")).At(-2.2f, -1.4f, -2).Hidden();
        var handTimer = new TapHandActive { tapHandObj = hand };
        var sparkles = Effects.Sparkles(20).At(0, -0.6f, -2).Hidden();
        var oven = CupcakeOven.Oven(out var ovenManager).At(OvenX, 0.7f);
        var back = RoundButton.Back(null).Silent().InCorner(Anchor.TopLeft).Hidden();
        var ovenWall = new SpriteView("cake/places-oven#oven") { Size = new Vector2(13.62f, 7.66f) };

        step = new ChooseTrayToOven
        {
            traySRArr = trays,
            ovenManager = ovenManager,
            sparklesObj = sparkles,
            batterBowlObj = bowl,
            tapHandObj = hand,
            tapHandActive = handTimer,
            bowlBatterSR = bowlBatter,
            bowlFillerBatterSR = filler,
            trayHolderTransform = holder,
            bowlTransform = bowl,
            prevBtnRectTransform = back,
            bgSR = ovenWall,
            sparkleAudioClip = "kitchen/sparkle",
            chooseATrayAudioClip = "kitchen/Hints Audio/en/CHOOSE_SHAPE",
            pourBatterIntoTrayAudioClip = "kitchen/Hints Audio/en/FILL_BATTER",
            slideInAudioClip = "cake/tray-slide",
        };
        back.Get<Button>().Clicked = step.OnBackBtnPressed;

        return new Node("ChooseTrayToOven", step, handTimer,
            new Node("Holder",
                // The counter reaches the oven wall: a gap between them would show the flavour screen behind this step. The
                // wall stands where the view comes to rest by the oven, and fills it: none of the counter shows beside it.
                new Node("Counter", new SpriteView("cake/places-oven#counter") { Size = new Vector2(19, 7.66f) }).At(1.1f, 0, 5),
                new Node("OvenWall", ovenWall).At(-ChooseTrayToOven.AwayX, 0, 5),
                holder,
                bowl,
                hand,
                sparkles,
                oven,
                new Node("Hud", new Canvas { SortingOrder = 45 }, back)));
    }

    /// <summary>A tray named for its shape, with four batter layers, the raw cake (the baked one over it), a shine and its shadow, in that order.</summary>
    static SpriteView Tray(string shape, Func<ChooseTrayToOven?> step)
    {
        var key = shape.ToLowerInvariant();
        var look = new SpriteView($"cake/trays#tray-{key}") { SortingOrder = 28 };
        Node Layer(int i)
        {
            var batter = new SpriteView($"cake/trays#tray-batter-{key}") { SortingOrder = 29 + i, Size = new Vector2(5, 3) };
            // An empty tray shows no batter: the layers have no height until the first pour raises them.
            return new Node($"Batter{i}", batter, new Fade { spriteRenderer = batter }).At(0, -0.12f + i * 0.02f).Scaled(0.9f, 0);
        }

        var raw = new SpriteView { SortingOrder = 34, Size = new Vector2(5, 3.4f), Alpha = 0 };
        var baked = new SpriteView { SortingOrder = 35, Size = new Vector2(5, 3.4f), Alpha = 0 };
        var shine = new SpriteView($"cake/trays#tray-shine-{key}") { SortingOrder = 36, Size = new Vector2(5, 3) };
        new Node($"{shape} Tray", look, new Fade { spriteRenderer = look }, new BoxCollider(6, 3.8f),
            new Button(() => step()?.OnTrayPressed(look)),
            Layer(0), Layer(1), Layer(2), Layer(3),
            new Node("RawCake", raw, new Fade { spriteRenderer = raw }, new Node("BakedCake", baked, new Fade { spriteRenderer = baked })).Hidden(),
            new Node("Shine", shine, new Fade { spriteRenderer = shine }),
            new Node("Shadow", SpriteView.Of("kit/effects#shadow")).At(0, -2.1f).Scaled(3.2f, 0.7f)).Scaled(TrayScale);
        return look;
    }
}
