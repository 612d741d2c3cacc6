namespace OttoAndOla;

/// <summary>
/// A figure that the child drags through a maze. Walls stop the drag and pull it back to the nearest checkpoint; the
/// goal tells <see cref="UIManager.OnReachedMazeEnd"/>. The activity moves it, reads <see cref="isColliding"/> to refuse
/// drags, and clears it when the finger lifts. Each maze's walker says what its walls, gates and goal are.
/// </summary>
public abstract class MazeWalker : Component
{
    public const string CheckpointTag = "Checkpoint";

    /// <summary>How long the pull back to a checkpoint takes.</summary>
    public const float PullBackSeconds = 0.25f;

    public required SpriteView characterRenderer { get; init; }

    /// <summary>Draws the walk; on only while the figure walks.</summary>
    public required Component characterAnimator { get; init; }

    public required AudioManager audioManager { get; init; }

    /// <summary>True from a wall's touch while the figure keeps touching walls; only the activity clears it.</summary>
    public bool isColliding;

    public List<Node> checkpoints { get; private set; } = [];

    /// <summary>How many checkpoints the maze may have, named "checkpoint_0" onwards.</summary>
    protected abstract int CheckpointCount { get; }

    /// <summary>The name of the goal's collider.</summary>
    protected abstract string Goal { get; }

    /// <summary>Checkpoints that are not active now are not found, and are never used.</summary>
    protected override void OnEnabled()
    {
        checkpoints = [];
        for (var i = 0; i < CheckpointCount; i++)
        {
            if (Stage.Find("checkpoint_" + i) is not { } checkpoint) continue;
            checkpoint.Tag = CheckpointTag;
            checkpoints.Add(checkpoint);
        }
    }

    protected override void OnTriggerStayed(Collider other)
    {
        if (other.Node.Name != Goal && other.Node.Tag != CheckpointTag) isColliding = true;
    }

    /// <summary>Pulls the figure to the nearest checkpoint; of two as near, the earlier. With none, it stays.</summary>
    public void UpdateCheckpoint()
    {
        Node? nearest = null;
        var best = float.MaxValue;
        foreach (var checkpoint in checkpoints)
        {
            var distance = Vector3.DistanceSquared(Node.Position, checkpoint.Position);
            if (distance >= best) continue;
            best = distance;
            nearest = checkpoint;
        }
        if (nearest is not null) Node.MoveTo(nearest.Position, PullBackSeconds);
    }

    /// <summary>A wall: the drag stops, the walking sound too, and the figure goes back.</summary>
    protected void HitWall()
    {
        isColliding = true;
        audioManager.StopSFX();
        Stand();
        UpdateCheckpoint();
    }

    /// <summary>The look of a figure that has stopped walking.</summary>
    protected abstract void Stand();

    protected void ReachedEnd()
    {
        UIManager.Instance?.RaiseReachedMazeEnd();
        audioManager.StopSFX();
    }
}
