/*
 * Plays the five activities of the bigfoot hunt on a test device and checks the games' own fields
 * after each touch. Tests open a template through Open, mostly try wrong answers first, then
 * finish with the solvers of BigFootHunt and wait for what follows. The steps of a test build on
 * one another: a solver carries on from the state that the earlier taps left. The list of sounds
 * is cleared before a step whose sound matters, so that an earlier sound can't satisfy the check.
 */
namespace OttoAndOla.Tests;

public sealed class BigFootHuntTests
{
    static void Open(App app, string template)
    {
        app.StartAt("BigFootHunt", template);
        app.WaitForPlay(template);
    }

    [Fact]
    public void EachKindOfClueFillsAJarTheGiantIsNoClueAndHintsWalkTheCluesLeft() => TestDevice.RunOnce(app =>
    {
        Open(app, "UnravelGame");
        var game = Stage.Find<UnravelGame.UnravelGame>()!;
        app.Snapshot("adventure/bigfoothunt/unravel");

        app.Sounds.Clear();
        app.Tap(UnravelGame.UnravelGame.Giant);
        // Checked without any wait: the wrong answer must show, and animation begin, in response
        // to the tap itself.
        Assert.True(game.isAnimating && game.wrongAnimation.IsActive);
        app.WaitUntil(() => !game.isAnimating, within: 1.5f);
        Assert.True(app.HeardRetry);
        Assert.Equal(0, game.curContainer);

        // Hints point at every clue still hidden once before any again.
        var pointed = new List<Vector3>();
        for (var i = 0; i < game.remainingClues.Count; i++)
        {
            app.Tap(UnravelGame.UnravelGame.HintButton);
            pointed.Add(game.tapAnimation.Position);
            // The next tap on the hint has to wait for this one to finish, or it could fall within
            // the animation.
            app.WaitUntil(() => !game.isAnimating, within: 1);
        }
        // A clue is known here by the place the hint pointed at. Both tufts of hair count
        // separately, although together they fill one jar.
        Assert.Equal(game.clues.Count, pointed.Distinct().Count());

        // Two tufts of hair are one kind: a tap on either finds both, and fills one jar.
        var hairs = game.clues.Where(clue => clue.type == UnravelGame.ClueType.Hair).ToList();
        Assert.Equal(2, hairs.Count);
        // Taps the second tuft, so that finding both can't depend on tapping the first in the
        // list.
        app.Tap(hairs[1].clue.Node);
        Assert.Equal(1, game.curContainer);
        Assert.All(hairs, hair => Assert.True(hair.isFound && !hair.clue.Enabled));
        Assert.Equal(UnravelGame.ClueType.Hair, game.containers[0].type);
        app.Wait(0.6f);
        app.Snapshot("adventure/bigfoothunt/unravel-found");

        app.SolveUnravel();
        app.WaitForTemplate("EpisodeEnd");
    });

    /// <summary>More jars than kinds of clue: once every clue is found the hint has nothing to point at, and play stays open.</summary>
    [Fact]
    public void AHintWithNoClueLeftDoesNothing() => TestDevice.RunOnce(app =>
    {
        Open(app, "UnravelGame");
        var game = Stage.Find<UnravelGame.UnravelGame>()!;
        var spare = game.containers[^1];
        // The added jar borrows the last one's nodes and can never be filled, as no kind of clue
        // is left for it. SolveUnravel therefore stops for want of clues, and the game doesn't
        // end.
        game.containers.Add(new UnravelGame.Container { container = spare.container, clueRenderer = spare.clueRenderer });
        app.SolveUnravel();
        Assert.Empty(game.remainingClues);
        // Lets the last find play out first. Otherwise the hint could be ignored because of the
        // animation and not because no clue is left.
        app.WaitUntil(() => !game.isAnimating, within: 2);
        Assert.False(game.IsEnding);
        app.Tap(UnravelGame.UnravelGame.HintButton);
        app.Wait(0.6f);
        Assert.False(game.isAnimating);
        Assert.False(game.tapAnimation.IsActive);
    });

