/*
 * Plays the hair salon's six steps by pointer and checks their tools, their progress, the saved
 * choices and the move to the next step. EnterSalon brings a test to step 0 and NextStep slides on
 * from there; Rub, Shave, Paint, Trim and Style each carry a tool over the boy, and
 * GroomingWalkTests borrows them. HairSaloneState holds the step's number and ShopStateManager
 * whether navigation is enabled; a gesture should start only when both are as expected, because
 * tools are refused while the steps move. StepCompleted is called directly where a test needs a
 * finished step without playing it.
 */
namespace GlamTowne.Tests;

/// <summary>The hair salon, step by step, by the pointer.</summary>
public class HairSalonTests
{
    /// <summary>Into the hair salon with a boy chosen, as the walk opens it, and its first step slid in.</summary>
    static void EnterSalon(App app, string boy = "asian")
    {
        app.LaunchSalon();
        app.ChooseBoy(boy);
        // The salon is opened through the manager, not by a tile.
        ShopStateManager.Instance!.OpenShop(ShopStates.HairSalon);
        app.WaitForScene(SalonModule.SalonScene);
        // Both conditions are needed: the shampoo step is already running while it slides in, and
        // navigation is enabled only when the slide is over.
        app.WaitUntil(() => ShopStateManager.Instance.IsNavigationEnabled && Stage.Find<HairShampoo>() is { IsRunning: true }, what: "the first step is in");
    }

    /// <summary>
    /// Takes a tool where a child would, and rubs its working part (its tip, its water) from spot to spot over his hair, the
    /// way a child scrubs; then lets go, unless asked to hold on.
    /// </summary>
    internal static void Rub(App app, string tool, IEnumerable<Node> spots, Node? workingPart = null, bool letGo = true)
    {
        var camera = Camera.Main!;
        // The grip is the way from the tool's working part to the point where the finger takes it.
        // With the finger at (2, 1) and the tip at (1, 3) it is (1, -2); adding it to a spot at
        // (0, 0) sends the finger to (1, -2) and the tip onto the spot. It has to be measured
        // before the press, while the tool is at rest.
        var grip = camera.ScreenToWorld(app.Where(tool)) - (workingPart ?? app.Find(tool)).XY;
        app.Press(tool);
        foreach (var spot in spots) app.Move(camera.WorldToScreen(new Vector3(spot.XY + grip, 0)), seconds: 0.25f);
        app.Wait(0.2f);
        // A caller that passes letGo as false must release the pointer itself.
        if (letGo) app.Release();
    }

    [Fact]
    public void ShampooIsRubbedInAndRinsedOff()
    {
        TestDevice.RunOnce(app =>
        {
            EnterSalon(app);
            var step = Stage.Find<HairShampoo>()!;
            // The spots are fixed points on his head; each blob of foam becomes a child of the
            // spot it lands on, so the blobs can be counted there.
            var spots = step.head.Children.ToList();
            app.Tap("ShampooChoice2");
            // The number of the choice shows in the bottle's sprite and again in the names of the
            // blobs below.
            Assert.Equal("shampoo-2", step.shampoo.Sprite!.Name);
            Rub(app, "Shampoo", [.. spots, .. spots.AsEnumerable().Reverse()]);
            Assert.True(step.IsShampooApplied);
            // Every spot has to get foam, but rubbing it again must not pile up more than three
            // blobs.
            Assert.All(spots, spot => Assert.InRange(spot.Children.Count, 1, 3));
            Assert.All(spots.SelectMany(spot => spot.Children), blob => Assert.StartsWith("ShampooBubbles2", blob.Name, StringComparison.Ordinal));
            app.Wait(0.8f);
            app.Snapshot("salon/salon-foam");

            // Rinsed: the shower follows the finger, and puts itself back once the last blob is gone.
            Rub(app, "Shower", [.. spots, .. spots.AsEnumerable().Reverse()], step.shower.rainCollider, letGo: false);
            app.Snapshot("salon/salon-shower");
            app.WaitUntil(() => step.IsShampooCleaned, what: "the foam is rinsed off");
            app.Release();
            Assert.Contains("GlamTowne_Step_Complete Salon: Shampoo", app.AppLog);
            // Between the end of a step and the arrival of the next one, navigation is locked.
            Assert.False(ShopStateManager.Instance!.IsNavigationEnabled);
            app.WaitUntil(() => Stage.Find<HairDry>() is { IsRunning: true } && ShopStateManager.Instance.IsNavigationEnabled, what: "the next step is in");
            Assert.Equal(1, HairSaloneState.Instance.Step);
        });
    }

