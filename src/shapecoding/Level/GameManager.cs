namespace CodingGame;

/// <summary>The state of a level: which gaps are filled, what the hint shows next, and the progress that it earns.</summary>
public sealed class GameManager : Sole<GameManager>
{
    bool[] current_level_triggers = [];
    bool is_checked;

    /// <summary>A block is being held. There is never more than one.</summary>
    public static bool block_selected { get; set; }

    /// <summary>Every level's scene is named by a number from 1 to 60.</summary>
    public static int SceneNumber => int.Parse(Stage.Current.Name);

    public static GameVersion Version => GameVersion.OfScene(SceneNumber);

    /// <summary>From 1 to 30, within its version.</summary>
    public required int current_level { get; init; }

    /// <summary>The block that each gap expects.</summary>
    public required BlockCode[] level_solution { get; init; }

    /// <summary>The burst of a placed block, by its code.</summary>
    public required Node[] particles_effects { get; init; }

    public required Node hint_hand { get; init; }

    /// <summary>A hint is under way, and no other may start.</summary>
    public bool button_disabled { get; set; }

    static CapZ_Controller Hero => CapZ_Controller.Current;

    public void Fill(Block_Detector slot) => current_level_triggers[slot.block_no] = true;

    public bool BlockFilled(int marker_no) => current_level_triggers[marker_no];

    public void CheckCurrentTrigger(int marker_no)
    {
        if (BlockFilled(marker_no)) Hero.WalkAnimation();
        else Hero.ForceIdleAnimation();
    }

    /// <summary>Before gaps that must all be filled: a child who has filled some of them gets a thumbs-up.</summary>
    public void CheckCurrentTriggers(int[] extra_markers, bool first_hit)
    {
        var filled = extra_markers.Count(BlockFilled);
        if (filled > 0 && filled == extra_markers.Length) Hero.WalkAnimation();
        else if (filled == 0 || first_hit) Hero.ForceIdleAnimation();
        else Hero.ForceThumbsUpAnimation();
    }

    /// <summary>Whether every gap is filled. The first time it is, the spare blocks go.</summary>
    public bool SolvedPuzzle()
    {
        if (current_level_triggers.Contains(false)) return false;
        if (!is_checked)
        {
            is_checked = true;
            Block_Holder.Current.FadeOutBlocks();
            DropHint();
        }

        return true;
    }

    public void GetHint()
    {
        if (SolvedPuzzle() || button_disabled) return;
        button_disabled = true;
        Block_Holder.Current.UpdateController();
        TutorialHint();
    }

    public void TutorialHint()
    {
        var slot = Array.IndexOf(current_level_triggers, false);
        if (slot < 0) return;
        hint_hand.Show();
        Block_Holder.Current.GetHintBlock(slot, level_solution[slot]);
    }

    public void DropHint()
    {
        hint_hand.Hide();
        button_disabled = false;
    }

    /// <summary>The level cannot be won any more. It stands still until it is reset or left.</summary>
    public void Freeze()
    {
        Clock.TimeScale = 0;
        DropHint();
    }

    public void StuckHere() => Run(Stuck());

    public void UpdateLevel()
    {
        if (Store.GetInt(Version.levels_key) < current_level) Store.SetInt(Version.levels_key, current_level);
        Store.SetInt(Version.last_lvl_played, current_level);
    }

    protected override void OnStarted()
    {
        block_selected = false;
        Clock.TargetRate = 120;
        SetUpTriggers();
        SetUpLastLvl();
        TrackLevel();
    }

    void SetUpTriggers() => current_level_triggers = new bool[level_solution.Length];

    void SetUpLastLvl() => Store.SetInt(Version.last_lvl_started, current_level);

    void TrackLevel()
    {
        if (AssetBundle_Loader.coding_version == 0) GameAnalytics.Track($"Level{current_level}");
    }

    /// <summary>With a half in each of the first two gaps, neither can be finished.</summary>
    IEnumerable<Wait> Stuck()
    {
        yield return Wait.Seconds(1.1f);
        if (Blocks_Slot.Current.slots is [{ half_square_1: true }, { half_square_1: true }, ..]) Freeze();
    }
}
