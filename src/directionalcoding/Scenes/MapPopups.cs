/*
 * Builds the map's two popup cards, which MapScene hides at once and hands to LevelButtonManager
 * along with their out values. One shows the picture of a locked level; the other celebrates the
 * finished map with a timed show of sound and confetti. Both are left through Close, by their own
 * button or by the back key, which is tied to that button.
 */
namespace DirectionalCoding;

/// <summary>The map's two popups.</summary>
static class MapPopups
{
    /// <summary>
    /// Looked up when a button is clicked, because MapScene creates the manager only after it has
    /// built these popups.
    /// </summary>
    static LevelButtonManager Map => LevelButtonManager.instance;

    public static Node Locked(out Image picture)
    {
        var padlock = Padlock.Create().At(-125, -105).Scaled(1.15f);
        return Popup.Card("LockPopup", Ramp.Violet, 1040, 640,
            Effects.Rays().At(-245, 0).Scaled(0.56f),
            new Node("LevelPicture", new Image().As(out picture)).Sized(290, 290).At(-255, 20).Swaying(4),
            padlock.With(new ClipPlayer(new Clip("Rattle", 2).Looping().Turn((0.4, 0), (0.5, 16), (0.62, -14), (0.74, 9), (0.9, 0)))),
            Ui.Text(Art.Text("HowToOpen"), 56, Ramp.Violet.Outline).Sized(440, 340).At(215, -5),
            Popup.Ribbon(Art.Text("Locked")),
            Popup.CloseButton(MapScene.Clicks(() => Close(Map.lock_popup))).Silent().As(out var close))
            .With(new Locked_PopUp_Controller_LogicTrek()).OnBack(close.Get<Button>());
    }

    public static Node Congratulation(IReadOnlyList<Sprite> foods, out Node next)
    {
        var button = RoundButton.Next(MapScene.Clicks(() =>
        {
            Map.ShowResetBtn();
            Close(Map.congratsPanel);
        })).Silent().Sized(200, 200).At(0, 105);
        // The button starts out unable to be pressed, and its node starts at the away position;
        // the manager receives that node as congratsNextBtn.
        button.Get<Button>().Interactable = false;
        next = new Node("Next", button).Anchored(Anchor.Bottom).At(0, LevelButtonManager.NextButtonAwayY);

        (int Level, int X, int Y)[] feast =
        [
            (12, -400, -95), (1, -250, -85), (29, 250, -85), (28, 400, -95),
            (0, -440, -185), (16, -280, -190), (23, 280, -190), (6, 440, -185),
        ];
        // One instance serves twice: the clip calls its sound methods, and the card carries it as
        // a component.
        var events = new Locked_PopUp_Controller_LogicTrek();
        // The left confetti starts with the show, the right one at 1 s together with the blast. On
        // finds both by name, so the names given to them below must match.
        var show = new Clip("Show", 2.6).Event(0, events.PlayAudio_Congrats).Event(1, events.PlayAudio_ConfettiBlast)
            .Event(1.4, events.PlayAudio_WellDone).On("Left").Active((0, true)).On("Right").Active((0, false), (1, true));

        // A dish's Level counts from zero, so 12 is the food of level 13. The dishes pop in one by
        // one, the first after 0.3 s and the eighth after 0.3 + 0.7 = 1 s, just as the second
        // confetti goes off.
        return Popup.Card("CongratsPopup", Ramp.Gold, 1280, 760,
            Effects.Rays().At(0, 20).Scaled(0.78f),
            SpriteView.Of(Art.Picnic("balloons")).At(-450, 0).Scaled(1.4f).Swaying(4),
            SpriteView.Of(Art.Picnic("balloons")).At(450, 0).Scaled(-1.4f, 1.4f).Swaying(4, 5),
            SpriteView.Of(Art.Picnic("blanket")).At(0, -180).Scaled(1.25f, 1.05f),
            CaptainZeph.Create("dance").At(10, -215).Scaled(0.6f),
            new Node("Feast").WithAll(feast.Select((dish, i) => SpriteView.Of(foods[dish.Level])
                .With(new PopIn { Delay = 0.3f + 0.1f * i }).At(dish.X, dish.Y).Scaled(0.74f).Swaying(5, 1))),
            Popup.Ribbon(Art.Text("Congrats"), width: 940))
            .With(
                Effects.ConfettiRain().At(0, 560),
                Effects.Confetti().Named("Left").At(-760, -480).Turned(-22).Hidden(),
                Effects.Confetti().Named("Right").At(760, -480).Turned(22).Hidden(),
                next, events, new ClipPlayer(show)).OnBack(button.Get<Button>());
    }

    static void Close(Node popup)
    {
        popup.Hide();
        Map.HideBlockPanel();
    }
}
