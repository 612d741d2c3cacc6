namespace GlamTowne.Tests;

using static FaceSalon.FaceSalonStates;

/// <summary>The spa, step by step, by the pointer.</summary>
public class SpaTests
{
    /// <summary>Into the spa with a boy chosen, as the walk opens it, and its first step slid in.</summary>
    internal static void EnterSpa(App app, string boy = "asian")
    {
        app.LaunchSalon();
        app.ChooseBoy(boy);
        ShopStateManager.Instance!.OpenShop(ShopStates.FaceSalon);
        app.WaitForScene(SalonModule.SpaScene);
        app.WaitUntil(() => ShopStateManager.Instance.IsNavigationEnabled && Stage.Find<FaceWash>() is { IsRunning: true }, what: "the first step is in");
    }

    internal static void NextStep(App app, int step)
    {
        app.Tap("Hud/NextButton");
        app.WaitUntil(() => FaceSaloneState.Instance.Step == step && ShopStateManager.Instance!.IsNavigationEnabled, what: $"step {step} is in");
    }

    [Theory]
    [InlineData("caucasian")]
    [InlineData("american")]
    public void EachStepBringsItsToolsForEachBoy(string boy)
    {
        TestDevice.RunOnce(app =>
        {
            EnterSpa(app, boy);
            string[] steps = ["wash", "scrub", "acne", "pack"];
            for (var step = 0; step < steps.Length; step++)
            {
                if (step > 0) NextStep(app, step);
                app.Wait(1.2f);
                app.Snapshot($"spa/steps-{boy}-{steps[step]}");
            }
        });
    }
}
