/*
 * Two theories play a cupcake and a cake, each in the default season and in one festive season,
 * from the home screen to the album. Each has its own way to the decorating table, and there both
 * hand over to DecorateAndEat, an extension on App that plays the shared rest and checks
 * DecoratedItem after the choices. Its steps build on one another: toppings must lie on the food
 * before the dustbin is tried, the check button closes the menu before the bites, and the photo
 * follows them. The album is read once the run is over.
 */
namespace Whisko_Cake.Tests;

/// <summary>Both kitchens from the home screen to eating and a photo in the album, by the pointer alone.</summary>
public sealed class JourneyTests
{
    static DecoratedItem Decoration => DecoratedItem.instance!;

    [Theory, InlineData("default"), InlineData("halloween")]
    public void ACupcakeIsDressedEatenAndPhotographed(string season)
    {
        using var device = new TestDevice();
        device.Run(app =>
        {
            // The season is stored before the kitchen is opened, since the table is already laid
            // in the season's mat when decorating starts.
            app.Preferences.Set("QuilloraCurrentTheme" + "V12", season);
            app.OpenKitchen("Cupcake");
            app.PickFlavour(season == "default" ? "Strawberry" : "Chocolate");
            app.MixTheBatter();
            app.BakeCupcakes("2");
            // The cupcake to tap is taken from the shelf only once the shelf is panning; before
            // that the selection may not exist.
            app.WaitUntil(() => Stage.Find<SelectAnimatedItem>() is { panning.startPanning: true }, what: "the shelf pans");
            var cupcake = Stage.Find<SelectAnimatedItem>()!.Cupcakes[0];
            app.Tap(cupcake.Node);
            app.Wait(1);
            app.Tap("NextButton");
            app.DecorateAndEat(season, cake: false);
        });
        Assert.Equal(["Cupcakes 1.png"], device.SavedPictures(CameraController.Album).Select(Path.GetFileName));
    }

    [Theory, InlineData("default"), InlineData("easter")]
    public void ACakeIsDressedEatenAndPhotographed(string season)
    {
        using var device = new TestDevice();
        device.Run(app =>
        {
            app.Preferences.Set("QuilloraCurrentTheme" + "V12", season);
            app.OpenKitchen("Cake");
            app.PickFlavour("Vanilla");
            app.MixTheBatter();
            app.BakeCake("Heart");
            app.WaitUntil(() => Stage.Find<SelectLayering>() is not null && app.CanTap("ThreeLayerCake"), what: "the cakes");
            app.Tap("ThreeLayerCake");
            app.Wait(1);
            app.Tap("NextButton");
            app.DecorateAndEat(season, cake: true);
        });
        // The cake's photo has the same file name as the cupcake's, so the name does not tell the
        // kitchens apart. A new device per case keeps the number at 1.
        Assert.Equal(["Cupcakes 1.png"], device.SavedPictures(CameraController.Album).Select(Path.GetFileName));
    }
}

