/*
 * Plays each game of the missing reindeer's episode by pointer and checks the game's own fields,
 * the sounds and the template that follows. Every test starts with Open, then mixes deliberate
 * mistakes with the solving steps of MissingReindeer, which pick up from the state the mistakes
 * left. Those helpers wait until a game accepts input, so a test that wants a tap to be ignored
 * taps before calling them or goes round them. The sound list keeps growing until it is cleared,
 * so it is cleared just before a step whose sounds are judged.
 */
namespace OttoAndOla.Tests;

public sealed class MissingReindeerTests
{
    /// <summary>
    /// Returns as soon as the template runs on the game screen. It does not wait for input to be
    /// open, so tests can check the locked opening first and then wait for the game themselves.
    /// </summary>
    static void Open(App app, string template)
    {
        app.StartAt("MissingReindeer", template);
        app.WaitUntil(() => Playing.Running?.Name == template && Playing.Screens.currScreenName == ScreenName.GameScreen, within: 40);
    }

    [Fact]
    public void FourFriendsEachGetTheThingTheyLackAndTwoWrongPicksLightTheRightOne() => TestDevice.RunOnce(app =>
    {
        Open(app, "ClosetGame");
        var game = Stage.Find<ClosetGame.ClosetGame>()!;
        // The opening line is said before anything can be picked.
        app.Wait(1);
        Assert.All(game.items, item => Assert.False(item.item.Get<Collider>().Enabled));
        var first = app.AtTheCloset();
        app.Wait(1);
        app.Snapshot("adventure/missingreindeer/closet");
        var wrong = game.items.First(item => item.item.Name != first.missingItem).item;
        // Kept so that the wrong thing can be checked to return to exactly where it hung.
        var start = wrong.Position;

        app.Sounds.Clear();
        app.Tap(wrong.Name);
        Assert.True(game.isAnimating);
        app.WaitUntil(() => !game.isAnimating, within: 2);
        Assert.True(app.HeardRetry);
        Assert.Equal(start, wrong.Position);
        Assert.Equal(1, game.wrongCount);

        // A right pick does not forget the wrong one: the next wrong pick, for whoever is at the door, brings the hint.
        app.Tap(first.missingItem);
        // The given thing stays in items after it is handed over and only turns inactive, so it
        // can still be looked up by name.
        var given = game.items.Single(item => item.item.Name == first.missingItem).item;
        app.WaitUntil(() => !given.IsActive, within: 2);
        app.WaitUntil(() => first.characterComplete.IsActive, within: 1);
        var second = app.AtTheCloset();
        Assert.NotSame(first, second);
        Assert.Equal(1, game.wrongCount);
        // The active filter matters here: the thing already given also differs from what the
        // second friend lacks, but it has left the closet.
        app.Tap(game.items.First(item => item.item.IsActive && item.item.Name != second.missingItem).item.Name);
        var lit = game.items.Single(item => item.item.Name == second.missingItem);
        app.WaitUntil(() => lit.itemGlow.IsActive, within: 2);
        app.Snapshot("adventure/missingreindeer/closet-hint");
        // The hint is held as an index into items, so it is compared with the position of the lit
        // entry.
        Assert.Equal(game.items.IndexOf(lit), game.hintIndex);
        app.WaitUntil(() => !game.isAnimating, within: 2);
        // The second wrong pick took the count from 1 to the hint, and the hint starts it again
        // from 0.
        Assert.Equal(0, game.wrongCount);

        app.SolveCloset();
        // Visitors is also the bound at which SolveCloset stops, so only that many characters are
        // expected to be complete.
        Assert.All(game.characters.Take(ClosetGame.ClosetGame.Visitors), visitor => Assert.True(visitor.characterComplete.IsActiveSelf));
        app.WaitForTemplate("EpisodeFiller1");
    });

    /// <summary>A friend whose thing is not in the closet: the hint has nothing to light and play goes on.</summary>
    [Fact]
    public void AHintWithNothingToLightLeavesThePlayOpen() => TestDevice.RunOnce(app =>
    {
        Open(app, "ClosetGame");
        var game = Stage.Find<ClosetGame.ClosetGame>()!;
        var visitor = app.AtTheCloset();
        // Removed only after AtTheCloset has returned, because the visitor must be known first.
        // Every thing left is then a wrong pick.
        game.items.RemoveAll(item => item.item.Name == visitor.missingItem);
        for (var i = 0; i < 2; i++)
        {
            app.Tap(game.items.First(item => item.item.Name != visitor.missingItem).item.Name);
            app.WaitUntil(() => !game.isAnimating, within: 3);
        }
        // Two wrong picks reach the hint. With no matching entry the index is -1, yet the count is
        // still reset and the animation flag released, otherwise play would stay locked.
        Assert.Equal(-1, game.hintIndex);
        Assert.Equal(0, game.wrongCount);
        Assert.False(game.isAnimating);
    });

