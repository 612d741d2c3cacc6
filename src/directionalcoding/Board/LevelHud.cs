namespace DirectionalCoding;

/// <summary>The controls and captions of a level.</summary>
public sealed class LevelHud
{
    public required UiRect HudRect { get; init; }

    /// <summary>As high as the screen is safe to use, where the whole screen counts 768.</summary>
    public required UiRect SafeHeight { get; init; }

    /// <summary>While it shows, blocks, Play, the hint and the hero do not answer.</summary>
    public required Node disableClickPanel { get; init; }

    /// <summary>The palette.</summary>
    public required Node buttonPanel { get; init; }

    /// <summary>The palette's slot of each block code.</summary>
    public required IReadOnlyList<Block_SlotData> block_slots { get; init; }

    /// <summary>The timeline's slots.</summary>
    public required Node targetPanel { get; init; }

    /// <summary>The plank behind the slots.</summary>
    public required Node targetPanelImage { get; init; }

    /// <summary>The markers, one after each slot.</summary>
    public required Node timeline_Line { get; init; }

    /// <summary>Its first child is where the pointer goes after the last marker.</summary>
    public required Node gameBarEnd { get; init; }

    public required Image timeline_pointer { get; init; }
    public required Sprite idleTimeline { get; init; }
    public required Sprite ActiveTimeline { get; init; }

    public required Button playBtn { get; init; }
    public required Sprite idlePlayBtn { get; init; }
    public required Sprite inactivePlayBtn { get; init; }
    public required Sprite disabledPlayBtn { get; init; }

    public required Button pauseBtn { get; init; }
    public required Node levelPanel { get; init; }
    public required Label levelText { get; init; }
    public required Label counterText { get; init; }

    /// <summary>What the collectables fly to.</summary>
    public required Image tweenGoal { get; init; }

    public required Node tutorialPanel { get; init; }
}
