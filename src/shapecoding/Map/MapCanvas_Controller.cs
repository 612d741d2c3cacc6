namespace CodingGame;

/// <summary>A map's HUD: the home button, and the back key that does the same.</summary>
public sealed class MapCanvas_Controller : Sole<MapCanvas_Controller>
{
    const float RestScale = Canvas_Controller.ButtonScale;
    const float PressedScale = 0.775f;
    const float QuickSeconds = 0.15f;

    public required Button home_button { get; init; }

    /// <summary>Shows a HUD button, growing from nothing.</summary>
    public static void PopUp(Node button)
    {
        button.SetScale(0);
        button.Show();
        button.ScaleTo(RestScale, 0.25f).Linear();
    }

    public static void Pressed_Btn(Node button) => button.ScaleTo(PressedScale, QuickSeconds).Linear();

    public static void UnPressed_Btn(Node button) => button.ScaleTo(RestScale, QuickSeconds).Linear();

    public void Show_Home_Btn() => PopUp(home_button.Node);

    public void Hide_Home_Btn() => home_button.Node.ScaleTo(0, QuickSeconds).Linear();

    protected override void Update()
    {
        if (Keyboard.WasPressed(Key.Back)) SceneLauncher.instance?.QuitGame();
    }
}
