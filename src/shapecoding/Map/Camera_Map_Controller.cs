/*
 * Sorts the screen into a ScreenClass, which decides whether the map scrolls, where it opens and
 * whether the camera pans. Swiping is off from the start until DisableAnim stops the camera's
 * clip. UI_active is separate: the reset popup, for one, sets it while it is open.
 */
namespace CodingGame;

/// <summary>A map's camera: where the map is scrolled to, and whether it takes taps.</summary>
public sealed class Camera_Map_Controller : Sole<Camera_Map_Controller>
{
    /// <summary>
    /// Levels up to 18 open the map at 0.25 of its width to scroll, and from 19 on at 0.75.
    /// </summary>
    const int FirstLevelOnTheRight = 19;

    public Camera_Map_Controller() => Priority = -1;

    /// <summary>The map has finished opening.</summary>
    public static bool swipe_active { get; set; }

    public required ScrollView scrollRect { get; init; }

    /// <summary>The map takes no taps.</summary>
    public bool UI_active { get; set; }

    public ScreenClass type { get; private set; }

    ClipPlayer cam_anim => Node.Get<ClipPlayer>();

    /// <summary>
    /// The ratio is rounded to two decimals and looked up as text: 1920 by 1080 gives 1.78, hence
    /// 16:9. A ratio that is not listed gives null.
    /// </summary>
    public static string? GetAspectRatio(int width, int height) => $"{(float)width / height:F2}"[..4] switch
    {
        "2.37" or "2.39" or "2.16" => "21:9",
        "1.25" => "5:4",
        "1.33" => "4:3",
        "0.67" => "2:3",
        "1.60" or "1.44" or "1.56" => "16:10",
        "1.67" or "1.77" or "1.78" => "16:9",
        "1.50" => "3:2",
        "0.56" => "9:16",
        _ => null,
    };

    /// <summary>
    /// The iPad case stands first, so the model outweighs the ratio. Both 21:9 and an unlisted
    /// ratio, such as 2.17 for 2340 by 1080, end as Other.
    /// </summary>
    public static ScreenClass Classify(int width, int height, string model) => GetAspectRatio(width, height) switch
    {
        _ when model.StartsWith("iPad", StringComparison.Ordinal) => ScreenClass.Squarish,
        "4:3" or "5:4" or "16:10" or "3:2" => ScreenClass.Squarish,
        "16:9" => ScreenClass.SixteenByNine,
        _ => ScreenClass.Other,
    };

    /// <summary>Brings the stretch of the path that the child is on into view.</summary>
    public void ScrollToProgress()
    {
        // On these screens SetCamera does not switch scrolling on, so the position is left alone.
        if (type == ScreenClass.Other) return;
        scrollRect.HorizontalPosition = LevelMap.Current.Version.LastPlayed < FirstLevelOnTheRight ? 0.25f : 0.75f;
    }

    public void PanCamera()
    {
        if (type == ScreenClass.Squarish) cam_anim.Enabled = true;
    }

    public void DisableAnim()
    {
        cam_anim.Enabled = false;
        swipe_active = true;
    }

    public void Rocket_Respawned()
    {
        UI_active = false;
        // Taps are let through again before the level selection, if there is one, hears that the
        // rocket is back.
        LevelSelect_Controller.instance?.Finished_Rocket_Respawn();
    }

    protected override void StandDown() => Node.Destroy();

    protected override void OnStarted()
    {
        swipe_active = false;
        SetCamera();
    }

    void SetCamera()
    {
        // The class has to be known first, because ScrollToProgress reads it.
        type = Classify(Screen.Width, Screen.Height, Platform.Device.Model);
        if (type != ScreenClass.Other) scrollRect.Enabled = true;
        ScrollToProgress();
    }
}
