/*
 * Gives the figure its look by state and sorts what it touches: the finish by name, checkpoints by
 * tag, all else as a wall. A wall goes to HitWall, which calls Stand for the sad look before the
 * pull back.
 */
namespace OttoAndOla;

public enum CharacterState
{
    Sad = 0,
    Walking = 1,
    Happy = 2,
}

/// <summary>The maze walker with three looks: sad after a wall, walking, and happy at the finish, "collider_finish".</summary>
public sealed class CharacterHandler : MazeWalker
{
    public const string Finish = "collider_finish";

    public required Sprite sadSprite { get; init; }
    public required Sprite happySprite { get; init; }

    /// <summary>
    /// Looks for checkpoint_0 to checkpoint_41 and skips those not found.
    /// </summary>
    protected override int CheckpointCount => 42;
    protected override string Goal => Finish;

    public void SetCharacterState(CharacterState state)
    {
        switch (state)
        {
            case CharacterState.Happy:
                characterRenderer.Sprite = happySprite;
                characterAnimator.Enabled = false;
                break;
            case CharacterState.Walking:
                // Sets no sprite, since the animator draws the walk.
                characterAnimator.Enabled = true;
                break;
            case CharacterState.Sad:
                characterRenderer.Sprite = sadSprite;
                characterAnimator.Enabled = false;
                break;
        }
    }

    protected override void Stand() => SetCharacterState(CharacterState.Sad);

    protected override void OnTriggerEntered(Collider other)
    {
        if (other.Node.Name == Finish)
        {
            // The event goes out first, so the happy look wins over any that a handler sets.
            ReachedEnd();
            SetCharacterState(CharacterState.Happy);
        }
        else if (other.Node.Tag != CheckpointTag) HitWall();
    }
}
