namespace quillora;

/// <summary>The app's name in letters that hop, in the colours of a theme.</summary>
static class Logo
{
    const string Wave = "wave";

    static readonly Dictionary<string, Color[]> Colours = new()
    {
        [ThemeManager.kDefaultTheme] = ["#FFD43C"],
        [ThemeManager.kEasterTheme] = ["#FFE04A", "#FFA3CB", "#86F0DD", "#BDF06E", "#8FD8FF"],
        [ThemeManager.kSummerTheme] = ["#FFD43C", "#FF9A4A", "#5FE6DA"],
        [ThemeManager.kHalloweenTheme] = ["#FF9A3C", "#BDF06E"],
        [ThemeManager.kChristmasTheme] = ["#FF6B6B", "#FFFFFF", "#7EE08C"],
        [ThemeManager.kCandyTheme] = ["#FF93BE", "#FFFFFF", "#86F0DD", "#FFF09A"],
    };

    /// <summary>The home screen's logo. A festive one has an ornament on either side.</summary>
    public static Node Build(string theme, string languageFolder)
    {
        var logo = new Node("quillora_logo", new Node("Letters", Rig(languageFolder, theme, startsWith: Wave)).Scaled(0.8f));
        return theme == ThemeManager.kDefaultTheme ? logo : logo.With(
            Festive.Charm(theme).At(-385, -14).Scaled(0.85f).Turned(10).Swaying(7, 2.6f),
            Festive.Token(theme).At(388, -34).Scaled(0.75f).Turned(-12).Swaying(7, 3));
    }

    public static Rig Rig(string languageFolder, string theme, string? startsWith = null)
    {
        var address = $"hub/lettering/logo-{languageFolder}";
        var letters = LettersOf(address);
        var rig = new Rig(address, Entrance(letters), Waving(letters)) { StartsWith = startsWith };
        foreach (var index in letters) rig.Tint($"face-{index}", Colours[theme][index % Colours[theme].Length]);
        return rig;
    }

    /// <summary>The numbers of a lettering's bones "letter-0", "letter-1" and so on.</summary>
    public static int[] LettersOf(string address) =>
        [.. Enumerable.Range(0, SvgFile.Find(address)?.GroupIds.Count(id => id.StartsWith("letter-", StringComparison.Ordinal)) ?? 0)];

    /// <summary>Has the letters spring up one after the other between two times, each with its bones of that prefix.</summary>
    public static RigAnimation Spelt(this RigAnimation animation, int[] letters, double from, double until, params string[] alongside) =>
        letters.Aggregate(animation, (spelt, index) =>
        {
            var time = double.Lerp(from, until, (double)index / letters.Length);
            return alongside.Prepend("letter-").Aggregate(spelt, (each, bone) =>
                each.Scale($"{bone}{index}", (0, 0), (time, 0), (time + 0.35, 1, Ease.OutBack)));
        });

    // The fat outline under the letters comes letter by letter with them, and the bar that joins them follows from the left,
    // so that the name is never a dark slab waiting for its letters.
    static RigAnimation Entrance(int[] letters) => Hopping(new RigAnimation(SplashScreenHandler.TitleAnimation, 2.6), letters, from: 1.3)
        .Scale("bar", (0, 0, 1), (0.15, 0, 1), (0.95, 1, 1, Ease.InOutSine))
        .Spelt(letters, from: 0.15, until: 0.75, alongside: "outline-")
        .Scale("star", (0, 0), (0.85, 0), (1.2, 1, Ease.OutBack))
        .Turn("star", (0, 360), (0.85, 360), (1.6, 0, Ease.OutCubic));

    static RigAnimation Waving(int[] letters) => Hopping(new RigAnimation(Wave, 5), letters, from: 0.5).Sway("star", 14, cycles: 2);

    static RigAnimation Hopping(RigAnimation animation, int[] letters, double from) => letters.Aggregate(animation, (hopping, index) =>
    {
        var time = from + index * 0.08;
        return hopping.Move($"letter-{index}", (time, 0, 0, Ease.Linear), (time + 0.18, 0, 13, Ease.OutQuad), (time + 0.36, 0, 0, Ease.InQuad));
    });
}