    /// <summary>Next, and the slide to the step after.</summary>
    internal static void NextStep(App app, int step)
    {
        // The tap moves one step on, so the caller passes the number that follows the present one.
        // From step 0, step 3 is reached only through 1 and 2.
        app.Tap("Hud/NextButton");
        app.WaitUntil(() => HairSaloneState.Instance.Step == step && ShopStateManager.Instance!.IsNavigationEnabled, what: $"step {step} is in");
    }

    [Fact]
    public void ConditionerIsRinsedOffAndTheHairDriedForMoreThanTwoSeconds()
    {
        TestDevice.RunOnce(app =>
        {
            EnterSalon(app, boy: "caucasian");
            NextStep(app, 1);
            var step = Stage.Find<HairDry>()!;
            var spots = step.hairs.Children.ToList();

            // A short blow before any cream counts for nothing; a long one counts even then.
            app.Press("Dryer");
            app.Wait(1.5f);
            app.Release();
            // 1.5 seconds stay below the dryer's limit of two, and the 2.5 seconds further down
            // pass it.
            Assert.False(step.IsDryerApplied);
            app.Tap("ConditionerChoice0");
            // Choosing a conditioner changes the jar's picture and also the colour of the mask on
            // his hair.
            Assert.Equal(("conditioner-0", HairDry.colorOptions[0]), (step.cream.Sprite!.Name, step.conditionerMask.Color));
            // The cream is rubbed in with three passes, there, back and there again, and is rinsed
            // off with three as well.
            Rub(app, "Conditioner", [.. spots, .. spots.AsEnumerable().Reverse(), .. spots]);
            Assert.True(step.IsConditinerApplied);
            Assert.All(spots, spot => Assert.InRange(spot.Children.Count, 1, 2));
            app.Wait(0.6f);
            app.Snapshot("salon/salon-conditioner");
            // The shampoo step has a shower of its own, so the running one is picked.
            Rub(app, "Shower", [.. spots, .. spots.AsEnumerable().Reverse(), .. spots], Stage.FindAll<Shower>().First(shower => shower.IsRunning).rainCollider);
            app.WaitUntil(step.ChekcIfCreamCleared, what: "the cream is rinsed off");
            Assert.True(Stage.Find<HairSalon>()!.IsHairsWet);
            // The rinse alone does not finish the step: the hair is still wet and has to be dried.
            Assert.DoesNotContain("GlamTowne_Step_Complete Salon: Conditioner", app.AppLog);

            app.Press("Dryer");
            app.Wait(2.5f);
            app.Snapshot("salon/salon-dryer");
            app.Release();
            Assert.True(step.IsDryerApplied && step.IsConditinerCleaned);
            Assert.Contains("GlamTowne_Step_Complete Salon: Conditioner", app.AppLog);
            // Nobody taps next here; the finished step carries the walk on by itself.
            app.WaitUntil(() => HairSaloneState.Instance.Step == 2, what: "the walk moves on");
        });
    }

    [Fact]
    public void NoToolIsTakenWhileTheStepsMoveAndNoneStaysHeldInAStepLeft()
    {
        TestDevice.RunOnce(app =>
        {
            app.LaunchSalon();
            app.ChooseBoy("hispanic");
            ShopStateManager.Instance!.OpenShop(ShopStates.HairSalon);
            // Waits for the step to run but not for navigation, so that the next line looks at the
            // middle of the slide.
            app.WaitUntil(() => Stage.Find<HairShampoo>() is { IsRunning: true }, what: "the first step slides in");
            Assert.False(ShopStateManager.Instance.IsNavigationEnabled);
            app.WaitUntil(() => ShopStateManager.Instance.IsNavigationEnabled, what: "the first step is in");

            // While a finished step waits for the walk, every tool is refused.
            NextStep(app, 1);
            var dryer = Stage.Find<HairDryer>()!;
            // The step reported is the one in view, so the report counts and the walk waits to
            // move on.
            Stage.Find<HairSalon>()!.StepCompleted(HairSalonStates.HS_State_HairDry);
            app.Press("Dryer");
            // The press reaches the dryer's place, but the dryer must not follow the finger.
            Assert.False(dryer.IsCarried);
            app.Release();
            app.WaitUntil(() => HairSaloneState.Instance.Step == 2 && ShopStateManager.Instance.IsNavigationEnabled, what: "the walk moves on");

            // The dryer in one hand and next with the other: the dryer stops as its step goes.
            app.Tap("Hud/BackButton");
            app.WaitUntil(() => HairSaloneState.Instance.Step == 1 && ShopStateManager.Instance.IsNavigationEnabled, what: "back on the dryer's step");
            app.Press("Dryer");
            app.Wait(0.5f);
            Assert.True(dryer.IsCarried && dryer.wind.IsActive);
            // A second finger taps next while the first still holds the dryer, so the step slides
            // away with its tool in use.
            app.Tap("Hud/NextButton", finger: 1);
            app.Release();
            app.WaitUntil(() => HairSaloneState.Instance.Step == 2, what: "the step after is in");
            // The wind's own switch is asked, not whether it can be seen: in a step that has been
            // put away it would be hidden even if still switched on. The effects source must not
            // be left holding the dryer's sound either.
            Assert.False(dryer.IsCarried || dryer.wind.IsActiveSelf || SoundManager.Instance!.EffectsSource1.Clip?.Address == "salon/dryer");
        });
    }

