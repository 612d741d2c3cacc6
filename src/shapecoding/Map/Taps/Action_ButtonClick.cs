namespace CodingGame;

/// <summary>A stone on the map. An open one is named by its level's number and starts it; a locked one shows the level's part.</summary>
public sealed class Action_ButtonClick : Component
{
    public bool level_btn { get; init; }

    /// <summary>Set on a lock button, with <see cref="item_sprite"/>.</summary>
    public LockPopup? pop_up { get; init; }

    public Sprite? item_sprite { get; init; }

    int Scene => int.Parse(Node.Name) + LevelMap.Current.Version.SceneOffset;

    /// <summary>The button has finished appearing.</summary>
    public void DisableAnim()
    {
        Node.Get<ClipPlayer>().Enabled = false;
        MapWalker.Current.StartLoadingScene(Scene);
    }

    protected override void OnClicked(Pointer pointer) => TriggerAction();

    void TriggerAction()
    {
        if (Camera_Map_Controller.Current.UI_active) return;
        if (level_btn)
        {
            MenuSound_Controller.Current.Play_LevelSelected();
            Run(LevelStart.FromTap(Node, Scene));
        }

        if (item_sprite is not null) pop_up?.Show(item_sprite, scale: 0.8f);
    }
}
