/*
 * Builds the mixing step: Build makes the bowl with its batter layers and clips, then the
 * ingredients, and last the step component that ties them together. The common ingredients and a
 * flavour's own go through the same private Ingredient method, so they behave alike and differ
 * only in pictures, voice, sound and places. Sorting orders hold the picture together: bowl back
 * 5, landed ingredients 8, batter 10 to 16, bowl rim 20, loose ingredients 25, spoon 30, splash 35
 * and the buttons 40.
 */
namespace Whisko_Cake;

/// <summary>The mixing table: the bowl on the left, the seven common ingredients around it, and the flavour's own.</summary>
static class MixingTable
{
    // The bowl stands left of the middle: stirring is measured from the world's origin, and a bowl there would never mix.
    static readonly Vector2 BowlPlace = new(-2.2f, -0.9f);

    // Where each ingredient settles in the bowl, so that the eight lie side by side.
    static readonly Vector2[] InBowl = [new(-0.6f, 0.2f), new(0.1f, 0.35f), new(0.7f, 0.15f), new(-0.4f, -0.25f), new(0.3f, -0.2f), new(0.8f, -0.3f), new(-0.9f, -0.1f)];

    /// <summary>
    /// The particles destroy themselves when done, so the template must build a new node for each
    /// splash.
    /// </summary>
    static readonly Template Splash = new("BatterSplash", () => new Node("BatterSplash",
        new Particles("cake/bowl#splash") { Burst = 3, Duration = 0.3f, Lifetime = (0.3f, 0.6f), Speed = (120, 260), Scale = (0.3f, 0.6f), EndScale = 0.2f, DestroyWhenDone = true, SortingOrder = 35 }));

    /// <summary>
    /// The order matters: Build pairs each row with the InBowl entry of the same index, so a row
    /// added here needs one there too, or the lookup throws. The name also forms the picture and
    /// sound addresses.
    /// </summary>
    static readonly (string Name, string Voice, float X, float Y)[] Ingredients =
    [
        ("flour", "FLOUR", 1.4f, 1.2f), ("sugar", "SUGAR", 3.0f, 1.3f), ("eggs", "EGGS", 4.6f, 1.0f), ("milk", "MILK", 1.3f, -0.6f),
        ("butter", "BUTTER", 3.0f, -0.7f), ("baking-powder", "BAKING_POWDER", 4.6f, -0.8f), ("oil", "OIL", 2.2f, -2.5f),
    ];

