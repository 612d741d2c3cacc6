namespace GlamTowne.Tests;

/// <summary>The hair salon, step by step, by the pointer.</summary>
public class HairSalonTests
{
    /// <summary>Into the hair salon with a boy chosen, as the walk opens it, and its first step slid in.</summary>
    static void EnterSalon(App app, string boy = "asian")
    {
        app.LaunchSalon();
        app.ChooseBoy(boy);
        ShopStateManager.Instance!.OpenShop(ShopStates.HairSalon);
        app.WaitForScene(SalonModule.SalonScene);
        app.WaitUntil(() => ShopStateManager.Instance.IsNavigationEnabled && Stage.Find<HairShampoo>() is { IsRunning: true }, what: "the first step is in");
    }

    /// <summary>
    /// Takes a tool where a child would, and rubs its working part (its tip, its water) from spot to spot over his hair, the
    /// way a child scrubs; then lets go, unless asked to hold on.
    /// </summary>
    static void Rub(App app, string tool, IEnumerable<Node> spots, Node? workingPart = null, bool letGo = true)
    {
        var camera = Camera.Main!;
        var grip = camera.ScreenToWorld(app.Where(tool)) - (workingPart ?? app.Find(tool)).XY;
        app.Press(tool);
        foreach (var spot in spots) app.Move(camera.WorldToScreen(new Vector3(spot.XY + grip, 0)), seconds: 0.25f);
        app.Wait(0.2f);
        if (letGo) app.Release();
    }

    [Fact]
    public void ShampooIsRubbedInAndRinsedOff()
    {
        TestDevice.RunOnce(app =>
        {
            EnterSalon(app);
            var step = Stage.Find<HairShampoo>()!;
            var spots = step.head.Children.ToList();
            app.Tap("ShampooChoice2");
            Assert.Equal("shampoo-2", step.shampoo.Sprite!.Name);
            Rub(app, "Shampoo", [.. spots, .. spots.AsEnumerable().Reverse()]);
            Assert.True(step.IsShampooApplied);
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
            Assert.False(ShopStateManager.Instance!.IsNavigationEnabled);
            app.WaitUntil(() => Stage.Find<HairDry>() is { IsRunning: true } && ShopStateManager.Instance.IsNavigationEnabled, what: "the next step is in");
            Assert.Equal(1, HairSaloneState.Instance.Step);
        });
    }
}
