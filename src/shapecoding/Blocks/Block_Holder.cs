/*
 * Brings the blocks into the tray and later serves hints from them. Update waits for DropBlocks,
 * lowers the blocks until all are at local height 0, then settles once, with a lesson on certain
 * levels. For a hint, GetHintBlock asks Blocks_Slot for the target, which may change the wanted
 * kind, and then sends off the first matching block. UpdateController has to run before a search
 * for the list of available kinds to be current.
 */
namespace CodingGame;

/// <summary>
/// The tray: drops its blocks in, gives the first lesson, and picks the block for a hint. The blocks fall towards world
/// height 0 and land as they pass the tray, so it must hang above that.
/// </summary>
public sealed class Block_Holder : Sole<Block_Holder>
{
    const float DropHeight = 7;
    const int TwoPieceLessonScene = 16;

    /// <summary>
    /// The three arrays share one index, so blocks[i], _Controllers[i] and blocks_type[i] must
    /// always describe the same block.
    /// </summary>
    Node[] blocks = [];
    Block_Controller[] _Controllers = [];
    BlockCode[] blocks_type = [];
    /// <summary>
    /// Stays null unless the tray has four, five or six blocks; without it they are neither
    /// arranged nor dropped.
    /// </summary>
    TrayLayout? layout;
    bool drop_blocks, stop_drop;

    /// <summary>Keeps fingers off the blocks until they are ready.</summary>
    public Node? blocker { get; init; }

    /// <summary>Dims the scenery during the lesson.</summary>
    public required ClipPlayer blur_effect { get; init; }

    /// <summary>The scene has placed its six blocks itself.</summary>
    public bool custom_arrange { get; init; }

    public Vector2 hint_slot_position { get; private set; }

    /// <summary>The kind of block that the hint is about to show.</summary>
    public BlockCode temp_block_holder { get; set; }

    /// <summary>The blocks have landed and the tray has settled.</summary>
    public bool just_once { get; private set; }

    static GameManager Game => GameManager.Current;

    public void DropBlocks() => drop_blocks = true;

    public bool CheckForBlocks(BlockCode code) => FirstOf(code) is not null;

    public void UpdateController()
    {
        for (var i = 0; i < blocks.Length; i++)
        {
            // FirstOf goes by this list, so a block that is still gliding into a gap is skipped
            // only after it has been marked here.
            if (!_Controllers[i].IsAlive() || _Controllers[i].IsUsed) blocks_type[i] = BlockCode.used;
        }
    }

    public void GetHintBlock(int block_position, BlockCode solution_block)
    {
        // Must be set before FetchTransform, which may overwrite it. If a rectangle gap already
        // holds one square, for instance, a wanted rectangle becomes a square. That is why the
        // property, not the parameter, is used below.
        temp_block_holder = solution_block;
        if (Blocks_Slot.Current.FetchTransform(block_position) is not { } target)
        {
            Game.Freeze();
            return;
        }

        hint_slot_position = target;
        PushCorrectBlock(temp_block_holder);
    }

    public void FadeOutBlocks()
    {
        foreach (var block in _Controllers.Where(block => block.IsAlive() && !block.IsUsed)) block.FadeOut();
    }

    protected override void StandDown() => Node.Destroy();

    protected override void OnStarted()
    {
        blocker?.Show();
        FetchBlocks();
        ArrangeBlocks();
    }

    protected override void Update()
    {
        if (!stop_drop)
        {
            CheckLanding();
            if (drop_blocks && layout is not null) Drop(layout);
        }
        else if (!just_once)
        {
            Settle();
        }
    }

    void FetchBlocks()
    {
        _Controllers = [.. Node.FindAll<Block_Controller>()];
        blocks = [.. _Controllers.Select(block => block.Node)];
        // The codes are read on the next line, so they are set here without relying on each
        // block's own start having run.
        foreach (var block in _Controllers) block.UpdateBlockType();
        blocks_type = [.. _Controllers.Select(block => block.block_type)];
    }

    void ArrangeBlocks()
    {
        layout = TrayLayout.For(blocks.Length);
        if (layout is null) return;
        var offset = Camera_Controller.Current.offset_x;
        for (var i = 0; i < blocks.Length; i++)
        {
            // With four blocks and an offset of 0.5, the first lands at -6.75 + 0.5 * -2 = -7.75,
            // so a wider offset pushes the outer blocks furthest.
            var x = custom_arrange ? blocks[i].LocalX + offset * TrayLayout.CustomSpread[i] : layout.X[i] + offset * layout.Spread[i];
            blocks[i].LocalPosition = new Vector3(x, DropHeight, 0);
        }
    }

    void Drop(TrayLayout rates)
    {
        for (var i = 0; i < blocks.Length; i++)
        {
            // The target is world height 0 but the test is on local height. In an unscaled tray at
            // height 2, a block starts at 9 and is stopped when it passes 2, before the chase
            // slows near its target.
            if (blocks[i].LocalY > 0) blocks[i].MoveToward(new Vector2(blocks[i].X, 0), rates.DropRates[i]);
            if (blocks[i].LocalY > 0) continue;
            blocks[i].LocalY = 0;
            _Controllers[i].Enabled = true;
            _Controllers[i].StartEntryAnimation();
        }
    }

    void CheckLanding()
    {
        // Exact equality is enough because Drop writes 0 itself. The check runs before Drop, so a
        // landing is noticed one frame later, and only then are the homes recorded.
        if (!Array.TrueForAll(blocks, static block => block.LocalY == 0)) return;
        foreach (var block in _Controllers) block.SetPos();
        (drop_blocks, stop_drop) = (false, true);
    }

    void Settle()
    {
        // Set first, since Update calls Settle for as long as this is false.
        just_once = true;
        var lesson = Game.current_level == 1 ? "Played_LVL1" : GameManager.SceneNumber == TwoPieceLessonScene ? "Played_LVL16" : null;
        if (lesson is not null && !Store.Has(lesson))
        {
            // Stored before the lesson begins, so leaving halfway still counts as having seen it.
            Store.SetInt(lesson, 1);
            Run(StartHint());
        }
        else
        {
            blocker?.Hide();
        }

        Canvas_Controller.Current.EnableButtons();
        foreach (var block in _Controllers) block.Enabled = true;
    }

    /// <summary>The lesson: a hint in slow motion.</summary>
    IEnumerable<Wait> StartHint()
    {
        yield return Wait.Seconds(0.25f);
        blur_effect.Node.Show();
        yield return Wait.Seconds(1);
        // The time scale is global, so the lesson must reach the line that sets it back to 1.
        Clock.TimeScale = 0.5f;
        Game.TutorialHint();
        yield return Wait.Seconds(1.75f);
        Clock.TimeScale = 1;
        blur_effect.Play("Blur_FadeOut");
        Canvas_Controller.Current.blocker.Hide();
        // The tray's blocker goes last, so that no block can be picked up during the lesson.
        blocker?.Hide();
    }

    void PushCorrectBlock(BlockCode code)
    {
        if (FirstOf(code) is { } block) block.SolveBlock();
        else Game.DropHint();
    }

    /// <summary>
    /// Takes the first match in tray order; the alive test covers blocks destroyed since the list
    /// was last updated.
    /// </summary>
    Block_Controller? FirstOf(BlockCode code) => _Controllers.Where((block, i) => blocks_type[i] == code && block.IsAlive()).FirstOrDefault();
}