    [Fact]
    public void AStepThatFinishesAfterTheChildHasLeftItDoesNotCarryTheWalkOn()
    {
        TestDevice.RunOnce(app =>
        {
            EnterSalon(app);
            NextStep(app, 1);
            // As a rinse that ends once its step has slid away: the shampoo reports itself done on the next step.
            Stage.Find<HairSalon>()!.StepCompleted(HairSalonStates.HS_State_Shampoo);
            // Three seconds are time enough for a wrongly started advance to show.
            app.Wait(3);
            Assert.Equal(1, HairSaloneState.Instance.Step);
            // The late report must not lock navigation for the step in view either.
            Assert.True(ShopStateManager.Instance!.IsNavigationEnabled);
        });
    }

    /// <summary>Draws the razor down his jaw in strokes side by side, as a child shaves, lifting it between them.</summary>
    internal static void Shave(App app, Node jaw, Node blade, float halfWidth, float halfHeight)
    {
        var camera = Camera.Main!;
        // The strokes lie 0.4 apart: with a halfWidth of 1.8 they run from -1.8 to 1.8, ten in
        // all. The extra 0.01 keeps the last one when the float sums come out slightly too large.
        for (var x = -halfWidth; x <= halfWidth + 0.01f; x += 0.4f)
        {
            // Measured anew for each stroke, because the razor was let go and is taken up again
            // from wherever it rests.
            var grip = camera.ScreenToWorld(app.Where("Razor")) - blade.XY;
            app.Press("Razor");
            // The razor goes to the top of the stroke first and then down, since it cuts on the
            // way down only.
            app.Move(camera.WorldToScreen(new Vector3(jaw.XY + new Vector2(x, halfHeight) + grip, 0)), seconds: 0.3f);
            app.Move(camera.WorldToScreen(new Vector3(jaw.XY + new Vector2(x, -halfHeight) + grip, 0)), seconds: 0.4f);
            app.Release();
            // Gives the razor a moment to settle before its place is read for the next stroke.
            app.Wait(0.3f);
        }
    }

