namespace BrickBreaker;

/// <summary>A ball: its launch, its steady speed, and what it does at the top wall and at other balls.</summary>
public sealed class Ball : Component
{
    public const string TutorialZoneName = "HandDragTutCollider";

    /// <summary>The sine of the flattest flight. Any flatter and the ball would rattle from wall to wall for ages.</summary>
    const float LeastClimb = 0.25f;
    const float PlayGravity = 0.01f;

    Vector2 heldVelocity;

    public required Body ballBody { get; init; }
    public required CircleCollider circle { get; init; }
    public required SpriteView currentSprite { get; init; }
    public required SpriteMask ballSpriteMask { get; init; }
    public required Node trail { get; init; }
    public required Template ballToBallCollision { get; init; }

    public Vector2 Position => Node.XY;

    /// <summary>In screen pixels, with the distance from the camera as depth.</summary>
    Vector3 OnScreen => Camera.Main is { } camera ? camera.WorldToScreen(Node.Position).WithZ(Node.Position.Z - camera.Node.Position.Z) : default;

    public void UpdateBallSprite()
    {
        var looks = Manager.ballList;
        currentSprite.Sprite = looks[Math.Clamp(Store.GetInt(Keys.BallLook), 0, looks.Count - 1)];
    }

    public void ChangeBallSprite()
    {
        var next = Store.GetInt(Keys.BallLook) + 1;
        Store.SetInt(Keys.BallLook, next < Manager.ballList.Count ? next : 0);
        UpdateBallSprite();
    }

    public void AddForce(Vector2 impulse)
    {
        ballBody.Velocity = Vector2.Zero;
        ballBody.AddImpulse(impulse);
    }

    /// <summary>Launches the ball towards the last touch.</summary>
    public void ServeBall()
    {
        var aim = GameManager.GetClampedMousePosition(Touches.Position.X, Touches.Position.Y);
        AddForce(Heading(aim.WithZ(0) - OnScreen) * Manager.ballSpeed);
    }

    /// <summary>Launches an extra ball up and to the left (-1) or to the right (1).</summary>
    public void ServePowerUpBalls(int sign) => AddForce(Heading(OnScreen) * new Vector2(sign, 1) * Manager.ballSpeed);

    /// <summary>Stops the ball in mid-air until <see cref="LetGo"/>.</summary>
    public void Hold()
    {
        if (ballBody.Velocity != Vector2.Zero) heldVelocity = ballBody.Velocity;
        ballBody.Velocity = Vector2.Zero;
        ballBody.GravityScale = 0;
    }

    public void LetGo()
    {
        if (heldVelocity != Vector2.Zero) ballBody.Velocity = heldVelocity;
        heldVelocity = Vector2.Zero;
    }

    protected override void OnDisabled() => heldVelocity = Vector2.Zero;

    protected override void FixedUpdate()
    {
        var isFlying = Controller.IsRunningFreely;
        ballBody.GravityScale = isFlying ? PlayGravity : 0;
        if (isFlying) ballBody.Velocity = NotTooFlat(ballBody.Velocity.Unit) * Manager.ballSpeed;
    }

    protected override void OnTriggerEntered(Collider other)
    {
        if (other.Node.Name != TutorialZoneName) return;
        if (Store.GetInt(Keys.HandDragTutCompleted) == 0) Manager.RaiseHandDragTutActive();
        Controller.PlayHandDragTut();
    }

    protected override void OnContactEntered(Contact contact)
    {
        var other = contact.Other.Node;
        if (other.Tag == Tags.TopWall)
        {
            Audio.PlaySFX(gameAudioClip.PaddleHit);
            Controller.ActivateHandTutCollider();
            ballToBallCollision.Instantiate(Node.Position);
        }
        else if (other.Tag == Tags.Ball)
        {
            Audio.PlaySFX(gameAudioClip.BallSFX);
            ballToBallCollision.Instantiate(other.Position);
        }
    }

    static Vector2 Heading(Vector3 way) => way.Length() > 1e-5f ? Vector3.Normalize(way).XY : Vector2.Zero;

    static Vector2 NotTooFlat(Vector2 heading) => heading == Vector2.Zero || MathF.Abs(heading.Y) >= LeastClimb
        ? heading
        : new Vector2(MathF.CopySign(MathF.Sqrt(1 - LeastClimb * LeastClimb), heading.X), MathF.CopySign(LeastClimb, heading.Y));
}