    [Fact]
    public void EachWaveTheBirdOfTheCallIsPhotographedAndNoTapCountsBeforeTheFirstWaveLands() => TestDevice.RunOnce(app =>
    {
        Open(app, "BirdWatchingGame");
        var game = Stage.Find<BirdWatchingGame.BirdWatchingGame>()!;
        // The count reaching 0 marks the start of the first wave, while input is still blocked.
        app.WaitUntil(() => game.capturedBirdCount == 0, within: 8);
        // The first four are still flying in: a tap on the one that will sing does nothing.
        app.Wait(1.0f);
        app.Tap(game.Target.bird);
        Assert.Equal(0, game.capturedBirdCount);
        Assert.False(game.captureAnim.IsActive || game.wrongAnim.IsActive);
        app.WaitUntil(() => !game.blockInput, within: 2);
        Assert.Equal(4, game.currBirds.Count);
        // Exactly one bird of the wave may match the call, or the child would have two right
        // answers.
        Assert.Single(game.currBirds, bird => bird.type == game.Target.type);
        Assert.Contains(app.Sounds, sound => sound.EndsWith("birdwatchinggame-" + game.Target.type.ToString().ToLowerInvariant()));
        app.WaitUntil(() => game.speaker.IsActive, within: 4);
        app.Snapshot("adventure/bigfoothunt/birds");

        app.Sounds.Clear();
        app.Tap(game.currBirds.First(bird => bird.type != game.Target.type).bird);
        Assert.True(game.wrongAnim.IsActive);
        app.WaitUntil(() => !game.blockInput, within: 1.5f);
        Assert.True(app.HeardRetry);
        app.Tap(game.speaker);
        Assert.False(game.speaker.IsActive);

        // Target moves on with the waves, so the first bird is kept here to check at the end that
        // its snapshot took the first place in the strip.
        var first = game.Target;
        app.SolveBirds();
        app.WaitUntil(() => game.IsEnding, within: 15);
        app.Snapshot("adventure/bigfoothunt/birds-strip");
        Assert.All(game.birds, bird => Assert.Equal(0.2f, bird.snapshot.Node.LocalScale.X, 0.01f));
        // The strip fills in the order of capture: the bird of the first wave lies at position 0.
        Assert.Equal(game.snapPositions[0], first.snapshot.Node.LocalPosition);
    });

    [Fact]
    public void TheSevenThingsGoneFromThePhotoGoOnTheBoardAndOthersFlashRed() => TestDevice.RunOnce(app =>
    {
        Open(app, "TentGame");
        var game = Stage.Find<TentGame.TentGame>()!;
        app.WaitUntil(() => game.holder.IsActive, within: 5);
        app.Snapshot("adventure/bigfoothunt/tent");
        var decoy = game.tentItems.First(item => !item.isMissing);
        app.Sounds.Clear();
        app.Tap(decoy.itemNormal);
        Assert.True(decoy.itemTapped.IsActive);
        // The thing can't be tapped again while it flashes. Its collider is back within 0.45
        // seconds, and no holder has been used up.
        Assert.False(decoy.itemCollider!.Enabled);
        app.Wait(0.45f);
        Assert.True(decoy.itemCollider.Enabled && app.HeardRetry);
        Assert.Equal(0, game.currHolder);

        var cans = game.tentItems.Single(item => item.itemNormal.Name == "cans");
        app.Tap(cans.itemNormal);
        app.Wait(0.7f);
        // Holders fill in the order of finding, so whatever is found first, here the cans, shows
        // in holder 0.
        Assert.Equal((Sprite)"adventure/bigfoothunt/camp-items#soda-can", game.holders[0].itemRenderer.Sprite);
        Assert.True(cans.itemGray.IsActive);
        // The cans are already on the board and are left out explicitly. The list is copied before
        // the first tap, so changes made by the taps can't disturb the loop.
        foreach (var item in game.tentItems.Where(item => item.isMissing && item != cans).ToList())
        {
            app.Tap(item.itemNormal);
            app.Wait(0.7f);
        }
        Assert.Equal(TentGame.TentGame.Finds, game.currHolder);
        Assert.True(game.isAnimating);
        app.Snapshot("adventure/bigfoothunt/tent-board");
        app.WaitUntil(() => game.IsEnding, within: 2);
    });

    [Fact]
    public void EachBranchLiesOnItsOwnOutlineAndTheFriendsCrossTheBridge() => TestDevice.RunOnce(app =>
    {
        Open(app, "CreekGame");
        var game = Stage.Find<CreekGame.CreekGame>()!;
        app.Wait(1.2f);
        app.Snapshot("adventure/bigfoothunt/creek");
        var (first, second) = (game.branches[0], game.branches[1]);

        app.Sounds.Clear();
        // There are two kinds of wrong drop. On another branch's outline the branch goes back with
        // the retry sound; away from the outlines, as in the second drag, it goes back with a
        // sound of its own and no retry.
        app.Drag(first, second.outline.Node);
        Assert.Equal(first.startPositon, first.Node.LocalPosition);
        Assert.True(app.HeardRetry);
        app.Sounds.Clear();
        app.DragInWorld(first, new Vector2(-4.5f, 0.8f));
        Assert.Equal(first.startPositon, first.Node.LocalPosition);
        Assert.False(app.HeardRetry);
        Assert.Contains(app.Sounds, sound => sound.EndsWith("creekgame-wronglog"));

        foreach (var branch in game.branches)
        {
            app.Drag(branch, branch.outline.Node);
            Assert.True(branch.isPlaced);
            Assert.Equal(branch.outline.Node.LocalPosition, branch.Node.LocalPosition);
            // A placed branch is switched off, so it can't be dragged away again.
            Assert.False(branch.branch.Enabled);
        }
        app.Wait(3);
        app.Snapshot("adventure/bigfoothunt/creek-crossing");
        Assert.True(game.character.LocalX > -5.5f);
        // The sound must still be playing when Next is pressed, or the check after it that leaving
        // silences it would prove nothing.
        Assert.True(game.audioManager.SFXAudioSource.IsPlaying);
        app.Next();
        Assert.False(game.audioManager.SFXAudioSource.IsPlaying);
        app.WaitForTemplate("UnravelGame");
    });

