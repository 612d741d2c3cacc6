/*
 * Plays single levels through the touch driver and reads the outcome from the game's own
 * controllers, the clock, the sounds and the store. The steps in Playing do the carrying and
 * dropping, and Slots and Block look up the current scene on each use, so they stay right after a
 * reload. OpenLevel marks the lessons as given and resets the clock, which lets one test visit
 * several levels. Several tests use the time scale as their signal: 0 is frozen or paused, 0.5 is
 * a lesson and 1 is normal play.
 */
using static CodingGame.Tests.Playing;

namespace CodingGame.Tests;

public sealed class LevelTests
{
    static readonly Vector2 OpenSky = new(0, 1.5f);

    [Fact]
    public void ABlockThatDoesNotFitGoesHome() => TestDevice.RunOnce(app =>
    {
        app.OpenLevel(1);
        var block = Block(Shape.Rectangle);
        var home = block.XY;
        Assert.Equal(new Vector2(3.25f, 5.1f), home);

        // Letting go over open sky is no mistake: the block goes home with its own sound and no
        // "Wrong" is spoken. Dropping the same block on gap 0 further down is one.
        app.Carry(block, OpenSky);
        Assert.False(app.Find("Menu/PauseButton").Get<Button>().Enabled);
        // A second finger must not pick up another block while the first is held.
        app.Tap(app.Where(Block(Shape.Square)), finger: 1);
        Assert.Equal([block], Stage.FindAll<Block_Controller>().Where(held => held.beingHeld).Select(held => held.Node));
        app.Release();
        app.WaitUntil(() => block.XY == home);
        Assert.Contains("shapecoding/block-back", app.Sounds);
        Assert.DoesNotContain(app.Sounds, sound => sound.Contains("/Wrong"));

        // The hero's place is kept to show that a wrong drop does not send him on.
        var waiting = Hero.Node.X;
        app.Drop(Shape.Rectangle, 0);
        Assert.True(block.Get<ClipPlayer>().IsPlaying("Block_Wiggle"));
        Assert.Equal("wrong", Hero.capZ_skel.Current()?.Name);
        Assert.Contains(app.Sounds, sound => sound.Contains("/en/Wrong"));
        app.WaitUntil(() => block.XY == home);
        Assert.Equal(waiting, Hero.Node.X);
        Assert.False(GameManager.Current.BlockFilled(0));

        app.Drop(Shape.Square, 0);
        app.Wait(0.5f);
        Assert.False(app.Sees(block));
        // No other gap is left in this level, so the right square is enough to lead back to the
        // map.
        app.WaitForScene("0", within: 20);
    });

    [Fact]
    public void GapsOfTwoPiecesFillOnlyWithTheSecond() => TestDevice.RunOnce(app =>
    {
        app.OpenLevel(17);
        app.Carry(Block(Shape.Square), Slots[0].Node.XY);
        // Hovering already marks the first half of the gap as taken, before the finger lifts.
        // Moving away has to clear the mark, or the gap would later fill with one square too few.
        Assert.True(Slots[0].full_square_1);
        app.Move(Target.InWorld(OpenSky), seconds: 0.5f);
        app.Release();
        Assert.False(Slots[0].full_square_1, "A square that only brushed the gap keeps its place.");
        app.Wait(1);
        app.Drop(Shape.Square, 0);
        Assert.True(Slots[0].full_square_1 && !GameManager.Current.BlockFilled(0));
        app.Drop(Shape.Square, 0);
        Assert.True(GameManager.Current.BlockFilled(0));
        Assert.Equal([-1, 1], Stage.AllNodes().Where(node => node.Name == "square-block").Select(node => node.X).Order());

        app.OpenLevel(24);
        // This gap takes a square or two halves. Once a half lies in it the square is refused, and
        // only a second half fills it.
        app.Drop(Shape.Half, 0);
        app.Drop(Shape.Square, 0);
        Assert.Contains(app.Sounds, sound => sound.Contains("/Wrong"));
        Assert.False(GameManager.Current.BlockFilled(0));
        app.Drop(Shape.Half, 0);
        Assert.True(GameManager.Current.BlockFilled(0));
    });

