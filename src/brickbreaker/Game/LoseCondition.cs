/*
 * Decides what a lost ball costs: nothing while others are in play, otherwise a life, and with the
 * last life the game. It only sets the state; GamePlay's Update then runs the ending.
 */
namespace BrickBreaker;

/// <summary>The zone below the paddle, which swallows balls and missed items.</summary>
public sealed class LoseCondition : Component
{
    public required Template splash { get; init; }

    protected override void OnTriggerEntered(Collider other)
    {
        if (other.Node.Tag == Tags.Ball) LoseBall(other.Node);
        else if (other.Node.Tag != Tags.Paddle) other.Node.Destroy();
    }

    void LoseBall(Node ball)
    {
        var play = Controller;
        splash.Instantiate(ball.Position);
        ball.Hide();
        Audio.PlaySFX(gameAudioClip.BallLoose);
        play.lifeDeductionAnim.Node.Show();
        play.lifeDeductionAnim.Play(FieldArt.LifeLostClip, from: 0);

        // After a three-ball item the count goes 3, 2, 1, and the next loss takes a life. Without
        // extra balls it is 0, so the first loss does.
        if (play.activeBallCounter > 1)
        {
            play.activeBallCounter--;
            return;
        }
        play.lives.UpdateLifeStatus();
        if (play.lives.lifeCounter > 0)
        {
            play.gameState = GamePlay.GameState.LifeDeduct;
            return;
        }
        Manager.RaiseGameOver();
        play.gameState = GamePlay.GameState.GameOver;
    }
}