    [Fact]
    public void TheFriendsAreDraggedToTheTentAndALogOrABushSendsThemBack() => TestDevice.RunOnce(app =>
    {
        Open(app, "JungleMazeGame");
        var game = Stage.Find<JungleMazeGame.JungleMazeGame>()!;
        var grid = Scenes.BigFootHunt.JungleMazeScene.Grid;
        app.Snapshot("adventure/bigfoothunt/junglemaze");

        // To the cell before the first log, then into the log.
        var gate = Stage.Find("gate_0")!;
        // A log lies halfway between the middles of the two cells it parts, so its opening is the
        // pair whose midpoint is at the gate. Middles at (0, 0) and (1, 0), for example, would
        // match a gate at (0.5, 0).
        var (a, b) = grid.Openings.Single(pair => Vector2.Distance((grid.Middle(pair.Item1) + grid.Middle(pair.Item2)) / 2, gate.XY) < 0.01f);
        var toA = PathTo(grid, a);
        // If the path to a already runs through b, then b is on the near side of the log.
        // Otherwise a is.
        var (near, far) = toA.Contains(b) ? (b, a) : (a, b);
        app.Walk(PathTo(grid, near).Skip(1), grid.Middle(far));
        Assert.True(game.characterHandle.isColliding);
        Assert.Equal(gate, game.characterHandle.block.Parent);
        Assert.True(game.characterHandle.block.IsActive);
        app.Wait(0.3f);
        // The two are sent back to the middle of the last cell before the log while the finger is
        // still down. The collision is cleared by lifting it.
        Assert.True(Vector2.Distance(game.character.XY, grid.Middle(near)) < 0.05f);
        app.Release();
        Assert.False(game.characterHandle.isColliding);
        app.Wait(1.1f);
        Assert.False(game.characterHandle.block.IsActive);

        // Back to cell 0, because SolveJungleMaze follows the way from its beginning and not from
        // where the two stand.
        app.Walk(PathTo(grid, 0).Skip(1));
        app.Release();
        app.SolveJungleMaze();
        app.WaitUntil(() => game.correctAnim.IsActive, within: 2);
        app.Snapshot("adventure/bigfoothunt/junglemaze-tent");
        app.WaitUntil(() => game.postOutroVideo!.Node.IsActive, within: 30);
        app.WaitForTemplate("TentGame");
    });

    /// <summary>The cells from where the two stand now to a cell, through the open paths.</summary>
    static List<int> PathTo(Scenes.MazeGrid grid, int goal)
    {
        // The two may stand a little off a middle, so the nearest cell counts as theirs.
        var start = Enumerable.Range(0, grid.Columns * grid.Rows).MinBy(cell => Vector2.Distance(grid.Middle(cell), Stage.Find<JungleMazeGame.JungleMazeGame>()!.character.XY));
        // Holds, for each cell reached, the cell it was reached from. The start has -1, which no
        // cell has, and that ends the walk back.
        var from = new Dictionary<int, int> { [start] = -1 };
        var queue = new Queue<int>([start]);
        while (queue.Count > 0)
        {
            var cell = queue.Dequeue();
            // Searching breadth first and keeping the first way into a cell gives a path with the
            // fewest cells.
            foreach (var other in grid.Neighbours(cell).Where(other => grid.Opens(cell, other) && !from.ContainsKey(other)))
            {
                from[other] = cell;
                queue.Enqueue(other);
            }
        }
        var path = new List<int>();
        // Walks back from the goal, which must be reachable or the lookup throws. With from = {0:
        // -1, 1: 0, 5: 1} and goal 5 it collects 5, 1, 0, then reversed to 0, 1, 5. The start is
        // included, so callers skip it.
        for (var cell = goal; cell >= 0; cell = from[cell]) path.Add(cell);
        path.Reverse();
        return path;
    }
}
