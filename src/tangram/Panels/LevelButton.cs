namespace tangram;

/// <summary>A level's tile in the grid: a silhouette until it is solved, and then the coloured picture.</summary>
sealed class LevelButton : Component
{
    static readonly Color OpenTint = new(0.883f, 0.922f, 1), LockedTint = new(0.243f, 0.2745f, 0.3765f);

    /// <summary>From 1, within its category.</summary>
    public required int Number { get; init; }

    public required Image Background { get; init; }
    public required Image Picture { get; init; }
    public required Node CompletionMark { get; init; }
    public required Node Padlock { get; init; }

    /// <summary>For the tutorial.</summary>
    public required Node Glow { get; init; }

    public required Sprite btnCompleted { get; init; }
    public required Sprite btnActive { get; init; }
    public required Sprite btnDeactive { get; init; }

    /// <param name="reached">The number of the next level to solve.</param>
    public void Show(int reached, Sprite picture)
    {
        var (isSolved, isLocked) = (Number < reached, Number > reached);
        Background.Sprite = isSolved ? btnCompleted : isLocked ? btnDeactive : btnActive;
        Picture.Sprite = picture;
        Picture.Color = isLocked ? LockedTint : OpenTint;
        CompletionMark.SetActive(isSolved);
        Padlock.SetActive(isLocked);
    }
}