    [Fact]
    public void FoamIsSpreadShavedOffDownwardsAndTheRednessSoothed()
    {
        TestDevice.RunOnce(app =>
        {
            EnterSalon(app, boy: "indian");
            NextStep(app, 1);
            NextStep(app, 2);
            var step = Stage.Find<Shaving>()!;
            app.WaitUntil(() => app.Sees("Puff"), what: "the foam jar opens by itself");
            Rub(app, "Puff", [.. step.stubbleFoam.Children, .. step.stubbleFoam.Children.AsEnumerable().Reverse()], app.Find("Puff").Child("Tip"));
            Assert.Equal(Shaving.ShavingFoamSteps.ApplyFoamComplete, step.CurrentShavingFoamStep);
            // This progress is the share taken away, so foam that is spread and untouched stands
            // at 0.
            Assert.Equal(0, step.foamSCManager.GetProgress());
            app.Wait(0.6f);
            app.Snapshot("salon/salon-shaving-foam");

            // An upward stroke cuts nothing: the razor goes round the foam, below his chin, and up through it.
            var jaw = step.stubbleBase;
            var blade = app.Find("Razor").Child("Blade")!;
            var grip = Camera.Main!.ScreenToWorld(app.Where("Razor")) - blade.XY;
            app.Press("Razor");
            // The jaw's strokes reach 1.8 to the side and 1.1 down, so 2.8 and -1.6 lie outside
            // them. The blade passes beside the foam, then below it, and only the last leg, from
            // (0, -1.6) to (0, 1.2), crosses it, upwards.
            foreach (var at in new Vector2[] { new(2.8f, 0), new(2.8f, -1.6f), new(0, -1.6f), new(0, 1.2f) })
                app.Move(Camera.Main.WorldToScreen(new Vector3(jaw.XY + at + grip, 0)), seconds: 0.3f);
            app.Release();
            Assert.Equal(0, step.foamSCManager.GetProgress());

            Shave(app, jaw, blade, halfWidth: 1.8f, halfHeight: 1.1f);
            Assert.Equal(Shaving.ShavingFoamSteps.ApplyAftershave, step.CurrentShavingFoamStep);
            // Strokes side by side may leave a little at the edges, so more than 0.9 is asked for
            // and not all of it.
            Assert.True(step.stubbleSCManager.GetProgress() > 0.9f, $"{step.stubbleSCManager.GetProgress()} of the stubble is shaved");
            app.Wait(2.2f);
            app.Snapshot("salon/salon-shaved");
            // After the wait the red patches have to be in full view, ready for the aftershave.
            Assert.All(step.redPatches, patch => Assert.Equal(1, patch.Alpha));

            app.WaitUntil(() => app.Sees("Aftershave"), what: "the aftershave jar opens by itself");
            var patches = step.redPatches.Select(patch => patch.Node).ToList();
            Rub(app, "Aftershave", [.. patches, .. patches.AsEnumerable().Reverse()]);
            app.WaitUntil(() => app.AppLog.Contains("GlamTowne_Step_Complete Salon: Shaving"), what: "the shave is done");
            app.WaitUntil(() => HairSaloneState.Instance.Step == 3, what: "the walk moves on");
        });
    }

    /// <summary>Paints the brush down his hair in strokes side by side, as a child would.</summary>
    internal static void Paint(App app, Node hair, Node tip, float halfWidth, float halfHeight)
    {
        var camera = Camera.Main!;
        // One grip serves for all strokes, because the brush is pressed once and not let go
        // between them, unlike the razor.
        var grip = camera.ScreenToWorld(app.Where("HighlightsBrush")) - tip.XY;
        app.Press("HighlightsBrush");
        // With a halfWidth of 2.2 and strokes 0.35 apart, thirteen fit: the last lies at 2.0,
        // since 2.35 would be past the edge.
        for (var x = -halfWidth; x <= halfWidth + 0.01f; x += 0.35f)
        {
            // On the way back up to the next stroke the brush is still pressed, so this slanting
            // move can paint too.
            app.Move(camera.WorldToScreen(new Vector3(hair.XY + new Vector2(x, halfHeight) + grip, 0)), seconds: 0.15f);
            app.Move(camera.WorldToScreen(new Vector3(hair.XY + new Vector2(x, -halfHeight) + grip, 0)), seconds: 0.3f);
        }
        app.Wait(0.2f);
        app.Release();
    }

