namespace rooftoprunner;

/// <summary>
/// Clears the tutorial step on the screen at the first touch after its instruction. It must be updated before the hero, who
/// would otherwise take the touch and the answer for two taps; so it is there from the scene's start, while he is still hidden.
/// </summary>
public sealed class TutorialPlayerInput : Component
{
    protected override void Update()
    {
        if (!TutorialHandler.Current.IsStepOnScreen) return;
        foreach (var touch in Touches.All)
        {
            if (touch.Phase != TouchPhase.Began) continue;
            Logger.Log(this, "Touch began");
            if (!TutorialHandler.Current.WaitForJump) Answer(GameController.Current, TutorialHandler.Current);
            return;
        }
    }

    static void Answer(GameController game, TutorialHandler tutorial)
    {
        tutorial.hasTutTouched = true;
        if (game.CurrentLevel == TutorialHandler.JumpLevel && tutorial.StepCount == 0) game.IsTutorial1Running = false;
        if (game.CurrentLevel == TutorialHandler.DoubleJumpLevel && tutorial.StepCount == TutorialHandler.AirJumpStep)
            game.IsTutorial2Running = false;
        Clock.TimeScale = 1;
        tutorial.PlayerClearedTutorialStep();
    }
}
