/*
 * Plays the six activities of the dog show thief's case on a test device and checks the games'
 * fields, popups and sounds after the touches. Tests open a template through Open, try what must
 * not work, then mostly hand over to the solvers of DogShowThief and wait for the next template.
 * The waits are part of what is tested: they place a touch inside or after an animation, so
 * changing one can change what a test proves.
 */
namespace OttoAndOla.Tests;

public sealed class DogShowThiefTests
{
    static void Open(App app, string template)
    {
        app.StartAt("DogShowThief", template);
        app.WaitForPlay(template);
    }

    [Fact]
    public void EachDogFindsItsOwnerAndTapsWhileAnAnswerShowsAreNotASecondAnswer() => TestDevice.RunOnce(app =>
    {
        Open(app, "DogShowGame");
        var game = Stage.Find<DogShowGame.DogShowGame>()!;
        // The first dog has to reach the middle before its owners can be answered.
        app.WaitUntil(() => Math.Abs(game.dogs[0].dog.LocalXY.X) < 0.01f, within: 3);
        app.Snapshot("adventure/dogshowthief/dogshow");
        var dog = game.dogs[0];
        var wrong = game.currentOwners.First(owner => owner.dogType != dog.type);
        var right = game.currentOwners.Single(owner => owner.dogType == dog.type);
        app.Tap(wrong.owner);
        // The right owner is tapped while the wrong answer is still being shown. If this counted,
        // the congratulations would appear or the index would leave 0, and both are checked below.
        app.Tap(app.Where(right.owner));
        app.Wait(0.5f);
        Assert.True(game.tryAgainPopup.IsActive);
        app.Snapshot("adventure/dogshowthief/dogshow-tryagain");
        app.Wait(1.5f);
        Assert.False(game.tryAgainPopup.IsActive);
        Assert.False(game.congratsPopup.IsActive);
        Assert.Equal(0, game.currentDogIndex);

        app.Tap(right.owner);
        app.Wait(1);
        Assert.True(game.congratsPopup.IsActive);
        app.Snapshot("adventure/dogshowthief/dogshow-congrats");
        // Carries on from the current dog. It waits first for the check of the answer just given
        // to finish.
        app.SolveDogShow();
        app.WaitForTemplate("EpisodeFiller1");
    });

    [Fact]
    public void AWallHoldsTheDogUntilTheFingerLiftsAndTheFinishLeadsToTheBakery() => TestDevice.RunOnce(app =>
    {
        Open(app, "MazeGame");
        var game = Stage.Find<MazaGame.MazeGame>()!;
        app.Snapshot("adventure/dogshowthief/maze");
        var start = game.character.XY;

        // A touch that begins beside the dog never takes it.
        app.Press(Target.InWorld(start + new Vector2(0, 0.55f)));
        app.Move(Target.InWorld(start + new Vector2(0.3f, 0.3f)));
        app.Release();
        // Exact equality is meant: the dog must not have moved at all.
        Assert.Equal(start, game.character.XY);

        // Straight down, through the maze's bottom hedge.
        app.Press(game.character);
        app.Move(Target.InWorld(start - new Vector2(0, 0.5f)));
        app.Step(2);
        Assert.True(game.characterHandle.isColliding);
        // The finger goes back to open ground but stays down. The dog must remain at its start,
        // since the collision ends with the lift and not with leaving the hedge.
        app.Move(Target.InWorld(start + new Vector2(0, 0.3f)));
        app.Wait(0.3f);
        Assert.Equal(start, game.character.XY);
        app.Release();
        Assert.False(game.characterHandle.isColliding);

        // The solver needs the dog at the gate, which the return to the start has ensured.
        app.SolveMaze();
        app.WaitUntil(() => game.correctAnim.IsActive, within: 2);
        app.Snapshot("adventure/dogshowthief/maze-finish");
        app.WaitForTemplate("BakeryGame");
    });

    [Fact]
    public void NineCakesFillTheTrayAndTheOtherThingsAreWrong() => TestDevice.RunOnce(app =>
    {
        Open(app, "BakeryGame");
        var game = Stage.Find<BakeryGame.BakeryGame>()!;
        app.Snapshot("adventure/dogshowthief/bakery");
        app.Tap("item-bread");
        // A wrong thing closes the game to taps for a moment, so the test waits before it goes on.
        Assert.False(game.enableClick);
        Assert.True(game.wrongAnim.IsActive);
        app.WaitUntil(() => game.enableClick, within: 1);
        var first = game.cakes[0];
        app.Tap(first.cake);
        app.WaitUntil(() => game.enableClick, within: 1);
        // A found cake changes parent, to the second tray, and loses its collider so that it can't
        // be counted twice.
        Assert.Same(game.cakeTrays[1], first.cake.Parent);
        Assert.False(first.cakeCollider!.Enabled);
        // Starts again from the first cake, which is already on the tray with its collider off, so
        // the remaining eight bring the count to nine.
        app.SolveBakery();
        app.Wait(2.5f);
        // The first tray ends up empty once the cakes have been found.
        Assert.Empty(game.cakeTrays[0].Children);
        Assert.True(game.winScreen.IsActive);
        app.Snapshot("adventure/dogshowthief/bakery-tray");
        app.WaitForTemplate("TrackGame");
    });

