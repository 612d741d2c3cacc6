namespace OttoAndOla.Tests;

/// <summary>How a child solves each activity of the missing reindeer's search.</summary>
static class MissingReindeer
{
    public static readonly string[] Chain = ["EpisodeStart", "ClosetGame", "EpisodeFiller1", "GingerBreadGame", "SnowFlakesGame", "EpisodeFiller2", "DialogueGame", "GiftGame"];

    /// <summary>The chain's templates that have play, in order.</summary>
    public static readonly string[] Games = ["ClosetGame", "GingerBreadGame", "SnowFlakesGame", "DialogueGame", "GiftGame"];

    extension(App app)
    {
        /// <summary>Waits until the one at the door can be given something.</summary>
        public ClosetGame.Character AtTheCloset()
        {
            var game = Stage.Find<ClosetGame.ClosetGame>()!;
            app.WaitUntil(() => game.items[0].itemRenderer is not null && !game.isAnimating, within: 10);
            return game.characters[game.currCharacter];
        }

        public void SolveCloset()
        {
            var game = Stage.Find<ClosetGame.ClosetGame>()!;
            while (game.currCharacter < ClosetGame.ClosetGame.Visitors && !game.IsEnding)
            {
                var visitor = app.AtTheCloset();
                var done = game.currCharacter;
                app.Tap(visitor.missingItem);
                app.WaitUntil(() => game.currCharacter > done, within: 4);
            }
        }

        /// <summary>Waits until the figure in play has slid in and can be iced.</summary>
        public GingerBreadGame.Character NextFigure(int number)
        {
            var game = Stage.Find<GingerBreadGame.GingerBreadGame>()!;
            // It slides in from the left to its place at x -1.2.
            app.WaitUntil(() => game.charIndex == number && game.currCharacter!.character.LocalX >= -1.2001f, within: 10);
            return game.currCharacter!;
        }

        /// <summary>Sets a piece down on the first free place where it fits.</summary>
        public void Ice(GingerBreadGame.Part part, float seconds = 0.3f) =>
            app.Drag(part, part.charCollider.First(place => place.Node.IsActive).Node, seconds);

        public void SolveGingerBread()
        {
            var game = Stage.Find<GingerBreadGame.GingerBreadGame>()!;
            for (var number = game.charIndex; number < GingerBreadGame.GingerBreadGame.Figures; number++)
            {
                foreach (var part in app.NextFigure(number).parts.Where(part => !part.isPlaced))
                {
                    app.Ice(part);
                    app.WaitUntil(() => part.isPlaced, within: 1);
                }
            }
        }

        /// <summary>The places on the thread of the two flakes that are alike.</summary>
        public int[] ThePair()
        {
            var flakes = Stage.Find<SnowFlakesGame.SnowFlakesGame>()!.threadSnowFlakes;
            var twice = flakes.GroupBy(flake => flake.id).Single(group => group.Count() == 2).Key;
            return [.. Enumerable.Range(0, flakes.Count).Where(i => flakes[i].id == twice)];
        }

        public void TapFlake(int index) => app.Tap(Stage.Find<SnowFlakesGame.SnowFlakesGame>()!.threadSnowFlakes[index].sprite.Node);

        public void SolveSnowFlakes()
        {
            var game = Stage.Find<SnowFlakesGame.SnowFlakesGame>()!;
            app.WaitUntil(() => game.enableClick && game.slots.All(slot => !slot.isSelected) && game.threadSnowFlakes.All(flake => flake.collider.Enabled), within: 5);
            var pair = app.ThePair();
            app.TapFlake(pair[0]);
            app.TapFlake(pair[1]);
        }

        /// <summary>Waits until the bubbles can be heard, and gives the bubble of that kind.</summary>
        public DialogueGame.DialogueSet Bubble(DialogueGame.DialogueType type)
        {
            var game = Stage.Find<DialogueGame.DialogueGame>()!;
            app.WaitUntil(() => game.dialogueSets.All(slot => slot.collider is { Enabled: true }), within: 15);
            return game.dialogueSets.Single(slot => slot.type == type);
        }

        /// <summary>Hears a bubble, then confirms it.</summary>
        public void Say(DialogueGame.DialogueType type)
        {
            var game = Stage.Find<DialogueGame.DialogueGame>()!;
            app.Tap(app.Bubble(type).dialogue);
            app.WaitUntil(() => game.speaker.check.IsActive, within: 5);
            app.Tap(game.speaker.check);
        }

        /// <summary>Waits until the presents can be dragged, then packs each in its own paper.</summary>
        public void SolveGifts()
        {
            var game = Stage.Find<GiftGame.GiftGame>()!;
            app.WaitUntil(() => game.gifts.All(gift => gift.giftIconCollider is { Enabled: true }), within: 20);
            foreach (var gift in game.gifts.Where(gift => !gift.IsPacked && gift.Node.IsActive).ToList())
            {
                app.Drag(gift, gift.giftwrapCollider.Node);
                app.WaitUntil(() => !gift.Node.IsActive, within: 1);
            }
        }

        public void SolveMissingReindeer(string template)
        {
            switch (template)
            {
                case "ClosetGame": app.SolveCloset(); break;
                case "GingerBreadGame": app.SolveGingerBread(); break;
                case "SnowFlakesGame": app.SolveSnowFlakes(); break;
                case "DialogueGame": app.Say(DialogueGame.DialogueType.Dialogue_Boost); break;
                case "GiftGame": app.SolveGifts(); break;
            }
        }
    }
}
