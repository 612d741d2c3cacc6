namespace BrickBreaker;

// The first time that a ball comes down in level 1, it stops in mid-air while a hand shows how to drag the paddle.
public sealed partial class GamePlay
{
    public const string HandDragAnimation = "animation both dwith hand";

    /// <summary>A touch ends the tutorial once this share of its voice has been heard.</summary>
    const float ListeningShare = 1 / 2.25f;

    bool isTutorial, isDragTutorial, isReadyToDeActivateHandDragTut;
    int handDragTutCount;

    /// <summary>The zone above the paddle that starts the tutorial when a ball enters it.</summary>
    public required Node handTutCollider { get; init; }

    /// <summary>Dims all but the ball and the paddle.</summary>
    public required Node tutorialBG { get; init; }
    public required PlayRigAnimation playHandDragAnim { get; init; }

    public void ActivateHandTutCollider()
    {
        var isDue = Manager.currentLevel == 1 && !isDragTutorial && isTutorial && handDragTutCount == 0;
        if (isDue) isReadyToDeActivateHandDragTut = false;
        else Store.SetInt(Keys.HandDragTutCompleted, 1);
        handTutCollider.SetActive(isDue);
    }

    public void PlayHandDragTut()
    {
        var completed = Store.GetInt(Keys.HandDragTutCompleted);
        Log.Info($"Current hand Drag Tut Pref Val = {completed}");
        if (Manager.currentLevel > 1)
        {
            isDragTutorial = true;
            Store.SetInt(Keys.HandDragTutCompleted, 1);
            return;
        }
        if (completed == 1 || isDragTutorial) return;

        var voice = Audio.PlaySFX(gameAudioClip.DragPaddleVO);
        handTutCollider.Hide();
        ball.Hold();
        gameState = GameState.DragTutState;
        ShowTutorial(true);
        playHandDragAnim.AnimationPlay(HandDragAnimation, isLoop: true);
        handDragTutCount++;
        After(voice * ListeningShare, () => isReadyToDeActivateHandDragTut = true);
    }

    void PrepareTutorial()
    {
        if (Manager.currentLevel == 1 && !isTutorial) isDragTutorial = false;
        isTutorial = Store.GetInt(Keys.IsTutCompleted) == 0;

        // A zone left armed would stop the next serve on its way up.
        handTutCollider.Hide();
    }

    void WaitForTutorialTouch()
    {
        if (isBallInPauseState || !isReadyToDeActivateHandDragTut) return;
        if (!Touches.WasPressed || !PaddleDraggingArea.Covers(Touches.Position)) return;

        Audio.StopSFX(gameAudioClip.DragPaddleVO);
        gameState = GameState.Play;
        HideTutorial();
        ball.LetGo();
        Log.Info("DeActivating Hand Tut...");
        Manager.RaiseHandDragTutDeActive();
    }

    void HideTutorial() => ShowTutorial(false);

    void ShowTutorial(bool shown)
    {
        tutorialBG.SetActive(shown);
        playHandDragAnim.Node.SetActive(shown);
        ball.ballSpriteMask.Enabled = paddle.paddleSpriteMask.Enabled = shown;
    }
}
