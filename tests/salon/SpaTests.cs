/*
 * Plays the spa's four steps, numbered 0 to 3: wash, scrub, acne and face pack. EnterSpa brings a
 * chosen boy to step 0, and SpaVisit supplies the strokes that complete each one. A step counts as
 * in when FaceSaloneState has its number and navigation is enabled again, so the tests wait for
 * both before touching a tool. Finishing the last step opens the hair salon, which ends two of the
 * tests.
 */
namespace GlamTowne.Tests;

using static FaceSalon.FaceSalonStates;

/// <summary>The spa, step by step, by the pointer.</summary>
public class SpaTests
{
    /// <summary>Into the spa with a boy chosen, as the walk opens it, and its first step slid in.</summary>
    internal static void EnterSpa(App app, string boy = "asian")
    {
        // The order matters: a boy is chosen before the spa is opened, and navigation is checked
        // after the scene has loaded, when the first step may still be sliding in.
        app.LaunchSalon();
        app.ChooseBoy(boy);
        ShopStateManager.Instance!.OpenShop(ShopStates.FaceSalon);
        app.WaitForScene(SalonModule.SpaScene);
        app.WaitUntil(() => ShopStateManager.Instance.IsNavigationEnabled && Stage.Find<FaceWash>() is { IsRunning: true }, what: "the first step is in");
    }

    /// <summary>
    /// Here step is the number expected after the tap, not how many steps to move, so the caller
    /// must already stand on the one before it.
    /// </summary>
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
                // EnterSpa already leaves the app on step 0, so Next is tapped from the second
                // round on.
                if (step > 0) NextStep(app, step);
                // Gives the tools time to arrive before the picture is taken; the acne bud needs a
                // full second after its step.
                app.Wait(1.2f);
                app.Snapshot($"spa/steps-{boy}-{steps[step]}");
            }
        });
    }

    [Fact]
    public void TheFaceIsWashedScrubbedClearedAndPackedStepByStep()
    {
        TestDevice.RunOnce(app =>
        {
            EnterSpa(app, "indian");
            var salon = Stage.Find<FaceSalon>()!;

            // A bar rubbed over a place already holding two bubbles adds none.
            var wash = Stage.Find<FaceWash>()!;
            var place = wash.face.Children[0];
            // The stroke crosses the same place three times, so it would gather more than two
            // bubbles if nothing limited them.
            HairSalonTests.Rub(app, "SoapRed", [place, wash.face.Children[1], place, wash.face.Children[1], place]);
            Assert.Equal(2, place.Children.Count(bubble => bubble.IsAlive()));
            // The red bar leaves bubbles with yellow in their name, so this text cannot be worked
            // out from the bar's own name.
            Assert.Contains("SoapBubblesyellow", place.Children[0].Name);
            SpaVisit.Wash(app);
            app.WaitUntil(() => SpaVisit.StepIsIn(1), what: "the scrub's step");
            Assert.Contains("GlamTowne_Step_Complete Spa: Face_wash", app.AppLog);
            // The step left behind remains in the list, faded to nothing.
            Assert.Equal(0, salon.steps[0]!.Alpha);

            SpaVisit.Scrub(app, jar: 2);
            app.WaitUntil(() => SpaVisit.StepIsIn(2), what: "the acne's step");
            Assert.Contains("GlamTowne_Step_Complete Spa: Face_scrub", app.AppLog);
            var scrub = app.Find("FaceScrub").Get<FaceScrub>();
            Assert.Equal(2, scrub.currentScrub);

            SpaVisit.Acne(app);
            app.WaitUntil(() => SpaVisit.StepIsIn(3), what: "the face pack's step");
            Assert.Contains("GlamTowne_Step_Complete Spa: Pimple", app.AppLog);
            // The pattern also passes when no bud is found; what it rules out is a bud still in
            // hand.
            Assert.False(Stage.Find<AcneBud>() is { IsCarried: true });

            // A left slice let go on his right eye slides back; on his left, it stays and moves with him.
            var left = app.Find("CucumberL").Get<FacePackCucumber>();
            SpaVisit.OnEye(app, "CucumberL", "EyeRight");
            app.Wait(0.3f);
            Assert.Equal((false, left.startPosition), (left.isOnEye, left.Node.LocalPosition));
            SpaVisit.OnEye(app, "CucumberL", "EyeLeft");
            Assert.True(left.isOnEye && left.follower.Enabled);
            // Pack drags both slices again, so the left one is picked up from the eye where it
            // lies and put back on it.
            SpaVisit.Pack(app);
            // Done, the slices leave his eyes.
            app.Wait(0.3f);
            Assert.Equal((false, left.startPosition), (left.follower.Enabled, left.Node.LocalPosition));
            app.WaitUntil(() => app.Scene == SalonModule.SalonScene, what: "the hair salon opens");
            Assert.Contains("GlamTowne_Step_Complete Spa: Face_pack", app.AppLog);
        });
    }

    [Fact]
    public void NoToolIsTakenWhileTheStepsMoveAndNoneStaysHeldInAStepLeft()
    {
        TestDevice.RunOnce(app =>
        {
            EnterSpa(app, "hispanic");

            // A tool in hand when its step is left by the back key is let go, put home, and paints no more.
            foreach (var (step, tool) in new[] { (1, "ScrubBrush"), (2, "AcneBud"), (3, "Spatula") })
            {
                // The loop starts each round one step before the one it tests: from step 0 at
                // first, and afterwards from the step the last line of the round returned to.
                NextStep(app, step);
                app.Wait(1.1f);
                var carried = app.Find(tool).Get<DragSprite>();
                app.Press(tool);
                app.Move(Camera.Main!.WorldToScreen(new Vector3(app.Find("SpaFace").XY, 0)), seconds: 0.3f);
                Assert.True(carried.IsCarried);
                // The finger is still down when the step is left, so the tool must be let go by
                // the step change and not by the release below.
                app.Back();
                app.WaitUntil(() => SpaVisit.StepIsIn(step - 1), what: "the step before");
                app.Release();
                Assert.False(carried.IsCarried);
                // Painting goes through the scratch cards, so a card still taking input would let
                // the old tool mark the face.
                Assert.DoesNotContain(Stage.FindAll<ScratchCard>(), card => card.InputEnabled);
                NextStep(app, step);
            }
            foreach (var step in new[] { 2, 1, 0 })
            {
                app.Back();
                app.WaitUntil(() => SpaVisit.StepIsIn(step), what: $"back on step {step}");
            }

            // While a finished step waits for the walk, its tools are refused.
            var salon = Stage.Find<FaceSalon>()!;
            foreach (var (step, state, tool) in new[]
            {
                (0, FS_State_Soap, "SoapBlue"), (1, FS_State_Scrub, "ScrubBrush"), (2, FS_State_PimpleRemoval, "AcneBud"), (3, FS_State_Facepack, "CucumberR"),
            })
            {
                app.WaitUntil(() => SpaVisit.StepIsIn(step), what: $"step {step}");
                app.Wait(1.1f);
                // Reports the step as done without playing it. Navigation is off at once, and the
                // walk then moves on by itself to the step the next round waits for.
                salon.StepCompleted(state);
                Assert.False(ShopStateManager.Instance!.IsNavigationEnabled);
                // The tool has had time to arrive, so a press that does not pick it up has been
                // refused rather than missed.
                app.Press(tool);
                Assert.False(app.Find(tool).Get<DragSprite>().IsCarried);
                app.Release();
            }
            app.WaitUntil(() => app.Scene == SalonModule.SalonScene, what: "the last step leads to the hair salon");
        });
    }
}
