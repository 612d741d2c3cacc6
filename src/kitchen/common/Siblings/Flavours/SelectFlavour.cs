/*
 * Runs the flavour panel as two fades driven by Update, with start_fade marking the way in and
 * fade_canvas the way out. OnStarted begins the first, and the buttons become pressable when it
 * ends. Flavour_Picked hands the flavour to the kitchen and begins the second, after which the
 * station's clip plays and the panel's parent is hidden. The flavour arrays are matched by index,
 * so flavour_canvas must be at least as long as flavour_List.
 */
namespace Whisko_Kitchens;

/// <summary>
/// The flavour panel: the buttons fade in, a tap picks one, and the others fade while the picked one grows; then the
/// ingredient station slides in. The season dresses the panel.
/// </summary>
public sealed class SelectFlavour : Component
{
    public const string PlacematSlideIn = "Placemat_SlideIn", EasterSlideIn = "Easter_SlideIn", SlideInSet = "SlideIn_Set",
        SlideInBack = "SlideIn_Back", Exit = "Exit";

    /// <summary>
    /// Steps for each frame, not each second. From an alpha of 0, fading in takes 15 steps (14
    /// reach only 0.98); from 1, fading out takes 31.
    /// </summary>
    const float FadeIn = 0.07f, FadeOut = 0.033f, Opaque = 0.99f;

    public required string[] flavour_List { get; init; }
    public required Image[] flavour_canvas { get; init; }
    public required Button[] buttons { get; init; }
    public required ClipPlayer ingred_canvasAnim { get; init; }
    public required ClipPlayer set1_anim { get; init; }
    public ClipPlayer[] mats_anim { get; init; } = [];
    public Node[] halloween_objects { get; init; } = [];
    public Node[] halloween_flavours { get; init; } = [];
    public Node[] christmas_objects { get; init; } = [];
    public Node[] candy_flavours { get; init; } = [];
    public Node[] candy_objects { get; init; } = [];
    public Node[] easter_objects { get; init; } = [];
    public bool fade_canvas { get; private set; }
    public bool start_fade { get; private set; }
    public int picked_flavour { get; private set; }
    public float alpha { get; private set; }

    protected override void OnStarted()
    {
        fade_canvas = false;
        start_fade = true;
        ingred_canvasAnim.Play(PlacematSlideIn);
        // Comes after the placemat's clip, because at Easter the same player is given another clip
        // that must replace it.
        ApplySeason();
        FadeStep(FadeIn);
    }

    void ApplySeason()
    {
        var theme = ThemeManager.GetCurrentTheme();
        if (theme == ThemeManager.kHalloweenTheme)
        {
            foreach (var item in halloween_objects) item.Show();
            foreach (var button in halloween_flavours) button.BringToFront();
        }
        else if (theme == ThemeManager.kChristmasTheme)
        {
            foreach (var item in christmas_objects) item.Show();
        }
        else if (theme == ThemeManager.kCandyTheme)
        {
            foreach (var item in candy_objects) item.Show();
            foreach (var button in candy_flavours) button.BringToFront();
        }
        else if (theme == ThemeManager.kEasterTheme)
        {
            foreach (var item in easter_objects) item.Show();
            foreach (var mat in mats_anim) mat.Node.Hide();
            ingred_canvasAnim.Play(EasterSlideIn);
        }
    }

    /// <summary>
    /// Moves every flavour's alpha by the same amount; the alpha property keeps only the last one's
    /// value.
    /// </summary>
    void FadeStep(float by)
    {
        for (var i = 0; i < flavour_List.Length; i++)
        {
            alpha = flavour_canvas[i].Alpha + by;
            flavour_canvas[i].Alpha = alpha;
        }
    }

    protected override void Update()
    {
        if (fade_canvas)
        {
            FadeStep(-FadeOut);
            foreach (var mat in mats_anim) mat.Enabled = true;
            var picked = flavour_canvas[picked_flavour].Node;
            var growth = SiblingKitchen.CurrentProfile.PickedFlavourGrowth;
            // The picked button fades with the rest while it grows, and its own alpha ends the
            // fade. At 0.025 a frame, 31 steps add 0.775 to its scale.
            picked.LocalScale = new Vector3(picked.LocalScale.X + growth, picked.LocalScale.Y + growth, 1);
            if (flavour_canvas[picked_flavour].Alpha <= 0)
            {
                set1_anim.Play(SlideInSet);
                fade_canvas = false;
                Node.Parent?.Hide();
            }
        }

        if (!start_fade) return;
        FadeStep(FadeIn);
        // No flavour is picked yet, so picked_flavour is 0 and the first button's alpha decides
        // for all.
        if (flavour_canvas[picked_flavour].Alpha <= Opaque) return;
        start_fade = false;
        foreach (var button in buttons) button.Interactable = true;
    }

    public void Flavour_Picked(int picked)
    {
        // One pick only: taps are ignored until the panel is fully in, and again once it is fading
        // out.
        if (fade_canvas || start_fade) return;
        UIButtons_Controller.instance?.exit_button.Hide();
        CZ_Hint_Controller.instance?.Force_ThumbsUp();
        var manager = SiblingKitchen.Current;
        manager.batter_Name = flavour_List[picked];
        manager.SettingUpSprites();
        TWLogger.log(manager.batter_Name);
        picked_flavour = picked;
        fade_canvas = true;
        var theme = ThemeManager.GetCurrentTheme();
        // Only the first Christmas object is asked to play the exit clip, so the order of that
        // list matters.
        if (theme == ThemeManager.kChristmasTheme && christmas_objects.Length > 0) christmas_objects[0].Find<ClipPlayer>()?.Play(Exit);
        foreach (var button in buttons) button.Interactable = false;
    }
}
