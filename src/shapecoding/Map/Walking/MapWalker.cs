namespace CodingGame;

/// <summary>Zeph on a map: he stands at the level last started, and walks on to a new one and starts it.</summary>
public abstract class MapWalker(GameVersion version) : Sole<MapWalker>
{
    /// <summary>From these spots the path leads to the left.</summary>
    static readonly int[] TurningSpots = [3, 4, 11, 12, 13, 23, 24, 25];

    /// <summary>One for each level, and a last one beside the finished vehicle.</summary>
    public required Node[] walking_spots { get; init; }

    public required Rig capZ_skel { get; init; }
    public int last_pos { get; private set; }

    protected GameVersion Version => version;

    /// <summary>Walks one spot on, and starts the scene of this number.</summary>
    public void StartLoadingScene(int lvl)
    {
        if (TurningSpots.Contains(last_pos)) Node.LocalScale = Node.LocalScale with { X = -Node.LocalScale.X };
        last_pos = Math.Min(last_pos + 1, GameVersion.Levels);
        CZ_WALK(walking_spots[last_pos].XY, lvl);
    }

    public void SetNewPosition() => StandAt(last_pos == GameVersion.Levels ? last_pos : last_pos - 1);

    protected override void OnStarted()
    {
        if (!Store.Has(version.last_lvl_played)) SetFixedPosition(0);
        else if (version.Memory.home_button_return) SetPosition();
        else if (version.Finished is 0 or GameVersion.Levels) SetFixedPosition(version.Finished);
        else if (!version.IsCompleted) SetPosition();
    }

    protected virtual void BeforePlacing() { }

    void SetPosition() => SetFixedPosition(version.LastStarted - 1);

    void SetFixedPosition(int spot)
    {
        BeforePlacing();
        StandAt(spot);
    }

    void StandAt(int spot)
    {
        last_pos = Math.Max(0, spot);
        Node.Position = walking_spots[last_pos].Position;
    }

    void CZ_WALK(Vector2 next_transform, int current_lvl)
    {
        capZ_skel.Play("walkcycle_fast", loop: true);
        MenuSound_Controller.Current.PlayAudio_CapZ_Walk();
        Node.MoveTo(next_transform, 1).Linear().Then(() => CZ_REACHED(current_lvl));
    }

    void CZ_REACHED(int current_lvl)
    {
        MenuSound_Controller.Current.PauseAudio_CapZ_Walk();
        capZ_skel.Play("idle_smile", loop: true);
        Run(LevelStart.BehindClouds(current_lvl));
    }
}
