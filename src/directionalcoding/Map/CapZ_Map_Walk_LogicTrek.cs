namespace DirectionalCoding;

/// <summary>Captain Zeph on the map. He stands at the level last played, and after a win walks on and starts the next.</summary>
public sealed class CapZ_Map_Walk_LogicTrek : Sole<CapZ_Map_Walk_LogicTrek>
{
    const float WalkSeconds = 1.1f;

    /// <summary>One of <see cref="GameStatus"/>.</summary>
    public static string gameStatus { get; set; } = GameStatus.Start;

    /// <summary>The index of his spot.</summary>
    public static int last_pos { get; private set; }

    /// <summary>One at each level's button, and one beyond the last.</summary>
    public required IReadOnlyList<Vector2> walking_spots { get; init; }

    public required Rig capZ_skel { get; init; }

    int FinishSpot => walking_spots.Count - 1;

    /// <param name="levelNumber">The level that has just been unlocked, from 1.</param>
    public void StartLoadingScene(int levelNumber)
    {
        if (gameStatus != GameStatus.Completed) return;
        var next_transform = walking_spots[++last_pos];
        Face(left: next_transform.X < Node.LocalX);
        capZ_skel.Play(HeroStates.MapWalking, loop: true);
        MenuSound_Controller_LogicTrek.instance.PlayAudio_CapZ_Walk();
        Node.MoveLocalTo(next_transform, WalkSeconds).Linear().Then(() => CZMovedToPosition(levelNumber - 1));
    }

    /// <summary>Steps one spot back, unless he is at either end.</summary>
    public void SetNewPosition()
    {
        if (last_pos > 0 && last_pos < FinishSpot) last_pos--;
        Node.LocalXY = walking_spots[last_pos];
    }

    protected override void OnStarted()
    {
        capZ_skel.Play(HeroStates.Idle, loop: true);
        // From these spots the path leads to the left.
        Face(left: last_pos is (>= 3 and <= 5) or (>= 15 and <= 17) or (>= 24 and <= 26));

        var isKnown = gameStatus is GameStatus.Start or GameStatus.HomePressed or GameStatus.Completed;
        last_pos = isKnown ? LevelButtonManager.LastPlayedLevel : 0;
        var hasFinished = gameStatus == GameStatus.Completed && last_pos == FinishSpot - 1;
        Node.LocalXY = walking_spots[hasFinished ? FinishSpot : last_pos];
    }

    void CZMovedToPosition(int current_lvl)
    {
        capZ_skel.Play(HeroStates.Idle, loop: true);
        MenuSound_Controller_LogicTrek.instance.PauseAudio_CapZ_Walk();
        LevelButtonManager.instance.StartLevel(current_lvl);
    }

    void Face(bool left) => Node.LocalScale = new Vector3(left ? -1 : 1, 1, 1);
}
