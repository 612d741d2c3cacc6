namespace Quillora.Hub.Tests.Parents;

/// <summary>What a parent does in the app, by the pointer and the keyboard.</summary>
static class ParentMoves
{
    public const string SandboxCode = "735164";

    /// <summary>A device on which no festive introduction comes before the other popups.</summary>
    public static TestDevice Device(string language = "en", string theme = "default") =>
        new() { Language = language, Settings = { ["QuilloraDefaultThemeV12"] = theme } };

    extension(App app)
    {
        public string DialogText => OneButtonDialog.Current?.Message ?? "";

        public IEnumerable<string?> EventNames => app.Analytics.Select(record => record.Name);

        public void EnterYear(int year)
        {
            foreach (var digit in $"{year}") app.Tap("Key" + digit);
        }

        /// <summary>Leaves open whichever popup the home screen brings up.</summary>
        public void StartAndAwaitOffer()
        {
            app.Start();
            app.WaitUntil(() => QuilloraHomeScreenController.IsIntroAnimationDone);
            app.Wait(0.8f);
        }

        public void OpenSettings()
        {
            app.OpenFromHome();
            app.Tap("SettingsButton");
            app.EnterYear(1985);
            app.WaitForScene(QConstants.kSettingsScreen);
            app.WaitUntil(() => app.CanTap("MusicSwitch"));
        }

        public void TapRow(string row)
        {
            app.ScrollTo(row);
            app.Tap(row);
            app.Wait(0.5f);
        }

        public void Fill(string field, string text)
        {
            app.Tap(field);
            app.PressKey(Key.End);
            while (TextField.Focused?.Text is [_, ..]) app.PressKey(Key.Backspace);
            app.Paste(text);
        }

        /// <summary>Taps a button that asks a server, and waits for the outcome.</summary>
        public void Submit(string button)
        {
            app.Tap(button);
            app.WaitUntil(() => !Loader.IsShown);
            app.Wait(0.4f);
        }

        public void EnterCode(string code)
        {
            app.Fill("CodeField", code);
            app.Submit("VerifyButton");
        }

        /// <summary>From the settings to the code panel.</summary>
        public void AskForEmailCode(string address)
        {
            app.TapRow("SigningButton");
            app.TapRow("EmailButton");
            app.Fill("EmailField", address);
            app.Submit("ContinueButton");
        }

        public void ChooseLanguage(string code)
        {
            app.TapRow("LanguageButton");
            app.Tap("Languages/" + code);
            app.Tap("SaveButton");
        }

        public bool IsUsable(string button) => app.Find(button).Get<Button>().Interactable;
    }
}