    [Fact]
    public void AGingerbreadPieceLandsWhereTheFingerLetsItGoAsWellAsWhereItIsHeld() => TestDevice.RunOnce(app =>
    {
        Open(app, "GingerBreadGame");
        var figure = app.NextFigure(0);
        // The piece rides above the finger: a mouse's tip put on each dashed place, the smile's the thinnest, still sets it there.
        foreach (var part in figure.parts)
        {
            // Takes the last free place where Ice takes the first. A filled place turns inactive,
            // so a later piece that shares places with an earlier one gets what is left.
            var place = part.charCollider.Last(place => place.Node.IsActive);
            app.DragInWorld(part, place.Node.XY);
            Assert.True(part.isPlaced, $"{part.Node.Name} let go with the finger on {place.Node.Name}");
        }
        Assert.True(figure.IsComplete);
    });

    [Fact]
    public void EachGingerbreadFriendIsIcedWhereItsPiecesFitAndGoesToThePlatterOnce() => TestDevice.RunOnce(app =>
    {
        Open(app, "GingerBreadGame");
        var game = Stage.Find<GingerBreadGame.GingerBreadGame>()!;
        var first = app.NextFigure(0);
        app.Snapshot("adventure/missingreindeer/gingerbread");
        // Relies on the order of the figure's parts: the smile is second, and the first is a
        // button that has at least two places.
        var (button, smile, other) = (first.parts[0], first.parts[1], first.parts[2]);
        var start = button.Node.LocalPosition;

        // Beside the figure it just goes back; on the figure but on no place of its own, a retry line too.
        app.Sounds.Clear();
        // 3.2 units to the left misses the figure, while 0.8 to the right below is still on it.
        // Only the second drop counts as a mistake.
        app.DragInWorld(button, first.character.XY + new Vector2(-3.2f, -0.5f));
        Assert.Equal(start, button.Node.LocalPosition);
        Assert.False(app.HeardRetry);
        app.DragInWorld(button, first.character.XY + new Vector2(0.8f, 0));
        Assert.Equal(start, button.Node.LocalPosition);
        Assert.True(app.HeardRetry);
        Assert.Contains(app.Sounds, sound => sound.EndsWith("gingerbreadgame-wrongbreadpart"));

        // Either button fits either button place, and each place takes one.
        var lower = button.charCollider[1];
        // Aims at the second place on purpose. It turns inactive once filled, which is how Ice
        // later knows to pass over it.
        app.Drag(button, lower.Node);
        Assert.True(button.isPlaced);
        Assert.False(lower.Node.IsActive);
        Assert.False(button.partCollider!.Enabled);

        // The last two pieces set down within half a second of each other: the figure goes to its plate once, and the next one comes.
        app.Ice(smile);
        // The drag is cut to 0.05 seconds so that this piece lands before whatever the smile's
        // landing started has finished.
        app.Ice(other, seconds: 0.05f);
        Assert.True(other.isPlaced && smile.isPlaced);
        // Long enough for a second advance to show: if both landings moved the figure on,
        // charIndex would be 2 here instead of 1.
        app.Wait(2.5f);
        Assert.Equal(1, game.charIndex);
        Assert.Equal(game.trayTransform, first.character.Parent);

        // Starts from the current charIndex, so it carries on with figure 1 and leaves the
        // finished one alone.
        app.SolveGingerBread();
        app.WaitUntil(() => !game.sideTray.IsActive, within: 3);
        app.Wait(0.6f);
        app.Snapshot("adventure/missingreindeer/gingerbread-platter");
        // Finished figures become children of the tray, so they move and grow with it when it is
        // scaled to 2.5.
        Assert.All(game.characters, figure => Assert.Equal(game.trayTransform, figure.character.Parent));
        Assert.Equal(2.5f, game.trayTransform.LocalScale.X, 0.01f);
        app.WaitUntil(() => game.postOutroVideo!.Node.IsActive, within: 30);
    });

