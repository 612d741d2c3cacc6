/*
 * Drives a level's buttons, its pause popup and the ways out of it. Pausing and resuming swap the
 * popup, the walking sound and the clock, while a hint locks its own button until the loader has
 * run empty. The home button and a finished level both end in LoadHome, which closes the clouds
 * and loads the map of the current version. The buttons start disabled and work only after
 * EnableButtons has been called.
 */
namespace CodingGame;

/// <summary>A level's HUD: its caption, pause, hint and the way back to the map.</summary>
public sealed class Canvas_Controller : Sole<Canvas_Controller>
{
    public const float ButtonScale = 0.7f;

    const float PressedScale = 0.8f;
    const float HintRefillSeconds = 5;

    /// <summary>
    /// The first holds from a click on the hint until its refill ends. The second is set once and
    /// not cleared, since the scene is then on its way out.
    /// </summary>
    bool hint_clicked, isLeaving;

    public required Node blocker { get; init; }
    public required Node level_sign { get; init; }
    public required Node pause_screen { get; init; }
    public required Node menu { get; init; }
    public required CloudCurtain clouds { get; init; }
    public required Node hint_effect { get; init; }
    public required Image hint_loader { get; init; }

    /// <summary>The second is the hint's.</summary>
    public required Button[] buttons { get; init; }

    public required Label pause_level { get; init; }
    public required Label level_txt { get; init; }

    static Sound_Controller Sounds => Sound_Controller.Current;
    /// <summary>
    /// The array needs at least two buttons, with the hint's at index 1.
    /// </summary>
    Button HintButton => buttons[1];

    /// <summary>
    /// This sets Enabled, while the hint's refill sets Interactable, so enabling the buttons does
    /// not cut a running refill short.
    /// </summary>
    public void EnableButtons() => Array.ForEach(buttons, button => button.Enabled = true);

    public void DisableButtons() => Array.ForEach(buttons, button => button.Enabled = false);

    public void ScaleUp_Button(Node button) => ScaleButton(button, PressedScale);

    public void ScaleDown_Button(Node button) => ScaleButton(button, ButtonScale);

    public void DisableHints() => hint_effect.Hide();

    public void DisableMenu() => menu.Hide();

    public void ShowLevel()
    {
        level_sign.Show();
        LocaliseText();
    }

    /// <summary>Time stops once the popup has opened: its clip sees to that.</summary>
    public void PauseGame()
    {
        Sounds.PlayAudio_ButtonClick();
        // The walking sound is muted, not stopped, so that it can carry on when the game resumes.
        if (Sounds.IsCapZ_Walking()) Sounds.walking_Audio.Mute = true;
        pause_screen.Show();
    }

    public void ResumeGame()
    {
        Sounds.PlayAudio_ButtonClick();

        // He may have stopped while the popup was opening, and his next steps must still be heard.
        Sounds.walking_Audio.Mute = false;
        pause_screen.Hide();
        Clock.TimeScale = 1;
    }

    public void Reset()
    {
        pause_screen.Hide();
        // The popup or GameManager.Freeze may have stopped the clock, so it runs again before the
        // level is reloaded.
        Clock.TimeScale = 1;
        Stage.Load(Stage.Current.Name);
    }

    public void GetHint()
    {
        if (hint_clicked) return;
        GameAnalytics.Track("HintButton");
        hint_clicked = true;
        HintButton.Interactable = false;
        hint_effect.Show();
        Sounds.PlayAudio_HintClick();
        // GameManager ignores the request if the puzzle is solved or a hint is under way, but the
        // button still goes through its refill.
        GameManager.Current.GetHint();
        hint_loader.Fill = 1;
        // The loader drains from 1 to 0 in five seconds, and only then does HintReady free the
        // button.
        Tween.Value(this, () => hint_loader.Fill, fill => hint_loader.Fill = fill, to: 0, HintRefillSeconds).Then(HintReady);
    }

    public void LoadHomeScene()
    {
        GameAnalytics.Track("HomeButton");
        Sounds.PlayAudio_ButtonClick();
        Clock.TimeScale = 1;
        Mixer.Volume = 1;
        // Only the home button leaves this mark in the version's memory; a finished level goes
        // home without it.
        GameManager.Version.Memory.home_button_return = true;
        Run(LoadHome());
    }

    public void GameComplete()
    {
        DisableButtons();
        // Progress is stored before the way home begins, so it is kept even if LoadHome finds that
        // another call is already leaving.
        GameManager.Current.UpdateLevel();
        Run(LoadHome());
    }

    public void NextLevel() => Stage.LoadAsync($"{GameManager.SceneNumber + 1}");

    public void PrevLevel() => Stage.LoadAsync($"{GameManager.SceneNumber - 1}");

    public void QuitGame() => Loop.RequestQuit();

    protected override void OnStarted()
    {
        menu.Hide();
        menu.Show();
        DisableButtons();
    }

    protected override void Update()
    {
        // The back key toggles the pause popup, but not once the clouds are closing.
        if (isLeaving || !Keyboard.WasPressed(Key.Back)) return;
        if (pause_screen.IsActiveSelf) ResumeGame();
        else PauseGame();
    }

    static void ScaleButton(Node button, float scale)
    {
        // A disabled button keeps its size. The tween runs in real time because the popup's
        // stopped clock would hold it still.
        if (button.Get<Button>().Enabled) button.ScaleTo(scale, 0.15f).Linear().InRealTime();
    }

    void LocaliseText()
    {
        if (Localization_Manager.instance is not { } words) return;
        // The number is the level within its version, from 1 to 30, not the number of the scene.
        var caption = $"{words.SetLevelText()} {GameManager.Current.current_level}";
        words.Write(level_txt, caption);
        words.Write(pause_level, caption);
    }

    void HintReady()
    {
        hint_clicked = false;
        HintButton.Interactable = true;
    }

    IEnumerable<Wait> LoadHome()
    {
        if (isLeaving) yield break;
        isLeaving = true;
        clouds.Close();

        // In real time: a pause popup that was still opening, or a dead end, may stop the clock behind the clouds.
        yield return Wait.RealSeconds(1);
        Clock.TimeScale = 1;
        Stage.Load(GameManager.Version.MapScene);
    }
}
