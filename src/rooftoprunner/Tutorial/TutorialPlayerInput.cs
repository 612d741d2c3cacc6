namespace rooftoprunner;

/// <summary>Rides on a tutorial step's overlay, and clears the step at the first touch after the instruction.</summary>
public sealed class TutorialPlayerInput : Component
{
    // Ahead of the hero, who would otherwise count the touch and the answer as two taps.
    public TutorialPlayerInput() => Priority = -1;

    protected override void Update()
    {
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
