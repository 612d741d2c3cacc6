/*
 * Plays the cake kitchen's mixing table through the App driver, and checks the stirring angle and
 * the splash size by direct calls that open no app. The played tests share one order, each going
 * as far as it needs: open a kitchen, pick a flavour, carry in the common ingredients and then the
 * flavour's own, wait for the bowl's circle collider, and stir. They read the outcome from
 * AddAndMixIngredients.instance and its bowlController, fetched after the flavour is picked. One
 * test builds an ingredient by hand to try ing_Type 2.
 */
using SkiaSharp;

namespace Whisko_Cake.Tests;

/// <summary>The mixing table: ingredients into the bowl, and stirring.</summary>
public sealed class MixingTests
{
    [Fact]
    public void IngredientsDropOnlyIntoTheBowlAndStirringMixesInTwentyStages() => TestDevice.RunOnce(app =>
    {
        app.OpenKitchen("Cupcake");
        app.Snapshot("kitchen/cupcake-flavours");
        app.PickFlavour("Chocolate");
        app.Snapshot("kitchen/cupcake-mixing");

        var step = AddAndMixIngredients.instance!;
        var flour = app.Find("flour");
        // The resting place is read before the drag, because the flour must be back there after a
        // drop at (5.5, 2.8), which misses the bowl. The half second gives it time to return.
        var home = flour.LocalPosition;
        app.Drag("flour", onto: Target.InWorld(new Vector2(5.5f, 2.8f)));
        app.Wait(0.5f);
        Assert.Equal((0, home), (step.selectedItemCount, flour.LocalPosition));

        foreach (var ingredient in Cooking.CommonIngredients) app.DropIntoBowl(ingredient);
        Assert.Equal(Cooking.CommonIngredients.Length, step.selectedItemCount);
        Assert.All(Cooking.CommonIngredients, ingredient => Assert.False(app.Sees(ingredient)));
        app.Snapshot("kitchen/cupcake-ingredients");

        app.DropIntoBowl("Chocolate_Ingredient");
        // totalItems takes in the flavour's own ingredient as well as the common ones.
        Assert.Equal(step.totalItems, step.selectedItemCount);
        app.WaitUntil(() => step.bowlController.circleCollider.Enabled, what: "the bowl has zoomed");
        Assert.Contains("kitchen/Hints Audio/en/MIX_SPOON", app.Sounds);

        app.Stir(eachTurn: turn =>
        {
            if (turn == 4) app.Snapshot("kitchen/cupcake-stirring");
        });
        Assert.Equal(20, step.bowlController.StagesDone);
        Assert.True(step.bowlController.finalBatter.IsActive);
        app.Snapshot("kitchen/cupcake-mixed");
    });

    /// <summary>
    /// A child's circle on the bowl, some 100 px across or 100 px round in a window 1280 px wide, mixes the batter in a
    /// handful of rounds, and the batter looks finished only when it is.
    /// </summary>
    [Theory, InlineData("Cupcake", 1.1f), InlineData("Cake", 0.55f), InlineData("Cake", 1.6f)]
    public void AChildsRoundsMixTheBatterInAHandfulAndItLooksDoneWhenItIs(string dish, float radius) => TestDevice.RunOnce(app =>
    {
        app.OpenKitchen(dish);
        app.PickFlavour("Strawberry");
        foreach (var ingredient in Cooking.CommonIngredients) app.DropIntoBowl(ingredient);
        app.DropIntoBowl("Strawberry_Ingredient");
        var bowl = AddAndMixIngredients.instance!.bowlController;
        app.WaitUntil(() => bowl.circleCollider.Enabled, what: "the bowl has zoomed");

        var lastBatter = bowl.base_batter[3].Get<SpriteView>();
        var looks = new List<(int Stages, float Alpha, bool Final)>();
        var rounds = app.StirLikeAChild(radius, afterRound: round =>
        {
            // One sample per round pairs the stages done with what the child sees at that moment,
            // so the looks can be judged after the stirring has ended.
            looks.Add((bowl.StagesDone, lastBatter.Alpha, bowl.finalBatter.IsActive));
            if (dish == "Cupcake") app.Snapshot($"kitchen/cupcake-stirred-{round}");
        });

        Assert.True(bowl.IsMixed, $"not mixed after {rounds} rounds");
        Assert.InRange(rounds, 5, 7);
        // Samples from stage BatterBlend.Stages - 1 onward are left out, so the batter may look
        // finished there. Before that, the last layer must still be partly transparent and
        // finalBatter hidden.
        Assert.All(looks.Where(look => look.Stages < BatterBlend.Stages - 1),
            look => Assert.True(look.Alpha < 1 && !look.Final, $"the batter looked done after {look.Stages} stages"));
    });

