namespace GlamTowne.Tests;

/// <summary>A whole visit from the hub's tile: the spa and the hair salon, every step played by the pointer, and out through the rooms after.</summary>
public class GroomingWalkTests
{
    [Theory]
    [InlineData("caucasian")]
    [InlineData("hispanic")]
    [InlineData("indian")]
    [InlineData("asian")]
    [InlineData("american")]
    public void AChildGroomsABoyStepByStepAndHeKeepsItAllInThePhoto(string boy)
    {
        using var device = new TestDevice();
        device.Run(app =>
        {
            app.OpenSalon();
            app.ChooseBoy(boy);
            app.OpenRoom("Spa", SalonModule.SpaScene);
            app.WaitUntil(() => SpaVisit.StepIsIn(0), what: "the wash is in");
            SpaVisit.AllFourSteps(app);
            app.WaitForScene(SalonModule.SalonScene);
            app.WaitUntil(() => ShopStateManager.Instance!.IsNavigationEnabled && Stage.Find<HairShampoo>() is { IsRunning: true }, what: "the first step is in");
            var id = Visit.Data.GetSelectedCharacter().charID;

            // Shampoo, rubbed in and rinsed off.
            var shampoo = Stage.Find<HairShampoo>()!;
            var spots = shampoo.head.Children.ToList();
            HairSalonTests.Rub(app, "Shampoo", [.. spots, .. spots.AsEnumerable().Reverse()]);
            HairSalonTests.Rub(app, "Shower", [.. spots, .. spots.AsEnumerable().Reverse()], shampoo.shower.rainCollider, letGo: false);
            app.WaitUntil(() => shampoo.IsShampooCleaned, what: "the foam is rinsed off");
            app.Release();
            app.WaitUntil(() => HairSaloneState.Instance.Step == 1 && ShopStateManager.Instance!.IsNavigationEnabled, what: "the conditioner's step");

            // Conditioner, rinsed, and the hair dried.
            var dry = Stage.Find<HairDry>()!;
            var hair = dry.hairs.Children.ToList();
            HairSalonTests.Rub(app, "Conditioner", [.. hair, .. hair.AsEnumerable().Reverse(), .. hair]);
            HairSalonTests.Rub(app, "Shower", [.. hair, .. hair.AsEnumerable().Reverse(), .. hair], Stage.FindAll<Shower>().First(shower => shower.IsRunning).rainCollider);
            app.WaitUntil(dry.ChekcIfCreamCleared, what: "the cream is rinsed off");
            app.Press("Dryer");
            app.Wait(2.5f);
            app.Release();
            app.WaitUntil(() => HairSaloneState.Instance.Step == 2 && ShopStateManager.Instance!.IsNavigationEnabled, what: "the shave's step");

            // Foam, the razor down his jaw, aftershave on the red.
            var shaving = Stage.Find<Shaving>()!;
            app.WaitUntil(() => app.Sees("Puff"), what: "the foam jar opens by itself");
            HairSalonTests.Rub(app, "Puff", [.. shaving.stubbleFoam.Children, .. shaving.stubbleFoam.Children.AsEnumerable().Reverse()], app.Find("Puff").Child("Tip"));
            HairSalonTests.Shave(app, shaving.stubbleBase, app.Find("Razor").Child("Blade")!, halfWidth: 1.8f, halfHeight: 1.1f);
            app.WaitUntil(() => app.Sees("Aftershave"), what: "the aftershave jar opens by itself");
            var patches = shaving.redPatches.Select(patch => patch.Node).ToList();
            HairSalonTests.Rub(app, "Aftershave", [.. patches, .. patches.AsEnumerable().Reverse()]);
            app.WaitUntil(() => HairSaloneState.Instance.Step == 3 && ShopStateManager.Instance!.IsNavigationEnabled, what: "the style's step");

            // A curly style, dyed pink; the style step is left by next.
            app.Tap("Hair_5");
            app.WaitUntil(() => app.CanTap("Curler"), what: "the curler comes");
            HairSalonTests.Style(app, "Curler", hold: 1.7f);
            app.Tap("HairColor_9");
            app.WaitUntil(() => app.CanTap("SprayCan"), what: "the spray can comes");
            HairSalonTests.Style(app, "SprayCan", hold: 2.3f);
            Assert.Equal((5, 8), (Visit.Data.SelectedHsIndex, Visit.Data.SelectedHsColorIndex));
            HairSalonTests.NextStep(app, 4);

            // Highlights painted in.
            app.Tap("Swatch_2");
            HairSalonTests.Paint(app, Visit.Outfit.hsFront[id].Layers[0].Node, Stage.Find<HighlightsBrush>()!.tip, halfWidth: 2.2f, halfHeight: 1.6f);
            app.WaitUntil(() => HairSaloneState.Instance.Step == 5 && ShopStateManager.Instance!.IsNavigationEnabled, what: "the beard's step");

            // A beard, and on to dress-up.
            app.Tap("Beard_4");
            app.WaitUntil(() => app.CanTap("Trimmer"), what: "the trimmer comes");
            HairSalonTests.Trim(app);
            app.WaitUntil(() => Visit.Data.SelectedBsIndex == 4, what: "the beard is on");
            app.Next(SalonModule.DressupScene);
            app.Next(SalonModule.AccessoriesScene);
            app.Next(SalonModule.PhotoboothScene);
            app.Wait(1);

            var front = Visit.Outfit.hsFront[id].Layers[0];
            Assert.Equal(("style6-1", BoyOutfit.colorOptions[8], true), (front.Sprite!.Name, front.Color, front.Node.IsActive));
            Assert.Equal((1, true), (Visit.Data.SelectedHlColorIndex, Visit.Outfit.hairHighlight!.Node.IsActive));
            Assert.Equal(("beard-4-1", true), (Visit.Outfit.beardStyles[id].Layers[0].Sprite!.Name, Visit.Outfit.beardStyles[id].Layers[0].Node.IsActive));
            app.Tap("CameraButton");
            app.WaitUntil(() => device.SavedPictures(GalleryBridgeClass.Album).Count == 1, what: "the photo is saved");
            app.Wait(0.6f);
            var screens = Path.GetDirectoryName(app.Snapshot($"salon/groomed-{boy}"))!;
            File.Copy(device.SavedPictures(GalleryBridgeClass.Album)[0], Path.Combine(screens, $"groomed-{boy}-photo.png"), overwrite: true);
        });
    }
}
