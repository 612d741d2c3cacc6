/*
 * Build creates the hearts, the counter, the progress bar, the power-up clock and the pause
 * button, and gives the HUDManager the pieces it drives. The three out parameters go to
 * controllers that the main scene creates afterwards. Children are found by name, so a renamed
 * node must be renamed in the lookups as well.
 */
namespace rooftoprunner;

/// <summary>What is shown during a run: hearts, candies, the way to the sandwich, a power-up's clock and the pause button.</summary>
static class HudPanel
{
    const float HeartSpacing = 118;

    public static Node Build(out Button pause, out PlayerProgressBar progress, out PowerupTimer timer)
    {
        // They are lost from the right.
        var hearts = Enumerable.Range(0, HUDManager.maxHealth).Select(Heart).ToArray();
        // The hearts are made beforehand because they serve twice, as children and as the source
        // of the HUDManager's arrays, which keep their order. The pause action reads
        // UIController.Instance only when pressed, as the main scene creates that controller after
        // this panel.
        var panel = new Node("InGamePanel",
            new Node("Hearts", hearts).Anchored(Anchor.TopLeft).At(90 + 2 * HeartSpacing, -84),
            CoinCounter.Create(out var candies, Art.Of("pickups#sweet"), width: 270).Named("Candies").Anchored(Anchor.TopRight).At(-370, -88),
            Way(out progress).Anchored(Anchor.Top).At(-40, -84),
            PowerupClock(out timer).Anchored(Anchor.TopLeft).At(130, -250),
            RoundButton.Pause(() => UIController.Instance.OnGamePauseUnPause()).Silent().InCorner(Anchor.TopRight).As(out var pauseButton),
            new HUDManager
            {
                _scoreTxt = candies.Label,
                _enabledHealth = [.. hearts.Select(heart => heart.Child("Full").Get<ClipPlayer>())],
                _enabledHealthParticle = [.. hearts.Select(heart => heart.Child("Sparkles").Get<Particles>())],
                _disableHealthParticle = [.. hearts.Select(heart => heart.Child("Poof").Get<Particles>())],
            }).Stretched();
        pause = pauseButton.Get<Button>();

        // The pause button's own rule says when a run may be paused: not in a countdown nor a lesson.
        panel.OnBack(pause);
        return panel;
    }

    /// <summary>
    /// Index 0 is the rightmost heart. The row starts at 90 + 236 = 326, so indexes 0, 1 and 2
    /// stand at 326, 208 and 90. The empty heart lies under the full one and shows when the Off
    /// clip has shrunk that to nothing.
    /// </summary>
    static Node Heart(int index) => new Node($"Heart{index + 1}",
        Ui.Picture("kit/items#heart-empty"),
        Ui.Picture("kit/items#heart", new ClipPlayer(
            new Clip("On", 0.4).Scale((0, 0), (0.4, 1, Ease.OutBack)),
            new Clip("Off", 0.4).Scale((0, 1), (0.12, 1.35), (0.4, 0)))
        { RealTime = true }).Named("Full"),
        Effects.Sparkles(10).Waiting(out _),
        Effects.Poof(6).Waiting(out _)).At(-index * HeartSpacing, 0).Scaled(0.92f);

    /// <summary>
    /// One slider holds both the bar and the marker, so the two show the same value.
    /// </summary>
    static Node Way(out PlayerProgressBar progress)
    {
        var fill = new Image(KitArt.In(Ramp.Gold, "kit/panels#bar-fill"));
        var marker = new Node("Marker", Ui.Picture(Art.Of("map#marker")));
        return new Node("Way", new Image(KitArt.In(Ramp.Violet, "kit/panels#bar-track")),
            Ui.Picture(Art.Of("pickups#sandwich")).Anchored(Anchor.Right).At(14, 14).Scaled(0.42f),
            new Node("Track", new Node("Fill", fill).Stretched(), marker,
                new Slider { Bar = fill, Knob = marker, Enabled = false }.As(out var slider)).Stretched(14, 17, 40, 19),
            new PlayerProgressBar { _slider = slider }.As(out progress)).Sized(720, 72);
    }

    /// <summary>
    /// Only the inner Clock node is hidden and shown; the timer component sits on the outer node,
    /// which stays active. The magnet is just the first picture, since OnTimerStart sets the logo
    /// for each power-up.
    /// </summary>
    static Node PowerupClock(out PowerupTimer timer) => new("Powerup",
        new Node("Clock", new PopIn(),
            Ui.Picture(Art.Of("map#clock")),
            new Node("Used", new Image(Art.Of("map#clock-fill")) { FillDirection = FillDirection.Clockwise }.As(out var used)),
            new Node("Logo", new Image(Art.Of("pickups#magnet")).As(out var logo)).Scaled(0.84f)).Hidden().As(out var clock),
        new PowerupTimer { _loadingBox = used, _powerupLogo = logo, _timerProgressObj = clock }.As(out timer));
}
