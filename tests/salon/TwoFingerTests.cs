/*
 * Checks that touching with two fingers at once does not leave the hair salon's navigation stuck.
 * Each way starts on step 1 or 2, plays one pattern of presses and releases, and waits until
 * navigation is enabled again. Whatever step that leads to, one tap on Back must then go back by
 * exactly one.
 */
namespace GlamTowne.Tests;

/// <summary>Two fingers at once in the hair salon, and back still answers the next tap.</summary>
public class TwoFingerTests
{
    /// <summary>What the two fingers do, on the conditioner's step or the shave's.</summary>
    public static TheoryData<string> Ways => ["backdrop and next", "next and backdrop", "dryer held, tap beside it", "back with both", "next and back let go together", "back and back let go together"];

    [Theory]
    [MemberData(nameof(Ways))]
    public void BackAnswersAfterATapWithTwoFingers(string way)
    {
        TestDevice.RunOnce(app =>
        {
            app.LaunchSalon();
            app.ChooseBoy("asian");
            ShopStateManager.Instance!.OpenShop(ShopStates.HairSalon);
            app.WaitForScene(SalonModule.SalonScene);
            app.WaitUntil(() => ShopStateManager.Instance.IsNavigationEnabled && Stage.Find<HairShampoo>() is { IsRunning: true }, what: "the first step is in");
            // Moves off step 0, so that there is a step for Back to return to.
            HairSalonTests.NextStep(app, 1);
            switch (way)
            {
                case "backdrop and next":
                    app.Press("Backdrop");
                    app.Press("Hud/NextButton", finger: 1);
                    // The fingers lift in the order they went down; the next case lifts them the
                    // other way round.
                    app.Release(0);
                    app.Release(1);
                    break;
                case "next and backdrop":
                    app.Press("Hud/NextButton");
                    app.Press("Backdrop", finger: 1);
                    app.Release(1);
                    app.Release(0);
                    break;
                case "dryer held, tap beside it":
                    app.Press("Dryer");
                    // The second finger makes a whole tap while the first still holds the dryer.
                    app.Tap("Backdrop", finger: 1);
                    app.Release(0);
                    break;
                case "back with both":
                    // Begins on step 2, so that one step back still leaves a step for the final
                    // tap.
                    HairSalonTests.NextStep(app, 2);
                    app.Press("Hud/BackButton");
                    app.Press("Hud/BackButton", finger: 1);
                    app.Release(1);
                    app.Release(0);
                    break;
                default:
                    // Both fingers lifted in the same frame.
                    HairSalonTests.NextStep(app, 2);
                    // The first finger takes Next or Back according to the way's name; the second
                    // takes Back in both, so in the last way the two press the same point.
                    var first = app.Where(way.StartsWith("next", StringComparison.Ordinal) ? "Hud/NextButton" : "Hud/BackButton");
                    var second = app.Where("Hud/BackButton");
                    Touches.Press(first, 0);
                    Touches.Press(second, 1);
                    app.Wait(0.1f);
                    Touches.Release(first, 0);
                    Touches.Release(second, 1);
                    app.Wait(0.1f);
                    break;
            }
            app.WaitUntil(() => ShopStateManager.Instance.IsNavigationEnabled, what: "the walk is still");
            var step = HairSaloneState.Instance.Step;
            // The pattern may or may not have moved the walk, so a range is accepted. Its lower
            // end matters: from step 0 the tap on Back below would have no step - 1 to reach.
            Assert.InRange(step, 1, 3);
            app.Tap("Hud/BackButton");
            app.WaitUntil(() => HairSaloneState.Instance.Step == step - 1 && ShopStateManager.Instance.IsNavigationEnabled, what: $"back from step {step}");
        });
    }
}
