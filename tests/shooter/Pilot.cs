namespace CometBlaster.Tests;

/// <summary>Plays as a child does: holds the ship, and slides it under the nearest gloop. It never dodges.</summary>
static class Pilot
{
    /// <summary>Units a second. The screen is 6.5 wide.</summary>
    const float HandSpeed = 4;

    public static GameController Game => GameController.Current;
    public static CBInvadersManager Formation => CBInvadersManager.Current;
    public static CBPlayerManager Player => CBPlayerManager.Current;
    public static PlayerData Progress => Game.ShipSelectionController.dataManager.data;
    public static PopupsHandler.AllPopUp OpenPopup => UIController.Current.PopUpHandler.currentPopUp;
    public static bool HasWon => OpenPopup == PopupsHandler.AllPopUp.levelWinPopUp;
    public static bool HasLost => OpenPopup == PopupsHandler.AllPopUp.levelLoosePopUp;

    extension(App app)
    {
        public void OpenMenu()
        {
            app.Launch(ShooterModule.LoaderScene, portrait: true);
            app.WaitFor("MainMenu/PlayButton");
        }

        /// <summary>From the menu to the end of the countdown. Levels count from 1.</summary>
        public void StartLevel(int number)
        {
            Game.SaveLevel(number - 1);
            app.Tap("MainMenu/PlayButton");
            app.WaitForTheGo();
        }

        public void WaitForTheGo() => app.WaitUntil(() => Game is { isLevelPlaying: true, isGamePaused: false });

        /// <summary>Taps a popup's button once it has come to rest and answers.</summary>
        public void Choose(string button)
        {
            app.WaitUntil(() => app.CanTap(button) && app.Find(button).Get<Button>().Interactable);
            app.Wait(0.4f);
            app.Tap(button);
        }

        /// <summary>Reloads the scene by the pause popup's home button.</summary>
        public void GiveUp()
        {
            app.Tap("PauseButton");
            app.Choose("PausePopup/HomeButton");
            app.WaitFor("MainMenu/PlayButton");
        }

        /// <summary>Until the level ends, or something else happens first.</summary>
        public void Fly(Func<bool>? until = null)
        {
            var ship = Player.GetPlayerInstance();
            var hand = ship.XY;
            var deadline = Clock.Time + 180;
            app.Press(Target.InWorld(hand));
            while (!HasWon && !HasLost && until?.Invoke() != true)
            {
                if (Clock.Time > deadline) throw new PlayException("The level does not end.");
                hand.X = Maths.Approach(hand.X, Quarry(hand)?.X ?? hand.X, HandSpeed * Clock.Delta);
                app.Move(Target.InWorld(hand));
            }
            app.Release();
        }
    }

    static Node? Quarry(Vector2 from)
    {
        var (nearest, least) = (Formation.Boss?.Node, float.MaxValue);
        foreach (var parent in Formation.GetAllInvaderParent)
        {
            foreach (var gloop in parent.Children)
            {
                var effort = gloop.Y * 10 + MathF.Abs(gloop.X - from.X);
                if (effort < least && !gloop.Get<InvaderShip>().isAbleToDestroy) (nearest, least) = (gloop, effort);
            }
        }
        return nearest;
    }
}
