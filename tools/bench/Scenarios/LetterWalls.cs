/*
 * Plays the wall with extra balls while the paddle is swept across, at most four times and fewer
 * if free play ends sooner, then brings on the win.
 */
using BrickBreaker;

namespace Quillora.Bench;

/// <summary>Three balls in the fullest wall, and then that wall's collapse.</summary>
sealed class LetterWalls : Scenario
{
    public override long MostMegabytes => 135;

    const int Castle = 26;

    public override void Reach(App app)
    {
        Store.SetInt(Keys.CurrentLevel, Castle);
        app.Launch(BrickBreakerModule.EntrySceneName, portrait: true);
        app.Tap("MainMenu/PlayButton");
        app.Tap("StartPopup/PlayButton");
        app.WaitUntil(() => GamePlay.Current.IsRunningFreely);
    }

    public override void Play(App app)
    {
        var game = GamePlay.Current;
        for (var round = 0; round < 4 && game.IsRunningFreely; round++)
        {
            game.On3XBallPowerUp();
            app.Swipe((200, 260), new Vector2(680, 0), seconds: 1.2f);
        }
        // Set from here, so the collapse is played however many bricks are left; the game itself
        // must then move on to Win.
        game.gameState = GamePlay.GameState.PreWin;
        app.WaitUntil(() => game.gameState == GamePlay.GameState.Win);
    }
}
