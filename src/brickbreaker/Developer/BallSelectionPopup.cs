namespace BrickBreaker;

/// <summary>Lets a developer try each ball. It pauses the level, and starts it again on closing.</summary>
public sealed class BallSelectionPopup : Component
{
    public void OnBallClicked(Sprite look) => Controller.ball.currentSprite.Sprite = look;

    public void OnOkayBtnClicked()
    {
        Node.Hide();
        Manager.popupManager.CloseAll();
        Manager.ResetBoard();
        Controller.gameState = GamePlay.GameState.PreStart;
    }

    protected override void OnEnabled() => Controller.OnPauseBtnClicked();
}