    [Fact]
    public void TheHintShowsTheNextBlockAndPutsItBack() => TestDevice.RunOnce(app =>
    {
        app.OpenLevel(24);
        Hint(Shape.Square, slot: 0);
        app.Drop(Shape.Square, 0);
        Hint(Shape.Half, slot: 1);
        Assert.Equal(2, app.Reported().Count(name => name == "HintButton"));

        // Follows the block from the tray to its gap and home again. The second tap on the button
        // comes while the hint is playing and must not count, which is why two calls give two
        // reports. The last wait lets the button recover, so that the next call can tap it.
        void Hint(Shape shape, int slot)
        {
            var block = Block(shape);
            var home = block.XY;
            app.Tap("HintButton");
            app.WaitUntil(() => Vector2.Distance(block.XY, Slots[slot].Node.XY) < 0.3f, within: 2);
            Assert.True(app.Sees("HintHand"));
            app.Snapshot("shapecoding/hint");
            app.Tap(app.Where("HintButton"));
            app.WaitUntil(() => block.XY == home && !GameManager.Current.button_disabled);
            Assert.False(app.Sees("HintHand") || GameManager.Current.BlockFilled(slot));
            app.WaitUntil(() => app.Find("HintButton").Get<Button>().Interactable, within: 5);
        }
    });

    [Fact]
    public void DeadEndsFreezeUntilTheLevelIsReset() => TestDevice.RunOnce(app =>
    {
        app.OpenLevel(24);
        // The level has two halves, and one in each gap leaves none to finish either. The clock
        // has to stop within 1.2 seconds.
        app.Drop(Shape.Half, 0);
        app.Drop(Shape.Half, 1);
        app.WaitUntil(() => Clock.TimeScale == 0, within: 1.2f);
        app.Tap("PauseButton");
        app.Answer("ReplayButton");
        // A replay loads a scene of the same name, so waiting for "24" at once could be met by the
        // old one. The two steps let the change begin.
        app.Step(2);
        app.WaitForTray(24);
        Assert.Equal(1, Clock.TimeScale);

        // With the other half thrown away the hint finds nothing to finish the gap with.
        app.Drop(Shape.Half, 0);
        Block(Shape.Half).Get<Block_Controller>().Destroy();
        app.Tap("HintButton");
        Assert.Equal(0, Clock.TimeScale);

        // Four halves can finish both gaps: no dead end.
        app.OpenLevel(44);
        app.Drop(Shape.Half, 0);
        app.Drop(Shape.Half, 1);
        // The wait is longer than the 1.2 seconds in which the dead end above froze, so a late
        // freeze would show.
        app.Wait(2);
        Assert.Equal(1, Clock.TimeScale);

        // Here the hint wants a square, and both are gone: it gives up without freezing.
        app.OpenLevel(54);
        app.Drop(Shape.Square, 0);
        app.Drop(Shape.Square, 1);
        app.Tap("HintButton");
        Assert.False(app.Sees("HintHand") || GameManager.Current.button_disabled);
        Assert.Equal(1, Clock.TimeScale);
    });

    [Fact]
    public void EachLessonIsGivenOnce() => TestDevice.RunOnce(app =>
    {
        app.OpenMap(GameVersion.Rocket);
        // Scenes 31 and 46 are the car's counterparts of 1 and 16. They expect no lesson, because
        // the rocket has already given it.
        foreach (var (scene, hasLesson) in new[] { (1, true), (1, false), (31, false), (16, true), (16, false), (46, false) })
        {
            // OpenLevel would not do here, since it stores both lessons as given.
            Stage.Load($"{scene}");
            app.Step(2);
            app.WaitUntil(() => Block_Holder.Current.just_once);
            app.Wait(2.6f);
            Assert.Equal(hasLesson ? 0.5f : 1, Clock.TimeScale);
            Assert.Equal(hasLesson, app.Sees("HintHand"));
            if (hasLesson) app.Snapshot($"shapecoding/lesson-{scene}");
            app.WaitForTray(scene);
            Assert.Equal(1, Clock.TimeScale);
        }
    });