    [Fact]
    public void HighlightsArePaintedInAndStayOnHimInTheRoomsAfter()
    {
        TestDevice.RunOnce(app =>
        {
            EnterSalon(app, boy: "american");
            // Each step is left by next without being played, so he comes to the highlights with
            // nothing changed.
            foreach (var step in new[] { 1, 2, 3, 4 }) NextStep(app, step);
            var highlights = Stage.Find<HairHighlights>()!;
            var brush = Stage.Find<HighlightsBrush>()!;
            // Here progress is the share of the streaks still hidden: 1 before any paint, and
            // falling as the brush works.
            Assert.Equal(1, highlights.streaks.GetProgress());

            // The brush takes the colour of a swatch; dipped again in its own colour it keeps what it has painted.
            app.Tap("Swatch_7");
            Assert.Equal(BoyOutfit.highlightColorOptions[6], highlights.brushTop.Color);
            var hair = Visit.Outfit.hsFront[4].Layers[0].Node;
            Paint(app, hair, brush.tip, halfWidth: 2.2f, halfHeight: 1.6f);
            Assert.True(highlights.streaks.GetProgress() < 0.3f, $"{highlights.streaks.GetProgress()} of the streaks are still hidden");
            // Swatches count from one and the saved index from zero: Swatch_7 is stored as 6.
            Assert.Equal(6, Visit.Data.SelectedHlColorIndex);
            Assert.Contains("GlamTowne_Step_Complete Salon: Highlights", app.AppLog);
            app.Snapshot("salon/salon-highlights");
            // The painted step has finished and moves the walk on, so the test waits for that move
            // to end before it taps back.
            app.WaitUntil(() => ShopStateManager.Instance!.IsNavigationEnabled, what: "the walk has moved on");
            app.Tap("Hud/BackButton");
            app.WaitUntil(() => HairSaloneState.Instance.Step == 4 && ShopStateManager.Instance!.IsNavigationEnabled, what: "back on the highlights");
            app.Tap("Swatch_7");
            // Tapping the colour he already wears must not wipe the saved choice.
            Assert.Equal(6, Visit.Data.SelectedHlColorIndex);

            // Another colour hides what was painted; back to the first, the brush takes it again.
            app.Tap("Swatch_3");
            // A new colour takes away both halves of the old one: the saved index is -1 again and
            // the streaks are fully hidden, until the brush paints anew.
            Assert.Equal((-1, 1f), (Visit.Data.SelectedHlColorIndex, highlights.streaks.GetProgress()));
            app.Tap("Swatch_7");
            Assert.Equal(BoyOutfit.highlightColorOptions[6], highlights.brushTop.Color);
            Paint(app, hair, brush.tip, halfWidth: 2.2f, halfHeight: 1.6f);

            // He keeps them in the next room.
            ShopStateManager.Instance!.OpenShop(ShopStates.DressupSalon);
            app.WaitForScene(SalonModule.DressupScene);
            app.Wait(1);
            // Read from the outfit only after the scene has changed, so that the check is of the
            // boy who stands in this room.
            var streaks = Visit.Outfit.hairHighlight!;
            Assert.Equal(("streaks-american", BoyOutfit.highlightColorOptions[6], true), (streaks.Sprite!.Name, streaks.Color, streaks.Node.IsActive));
            app.Snapshot("salon/dressup-highlights");

            // A new visit of the salon starts without them.
            ShopStateManager.Instance.OpenShop(ShopStates.HairSalon);
            app.WaitForScene(SalonModule.SalonScene);
            app.WaitUntil(() => Stage.Find<HairShampoo>() is { IsRunning: true });
            // Opening the salon again clears the saved colour as well as the streaks on his hair.
            Assert.Equal(-1, Visit.Data.SelectedHlColorIndex);
            Assert.False(Visit.Outfit.hairHighlight!.Node.IsActive);
        });
    }

    /// <summary>Takes the trimmer to his chin and holds it there a moment.</summary>
    internal static void Trim(App app)
    {
        app.Press("Trimmer");
        // No grip is added here: the finger itself goes to the middle of the beard's collider, and
        // the trimmer comes along.
        app.Move(Camera.Main!.WorldToScreen(new Vector3(app.Find("BeardCollider").XY, 0)), seconds: 0.4f);
        app.Wait(0.3f);
        app.Release();
    }