    /// <summary>
    /// Returns the whole step with its component on the root. The bowl's parts are made before the
    /// controller that holds them, and the controller before the step.
    /// </summary>
    public static Node Build()
    {
        var contents = new Node("Contents");
        // Each layer lies one above its own base: layer 0 is at 11 over a base at 10, layer 3 at
        // 14 over 13. Both start fully transparent, so the bowl looks empty at first.
        var layers = Enumerable.Range(0, 4).Select(i => new Node($"Batter{i}", new SpriteView { SortingOrder = 11 + i, Alpha = 0, Size = new Vector2(3.2f, 3.2f) },
            new Node("Base", new SpriteView("cake/bowl#batter-base") { SortingOrder = 10 + i, Alpha = 0 }))).ToArray();
        var finalBatter = new Node("FinalBatter", new SpriteView { SortingOrder = 16, Size = new Vector2(3.2f, 3.2f) }).Hidden();
        var sparkles = Effects.Sparkles().At(0, 0.4f, -1).Hidden();
        var spoonSprite = new SpriteView("cake/bowl#spoon-out") { SortingOrder = 30 };
        // The picture hangs 1.05 below the node, so the node's position marks a point above the
        // picture's middle. The spoon is later placed beside the bowl, not under it, so the bowl's
        // scaling does not reach it.
        var spoon = new Node("Spoon", new Node("SpoonPicture", spoonSprite).At(0, -1.05f)).Hidden();
        var circle = new CircleCollider(2.1f) { Enabled = false };
        // Zoom grows the bowl from 1 to 1.15 and settles at 1.1, and its event sets the batter's
        // picture at 0.8, the clip's very end. If the clip's length changes, the event's time has
        // to stay within it.
        var clips = new ClipPlayer(
            new Clip("Idle", 1).TriggeredBy(BowlController.IdleTrigger),
            new Clip(BowlController.Zoom, 0.8).Scale((0, 1), (0.5, 1.15, Ease.OutBack), (0.8, 1.1)).Event<BowlController>(0.8, bowl => bowl.SetBatterSprite()),
            new Clip(BowlController.Stirring, 0.6).Looping().Breathe(0.02, 0.02));
        var bowl = new BowlController
        {
            base_batter = layers,
            finalBatter = finalBatter,
            bowl_anim = clips,
            spoon = spoon,
            spoonSR = spoonSprite,
            spoonOut = "cake/bowl#spoon-out",
            spoonIn = "cake/bowl#spoon-in",
            circleCollider = circle,
            sparklesParticleEffectObj = sparkles,
            splashEffectTemplate = Splash,
            sparkleAudioClip = "kitchen/mix-done",
            mixingAudioClip = "kitchen/stir",
            ingred = contents,
            batter = layers[0],
        };

        var bowlNode = new Node("Bowl", bowl, clips, circle, new BoxCollider(3.6f, 3.6f),
            contents, layers[0], layers[1], layers[2], layers[3], finalBatter,
            new Node("BowlBack", new SpriteView("cake/bowl#bowl-back") { SortingOrder = 5 }),
            new Node("BowlRim", new SpriteView("cake/bowl#bowl-front") { SortingOrder = 20 }),
            sparkles).At(BowlPlace);

        var hand = HintHand.Rig(KitchenMoves.HandCircle, KitchenMoves.Hand);
        var handNode = new Node("HintHand", hand).Hidden();
        // This is the free place at the lower right, 2.4 to the right of the oil, so boxes 1.3
        // wide do not overlap.
        var selected = new Node("SelectedIngredient").At(4.6f, -2.5f);
        var back = RoundButton.Back(null).Silent().InCorner(Anchor.TopLeft);

        // The list is made at once, so the items are built a single time; a bare Select would
        // build new ones at each enumeration.
        var items = Ingredients.Select((item, i) => Ingredient(item.Name, item.Voice, new Vector2(item.X, item.Y), InBowl[i])).ToList();
        var step = new AddAndMixIngredients
        {
            bowlObj = bowlNode,
            bowlController = bowl,
            selectedIngredientTransform = selected,
            dragHandObj = hand,
            backButton = back,
            backBtnAudioClip = "kitchen/back",
            slideSFXAudioClip = "kitchen/slide",
            candyPlacedSFXAudioClip = "kitchen/candy-placed",
        };
        // The button was made without an action because the step takes the button, so the click
        // can be tied only once both exist.
        back.Get<Button>().Clicked = step.OnPrevBtnPressed;

        return new Node("AddAndMixIngredients", step,
            new Node("Holder",
                new Node("Table", new SpriteView("cake/places#mixing") { Size = new Vector2(13.62f, 7.66f) }).At(0, 0, 5),
                bowlNode.With(handNode),
                new Node("Ingredients").WithAll(items),
                selected,
                spoon,
                new Node("Hud", new Canvas { SortingOrder = 40 }, back)));
    }

    /// <summary>One ingredient: what the child carries, its shadow, and what lands in the bowl.</summary>
    static Node Ingredient(string name, string voice, Vector2 place, Vector2 inBowl) =>
        Ingredient(name, voice, $"cake/ingredients#{name}", $"cake/ingredients#{name}-in-bowl", LandingSound(name), place, inBowl);

    // Each common ingredient lands with a sound of its own; the powder's is short for its name.
    static Sound LandingSound(string name) => $"kitchen/in-{(name == "baking-powder" ? "powder" : name)}";

    /// <summary>A flavour's own ingredient, as its record names it: it lands in the middle of the bowl.</summary>
    public static Node FlavourIngredient(string flavour)
    {
        // "Coconut" gives kitchen/flavours#coconut-ingredient and the voice name COCONUT. The same
        // picture serves on the table and in the bowl, and the place is zero so that the parent
        // node decides where the item stands.
        var picture = $"kitchen/flavours#{flavour.ToLowerInvariant()}-ingredient";
        return Ingredient(flavour.ToLowerInvariant(), flavour.ToUpperInvariant(), picture, picture, "kitchen/in-flavour", Vector2.Zero, new Vector2(0.1f, -0.05f));
    }

    static Node Ingredient(string name, string voice, Sprite picture, Sprite inBowlPicture, Sound landing, Vector2 place, Vector2 inBowl)
    {
        // Order 8 puts the landed picture in front of the bowl's back and behind the batter, which
        // can then cover it.
        var landed = new Node($"{name}-in-bowl", new SpriteView(inBowlPicture) { SortingOrder = 8 }).Hidden();
        var box = new BoxCollider(1.3f, 1.3f);
        // About as wide as what casts it.
        var shadow = new Node("Shadow", SpriteView.Of("kit/effects#shadow")).At(0, -0.6f).Scaled(0.6f, 0.35f);
        // The item and the dragging component below share this one MixingItem and the one box, so
        // both must be the instances mounted on the node.
        var item = new MixingItem { addToBowlObj = landed, afterAddedInBowlSFX = landing, afterAddingInBowlOffset = new Vector3(inBowl, 0) };
        return new Node(name, new SpriteView(picture) { SortingOrder = 25 }, box, item,
            new DraggableItem { mixingItem = item, boxCollider = box, shadowObj = shadow, clipName = voice, onDragScale = 1.15f },
            landed).At(place).With(shadow);
    }
}
