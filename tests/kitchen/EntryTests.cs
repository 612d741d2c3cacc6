/*
 * Drives the app from the cooking menu into the cake and cupcake kitchens and out again, with
 * intact packs and with spoilt ones. The tests with spoilt packs alter the device's shipped files
 * before the app runs, then wait for the dialog and check that the menu takes taps and that no
 * AssetBundle_Loader is left. The others open a kitchen and check what it sets up, what leaving it
 * clears, and whether the flavours' pictures are there from the first frame drawn.
 */
using SkiaSharp;
using System.IO.Compression;

namespace Whisko_Cake.Tests;

/// <summary>The way from the cooking menu into a kitchen, and back.</summary>
public sealed class EntryTests
{
    const string MenuMusic = "hub/cooking/music";

    [Fact]
    public void ADamagedSceneBundleIsReportedAndTheMenuComesBack()
    {
        using var device = new TestDevice();
        // Plain text is no archive at all, unlike the last test's packs, where one file is cut
        // short inside an archive that still opens.
        File.WriteAllText(device.Shipped("packs/whiskoinapp/Whisko/Android/whisko"), "not a bundle");
        device.Run(app =>
        {
            app.OpenFromHome("Cooking", "Cake");
            app.WaitForScene(quillora.WhiskoLauncher.SceneName);
            app.WaitUntil(() => app.Logs.Any(line => line.Contains("is missing or damaged")), what: "the damage is reported");
            Assert.Null(AssetBundle_Loader.instance);

            // The hub sets the damaged pack aside, and says so, so that the next tap fetches it again.
            app.WaitFor("DialogButton");
            app.Tap("DialogButton");
            app.WaitUntil(() => app.CanTap("Cupcake"), what: "the menu offers the dishes again");
        });
    }

    [Theory, InlineData("Cake"), InlineData("Cupcake")]
    public void AKitchenOpensInLandscapeAndItsHomeButtonLeavesEverythingAsItWas(string dish) => TestDevice.RunOnce(app =>
    {
        app.OpenKitchen(dish);
        Assert.False(Screen.IsPortrait);
        Assert.Equal(GameManager.CameraSize, Camera.Main!.Size);
        Assert.Equal(dish == "Cake", Cooking.Kitchen is CakeGameManager);
        Assert.True(AssetBundle_Loader.instance!.Node.IsActive);

        app.Tap("HomeButton");
        app.WaitForScene(quillora.WhiskoLauncher.SceneName);
        Assert.Null(AssetBundle_Loader.instance);
        Assert.False(TWAssetBundle.TWAssetBundleManager.Manager.IsAssetBundleLoaded(GameManager.WhiskoGame, GameManager.FlavourBundle));
        Assert.Null(GameManager.instance);
        Assert.Null(LocalizeController.instance);
        app.Wait(2);
        // Exactly one source may play the menu's music: none would mean silence after the kitchen,
        // two that the return started it over itself.
        Assert.Equal(1, Stage.FindAll<SoundSource>().Count(source => source.IsPlaying && source.Clip?.Address == MenuMusic));

        // Going in again shows that the instances and the bundle cleared on the way out can be set
        // up a second time in the same run.
        app.Tap(dish);
        app.WaitForScene(dish);
        app.WaitUntil(() => Cooking.Kitchen.IsReady, what: "the second visit's kitchen is ready");
    });

    [Theory, InlineData("Cake"), InlineData("Cupcake")]
    public void TheFlavoursBundleIsInBeforeTheKitchenAsksForItsPictures(string dish) => TestDevice.RunOnce(app =>
    {
        // The scene's first frame, as the window draws it: its warm-up builds a sample of each of the scene's templates.
        using var surface = SKSurface.Create(new SKImageInfo(192, 108));
        var drawn = false;
        // Subscribed before the kitchen is opened, or the scene's first step could pass undrawn;
        // the flag limits it to one drawing.
        app.Stepped += () =>
        {
            if (drawn || app.Scene != dish) return;
            drawn = true;
            Renderer.Draw(surface.Canvas, SKRect.Create(192, 108));
        };
        app.OpenKitchen(dish);
        // If the handler had never drawn, the log check below would pass without having tested the
        // first frame.
        Assert.True(drawn);
        Assert.DoesNotContain(app.Logs, line => line.Contains("the flavours' bundle is not loaded"));

        // The decoration's tabs, still hidden, have their pictures from the start, so the scene's warm-up makes them ready.
        var tabs = Stage.Scenes.SelectMany(scene => scene.Roots).SelectMany(root => root.FindAll<TabIcon>()).ToArray();
        Assert.Equal(7, tabs.Length);
        Assert.All(tabs, tab => Assert.NotNull(tab.Node.Get<Image>().Sprite));
    });

    /// <summary>The packs are damaged in a way that only building the kitchen finds.</summary>
    [Theory]
    [InlineData("packs/whiskoinapp/Whisko/Android/whisko", "cake/art/places.svg")]
    [InlineData("packs/whiskoinapp/Whisko/Ingredients/Android/flavour_bundle", "kitchen/art/flavours.svg")]
    [InlineData("packs/whiskoinapp/Whisko/Ingredients/Android/flavour_bundle", null)]
    public void AKitchenThatCannotBeBuiltIsReportedInTheChildsLanguageAndLeadsBackToTheMenu(string bundle, string? file)
    {
        using var device = new TestDevice { Language = "fr" };
        if (file is null) File.Delete(device.Shipped(bundle));
        else
        {
            // An archive in update mode is written back when it is disposed, here at the end of
            // the else block and so before the device runs. The writer is declared later and
            // therefore disposed first, which completes the new entry in time.
            using var pack = ZipFile.Open(device.Shipped(bundle), ZipArchiveMode.Update);
            var entry = pack.GetEntry(file)!;
            string whole;
            // The reader has to be closed before Delete, which throws while the entry is open.
            using (var reader = new StreamReader(entry.Open())) whole = reader.ReadToEnd();
            entry.Delete();
            using var writer = new StreamWriter(pack.CreateEntry(file).Open());
            // Half the text leaves a drawing that breaks off in the middle: 1001 characters would
            // become 500.
            writer.Write(whole[..(whole.Length / 2)]);
        }
        device.Run(app =>
        {
            // With no file given, the whole bundle has been deleted, so the fault to expect names
            // the bundle instead.
            app.AllowFault(file ?? bundle);
            app.AllowFault("could not be built");
            app.OpenFromHome("Cooking", "Cake");
            app.WaitForScene(quillora.WhiskoLauncher.SceneName);
            app.WaitFor("DialogButton");
            Assert.Equal("Échec du téléchargement", Quillora.Foundation.OneButtonDialog.Current?.Title);
            app.Wait(3);
            app.Tap("DialogButton");
            app.WaitUntil(() => app.CanTap("Cupcake"), what: "the menu offers the dishes again");
            Assert.Null(AssetBundle_Loader.instance);
        });
    }
}
