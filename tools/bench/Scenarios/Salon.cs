using GlamTowne;

namespace Quillora.Bench;

/// <summary>The dress-up room with the boy in a superhero suit, cap, glasses, watch and bag, changing pieces and reacting.</summary>
sealed class Salon : Scenario
{
    public override long MostMegabytes => 190;

    public override void Reach(App app)
    {
        app.Launch(SalonModule.EntryScene, portrait: true);
        app.WaitFor("CharacterSelectionScreen/hispanic");
        app.Tap("CharacterSelectionScreen/hispanic");
        app.WaitFor("ShopSelectionScreen/Accessories");
        var data = GameDataManager.Instance;
        (data.SelectedCapIndex, data.SelectedGoggleIndex, data.SelectedWatchIndex, data.SelectedBagIndex) = (3, 2, 4, 5);
        app.Tap("ShopSelectionScreen/Dressup");
        app.WaitFor("top_2");
        app.Wait(1);
    }

    public override void Play(App app)
    {
        for (var round = 0; round < 3; round++)
        {
            foreach (var (tab, item) in new[] { ("suits", "dress_2"), ("tops", "top_4"), ("bottoms", "bottom_3"), ("shoes", "shoe_1"), ("suits", "dress_7") })
            {
                app.Tap($"{tab}Tab");
                app.Wait(1);
                app.ScrollTo(item);
                app.Tap(item);
                app.Wait(1.5f);
            }
        }
    }
}

/// <summary>The salon's street of shops, reached from the home screen with a boy chosen, watched while the child chooses.</summary>
sealed class SalonStreet : GameMap
{
    public override long MostMegabytes => 160;

    public override void Reach(App app)
    {
        app.OpenFromHome("GlamTowne");
        app.WaitForScene(SalonModule.HomeScene);
        app.WaitFor("CharacterSelectionScreen/hispanic");
        app.Tap("CharacterSelectionScreen/hispanic");
        app.WaitFor("ShopSelectionScreen/Dressup");
        app.Wait(2);
    }
}

/// <summary>The hair salon's shaving: the puff brings the foam up, and the razor is drawn down his jaw over and over.</summary>
sealed class SalonShaving : Scenario
{
    public override long MostMegabytes => 200;

    public override void Reach(App app)
    {
        app.Launch(SalonModule.EntryScene, portrait: true);
        app.WaitFor("CharacterSelectionScreen/hispanic");
        app.Tap("CharacterSelectionScreen/hispanic");
        app.WaitFor("ShopSelectionScreen/Dressup");
        app.Tap("ShopSelectionScreen/HairSalon");
        app.WaitForScene(SalonModule.SalonScene);
        ToTheFoam(app);
    }

    public override void Play(App app) => Shave(app);

    /// <summary>From the hair salon's first step to the shave's, where the puff waits.</summary>
    public static void ToTheFoam(App app)
    {
        foreach (var step in new[] { 1, 2 })
        {
            app.WaitUntil(() => ShopStateManager.Instance!.IsNavigationEnabled);
            app.Tap("Hud/NextButton");
            app.WaitUntil(() => HairSaloneState.Instance.Step == step && ShopStateManager.Instance!.IsNavigationEnabled);
        }
        app.WaitFor("Puff");
    }

    /// <summary>The foam brought up, and his jaw shaved four times over.</summary>
    public static void Shave(App app)
    {
        var camera = Camera.Main!;
        var shaving = Stage.Find<Shaving>()!;
        var puff = app.Find("Puff");
        var grip = camera.ScreenToWorld(app.Where("Puff")) - puff.Child("Tip")!.XY;
        app.Press("Puff");
        foreach (var point in shaving.stubbleFoam.Children) app.Move(camera.WorldToScreen(new Vector3(point.XY + grip, 0)), seconds: 0.3f);
        app.Release();
        var jaw = shaving.stubbleBase;
        for (var round = 0; round < 4; round++)
        {
            for (var x = -1.6f; x <= 1.61f; x += 0.4f)
            {
                var blade = app.Find("Razor").Child("Blade")!;
                var hold = camera.ScreenToWorld(app.Where("Razor")) - blade.XY;
                app.Press("Razor");
                app.Move(camera.WorldToScreen(new Vector3(jaw.XY + new Vector2(x, 1.1f) + hold, 0)), seconds: 0.3f);
                app.Move(camera.WorldToScreen(new Vector3(jaw.XY + new Vector2(x, -1.1f) + hold, 0)), seconds: 0.5f);
                app.Release();
                app.Wait(0.3f);
            }
        }
    }
}

/// <summary>The spa's scrub: paste brushed over his face, and the sponge wiping half of it off, over and over.</summary>
sealed class SpaScrub : Scenario
{
    public override long MostMegabytes => 200;

    public override void Reach(App app)
    {
        app.Launch(SalonModule.EntryScene, portrait: true);
        app.WaitFor("CharacterSelectionScreen/indian");
        app.Tap("CharacterSelectionScreen/indian");
        app.WaitFor("ShopSelectionScreen/Spa");
        app.Tap("ShopSelectionScreen/Spa");
        app.WaitForScene(SalonModule.SpaScene);
        app.WaitUntil(() => ShopStateManager.Instance!.IsNavigationEnabled && FaceSaloneState.Instance.Step == 0);
        app.Tap("Hud/NextButton");
        app.WaitUntil(() => FaceSaloneState.Instance.Step == 1 && ShopStateManager.Instance!.IsNavigationEnabled);
        app.Wait(0.5f);
    }

    public override void Play(App app)
    {
        for (var round = 0; round < 3; round++) Scrub(app);
    }

    /// <summary>Paste brushed over his face, and half of it wiped off.</summary>
    public static void Scrub(App app)
    {
        Strokes(app, "ScrubBrush", app.Find("ScrubBrush").Child("Tip")!, halfWidth: 1.7f);
        app.WaitFor("ScrubSponge");
        // Half his face only, so that the one paste is never all wiped and the step stays.
        Strokes(app, "ScrubSponge", app.Find("ScrubSponge"), halfWidth: 0.8f, offset: -0.9f);
    }

    static void Strokes(App app, string tool, Node workingPart, float halfWidth, float offset = 0)
    {
        var camera = Camera.Main!;
        var face = app.Find("SpaFace").XY + new Vector2(offset, 0);
        var grip = camera.ScreenToWorld(app.Where(tool)) - workingPart.XY;
        app.Press(tool);
        for (var x = -halfWidth; x <= halfWidth + 0.01f; x += 0.4f)
        {
            app.Move(camera.WorldToScreen(new Vector3(face + new Vector2(x, 1.5f) + grip, 0)), seconds: 0.3f);
            app.Move(camera.WorldToScreen(new Vector3(face + new Vector2(x, -1.5f) + grip, 0)), seconds: 0.5f);
        }
        app.Release();
        app.Wait(0.3f);
    }
}