    [Fact]
    public void ABeardIsTrimmedOnDyedAndWornInTheRoomsAfter()
    {
        TestDevice.RunOnce(app =>
        {
            EnterSalon(app, boy: "hispanic");
            foreach (var step in new[] { 1, 2, 3, 4, 5 }) NextStep(app, step);
            var beard = Stage.Find<BeardStyle>()!;
            var trimmer = Stage.Find<BeardStyleTrimmer>()!;
            // A tool that has not come yet has scale zero, which is how the tests tell it is away.
            // The first beard toggle is on from the start.
            Assert.Equal((Vector3.Zero, true), (trimmer.Node.LocalScale, beard.beardToggles[0].IsOn));

            app.Tap("Beard_5");
            app.WaitUntil(() => app.CanTap("Trimmer"), what: "the trimmer comes");
            Trim(app);
            app.WaitUntil(() => Visit.Data.SelectedBsIndex == 5, what: "the beard is on");
            var layer = Visit.Outfit.beardStyles[1].Layers[0];
            // A new beard takes the boy's own colour until it is dyed; the hispanic boy has index
            // 1 both in the beards and in the default colours.
            Assert.Equal(("beard-5-1", BoyOutfit.defaultColorOptions[1]), (layer.Sprite!.Name, layer.Color));
            app.Tap("BeardColor_7");
            // BeardColor_7 is stored as 6, counted like the swatches.
            Assert.Equal((BoyOutfit.colorOptions[6], 6), (layer.Color, Visit.Data.SelectedBsColorIndex));
            app.Wait(1);
            app.Snapshot("salon/salon-beard");

            // Left while a beard is on its way, the step takes choices again when the child comes back.
            app.Tap("Beard_2");
            app.WaitUntil(() => app.CanTap("Trimmer"), what: "the trimmer comes again");
            Trim(app);
            // The step is left right here, while the beard is still being put on, so there must be
            // no wait before the tap on back.
            Assert.True(beard.IsApplyingBeard);
            app.Tap("Hud/BackButton");
            app.WaitUntil(() => HairSaloneState.Instance.Step == 4 && ShopStateManager.Instance!.IsNavigationEnabled, what: "the step before");
            NextStep(app, 5);
            // If this stayed true from the visit that was broken off, the step would take no new
            // choice.
            Assert.False(beard.IsApplyingBeard);
            app.Tap("Beard_3");
            app.WaitUntil(() => app.CanTap("Trimmer"), what: "the trimmer answers a new choice");
            // Beard 2 was broken off and beard 3 is only chosen, not trimmed on, so the saved
            // beard is still 5.
            Assert.Equal(5, Visit.Data.SelectedBsIndex);

            // The last step's next leads to dress-up, where he wears it.
            Assert.Equal("dressup", Hud.instance!.next.Sprite!.Name);
            app.Next(SalonModule.DressupScene);
            app.Wait(1);
            var worn = Visit.Outfit.beardStyles[1].Layers[0];
            // Dress-up shows the beard that was finished and dyed, not one of the two chosen after
            // it.
            Assert.Equal(("beard-5-1", BoyOutfit.colorOptions[6], true), (worn.Sprite!.Name, worn.Color, worn.Node.IsActive));
            app.Snapshot("salon/dressup-beard");
            app.Next(SalonModule.AccessoriesScene);
            app.Next(SalonModule.PhotoboothScene);
            app.Wait(1);
            // The outfit is asked once more in the booth, after two more rooms, to show that the
            // beard lasts to the end of the walk.
            var inPhoto = Visit.Outfit.beardStyles[1].Layers[0];
            Assert.Equal(("beard-5-1", BoyOutfit.colorOptions[6], true), (inPhoto.Sprite!.Name, inPhoto.Color, inPhoto.Node.IsActive));
            app.Snapshot("salon/booth-beard");
        });
    }

    /// <summary>Works a tool over his hair in short strokes from side to side, as a child would, and holds it there.</summary>
    internal static void Style(App app, string tool, float hold, string? snapshot = null)
    {
        var camera = Camera.Main!;
        var hair = app.Find("HairCollider").XY;
        // The grip is measured to the tool's own position, as this gesture uses no separate tip.
        var grip = camera.ScreenToWorld(app.Where(tool)) - app.Find(tool).XY;
        app.Press(tool);
        // The strokes end at 0, so the tool stays over the middle of his hair during the hold.
        // Their height follows the side: x = -1.2 gives -0.84 and x = 0 gives -1.2, measured from
        // the collider. The five moves take one second together.
        foreach (var x in new[] { -1.2f, 0.4f, -0.6f, 1.0f, 0f })
            app.Move(camera.WorldToScreen(new Vector3(hair + new Vector2(x, -1.2f + Math.Abs(x) * 0.3f) + grip, 0)), seconds: 0.2f);
        // Taken while the tool is pressed, so the picture shows it at work.
        if (snapshot is not null) app.Snapshot(snapshot);
        // The hold has to be long enough for the tool to finish; a short one tests what happens
        // when the child lets go early.
        app.Wait(hold);
        app.Release();
    }

