namespace rooftoprunner;

/// <summary>
/// The two lessons. Step 0 is the jump over level 1's box; steps 1 and 2 are level 3's jump and the second one in the air.
/// Each stops time, says what to do and waits for a tap.
/// </summary>
public sealed class TutorialHandler : Singleton<TutorialHandler>
{
    public const int JumpLevel = 1;
    public const int DoubleJumpLevel = 3;
    public const int AirJumpStep = 2;

    const float SpotlightLead = 0.3f;
    const float FinishDelay = 1;

    readonly List<Node> onScreen = [];

    public required Template _tagetMask { get; init; }
    public required Template _objectMask { get; init; }
    public required Template _blackBackground { get; init; }
    public required Template _handImg { get; init; }
    public required Template _textJump { get; init; }
    public required Template _textDoubleJump { get; init; }
    public required TutorialObjects[] totalSteps { get; init; }

    public Vector2 TutPlayerPosition { get; private set; }
    public Vector2 TutObjectPosition { get; private set; }
    public int StepCount { get; set; }

    /// <summary>A step is on the screen, or none is armed.</summary>
    public bool LockStep { get; private set; } = true;

    /// <summary>The child has answered a step, and the hero has yet to jump.</summary>
    public bool hasTutTouched { get; set; }

    /// <summary>These two make the next tap a jump, whatever the hero's counters say.</summary>
    public bool IsSingleJump { get; set; }

    public bool IsDoubleJump { get; set; }

    /// <summary>The instruction is still being spoken.</summary>
    public bool WaitForJump { get; private set; }

    public bool IsStepOnScreen => onScreen.Count > 0;

    static GameController Game => GameController.Current;
    static PlayerController Hero => PlayerController.Current;

    public Vector2 GetPlayerTutPosition() => TutPlayerPosition;

    /// <summary>Arms a step.</summary>
    public void OnPositionSetTutorial(int step)
    {
        (TutPlayerPosition, TutObjectPosition) = totalSteps[step];
        LockStep = false;
    }

    public void OnExecuteStep()
    {
        Logger.Log(this, "Tutorial running ", true);
        WaitForJump = LockStep = Game.LockPlayerInput = true;
        UIController.Instance.PauseBtn.Enabled = false;

        Show(_blackBackground);
        Show(_tagetMask).Position = new Vector3(Hero.Node.X + SpotlightLead, Hero.Node.Y, 0);
        if (Game.CurrentLevel == JumpLevel)
        {
            Show(_objectMask, Game.GetTutorialBox()).LocalPosition = TutObjectPosition.WithZ(10);
            IsSingleJump = true;
        }
        else
        {
            IsDoubleJump = true;
        }

        var inAir = StepCount == AirJumpStep;
        Hero.OnManualyJump(inAir ? 1 : 0);
        Show(inAir ? _textDoubleJump : _textJump);
        Run(JumpNow(inAir ? InfoAudioClip.TapToDoubleJump : InfoAudioClip.TapToJump));
        Clock.TimeScale = 0;
    }

    public void PlayerClearedTutorialStep()
    {
        foreach (var overlay in onScreen) overlay.Destroy();
        onScreen.Clear();
        LockStep = false;

        switch (StepCount++)
        {
            case 0:
                OnPositionSetTutorial(1);
                Hero.OnManualyJump(0);
                break;
            case 1:
                OnPositionSetTutorial(AirJumpStep);
                AudioController.Instance.StopVO();
                Hero.OnManualyJump(1);
                Logger.Log(this, "Tutorial Complete!");
                break;
            case AirJumpStep:
                After(FinishDelay, FinishTutorial);
                break;
        }
        Logger.Log(this, "Player has cleared Step", StepCount);
    }

    static void FinishTutorial() => Game.IsTutorialRunning = false;

    IEnumerable<Wait> JumpNow(InfoAudioClip instruction)
    {
        yield return Wait.RealSeconds(AudioController.Instance.GetAudioClip(instruction)?.Length ?? 0);
        Show(_handImg);
        Game.LockPlayerInput = WaitForJump = false;
    }

    Node Show(Template overlay, Node? parent = null)
    {
        onScreen.Add(overlay.Instantiate(parent ?? Helpers.Camera.Node));
        return onScreen[^1];
    }
}