    /// <summary>Every deal hangs one pair, shown as dealt, and not always with the copy on the same place.</summary>
    [Fact]
    public void ThePairOfSnowflakesHangsAnywhereOnTheThread() => TestDevice.RunOnce(app =>
    {
        Open(app, "SnowFlakesGame");
        var game = Stage.Find<SnowFlakesGame.SnowFlakesGame>()!;
        var pairs = new List<string[]>();
        for (var deal = 0; deal < 20; deal++)
        {
            // Each deal starts from the thread as it is built, left to right, as in a game just begun.
            game.threadSnowFlakes.Sort((a, b) => a.sprite.Node.X.CompareTo(b.sprite.Node.X));
            game.UpdateSnowFlakes();
            // Seven flakes with six different ids means exactly one id occurs twice, which ThePair
            // needs, since its Single throws on any other count of pairs.
            Assert.Equal(6, game.threadSnowFlakes.Select(flake => flake.id).Distinct().Count());
            // The pair is found by id but a child sees the sprite, so each flake must show the
            // picture that belongs to its id.
            Assert.All(game.threadSnowFlakes, flake => Assert.Equal(game.snowFlakes.Single(entry => entry.id == flake.id).sprite, flake.sprite.Sprite));
            pairs.Add([.. app.ThePair().Select(i => game.threadSnowFlakes[i].sprite.Node.Name)]);
        }
        // Judged over all 20 deals: at least one pair must leave out Flake6, and the first flakes
        // of the pairs must include three or more different nodes.
        Assert.Contains(pairs, pair => !pair.Contains("Flake6"));
        Assert.True(pairs.Select(pair => pair[0]).Distinct().Count() > 2);
    });

    [Fact]
    public void TwoTappedSnowflakesAreComparedAndAFlakePickedWhileTheSheetFadesCannotFillBothSlots() => TestDevice.RunOnce(app =>
    {
        Open(app, "SnowFlakesGame");
        var game = Stage.Find<SnowFlakesGame.SnowFlakesGame>()!;
        app.WaitUntil(() => game.enableClick);
        app.Snapshot("adventure/missingreindeer/snowflakes");
        var pair = app.ThePair();
        // The five indices outside the pair. Any one of them with pair[0] is a mismatch, because
        // pair[0] is like pair[1] alone.
        var others = Enumerable.Range(0, 7).Except(pair).ToArray();

        // Held too long, a touch pans the thread and picks nothing.
        app.Press(game.threadSnowFlakes[others[0]].sprite.Node);
        // The hold, not the place, is what makes this no pick: the same flake is tapped normally
        // right after and fills the first slot.
        app.Wait(0.4f);
        app.Release();
        Assert.False(game.slots[0].isSelected);

        app.TapFlake(others[0]);
        app.TapFlake(pair[0]);
        Assert.True(game.slots[0].isSelected && game.slots[1].isSelected);
        app.WaitUntil(() => game.dontMatch.IsActive, within: 2);
        app.Snapshot("adventure/missingreindeer/snowflakes-nomatch");
        app.Sounds.Clear();
        // The slots empty before the sheet has finished fading, and that gap is where the next tap
        // falls.
        app.WaitUntil(() => !game.slots[0].isSelected, within: 2);
        app.TapFlake(others[1]);
        Assert.True(game.slots[0].isSelected);
        // Lets the fade finish. The flakes of the failed comparison can be tapped again by then,
        // while others[1] must still be held in the first slot.
        app.Wait(1);
        Assert.False(game.fade.Node.IsActive);
        Assert.True(game.threadSnowFlakes[pair[0]].collider.Enabled);
        // The same flake again: if it filled the second slot too, it would be compared with itself
        // and pass as a perfect match.
        app.TapFlake(others[1]);
        Assert.False(game.slots[1].isSelected);
        Assert.False(game.perfectMatch.IsActive);

        // Completes the comparison with a mismatch, so that the slots are emptied before
        // SolveSnowFlakes, which waits for both to be free.
        app.TapFlake(pair[0]);
        app.WaitUntil(() => game.dontMatch.IsActive, within: 2);
        app.WaitUntil(() => game.threadSnowFlakes.All(flake => flake.collider.Enabled), within: 3);
        app.SolveSnowFlakes();
        app.WaitUntil(() => game.perfectMatch.IsActive, within: 2);
        app.Wait(1.5f);
        app.Snapshot("adventure/missingreindeer/snowflakes-match");
        app.WaitUntil(() => game.postOutroVideo!.Node.IsActive, within: 30);
    });

