/*
 * Puts the kit's pieces on the stage together, lets them run for a moment and saves a picture of
 * each scene. The pictures are not compared with anything, so a change in looks alone goes
 * unnoticed here. The loading screen's test also measures its caption and its cover. Buttons get
 * null actions, since nothing is tapped.
 */
namespace Quillora.Kit.Tests;

/// <summary>Draws every piece of the kit. A missing picture is a fault, and fails the test.</summary>
public sealed class GalleryTests : KitTest
{
    [Fact]
    public void Every_control_and_effect_draws()
    {
        // The index wraps round, so the colours repeat if there are more icons than ramps.
        var icons = Enum.GetValues<Icon>().Select((icon, i) => RoundButton.Of(icon, null, Ramp.All[i % Ramp.All.Count]));
        Show(Overlay(
            Ui.Picture("kit/loading#sky").Stretched(-4),
            Ui.Grid(10, new Vector2(RoundButton.Size), 24).WithAll(icons).At(0, 330),
            Ui.Row(28,
                Buttons.Pill("Yes", new Label("Weiter geht's"), null),
                Buttons.Tile("Level", null, Ramp.Teal, Label.Title("12", colour: Ramp.Teal).At(0, 6)),
                Buttons.Tile("Locked", null, Ramp.Cloud, Padlock.Create().Scaled(0.8f)),
                Padlock.Create(out var padlock),
                CoinCounter.Create(out var coins),
                ProgressBar.Create(out var bar, 460)).At(0, 20),
            Ui.Row(20).WithAll(new[] { "star", "star-empty", "heart", "heart-empty", "lock-open" }.Select(Item)).At(-500, -190),
            Effects.Rays().With(Effects.Glow(), Item("coin")).At(-680, -400).Scaled(0.7f),
            Effects.Sparkles().At(-200, -380), Effects.Stars().At(150, -300), Effects.Poof().At(450, -250),
            Effects.Confetti().At(720, -540)));
        (coins.Value, bar.Value) = (1280, 0.6f);
        padlock.Unlock();
        // The pause gives the effects time to send out particles; a picture taken at once could
        // miss them.
        Seconds(0.25f);
        Snapshot("controls");

        // The name picks one part of the kit/items sheet, so a misspelt one counts as a missing
        // picture.
        static Node Item(string name) => Ui.Picture($"kit/items#{name}");
    }

    [Fact]
    public void A_popup_draws()
    {
        Show(Overlay(
            BalloonRide.Create(),
            RoundButton.Home(null).InCorner(Anchor.TopLeft),
            Popup.Card("Won",
                Effects.Rays(Ramp.Gold.Base).At(0, 90).Scaled(0.6f),
                Popup.Ribbon(new Label("Well done!"), width: 700),
                Popup.CloseButton(null),
                Ui.Row(16, Ui.Picture("kit/items#star"), Ui.Picture("kit/items#star").Scaled(1.3f), Ui.Picture("kit/items#star-empty"))
                    .At(0, 100),
                Ui.Row(48, RoundButton.Home(null), RoundButton.Next(null).Big(), RoundButton.Replay(null)).At(0, -110)),
            Effects.ConfettiRain().Anchored(Anchor.Top).At(0, 40)));
        Seconds(3);
        Snapshot("popup");
    }

    /// <summary>
    /// French has a long caption, "En cours de chargement", and is tried on the narrower portrait
    /// screen.
    /// </summary>
    [Theory]
    [InlineData(Orientation.LandscapeLeft, "ja")]
    [InlineData(Orientation.Portrait, "fr")]
    public void The_loading_screen_covers_the_screen_and_its_caption_fits(Orientation orientation, string language)
    {
        Screen.Orientation = orientation;
        Show(Telltale(), LoadingScreen.Create(out var screen));
        screen.ShowWord(LoadingCaption.Word(language));
        Seconds(0.6f);
        Snapshot($"loading-{orientation}");

        var (word, dots) = (Stage.Find("Word")!.Get<Label>(), Stage.Find("Dots")!.Get<Label>());
        Assert.Equal("...", dots.Text);
        Assert.InRange(word.ScreenBounds.Left, 0, Screen.Width);
        // The dots have to end right of the word and still on the screen. Together with the word's
        // left edge at 0 or more, this shows that the whole line fits.
        Assert.InRange(dots.ScreenBounds.Right, word.ScreenBounds.Right, Screen.Width);
        // The Telltale fills the screen beneath, so a share of 0 means that the loading screen
        // leaves no gap.
        Assert.Equal(0, Uncovered());
    }
}