    [Fact]
    public void AStyleIsCutOnDyedAndWornInTheRoomsAfter()
    {
        TestDevice.RunOnce(app =>
        {
            EnterSalon(app, boy: "caucasian");
            foreach (var step in new[] { 1, 2, 3 }) NextStep(app, step);
            var style = Stage.Find<HairStyle>()!;
            var front = Visit.Outfit.hsFront[0].Layers;
            var back = Visit.Outfit.hsBack[0].Layers;
            // His own hair has front layers only, so the back layer starts switched off.
            Assert.Equal(("caucasian-hair-1", false), (front[0].Sprite!.Name, back[0].Node.IsActive));

            // His own hair while he has it, and no tool comes.
            app.Tap("Hair_14");
            // Hair_14 is the hair he came with, so there is nothing to cut and each tool keeps
            // scale zero.
            Assert.All(style.hairStyleTools, tool => Assert.Equal(Vector3.Zero, tool.Node.LocalScale));

            // A long style: the straightener comes, and worked over his hair it puts the style on, back layers too.
            app.Tap("Hair_9");
            app.WaitUntil(() => app.CanTap("Straightener"), what: "the straightener comes");
            app.Wait(0.6f);
            app.Snapshot("salon/salon-style-choice");
            Style(app, "Straightener", hold: 1.7f, snapshot: "salon/salon-style-straightener");
            Assert.Equal(9, Visit.Data.SelectedHsIndex);
            // Style 9 shows as style10, front and back, since the sprites count from one.
            Assert.Equal(("style10-1", "style10-back-1", true), (front[0].Sprite!.Name, back[0].Sprite!.Name, back[0].Node.IsActive));
            app.Wait(0.5f);
            app.Snapshot("salon/salon-style-long");

            // The style he has brings no tool; a short one takes the back layers off again.
            app.Tap("Hair_9");
            Assert.Equal(Vector3.Zero, style.hairStyleTools[2].Node.LocalScale);
            app.Tap("Hair_1");
            app.WaitUntil(() => app.CanTap("Scissors"), what: "the scissors come");
            Style(app, "Scissors", hold: 1.7f);
            // The short style has no back hair: the layer is switched off and its sprite emptied,
            // so nothing of the long style is left in it.
            Assert.Equal(("style2-1", false, null), (front[0].Sprite!.Name, back[0].Node.IsActive, back[0].Sprite));

            // The can sprayed for two seconds dyes him, even when let go before.
            app.Tap("HairColor_7");
            app.WaitUntil(() => app.CanTap("SprayCan"), what: "the spray can comes");
            app.Snapshot("salon/salon-style-can");
            Style(app, "SprayCan", hold: 0.5f);
            // One second of strokes and half a second of hold make 1.5, less than the two seconds
            // the dye needs, so nothing is saved yet.
            Assert.Equal(-1, Visit.Data.SelectedHsColorIndex);
            app.WaitUntil(() => Visit.Data.SelectedHsColorIndex == 6, what: "the dye takes");
            Assert.Equal(BoyOutfit.colorOptions[6], front[0].Color);

            // The wheel dyes him at once, and what it turned to is kept, not the can's last dye.
            app.Swipe("ColorWheel", new Vector2(0, -160));
            // Colours of the wheel are stored after the ten dyes, as 10 plus their place on the
            // wheel. One swipe down leads to place 1, stored as 11.
            Assert.Equal((10 + 1, BoyOutfit.wheelColorOptions[1]), (Visit.Data.SelectedHsColorIndex, front[0].Color));
            app.Swipe("ColorWheel", new Vector2(0, 160));
            app.Swipe("ColorWheel", new Vector2(0, 160));
            // Two swipes up lead from 1 to 0 and round to the wheel's last colour, 9, stored as
            // 19.
            Assert.Equal((10 + 9, BoyOutfit.wheelColorOptions[9]), (Visit.Data.SelectedHsColorIndex, front[0].Color));
            app.Tap("HairColor_4");
            app.WaitUntil(() => app.CanTap("SprayCan"), what: "the spray can comes again");
            Style(app, "SprayCan", hold: 2.3f, snapshot: "salon/salon-style-spray");
            // The can replaces the wheel's colour again, and the stored number is back among the
            // dyes: HairColor_4 is 3.
            Assert.Equal((3, BoyOutfit.colorOptions[3]), (Visit.Data.SelectedHsColorIndex, front[0].Color));
            app.Snapshot("salon/salon-style-dyed");

            // He keeps both in the next room.
            ShopStateManager.Instance!.OpenShop(ShopStates.DressupSalon);
            app.WaitForScene(SalonModule.DressupScene);
            app.Wait(1);
            var worn = Visit.Outfit.hsFront[0].Layers[0];
            // Style and dye are saved apart from each other, so both are checked on the boy in the
            // new room.
            Assert.Equal(("style2-1", BoyOutfit.colorOptions[3], true), (worn.Sprite!.Name, worn.Color, worn.Node.IsActive));
            app.Snapshot("salon/dressup-style");
        });
    }