    [Fact]
    public void TheWayBackLeavesTheWallClockInSight() => TestDevice.RunOnce(app =>
    {
        app.OpenKitchen("Cupcake");
        app.PickFlavour("Vanilla");
        var back = AddAndMixIngredients.instance!.backButton;
        app.WaitUntil(() => app.CanTap(back), what: "the way back is offered");
        var under = Captures.ToScreen(app.Where(back), back: true);
        // The button is hidden for the capture, so the pixels read at its place are those of the
        // wall behind it.
        using var wall = Captures.Capture(app, hide: [back]);
        // The clock's red rim and face, where the button stands and on the whole wall.
        SKColor[] clock = [new(0xF4, 0x48, 0x4F), new(0x7A, 0x17, 0x35)];
        // Counts the clock-coloured pixels in a rectangle whose right and bottom edges are
        // excluded. The bounds are clipped to the capture: a left edge of -15 starts at 0, so
        // GetPixel is not asked for a pixel outside the picture.
        int Clock(int left, int top, int right, int bottom)
        {
            var found = 0;
            for (var y = Math.Max(top, 0); y < Math.Min(bottom, wall.Height); y++)
            {
                for (var x = Math.Max(left, 0); x < Math.Min(right, wall.Width); x++)
                {
                    if (clock.Any(colour => Captures.Same(wall.GetPixel(x, y), colour))) found++;
                }
            }
            return found;
        }

        // This has to hold first: on a wall without a clock, the zero expected under the button
        // would prove nothing.
        Assert.True(Clock(0, 0, wall.Width, wall.Height / 5) > 300, "the wall shows no clock");
        var (x0, y0) = ((int)under.X, (int)under.Y);
        Assert.Equal(0, Clock(x0 - 45, y0 - 45, x0 + 45, y0 + 45));
    });

    [Fact]
    public void TheOtherKindOfIngredientGoesBackOffTheBowlAndCountsInIt() => TestDevice.RunOnce(app =>
    {
        app.OpenKitchen("Cupcake");
        app.PickFlavour("Vanilla");
        var step = AddAndMixIngredients.instance!;
        var landed = new Node("ExtraInBowl", new SpriteView("cake/ingredients#sugar-in-bowl")).Hidden();
        var collider = new BoxCollider(1.3f, 1.3f);
        // The landed node starts as sugar-in-bowl while inbowl_Sprite names milk-in-bowl, so the
        // sprite name checked at the end shows that the controller swapped it.
        var controller = new IngredientController { add_toBowl = landed, ing_Type = 2, inbowl_Sprite = "cake/ingredients#milk-in-bowl", order_layer = 12 };
        var extra = new Node("Extra", new SpriteView("cake/ingredients#sugar") { SortingOrder = 30 }, collider, controller,
            new DragObj { ing_controller = controller, collider_2d = collider, clip_name = "SUGAR" }, landed).At(4.5f, -2.6f, -1);
        extra.SetParent(step.HolderObj, keepWorldPose: true);
        app.Step(2);

        // Read only after SetParent, since the local position is relative to the holder and
        // changes with the parent even though the world pose is kept.
        var home = extra.LocalPosition;
        app.Drag(extra, onto: Target.InWorld(new Vector2(5.5f, 2.8f)));
        Assert.Equal((0, home), (step.selectedItemCount, extra.LocalPosition));
        Assert.Contains("kitchen/Ingredients Audio/en/SUGAR", app.Sounds);

        app.Drag(extra, onto: Target.InWorld(step.bowlObj.XY));
        app.Wait(0.3f);
        Assert.Equal(1, step.selectedItemCount);
        Assert.False(extra.IsActive);
        Assert.Same(step.bowlObj.Children[0], landed.Parent);
        Assert.Equal("milk-in-bowl", landed.Get<SpriteView>().Sprite?.Name);
    });

    [Fact]
    public void StirringIsMeasuredFromTheWorldsOrigin()
    {
        // Only directions seen from (0, 0) count, not lengths: (2, 0) points to 0 degrees and (0,
        // 3) to 90. A point at the origin has no direction and gives 0.
        Assert.Equal(90, StirringAngle.Between(new Vector2(2, 0), new Vector2(0, 3)), 3);
        Assert.Equal(0, StirringAngle.Between(new Vector2(1, 1), new Vector2(3, 3)), 3);
        Assert.Equal(0, StirringAngle.Between(Vector2.Zero, new Vector2(1, 0)));
        Assert.Equal(180, StirringAngle.Between(new Vector2(-1, 0), new Vector2(4, 0)), 3);
    }

    /// <summary>
    /// The gaps pin the steps from both sides: 0.2 still gives 11 particles and 0.25 only 3, while
    /// 0.4 gives 2 and 0.5 none.
    /// </summary>
    [Theory, InlineData(0.1f, 11), InlineData(0.2f, 11), InlineData(0.25f, 3), InlineData(0.4f, 2), InlineData(0.5f, 0), InlineData(2f, 0)]
    public void FasterStirringSplashesMore(float gap, int particles) => Assert.Equal(particles, BowlController.SplashParticles(gap));
}