    [Fact]
    public void OnlyTheArrowOfTheClownShoesSendsOttoAndOlaOff() => TestDevice.RunOnce(app =>
    {
        Open(app, "TrackGame");
        var game = Stage.Find<TrackGame.TrackGame>()!;
        app.Snapshot("adventure/dogshowthief/tracks");
        app.Tap("arrow_up");
        Assert.False(game.enableClick);
        // A wrong arrow blocks taps for about a second, and the right one has to wait until that
        // is over.
        app.Wait(1.05f);
        Assert.True(game.enableClick);
        app.SolveTrack();
        // Taken straight after the tap, so the two seconds waited below are part of the measured
        // time.
        var tapped = Clock.Time;
        app.Wait(2);
        app.Snapshot("adventure/dogshowthief/tracks-walk");
        // 1.5 + 2.5 s of walk and 1.2 s of fade, then the band's pictures are made under the fade before it comes.
        app.WaitForTemplate("BandGame");
        // The walk and fade add up to 1.5 + 2.5 + 1.2 = 5.2 seconds. The lower limit allows 0.05
        // less for rounding to frames, and the upper one leaves time for making the pictures.
        Assert.InRange(Clock.Time - tapped, 5.15f, 8);
    });

    [Fact]
    public void TheBandPlaysBothSetUpsEvenWhenTheFirstIsFinishedByTwoDropsAtOnce() => TestDevice.RunOnce(app =>
    {
        Open(app, "BandGame");
        var game = Stage.Find<BandGame.BandGame>()!;
        app.Snapshot("adventure/dogshowthief/band");
        var first = game.sets[0].artists;
        app.Sounds.Clear();
        // An instrument dropped on another player goes back to where it started.
        app.Drag(first[0], first[1].artist);
        Assert.True(app.HeardRetry);
        Assert.Equal(first[0].startPosition, first[0].Node.LocalPosition);

        app.Drag(first[0], first[0].artist);
        app.Wait(2.5f);
        // These two quick drags complete the set almost together, so the second lands while the
        // first is still being answered. The set may advance just once: going on twice would skip
        // the second set and bring the finale early.
        app.Drag(first[1], first[1].artist, seconds: 0.1f);
        app.Drag(first[2], first[2].artist, seconds: 0.1f);
        app.Wait(4);
        Assert.Equal(1, game.currentSet);
        Assert.True(game.sets[1].set.IsActive);
        Assert.False(game.bandGamePopup.IsActive);
        Assert.False(game.IsEnding);

        // Begins at the current set, which is now the second.
        app.SolveBand();
        app.WaitUntil(() => game.bandGamePopup.IsActive, within: 5);
        app.Snapshot("adventure/dogshowthief/band-finale");
        app.WaitForTemplate("ClownGame");
    });

    [Fact]
    public void TheThiefIsTheClownWhoIsNoneOfTheFourAndIsCaughtOnce() => TestDevice.RunOnce(app =>
    {
        Open(app, "ClownGame");
        var game = Stage.Find<ClownGame.ClownGame>()!;
        // Taps the place where the thief is before his collider is on, which must do nothing.
        app.Tap(app.Where(ClownGame.ClownGame.Thief));
        Assert.False(game.thiefPopup.IsActive);
        app.WaitUntil(() => game.thiefCollider.Enabled, within: 20);
        app.Snapshot("adventure/dogshowthief/clowns");

        // The small picture of a clown is no answer, unlike the clown himself, who is tapped next.
        app.Tap("smiley-thumbnail");
        Assert.False(game.isAnimating);
        app.Tap("bozo");
        Assert.True(game.isAnimating && game.clownPopup.IsActive && game.clowns[3].clownPopup.IsActive);
        app.Snapshot("adventure/dogshowthief/clowns-wrong");
        // A wrong clown holds the game for about two seconds, and a tap on the thief before then
        // could be lost.
        app.Wait(2.05f);
        Assert.False(game.isAnimating);

        var started = 0;
        // Counts the starts of the closing video. Three quick taps on the thief must start it, and
        // play the completion sound, just once.
        game.outroVideo!.Started += _ => started++;
        app.Sounds.Clear();
        for (var tap = 0; tap < 3; tap++) app.Tap(app.Where(ClownGame.ClownGame.Thief));
        app.Snapshot("adventure/dogshowthief/clowns-thief");
        app.WaitForTemplate("EpisodeEnd");
        Assert.Equal(1, started);
        Assert.Single(app.Sounds, sound => sound.EndsWith("clowngame-clowncomplete"));
    });
}