    [Theory]
    [InlineData("caucasian")]
    [InlineData("american")]
    public void EachStepBringsItsToolsForEachBoy(string boy)
    {
        TestDevice.RunOnce(app =>
        {
            EnterSalon(app, boy);
            string[] steps = ["shampoo", "conditioner", "shaving", "style", "highlights", "beard"];
            for (var step = 0; step < steps.Length; step++)
            {
                // Step 0 is already in after EnterSalon, so next is tapped only for the steps
                // after it.
                if (step > 0) NextStep(app, step);
                app.Wait(0.8f);
                app.Snapshot($"salon/steps-{boy}-{steps[step]}");
            }
            // On the beard's step the choices are there at once, while the trimmer waits until one
            // of them is tapped.
            Assert.True(app.Sees("Trimmer") is false && app.Sees("Beard_1"));
        });
    }

    [Fact]
    public void AHandShowsWhereTheFirstToolGoesUntilItIsTaken()
    {
        TestDevice.RunOnce(app =>
        {
            EnterSalon(app, boy: "indian");
            foreach (var step in new[] { 1, 2, 3 }) NextStep(app, step);
            var hand = app.Find("HairStyle").FindBelow<HairStyleHintHand>()!;
            app.Tap("Hair_5");
            app.WaitUntil(() => app.CanTap("Curler"), what: "the curler comes");
            // The hand's place when the curler has come, kept to see later which way it has moved.
            var from = hand.Node.XY;
            app.Wait(0.6f);
            app.Snapshot("salon/style-hint-hand");
            Assert.True(hand.Node.IsActive);
            var hair = app.Find("HairCollider").XY;
            // Only the direction is checked, by comparing distances, as the hand is caught
            // somewhere along its way.
            Assert.True(Vector2.Distance(hand.Node.XY, hair) < Vector2.Distance(from, hair), "the hand goes towards his hair");
            app.Press("Curler");
            // The hand goes at the press itself, before the tool has moved or been let go.
            Assert.False(hand.Node.IsActive);
            app.Release();
            // Once a visit of the step: the next tool comes alone.
            app.Tap("Hair_1");
            app.WaitUntil(() => app.CanTap("Scissors"), what: "the scissors come");
            Assert.False(hand.Node.IsActive);
        });
    }

    [Fact]
    public void OnHisHairTheScissorsSnipAndTheCurlerTwists()
    {
        TestDevice.RunOnce(app =>
        {
            EnterSalon(app, boy: "caucasian");
            foreach (var step in new[] { 1, 2, 3 }) NextStep(app, step);
            var camera = Camera.Main!;
            foreach (var (thumbnail, tool) in new[] { ("Hair_1", "Scissors"), ("Hair_5", "Curler") })
            {
                app.Tap(thumbnail);
                app.WaitUntil(() => app.CanTap(tool), what: $"the {tool} comes");
                var node = app.Find(tool);
                var grip = camera.ScreenToWorld(app.Where(tool)) - node.XY;
                // Widths are measured against the tool's size at rest, so 1 means unchanged
                // whatever scale the tool has.
                var rest = node.Get<HairStyleTool>().RestScale;
                app.Press(tool);
                // The tool is brought onto his hair and then held still, so any change seen below
                // comes from the tool and not from the finger.
                app.Move(camera.WorldToScreen(new Vector3(app.Find("HairCollider").XY + new Vector2(0, -1.2f) + grip, 0)), seconds: 0.3f);
                var (widths, angles) = (new HashSet<float>(), new HashSet<float>());
                // Twelve looks, 0.05 seconds apart, cover 0.6 seconds. The sets keep each rounded
                // value once, so a tool that stands still leaves one entry, while snipping gives
                // several widths and twisting several angles.
                for (var i = 0; i < 12; i++)
                {
                    app.Wait(0.05f);
                    widths.Add(MathF.Round(node.LocalScale.X / rest.X, 1));
                    angles.Add(MathF.Round(node.Angle));
                }
                app.Release();
                Assert.True(tool == "Scissors" ? widths.Count > 2 : angles.Count > 3, $"the {tool} works");
                app.Wait(0.3f);
                // Once let go, the tool must be upright and at its resting size again, with
                // nothing left of the movement.
                Assert.Equal((0f, rest), (node.Angle, node.LocalScale));
                // The style has to be on before the loop taps the next thumbnail, so that the
                // second choice does not meet one still being applied.
                app.WaitUntil(() => !Stage.Find<HairStyle>()!.isApplyingHair, what: "the style is on");
            }
        });
    }
}
