/*
 * Builds the popups for a locked item, for resetting progress and for finishing the game, each as
 * a hidden, stretched node. A popup's root node is created before its contents, so that its
 * buttons can be given that node's Hide method. Labels are made without text and handed to a
 * localisation component. A ClipPlayer with an "Open" clip times the sounds.
 */
namespace CodingGame;

/// <summary>The three popups of a map.</summary>
static class MapPopups
{
    /// <summary>
    /// The item image is left blank here and returned with the popup, because one popup serves all
    /// locked stones and the unfinished vehicle, each of which brings its own item_sprite.
    /// </summary>
    public static LockPopup Locked()
    {
        var popup = new Node("LockedPopup").Stretched().Hidden();
        // Kept in a variable because the "Open" clip turns this node alone; the shake starts at
        // 0.35, together with its sound, and dies down from 18 degrees to 0.
        var padlock = Ui.Picture("kit/items#lock").At(130, -85).Sized(110, 130);
        padlock.Get<Image>().KeepsAspect = true;
        popup.With(
            Popup.Card("Popup", Ramp.Sky, 1080, 760,
                Popup.Ribbon(new Label().As(out var title), width: 860),
                Ui.Picture("kit/panels#well", Effects.Glow(Color.White).Scaled(0.95f), new Node("Item", new Image().As(out var item)), padlock).Sized(300, 280).At(0, 95),
                Body(out var text).At(0, -170),
                Popup.CloseButton(popup.Hide)),
            new LockedPopUp_Localisation { locked_title = title, locked_text = text },
            new Locked_PopUp_Controller().As(out var sounds),
            new ClipPlayer(new Clip("Open", 1).Event(0.35, sounds.PlayAudio_LockShake)
                .On(padlock).Turn((0.35, 0), (0.45, 18), (0.58, -16), (0.72, 10), (0.86, -5), (1, 0))));
        return new LockPopup(popup, item);
    }

    /// <summary>
    /// LevelMap.Current is read when the button is pressed, not here: MapSet builds this popup
    /// before the scene creates its map controller.
    /// </summary>
    public static Node Reset()
    {
        var popup = new Node("ResetPopup").Stretched().Hidden();
        return popup.With(
            Popup.Card("Popup", Ramp.Fur, 1080, 640,
                Popup.Ribbon(new Label().As(out var title), width: 940),
                Body(out var text).At(0, 95),
                Ui.Row(120, RoundButton.Close(popup.Hide), RoundButton.Check(() => LevelMap.Current.DeletePlayerPrefs())).At(0, -115)),
            new ResetPopUp_Localisation { reset_title = title, reset_text = text },
            new TurnOff_Obj(),
            new ClipPlayer(new Clip("Open", 0.1).Event<TurnOff_Obj>(0, events => events.PlayAudio_OpenPopUp())));
    }

    public static Node WellDone(GameVersion version)
    {
        var popup = new Node("WellDonePopup").Stretched().Hidden();
        var vehicle = Art.Fitted(Art.Centred($"{version.Name}#whole"), 400).At(150, 60).Turned(version == GameVersion.Rocket ? -24 : 8);
        // The check button has two effects, hiding the popup and starting the completion sequence.
        // RocketMapScene also hooks this button, finding it by type, so another Button in this
        // popup could change which one it gets.
        var done = RoundButton.Check(popup.Hide).Big().Anchored(Anchor.Bottom).At(0, 50).Pulsing();
        done.Get<Button>().Clicked += () => LevelMap.Current.Start_GameComplete();
        popup.With(
            Popup.Card("Popup", Ramp.Gold, 1080, 760,
                Effects.Rays(Ramp.Gold.Base).At(150, 40).Scaled(0.7f),
                vehicle.Bobbing(12, 2),
                CaptainZeph.Create("dance").At(-250, -230).Scaled(0.62f),
                Popup.Ribbon(new Label().As(out var title), width: 860),
                done),
            new WellDonePopUp_Localisation { wellDone_title = title }.As(out var words),
            new Locked_PopUp_Controller().As(out var sounds),
            new ClipPlayer(new Clip("Open", 1).Event(0, words.DisableHomeButton).Event(0, sounds.PlayAudio_Congrats).Event(1, sounds.PlayAudio_WellDone)));
        // Has to follow popup.With, since title is set while the ribbon is being built there.
        title.Node.Swaying(2.5f, 1.2f).Pulsing();
        return popup;
    }

    static Node Body(out Label label) =>
        new Node("Text", new Label { FontSize = 54, Color = Ramp.Violet.Outline }.As(out label)).Sized(920, 170);
}
