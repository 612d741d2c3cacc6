namespace DirectionalCoding;

/// <summary>Answers a tap on a level's button: on its open face, or on the locked button under that.</summary>
public sealed class Action_ButtonClick : Component
{
    /// <summary>A locked button's scale at rest.</summary>
    public const float LockedScale = 25;

    const float BounceSeconds = 0.15f;

    Tween? btnTween;

    /// <summary>From 1.</summary>
    public required int levelNumber { get; init; }

    public required Sprite Picture { get; init; }

    public bool lock_btn { get; init; }

    /// <summary>An open face's unlock animation.</summary>
    public ClipPlayer? Unlocking => Node.Find<ClipPlayer>();

    public void TriggerAction()
    {
        var map = LevelButtonManager.instance;
        if (map.UI_active) return;
        if (lock_btn)
        {
            Bounce(35, LockedScale);
            map.ShowLocked(Picture);
        }
        else
        {
            Bounce(1.2f, 1);
            map.StartLevel(levelNumber - 1);
        }
        MenuSound_Controller_LogicTrek.instance.Play_LevelSelected();
    }

    /// <summary>The end of the unlock animation.</summary>
    public void DisableAnim()
    {
        Unlocking?.Enabled = false;
        CapZ_Map_Walk_LogicTrek.instance.StartLoadingScene(levelNumber);
    }

    void Bounce(float peak, float rest)
    {
        btnTween?.Kill();
        btnTween = Tween.Sequence(this).Append(Node.ScaleTo(peak, BounceSeconds)).Append(Node.ScaleTo(rest, BounceSeconds));
    }
}
