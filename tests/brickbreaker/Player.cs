/*
 * Plays the game through a single simulated finger. OpenMenu launches the app and Serve brings the
 * ball into play; after that PlayUntil, MissUntil and Win all go through SteerUntil, which asks a
 * function for the paddle's world position and moves the finger there until a condition holds.
 * UnderTheBall and MissUntil both rely on Landing to predict where a ball comes down. The finger's
 * state is kept between calls, so that a press is followed by moves and then by one release.
 */
namespace BrickBreaker.Tests;

/// <summary>Plays with one finger, as a skilful child would: gets under the ball, and aims it at the nearest letter.</summary>
public sealed class Player(App app)
{
    const float FingerHeight = 260;
    const float BallRadius = 0.19f;
    const float PaddleReach = 0.67f;

    /// <summary>
    /// The fixed seed gives the same sequence of draws in each run.
    /// </summary>
    readonly Random whim = new(7);
    bool isPressing;
    /// <summary>
    /// Redrawn between -0.15 and 0.15 while no ball falls, then kept for the whole descent, so that
    /// the aim varies from stroke to stroke without trembling.
    /// </summary>
    float wobble;

    public static GamePlay Game => GamePlay.Current;

    public static GameManager Manager => GameManager.Current;

    /// <summary>
    /// The query runs anew at each enumeration, so a brick that has lost its collider drops out of
    /// it.
    /// </summary>
    public static IEnumerable<BrickProp> Bricks => Game.grid.cells.Where(brick => brick.Node.IsActive && brick.box.Enabled);

    /// <summary>Looks at the field after each move of the finger.</summary>
    public Action? Watch { get; set; }

    public void OpenMenu(int level = 1, bool knowsHowToDrag = true)
    {
        if (level != 1) Store.SetInt("CurrentLevel", level);
        if (knowsHowToDrag) Store.SetInt("HandDragTutCompleted", 1);
        app.Launch("Letter_Wall", portrait: true);
        app.WaitFor("MainMenu/PlayButton");
    }

    /// <summary>From the menu or the start popup until the ball is served.</summary>
    public void Serve()
    {
        if (app.Sees("MainMenu/PlayButton")) app.Tap("MainMenu/PlayButton");
        app.Tap("StartPopup/PlayButton");
        app.WaitUntil(() => Game.gameState == GamePlay.GameState.Play);
    }

    public void Pause()
    {
        app.Tap("PauseButton");
        app.WaitUntil(() => Clock.TimeScale == 0);
    }

    /// <summary>Spells the word, trying again as often as it takes, and stays for the win popup's buttons.</summary>
    public void Win()
    {
        while (true)
        {
            // Each attempt gets a fresh time limit, as the deadline is set inside SteerUntil.
            PlayUntil(() => Game.gameState == GamePlay.GameState.GameOver || Manager.isLastLetterHit);
            if (Manager.isLastLetterHit) break;
            app.Tap("GameOverPopup/ReplayButton");
            Serve();
        }
        app.WaitFor("WinPopup/NextButton", within: 30);
    }

    public void PlayUntil(Func<bool> isDone, float within = 300) => SteerUntil(isDone, UnderTheBall, within);

    /// <summary>Keeps the paddle as far from the ball as it can.</summary>
    public void MissUntil(Func<bool> isDone) => SteerUntil(isDone, () => Landing(Game.ball) > 0 ? -3 : 3, within: 120);

    public void SteerUntil(Func<bool> isDone, Func<float> worldX, float within = 30)
    {
        for (var deadline = Clock.RealTime + within; !isDone();)
        {
            if (Clock.RealTime > deadline) throw new PlayException($"Level {Manager.currentLevel} is stuck in {Game.gameState}.");
            // The tutorial waits for a new touch, so the finger is lifted here and pressed again
            // below.
            if (Game.gameState == GamePlay.GameState.DragTutState) Lift();

            var x = Math.Clamp(Camera.Main!.WorldToScreen(new Vector3(worldX(), 0, 0)).X, 1, Screen.Width - 1);
            // The height alternates between two neighbouring pixels, so that the finger still
            // moves when x stays the same.
            if (isPressing) app.Move((x, FingerHeight + Clock.Step % 2));
            else app.Press((x, FingerHeight));
            isPressing = true;
            Watch?.Invoke();
        }
        Lift();
    }

    void Lift()
    {
        if (isPressing) app.Release();
        isPressing = false;
    }

    float UnderTheBall()
    {
        var falling = Game.Balls.Where(ball => ball.Node.IsActive && ball.ballBody.Velocity.Y < 0).MinBy(ball => ball.Position.Y);
        if (falling is null)
        {
            wobble = whim.NextSingle() * 0.3f - 0.15f;
            // With no ball falling, the paddle goes for the lowest item, or stays where it is if
            // there is none.
            return Stage.FindAll<PowerUpBase>().MinBy(item => item.Node.Y)?.Node.X ?? Game.paddle.Node.X;
        }

        var landing = new Vector2(Landing(falling), Game.paddle.Node.Y);
        var letter = Bricks.Where(brick => brick.powerUpType == PowerType.Letters).MinBy(brick => Vector2.Distance(brick.Node.XY, landing));
        var way = (letter?.Node.XY ?? Vector2.UnitY) - landing;
        var velocity = falling.ballBody.Velocity;
        // Both angles are measured from straight up, positive to the left: the way to the target,
        // less the way a plain mirror bounce would go.
        var turn = (MathF.Atan2(-way.X, way.Y) - MathF.Atan2(-velocity.X, -velocity.Y)) * Maths.ToDegrees;
        // A paddle to the right of the ball is struck on its left half and turns the ball left.
        // With a largest angle of 75 degrees, a turn of 30 gives 0.4, or 0.268 units to the right,
        // before the wobble. The clamp keeps the offset within 0.402, so that the paddle still
        // meets the ball.
        return landing.X + Math.Clamp(turn / Bounces.maxBounceAngle + wobble, -0.6f, 0.6f) * PaddleReach;
    }

    static float Landing(Ball ball)
    {
        var velocity = ball.ballBody.Velocity;
        if (velocity.Y >= 0) return ball.Position.X;
        var wall = Camera.Main!.ViewAt().Right - BallRadius;
        var x = ball.Position.X + velocity.X * (Game.paddle.box.Bounds.Top + BallRadius - ball.Position.Y) / velocity.Y;
        // Folds the straight path back between side walls that lie equally far from zero. With
        // wall at 2, an x of 3 wraps to 5 and gives 2 - |5 - 4| = 1, one unit back from the wall.
        // Bricks on the way are not considered.
        return wall - MathF.Abs(Maths.Wrap(x + wall, 4 * wall) - 2 * wall);
    }
}
