/*
 * UIManager maps each value to the screen it shows or hides.
 */
namespace OttoAndOla;

public enum ScreenName
{
    MainScreen = 0,
    PauseScreen = 1,
    GameScreen = 2,
    VideoScreen = 3,
    DownloadScreen = 4,
}
