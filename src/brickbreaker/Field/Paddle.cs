/*
 * Steers the ball on contact and runs the timed grow and shrink. Both powers share one timer and
 * one bar: collecting either restarts the five seconds, and when they run out the event fires and
 * the paddle returns to its first picture, scale and box. Sliding under the finger is done by the
 * dragging area, which reads this paddle's scale and start size to choose its margins.
 */
namespace BrickBreaker;

/// <summary>The board that the hero rides: it steers the ball, and grows or shrinks for a while.</summary>
public sealed class Paddle : Component
{
    public const float paddleOrigScale = 0.35f;
    public const float ColliderWidth = 3.870483f;
    const float paddleScaleUpColliderSize = 5.5f;
    const float PowerSeconds = 5;
    const float ShrunkShare = 2f / 3;
    const float Step = 0.2f;

    static readonly (string NamePart, Color Colour)[] ItemColours = [("Up", new(0, 1, 0)), ("Down", new(1, 0, 0)), ("3x", new(0, 1, 1))];

    /// <summary>
    /// True means the power is free to start, not that it is running.
    /// </summary>
    bool isPowerUpOn = true, isPowerDownOn = true;
    Routine? timer, shrinking;
    Sprite? origSizepaddleImage;

    /// <summary>A grow or a shrink has run out.</summary>
    public event Action? powerUpTimer;

    public required SpriteView look { get; init; }
    public required BoxCollider box { get; init; }
    public required SoundSource audioSource { get; init; }
    public required SpriteMask paddleSpriteMask { get; init; }

    /// <summary>Where the hero stands.</summary>
    public required Node czKidTransform { get; init; }

    /// <summary>Where the extra balls first appear.</summary>
    public required Node ballInitPos { get; init; }

    /// <summary>A ball that strikes below this point has slipped past, and is not steered.</summary>
    public required Node safePosTransform { get; init; }
    public required Template paddleHit { get; init; }
    public required Template powerUpCollect { get; init; }
    public required Template coinCollect { get; init; }

    public float startSize { get; private set; }

    /// <summary>
    /// A second grow during the first only restarts the timer: collected after 3 seconds, it makes
    /// 8 in all.
    /// </summary>
    public void SizePowerUp()
    {
        if (isPowerUpOn)
        {
            isPowerUpOn = false;
            Reshape(Manager.currentExpandedPaddleImage, paddleScaleUpColliderSize);
        }
        RestartTimer();
    }

    public void DecSizePowerUp()
    {
        if (isPowerDownOn)
        {
            isPowerDownOn = false;
            shrinking = Run(Shrink());
        }
        RestartTimer();
    }

    /// <summary>Ends a grow or a shrink at once.</summary>
    public void ResetPaddleSize()
    {
        timer?.Stop();
        isPowerUpOn = isPowerDownOn = true;
        ResetPaddleProperty();
        Manager.powerUpBar.Fill = 1;
        Manager.ShowPowerBar(false);
    }

    public void ResetPaddleProperty()
    {
        // The shrink must stop first, or its next frame would start scaling the restored paddle
        // down again.
        shrinking?.Stop();
        Reshape(origSizepaddleImage, ColliderWidth);
        StepTowardsCentre();
    }

    /// <summary>Keeps a paddle that changes its size clear of the wall.</summary>
    public void StepTowardsCentre() => Node.X += Node.X < 0 ? Step : -Step;

    public void PaddlePunchingEffect()
    {
        // The dragging area ignores fingers while this is false, so the punch must end by setting
        // it back.
        Manager.isImpactFinished = false;
        Node.Punch(new Vector2(0, -0.15f), 0.05f).Then(() => Manager.isImpactFinished = true);
    }

    protected override void OnStarted()
    {
        // The dragging area tests for the normal size by exact equality with this value, so the
        // node has to start at the scale that a reset restores.
        startSize = Node.LocalScale.X;
        origSizepaddleImage = look.Sprite;
        Manager.isImpactFinished = true;
        Manager.ShowPowerBar(false);
    }

    protected override void OnContactEntered(Contact contact)
    {
        if (contact.Other.Node.Find<Ball>() is not { } ball) return;
        // A ball going straight up that strikes halfway to the left end turns 0.5 × 75 = 37.5
        // degrees to the left. Its speed is kept.
        if (ball.Position.Y > safePosTransform.Y)
            ball.ballBody.Velocity = Bounces.OffPaddle(ball.ballBody.Velocity, Bounces.OffCentre(box, contact.Point));

        Controller.playRigAnimation.Gesture(HeroMoves.LookUp);
        if (Controller.gameState != GamePlay.GameState.Play) return;
        paddleHit.Instantiate(ball.Node.Position);
        Audio.PlaySFX(gameAudioClip.PaddleHit);
    }

    protected override void OnTriggerEntered(Collider other)
    {
        var item = other.Node;
        if (Controller.gameState != GamePlay.GameState.Play) return;
        if (item.Tag == Tags.Powerup)
        {
            var effect = powerUpCollect.Build().At(item.Position);
            // The first matching name part wins, and case counts. Without a match the search
            // returns an entry whose name is null, which the pattern rejects, so the effect keeps
            // its own colour.
            if (Array.Find(ItemColours, kind => item.Name.Contains(kind.NamePart)) is ({ }, var colour)) effect.Get<Particles>().StartColor = colour;
            Stage.Add(effect);
        }
        if (item.Name.Contains("Coins")) coinCollect.Instantiate(item.Position);
    }

    /// <summary>
    /// Growing comes from the picture and a box about 1.42 times as wide (5.5 against 3.870483),
    /// while the scale goes back to 0.35. Shrinking scales the node instead.
    /// </summary>
    void Reshape(Sprite? picture, float width)
    {
        look.Sprite = picture;
        Node.SetScale(paddleOrigScale);
        box.Size = new Vector2(width, paddleOrigScale);
    }

    void RestartTimer()
    {
        timer?.Stop();
        Manager.ShowPowerBar(true);
        timer = Run(PowerTimer());
    }

    IEnumerable<Wait> Shrink()
    {
        // The target is fixed once, at the start: from 0.35 it is about 0.233. Only the width
        // changes.
        for (var target = Node.LocalScale.X * ShrunkShare; Node.LocalScale.X > target;)
        {
            Node.Scaled(Maths.Approach(Node.LocalScale.X, target, Clock.Delta), Node.LocalScale.Y);
            yield return Wait.Frame;
        }
    }

    IEnumerable<Wait> PowerTimer()
    {
        for (var elapsed = 0f; elapsed < PowerSeconds;)
        {
            Manager.powerUpBar.Fill = 1 - elapsed / PowerSeconds;
            yield return Wait.Frame;
            // Time counts only while play runs freely, so a pause uses up none of the power.
            if (Controller.IsRunningFreely) elapsed += Clock.Delta;
        }
        // Cleared first so that the reset below does not stop the very routine it is called from.
        // The event's handlers run before that reset and still see the changed size.
        timer = null;
        powerUpTimer?.Invoke();
        ResetPaddleSize();
    }
}