    [Fact]
    public void TheKindWordsAreHeardThenConfirmedAndATapCountsWhereTheFingerIsLifted() => TestDevice.RunOnce(app =>
    {
        Open(app, "DialogueGame");
        var game = Stage.Find<DialogueGame.DialogueGame>()!;
        // While they pop in, the bubbles take no tap.
        app.Wait(2.5f);
        app.Tap(app.Where(game.dialogueSets[0].dialogue));
        // -1 stands for no bubble chosen yet.
        Assert.Equal(-1, game.selectedDialogue);
        // Bubble waits until every bubble's collider is enabled, so from here on taps are taken.
        var kind = app.Bubble(DialogueGame.DialogueType.Dialogue_Boost);
        var unkind = app.Bubble(DialogueGame.DialogueType.Dialogue_Anger);
        Assert.False(game.speaker.check.IsActive);
        app.Snapshot("adventure/missingreindeer/dialogue");

        // Pressed on one bubble and let go on another: the second is heard.
        app.Press(kind.dialogue);
        app.Move(unkind.dialogue, 0.2f);
        app.Release();
        Assert.Equal(game.dialogueSets.IndexOf(unkind), game.selectedDialogue);
        Assert.False(game.speaker.check.IsActive);
        // The check mark comes only when the line has been read to its end, with 0.05 seconds to
        // spare. Just above, right after the release, it must still be hidden.
        app.Wait(unkind.dialogueLength + 0.05f);
        Assert.True(game.speaker.check.IsActive);
        app.Sounds.Clear();
        app.Tap(game.speaker.check);
        Assert.True(game.speaker.wrong.IsActive);
        app.Wait(0.8f);
        Assert.True(app.HeardRetry);
        Assert.False(game.speaker.check.IsActive || game.speaker.wrong.IsActive);

        // A bubble tapped while a wrong answer is given is read out, and until it ends the others take no tap.
        var doubt = app.Bubble(DialogueGame.DialogueType.Dialogue_Doubt);
        var pride = app.Bubble(DialogueGame.DialogueType.Dialogue_Pride);
        // Say hears the bubble and confirms it, so it returns while the wrong answer is being
        // given, and the next tap falls inside that answer.
        app.Say(DialogueGame.DialogueType.Dialogue_Anger);
        app.Wait(0.2f);
        app.Tap(doubt.dialogue);
        app.Wait(0.8f);
        Assert.False(game.speaker.wrong.IsActive);
        // Tapped while the doubt is still being read: neither the selection nor the highlight may
        // move to this bubble.
        app.Tap(app.Where(pride.dialogue));
        Assert.Equal(game.dialogueSets.IndexOf(doubt), game.selectedDialogue);
        Assert.True(doubt.highlight.IsActive);
        Assert.False(pride.highlight.IsActive);
        // 0.8 seconds have gone by since the bubble was tapped, so a line of 2 seconds is waited
        // for another 1.25, ending 0.05 after it.
        app.Wait(doubt.dialogueLength - 0.75f);
        Assert.True(game.speaker.check.IsActive);

        app.Say(DialogueGame.DialogueType.Dialogue_Boost);
        Assert.True(game.speaker.right.IsActive);
        app.Wait(0.5f);
        app.Snapshot("adventure/missingreindeer/dialogue-right");
        app.WaitForTemplate("GiftGame");
    });

    [Fact]
    public void EachPresentIsPackedInItsOwnPaperAndTheEpisodeEndsAtTheMenu() => TestDevice.RunOnce(app =>
    {
        Open(app, "GiftGame");
        var game = Stage.Find<GiftGame.GiftGame>()!;
        app.Wait(2);
        // The presents cannot be dragged yet two seconds in. The wait that follows runs until all
        // of them can.
        Assert.All(game.gifts, gift => Assert.False(gift.giftIconCollider!.Enabled));
        app.WaitUntil(() => game.gifts.All(gift => gift.giftIconCollider!.Enabled), within: 15);
        app.Snapshot("adventure/missingreindeer/gifts");
        var (teddy, train) = (game.gifts[0], game.gifts[1]);
        var start = teddy.Node.LocalPosition;

        app.Sounds.Clear();
        app.DragInWorld(teddy, new Vector2(-1.0f, 0.4f));
        Assert.Equal(start, teddy.Node.LocalPosition);
        // A dropped present must regain its size as well as its place.
        Assert.Equal(Vector3.One, teddy.Node.LocalScale);
        Assert.False(app.HeardRetry);
        Assert.Contains(app.Sounds, sound => sound.EndsWith("givingbackgame-givingwrong"));
        // Another present's paper counts as a wrong answer and brings a retry line, unlike the
        // drop on open floor above.
        app.Drag(teddy, train.giftwrapCollider.Node);
        Assert.True(app.HeardRetry);
        Assert.False(teddy.IsPacked);

        app.Drag(teddy, teddy.giftwrapCollider.Node);
        Assert.False(teddy.Node.IsActive);
        Assert.True(teddy.gift.Enabled);
        // Just packed, the present is drawn at order 21. Within 1.7 seconds it settles to one
        // above the order it started with.
        Assert.Equal(21, teddy.gift.SortingOrder);
        app.Wait(1.7f);
        Assert.Equal(teddy.startOrder + 1, teddy.gift.SortingOrder);
        // Skips the teddy, which is already packed, and drags only the rest.
        app.SolveGifts();
        app.Wait(1);
        app.Snapshot("adventure/missingreindeer/gifts-packed");
        app.WaitUntil(() => game.postOutroVideo!.Node.IsActive, within: 30);
        app.WaitForMenu();
        // The pattern also passes entries that have no bundle at all, so what is ruled out is a
        // bundle still loaded back at the menu.
        Assert.True(AssetBundleManager.Instance!.assetBundleData.All(entry => entry.bundle is not { IsLoaded: true }));
    });
}