    [Fact]
    public void TheHeroAnswersWhatTheChildDoes() => TestDevice.RunOnce(app =>
    {
        app.OpenLevel(11);
        app.Tap("CapZ/Touch");
        app.Wait(0.1f);
        Assert.Contains("dance", Hero.capZ_skel.Current()?.Name);
        // Gap 1 is filled while gap 0 is still open, so he is pleased but has to stay where he is.
        app.Drop(Shape.Rectangle, 1);
        app.WaitUntil(() => Hero.capZ_state == HeroState.CORRECT, within: 1);
        Assert.False(Hero.move);

        // A wrong drop while he runs stops him for a shake of the head.
        app.OpenLevel(10);
        // Gap 1 is filled ahead of gap 0, so the drop into 0 sets him running over both. The wrong
        // block is already held over gap 2 by then, because it has to be let go while he moves.
        app.Drop(Shape.Half, 1);
        app.Wait(1);
        app.Drop(Shape.Square, 0);
        app.Carry(Block(Shape.Slide), Slots[2].Node.XY);
        app.WaitUntil(() => Hero.move);
        app.Release();
        app.Step(2);
        var stoppedAt = Hero.Node.X;
        app.Wait(1);
        Assert.Equal((HeroState.WRONG, stoppedAt), (Hero.capZ_state, Hero.Node.X));
        app.WaitUntil(() => Hero.capZ_state == HeroState.IDLE && Hero.Node.X > Slots[1].Node.X);
    });

    [Fact]
    public void PauseAndHomeSaveNothing() => TestDevice.RunOnce(app =>
    {
        app.OpenLevel(45);
        app.PressKey(Key.Back, heldSeconds: 0.5f);
        Assert.Equal(0, Clock.TimeScale);
        // Skipping up to "blocks-in" leaves out what was heard before the level. One click must
        // remain, so a key held for half a second counts as one press.
        Assert.Single(app.Sounds.SkipWhile(sound => sound != "shapecoding/blocks-in"), "kit/click");
        app.Back();
        Assert.Equal(1, Clock.TimeScale);

        // Home is pressed while the popup is still opening, and so before it stops the clock.
        app.Back();
        app.Wait(0.2f);
        app.Tap("PausePopup/HomeButton");
        Assert.Equal(1, Clock.TimeScale);
        app.WaitForMap(GameVersion.Car);
        // The clock is checked again on the map, since a popup that finished opening late could
        // have stopped it by now.
        Assert.Equal(1, Clock.TimeScale);
        Assert.Equal(["HomeButton"], app.Reported());
        // Scene 45 is level 15 of the car. Starting it is stored, but nothing is unlocked or
        // marked as played, and the rocket's key stays absent.
        Assert.Equal((15, 0), (Store.GetInt("CODING_GAMEV2_LAST_LVL_STARTED"), Store.GetInt("CODING_GAMEV2_LEVELS_UNLOCKED")));
        Assert.False(Store.Has("CODING_GAMEV2_LAST_LVL_PLAYED") || Store.Has("CODING_GAME_LAST_LVL_STARTED"));
    });

    [Fact]
    public void TheLevelsAllDifferAndFaultyOnesAreRefused() => TestDevice.RunOnce(app =>
    {
        app.LaunchGame(GameVersion.Rocket);
        var plans = Enumerable.Range(1, LevelBook.Count).Select(LevelBook.Load).ToList();
        Assert.Distinct(plans.Select(plan => string.Concat(plan.Gaps)));
        // The first split gap has to come in scene 16, where the second lesson is given.
        Assert.Equal(16, plans.First(plan => plan.Gaps.Any(gap => gap.IsSplit)).Scene);

        // A row holds a place, the gaps and the tray, parted by bars. Each breaks one rule and is
        // paired with words that the error must contain: "SSS", for one, is a tray of three where
        // four to six are wanted.
        foreach (var (row, fault) in new[]
        {
            ("mars|S|SSSS", "no place"), ("moon|S?|SSSS", "'?' is no shape"), ("moon|S|SSS", "four to six"), ("moon|s|hRRR", "cannot fill"),
            ("moon|//|////", "take turns"), ("moon|RRRRR|RRRRR", "20 units"), ("moon|__|SSSS", "no gap"), ("moon|S", "a tray"),
        })
        {
            var error = Assert.Throws<InvalidDataException>(() => LevelBook.Parse(7, row.Split('|')));
            // The message has to name the file and the level, so that a faulty row can be found.
            Assert.Contains("levels.txt, level 7", error.Message);
            Assert.Contains(fault, error.Message);
        }
    });
}