static class Decorating
{
    extension(App app)
    {
        // Expects the food on its way to the decorating table and ends with the kitchen left. The
        // cake flag picks the item names, the heights of the taps on the food and the checks that
        // fit only one kind; the season picks the expected mat and the extra fruit.
        public void DecorateAndEat(string season, bool cake)
        {
            var shots = $"kitchen/{(cake ? "cake" : "cupcake")}-{season}";
            // The icings and stands are the tray's shape's; the cupcake kitchen's are the round ones.
            var shape = cake ? "heart" : "circle";
            app.WaitUntil(() => DecoratedItem.instance is { prevPanelName: DecoratedItem.Icing } && app.CanTap($"icing-{shape}-1"), what: "the icing panel");
            var decoration = DecoratedItem.instance!;
            // The table is laid from the start, in the season's own mat when there is one.
            Assert.Equal(season == "default" ? "mat-1" : $"{season}-mat", decoration.placeMatSR.Sprite?.Name);
            var food = decoration.foodItem!;
            app.Snapshot($"{shots}-icing");
            app.Tap($"icing-{shape}-3");
            if (food is Cake dressed) Assert.Equal("icing-heart-3", dressed.icingSRs[0].Sprite?.Name);

            app.Tap("Tabs/frosting");
            app.WaitUntil(() => app.CanTap("frosting-2"), what: "the frostings");
            app.Tap("frosting-2");
            // Cake frostings carry the tray's shape in their name, as in cake-frosting-heart-2,
            // while the cupcake's sprite is plainly frosting-2.
            Assert.Equal(cake ? "cake-frosting-heart-2" : "frosting-2", food is Cake c ? c.frostingSR.Sprite?.Name : ((Cupcake)food).frostingSR.Sprite?.Name);
            // A cake's frosting is piped on, not put there at once.
            if (food is Cake piped) Assert.True(piped.frostingAnim?.IsPlaying(Cake.FrostClip), "The frosting is piped on.");

            app.Tap("Tabs/fruit");
            app.WaitUntil(() => app.CanTap("fruit-cherry"), what: "the fruits");
            app.Tap("fruit-cherry");
            app.Tap("fruit-kiwi");
            app.Wait(0.4f);
            Assert.Equal(2, decoration.fruitObjsStack.Count);
            Assert.Contains("kitchen/Ingredients Audio/en/KIWI", app.Sounds);
            // A tap on the food where no topping lies yet places the chosen one there.
            var free = new[] { -0.6f, -0.3f, 0, 0.3f, 0.6f }.Select(dx => food.Node.Position.XY + new Vector2(dx, cake ? 1.2f : 0.8f))
                .First(point => !Physics.AllAtPoint(point).Any(hit => hit.Node.Name.StartsWith(DecoratedItem.itemObjStr, StringComparison.Ordinal)));
            // The point is the first of five, from 0.6 left of the food's middle to 0.6 right,
            // where no collider's name starts with itemObjStr. If toppings covered all five, First
            // would throw, and the test would stop before this tap.
            app.Tap(Target.InWorld(free));
            app.Wait(0.4f);
            Assert.Equal(3, decoration.fruitObjsStack.Count);
            if (season != "default")
            {
                // The season's fruits come first, and place their topping as the others do.
                app.Tap($"{season}-topper-1");
                app.Wait(0.4f);
                Assert.Equal($"{season}-topper-1", decoration.fruitObjsStack.Peek().FindBelow<SpriteView>()?.Sprite?.Name);
            }

            // One topping goes into the dustbin by hand, the newest by a press on it.
            var toppings = decoration.fruitObjsStack.ToArray();
            // A stack's array runs from newest to oldest, so the last element is the first fruit
            // placed and element 0 the latest. The drag removes the oldest and the tap on the bin
            // the newest: of three toppings one is left, and of a festive season's four, two.
            app.Drag(toppings[^1], onto: "Dustbin");
            app.Wait(0.7f);
            Assert.False(toppings[^1].IsAlive());
            app.Tap("Dustbin");
            app.Wait(0.7f);
            Assert.False(toppings[0].IsAlive());
            Assert.Equal(toppings.Length - 2, toppings.Count(topping => topping.IsAlive()));

            app.Tap("Tabs/sprinklers");
            app.WaitUntil(() => app.CanTap("sprinkles-1-icon"), what: "the sprinkles");
            app.Tap("sprinkles-1-icon");
            app.Tap("sprinkles-4-icon");

            app.Tap("Tabs/straws");
            app.WaitUntil(() => app.CanTap("candle-1"), what: "the straws and candles");
            // Straws belong to the cupcake alone: for a cake the first straw must be out of sight,
            // and for a cupcake in sight.
            Assert.Equal(cake, !app.Sees("straw-stick-1"));
            app.Tap("candle-2");
            if (!cake)
            {
                app.Tap("straw-stick-2");
                Assert.Equal("straw-stick-2", ((Cupcake)food).stickSR.Sprite?.Name);
            }

            app.Tap("Tabs/place_mats");
            app.WaitUntil(() => app.CanTap("mat-2"), what: "the mats");
            app.Snapshot($"{shots}-mats");
            app.Tap("mat-2");
            app.Wait(0.6f);
            Assert.Equal("mat-2", decoration.placeMatSR.Sprite?.Name);
            Assert.True(decoration.placeMatSR.Node.Y < food.Node.Y - 0.5f, "The mat lies under the food.");

            app.Tap("Tabs/stands");
            app.WaitUntil(() => app.CanTap($"stand-{shape}-3"), what: "the stands");
            app.Tap($"stand-{shape}-3");
            if (food is Cake onStand) Assert.Equal("stand-heart-3", onStand.standSR.Sprite?.Name);
            app.Wait(0.5f);
            app.Snapshot($"{shots}-decorated");

            // Once done, the menu's lists are gone: the food, the dustbin and done itself take no more taps, even on the
            // fruit panel, where a tap on the food places a fruit and the dustbin takes one away.
            app.Tap("Tabs/fruit");
            app.WaitUntil(() => app.CanTap("fruit-cherry"), what: "the fruits again");
            var placed = decoration.itemDragsList.Count;
            // Both places are noted while the menu still stands, because the taps after the check
            // button must hit the same points even when nothing is there to be found by name.
            var (bin, check) = (app.Where("Dustbin"), app.Where("CheckButton"));
            app.Tap("CheckButton");
            app.Tap(check);
            app.Tap(bin);
            app.Tap(Target.InWorld(food.Node.Position.XY + new Vector2(0, cake ? 1.2f : 0.8f)));
            app.Wait(0.3f);
            Assert.Equal(placed, decoration.itemDragsList.Count);
            // Sounds covers the whole play, so this also requires that no earlier step made the
            // boing.
            Assert.DoesNotContain("kit/boing", app.Sounds);
            app.WaitUntil(() => decoration.cupcakeEatCollObj.IsActive && app.CanTap("CameraButton"), what: "the food is ready to eat");
            app.Wait(1);
            var centre = food.Node.Position.XY + new Vector2(0, cake ? 1.5f : 0.6f);
            // The bites fall at -0.8, -0.3, 0.2 and 0.7 across the food, every second one 0.4
            // higher. The count reads 3 after these four taps, so it is not simply the number of
            // taps.
            for (var bite = 0; bite < 4; bite++) app.Tap(Target.InWorld(centre + new Vector2(bite * 0.5f - 0.8f, bite % 2 * 0.4f)));
            Assert.Equal(3, decoration.eating!.count);
            Assert.True(app.Sees("ReplayButton"));
            // Where a bite has gone in, the crumb shows, not the room behind the food.
            var crumbs = Stage.FindAll<SpriteView>().Where(view => view.Masking == Masking.Inside && view.Sprite is not null && view.Node.IsActive && view.Alpha > 0).ToArray();
            foreach (var bite in Stage.FindAll<SpriteMask>().Where(mask => mask.Enabled && mask.Node.IsActive))
            {
                // A bite is judged by its centre alone, which must lie strictly inside the
                // bounding box of at least one crumb view.
                var at = bite.Node.Position.XY;
                Assert.True(crumbs.Any(crumb => crumb.WorldBounds is var box && at.X > box.Left && at.X < box.Right && at.Y > box.Bottom && at.Y < box.Top),
                    $"The bite at {at} shows no crumb.");
            }
            app.Wait(0.5f);
            app.Snapshot($"{shots}-eaten");

            app.Tap("CameraButton");
            // The frame has to be seen first: the next wait asks for its absence, which would
            // already be true before the photo had begun.
            app.WaitFor("PhotoFrame/Frame");
            app.WaitUntil(() => app.CanTap("CameraButton") && !app.Sees("PhotoFrame"), what: "the photo is taken");
            app.Tap("HomeButton");
            // The run may end only when the kitchen has been left; the callers then look for the
            // photo in the album.
            app.WaitUntil(() => app.HasLeftGame, what: "the kitchen is left");
        }
    }
}
