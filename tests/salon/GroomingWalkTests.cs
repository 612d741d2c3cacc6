/*
 * Plays one visit for each of five boys, from the hub's tile through spa, hair salon, dress-up and
 * accessories to the photo booth. The gestures come from SpaVisit and HairSalonTests; the test
 * itself sets their order and waits between steps until the step number has changed and navigation
 * is enabled, since tools are refused while the steps move. What he keeps is checked in the saved
 * choices, in the layers of his outfit and in the pixels of the saved photo, where ShareOf counts
 * the pixels near a dye's hue and HueOf supplies the hues.
 */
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
            // The boy's ID is also his index in the outfit's hair and beard arrays.
            var id = Visit.Data.GetSelectedCharacter().charID;

            // Shampoo, rubbed in and rinsed off.
            var shampoo = Stage.Find<HairShampoo>()!;
            var spots = shampoo.head.Children.ToList();
            // The spots are rubbed there and back, so each one is passed twice.
            HairSalonTests.Rub(app, "Shampoo", [.. spots, .. spots.AsEnumerable().Reverse()]);
            // The water, not the handle, is led over the spots. The shower stays in hand until the
            // wait below sees the last foam gone, and only then is it released.
            HairSalonTests.Rub(app, "Shower", [.. spots, .. spots.AsEnumerable().Reverse()], shampoo.shower.rainCollider, letGo: false);
            app.WaitUntil(() => shampoo.IsShampooCleaned, what: "the foam is rinsed off");
            app.Release();
            app.WaitUntil(() => HairSaloneState.Instance.Step == 1 && ShopStateManager.Instance!.IsNavigationEnabled, what: "the conditioner's step");

            // Conditioner, rinsed, and the hair dried.
            var dry = Stage.Find<HairDry>()!;
            var hair = dry.hairs.Children.ToList();
            HairSalonTests.Rub(app, "Conditioner", [.. hair, .. hair.AsEnumerable().Reverse(), .. hair]);
            // The stage holds more than one shower, and the running one belongs to the step in
            // view.
            HairSalonTests.Rub(app, "Shower", [.. hair, .. hair.AsEnumerable().Reverse(), .. hair], Stage.FindAll<Shower>().First(shower => shower.IsRunning).rainCollider);
            app.WaitUntil(dry.ChekcIfCreamCleared, what: "the cream is rinsed off");
            app.Press("Dryer");
            // The dryer needs more than two seconds of blowing before the step counts as done.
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
            // Hair buttons carry the stored index, colour buttons count from one: Hair_5 is stored
            // as 5, HairColor_9 as 8.
            Assert.Equal((5, 8), (Visit.Data.SelectedHsIndex, Visit.Data.SelectedHsColorIndex));
            HairSalonTests.NextStep(app, 4);

            // Highlights painted in, green.
            app.Tap("Swatch_4");
            HairSalonTests.Paint(app, Visit.Outfit.hsFront[id].Layers[0].Node, Stage.Find<HighlightsBrush>()!.tip, halfWidth: 2.2f, halfHeight: 1.6f);
            app.WaitUntil(() => HairSaloneState.Instance.Step == 5 && ShopStateManager.Instance!.IsNavigationEnabled, what: "the beard's step");

            // A beard, dyed purple, and on to dress-up.
            app.Tap("Beard_4");
            app.WaitUntil(() => app.CanTap("Trimmer"), what: "the trimmer comes");
            HairSalonTests.Trim(app);
            app.WaitUntil(() => Visit.Data.SelectedBsIndex == 4, what: "the beard is on");
            app.Tap("BeardColor_8");
            app.Wait(1);
            app.Next(SalonModule.DressupScene);
            app.Next(SalonModule.AccessoriesScene);
            app.Next(SalonModule.PhotoboothScene);
            app.Wait(1);

            var front = Visit.Outfit.hsFront[id].Layers[0];
            var streaks = Visit.Outfit.hairHighlight!;
            var beard = Visit.Outfit.beardStyles[id].Layers[0];
            // The sprite's number is one above the style's index, so style 5 shows style6-1.
            Assert.Equal(("style6-1", BoyOutfit.colorOptions[8], true), (front.Sprite!.Name, front.Color, front.Node.IsActive));
            Assert.Equal((3, true), (Visit.Data.SelectedHlColorIndex, streaks.Node.IsActive));
            Assert.Equal(("beard-4-1", 7, true), (beard.Sprite!.Name, Visit.Data.SelectedBsColorIndex, beard.Node.IsActive));
            // The boxes are measured on the screen before the camera is tapped, and are scaled to
            // the photo's pixels later.
            var (hairBox, streaksBox, beardBox) = (front.ScreenBounds, streaks.ScreenBounds, beard.ScreenBounds);
            app.Tap("CameraButton");
            app.WaitUntil(() => device.SavedPictures(GalleryBridgeClass.Album).Count == 1, what: "the photo is saved");
            app.Wait(0.6f);
            var screens = Path.GetDirectoryName(app.Snapshot($"salon/groomed-{boy}"))!;
            var saved = device.SavedPictures(GalleryBridgeClass.Album)[0];
            File.Copy(saved, Path.Combine(screens, $"groomed-{boy}-photo.png"), overwrite: true);

            // The photo itself shows the dyes where they belong: pink over his head, green streaks in it, and a purple
            // beard below his mouth. None of his own hair colours, his skin or the booth's blue wall has those hues.
            using var photo = SkiaSharp.SKBitmap.Decode(saved);
            // Photo pixels per screen pixel: a photo 540 wide from a screen 1080 wide gives 0.5.
            // The same factor serves the height, so the photo must have the screen's proportions.
            var scale = photo.Width / Screen.Size.X;
            // Y is the lower edge of the box, so cutting the height to 0.4 keeps the part around
            // his chin and drops the part near his mouth.
            var jaw = beardBox with { Height = beardBox.Height * 0.4f };
            Assert.All(new[]
            {
                ("pink hair", hairBox, BoyOutfit.colorOptions[8]),
                ("green streaks", streaksBox, BoyOutfit.highlightColorOptions[3]),
                ("purple beard", jaw, BoyOutfit.colorOptions[7]),
            }, look => Assert.True(ShareOf(photo, look.Item2, look.Item3, scale) > 0.04f,
                $"{look.Item1}: {ShareOf(photo, look.Item2, look.Item3, scale):P1} of its pixels in the photo"));
        });
    }

    /// <summary>The share of a screen box's pixels in a photo that are a strong, not too dark shade of the dye's hue.</summary>
    static float ShareOf(SkiaSharp.SKBitmap photo, Rect box, Color dye, float scale)
    {
        var dyeHue = HueOf(dye.R, dye.G, dye.B, out _, out _);
        // The box is cut to the photo's edges. The rows are turned over: in a photo 1000 high at
        // scale 1, a box from Y 200 to Top 300 covers rows 700 to 800.
        int x0 = Math.Max(0, (int)(box.X * scale)), x1 = Math.Min(photo.Width, (int)(box.Right * scale));
        // The screen counts up from its foot, the photo's rows down from its head.
        int y0 = Math.Max(0, (int)(photo.Height - box.Top * scale)), y1 = Math.Min(photo.Height, (int)(photo.Height - box.Y * scale));
        int matching = 0, all = 0;
        // Every second row and column is read, a quarter of the pixels, which saves time and
        // hardly moves the share.
        for (var y = y0; y < y1; y += 2)
            for (var x = x0; x < x1; x += 2)
            {
                var pixel = photo.GetPixel(x, y);
                var hue = HueOf(pixel.Red / 255f, pixel.Green / 255f, pixel.Blue / 255f, out var saturation, out var value);
                var apart = Math.Abs(hue - dyeHue);
                // Hues lie on a circle, so the shorter way round counts: 355 and 5 are 350 apart
                // one way and 10 the other, which is a match. Greyish and dark pixels are left out
                // because their hue says little.
                if (saturation > 0.4f && value > 0.3f && Math.Min(apart, 360 - apart) < 15) matching++;
                all++;
            }
        // A box wholly outside the photo yields no pixels and a share of 0, which fails the check
        // instead of dividing by zero.
        return all == 0 ? 0 : (float)matching / all;
    }

    /// <summary>
    /// Takes channels from 0 to 1 and returns the hue in degrees, from 0 up to but not including
    /// 360. A grey has no hue and returns 0, the same as red, so a caller has to look at the
    /// saturation too.
    /// </summary>
    static float HueOf(float r, float g, float b, out float saturation, out float value)
    {
        value = Math.Max(r, Math.Max(g, b));
        var spread = value - Math.Min(r, Math.Min(g, b));
        saturation = value <= 0 ? 0 : spread / value;
        if (spread <= 0) return 0;
        // The strongest channel picks the third of the circle and the other two the place in it.
        // Pure green gives 2, so 120 degrees; (1, 0, 0.5) gives -0.5, so -30, which the next line
        // turns into 330.
        var hue = value == r ? (g - b) / spread : value == g ? 2 + (b - r) / spread : 4 + (r - g) / spread;
        return (hue * 60 + 360) % 360;
    }
}
