namespace CodingGame.Tests;

/// <summary>The steps that a child takes through the game.</summary>
static class Playing
{
    public static CapZ_Controller Hero => CapZ_Controller.Current;
    public static Block_Detector[] Slots => Blocks_Slot.Current.slots;

    public static Node Block(Shape shape) => Stage.FindAll<Block_Controller>().First(block => block.Shape == shape && !block.IsUsed).Node;

    extension(App app)
    {
        /// <summary>Starts the game without the hub, and stops at the splash.</summary>
        public void LaunchGame(GameVersion version, string theme = "default")
        {
            app.Preferences.Set(GameVersion.LaunchKey, version == GameVersion.Rocket ? "0" : "1");
            app.Preferences.Set(ThemeManager.kCurrentTheme, theme);
            app.Launch("CodingGameLoader");
            app.WaitForScene("CodingGameIntro");
        }

        public void OpenMap(GameVersion version, string theme = "default")
        {
            app.LaunchGame(version, theme);
            app.SkipToMap(version);
        }

        public void SkipToMap(GameVersion version)
        {
            app.WaitForScene("CodingGameIntro");
            app.Tap("SkipButton");
            app.WaitForMap(version);
        }

        public void WaitForMap(GameVersion version)
        {
            app.WaitForScene(version.MapScene, within: 20);
            app.WaitUntil(() => Camera_Map_Controller.swipe_active);
        }

        /// <summary>Goes straight to a level, past its lesson.</summary>
        public void OpenLevel(int scene)
        {
            if (AssetBundle_Loader.instance is null) app.OpenMap(GameVersion.OfScene(scene));
            Store.SetInt("Played_LVL1", 1);
            Store.SetInt("Played_LVL16", 1);
            Clock.TimeScale = 1;
            Stage.Load($"{scene}");
            app.Step(2);
            app.WaitForTray(scene);
        }

        public void WaitForTray(int scene)
        {
            app.WaitForScene($"{scene}", within: 20);
            app.WaitUntil(() => Block_Holder.Current.just_once && !app.Find("Hud").Child("TrayBlocker").IsActive);
            app.Wait(1);
        }

        /// <summary>Taps a button of a popup, once that has sprung open and stands still.</summary>
        public void Answer(string button)
        {
            app.WaitFor(button);
            app.Wait(0.6f);
            app.Tap(button);
        }

        /// <summary>Carries a block to a point and lets it catch up with the finger, which stays down.</summary>
        public void Carry(Node block, Vector2 to)
        {
            app.Press(block);
            Assert.True(block.Get<Block_Controller>().beingHeld);
            app.Move(Target.InWorld(to), seconds: 0.15f);
            app.Wait(0.3f);
        }

        public void Drop(Shape shape, int slot)
        {
            app.Carry(Block(shape), Slots[slot].Node.XY);
            app.Release();
            app.Wait(0.45f);
        }

        public void FillGap(LevelPlan plan, int slot)
        {
            var gap = plan.Gaps[slot];
            var shape = gap.TakesEither && Stage.FindAll<Block_Controller>().Any(block => block.Shape == gap.Shape) ? gap.Shape : gap.Solution;
            app.Drop(shape, slot);
            if (shape != gap.Shape) app.Drop(shape, slot);
            Assert.True(Slots[slot].solved, $"Gap {slot} of level {plan.Scene} is not filled.");
        }

        /// <summary>Fills the level on the screen and waits for the map.</summary>
        public void Win()
        {
            var plan = LevelBook.Load(GameManager.SceneNumber);
            for (var slot = 0; slot < plan.Gaps.Count; slot++) app.FillGap(plan, slot);
            app.WaitForScene(plan.Version.MapScene, within: 20);
        }

        /// <summary>What the game has reported, without the prefix that all its events share.</summary>
        public string[] Reported() =>
            [.. app.Analytics.Where(sent => sent.Name == "InGame").Select(sent => sent.Properties["ButtonClicked"]!["OrbitSaviour_".Length..])];
    }

    /// <summary>Stores the progress of a child who has just won this level.</summary>
    public static void StoreProgress(GameVersion version, int finished)
    {
        foreach (var key in (string[])[version.levels_key, version.last_lvl_played, version.last_lvl_started]) Store.SetInt(key, finished);
    }
}
