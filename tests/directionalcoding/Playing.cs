/*
 * Plays the game for the tests as a child would, by taps, drags and waits on an App. A test opens
 * the map or a level from saved preferences, puts blocks on the timeline, then starts a run and
 * waits until it is won or failed. The waits end on a state of the game and not after a guessed
 * time, so the next call finds the screen ready. The properties read the level's singletons
 * directly and need an open level.
 */
namespace DirectionalCoding.Tests;

/// <summary>What a child does in this game, by the pointer alone.</summary>
static class Playing
{
    public const string Unlocked = "DirectionalCoding_UnlockedLevel";
    public const string LastPlayed = "DirectionalCoding_LastPlayedLevel";

    extension(App app)
    {
        /// <summary>The codes on the timeline's slots.</summary>
        public int[] Timeline => TimeLine_Controller.instance.block_in_slot[..GameManager.instance.maxTargetBlocks];

        /// <summary>The ghosts that show, as (slot, code).</summary>
        public (int, int)[] Ghosts =>
            [.. GameManager.instance.timeLineSlots.Where(slot => slot.Ghost.Node.IsActive)
                .Select(slot => (slot.slot_no, slot.Ghost.Code))];

        public bool CanPlay => GameManager.instance.hud.playBtn.Interactable;

        public Cell HeroCell => GameManager.instance.CellOf(CapZ_Controller.instance.Node);

        // Writes the preferences before the launch, so that the game finds them as it starts. With
        // FirstLaunch set to false it comes up on the map, whereas EnterGame on a fresh device
        // leads straight into level 1.
        public void OpenMap(int unlocked, int lastPlayed = 0)
        {
            app.Preferences.Set(Unlocked, unlocked);
            app.Preferences.Set(LastPlayed, lastPlayed);
            app.Preferences.Set("DirectionalCoding_FirstLaunch", false);
            app.EnterGame();
            app.WaitForMap();
        }

        public void EnterGame()
        {
            app.Launch("LogicTrekLoader");
            app.Tap("SkipButton");
        }

        /// <summary>Unless told otherwise, as a replay with everything unlocked.</summary>
        public void OpenLevel(int number, int unlocked = 31)
        {
            app.OpenMap(unlocked, number - 1);
            app.ChooseLevel(number);
        }

        public void ChooseLevel(int number)
        {
            app.ScrollTo($"Level{number}/Open");
            app.Tap($"Level{number}/Open");
            app.WaitForLevel(number);
        }

        public void WaitForMap() => app.WaitUntil(() => app.Scene == "LevelSelectionScreen" && !app.Sees("Clouds"));

        public void WaitForLevel(int number)
        {
            // The loaded scene is not enough: a tap sent before the palette is in place could miss
            // its block.
            app.WaitUntil(() => app.Scene == "GameScene" && GameManager.instance.IsPaletteInPlace);
            Assert.Equal($"LEVEL {number}", app.TextOf("LevelCaption"));
        }

        public Node PaletteBlock(int code) => GameManager.instance.hud.block_slots[code].ReadyBlock.Node;

        public Node PlacedBlock(int slot) => GameManager.instance.placedBlocks[slot]!.Node;

        public void TapIn(params int[] codes)
        {
            foreach (var code in codes)
            {
                app.Tap(app.PaletteBlock(code));
                app.Wait(0.2f);
            }
        }

        public void DragOnto(Node block, int slot)
        {
            app.Drag(block, onto: app.Where($"Slot{slot}"), seconds: 0.1f);
            app.Wait(0.2f);
        }

        /// <summary>Presses Play, and waits until the program has been run and found wanting.</summary>
        public void RunAndFail()
        {
            var tries = GameManager.instance.lvlTryCount;
            app.Tap("PlayButton");
            app.WaitUntil(() => GameManager.instance.lvlTryCount == tries + 1);
        }

        public void RunAndWin()
        {
            // Held in a local, so that its count can still be read after a win has led back to the
            // map.
            var level = GameManager.instance;
            var tries = level.lvlTryCount;
            app.Tap("PlayButton");
            // A failed run raises the count and ends the wait at once, so the assertion below
            // reports it without sitting out the 40 seconds.
            app.WaitUntil(() => app.Scene == "LevelSelectionScreen" || level.lvlTryCount > tries, within: 40);
            Assert.True(level.lvlTryCount == tries, $"Level {level.levelIndex + 1} was not won.");
        }

        public void Solve()
        {
            app.TapIn(Split(GameManager.instance.solutionIndex));
            app.RunAndWin();
        }

        public void LeaveLevel()
        {
            app.Tap("PauseButton");
            app.Tap("PausedPanel/HomeButton");
            app.WaitForMap();
        }
    }
}
