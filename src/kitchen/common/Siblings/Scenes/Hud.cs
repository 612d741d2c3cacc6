/*
 * Builds the layer of buttons, chef, timer and confetti over a kitchen, and the photo frame beside
 * it. The buttons are made first, then handed to one UIButtons_Controller, which their presses
 * reach through a variable filled afterwards. Apart from the exit button, the buttons made here
 * start hidden. The photo frame comes back through its own out parameter and is not a child of the
 * returned node, so the caller has to place it.
 */
namespace Whisko_Kitchens;

/// <summary>The buttons over a kitchen, the chef below its edge, the kitchen's timer, the confetti and the photo frame.</summary>
public static class Hud
{
    /// <summary>
    /// The kitchen's buttons. A kitchen that goes back from a later station to an earlier choice, or on from a station
    /// to the decoration by the child's own press, gives what those two buttons do.
    /// </summary>
    public static Node Build(Node timer, Sound trashSound, out UIButtons_Controller buttons, out Node photoFrame, Sound? homeSound = null,
        Action? backToChoice = null, Action? toDecoration = null)
    {
        // Stays null until the controller is built below; the presses capture the variable itself,
        // so they find the controller once it is assigned.
        UIButtons_Controller? hud = null;
        var exit = RoundButton.Home(() => hud?.ExitGame()).Silent().InCorner(Anchor.TopLeft);
        // Exit, home, back and the optional choice button share the top left corner, so they would
        // cover one another if shown together.
        var home = RoundButton.Home(() => hud?.ExitGame()).Silent().InCorner(Anchor.TopLeft).Hidden();
        var back = RoundButton.Back(() => hud?.ResetScene()).Silent().InCorner(Anchor.TopLeft).Hidden();
        var reset = RoundButton.Replay(() => hud?.ResetScene()).InCorner(Anchor.TopRight).At(-260, -110).Hidden();
        var camera = RoundButton.Camera(() => hud?.TakePhoto()).InCorner(Anchor.TopRight).Hidden();
        var decorations = RoundButton.Check(null).Big().InCorner(Anchor.BottomRight).With(Bouncing()).Hidden();
        var eat = RoundButton.Play(null).Big().InCorner(Anchor.BottomRight).With(Bouncing()).Named("EatButton").Hidden();
        var trash = Buttons.Of("Trash", SiblingArt.MenuArt + "bin-closed", null).Anchored(Anchor.BottomLeft).At(720, 130).Hidden();
        // Added after the button is built, because the controller needs the image on the button's
        // own Face child; without that child this throws.
        trash.Add(new Trash_Controller
        {
            trash_icon = trash.FindChild("Face")!.Get<Image>(),
            delete_glow = SiblingArt.MenuArt + "bin-open",
            delete_default = SiblingArt.MenuArt + "bin-closed",
            trash_audio = trashSound,
        });
        var quit = LoadingScreen.Create().Named("QuitPanel").Hidden();
        // Without an action the button is not made at all, and the controller and the node below
        // receive null in its place.
        var backToChoiceButton = backToChoice is null ? null : RoundButton.Back(backToChoice).InCorner(Anchor.TopLeft).Named("ChoiceBackButton").Hidden();
        var toDecorationButton = toDecoration is null ? null
            : RoundButton.Next(toDecoration).Big().InCorner(Anchor.BottomRight).With(Bouncing()).Named("ToDecorationButton").Hidden();
        photoFrame = Photo(out var photo);

        var chef = ChefFigure.Build(out var rig);
        // The hint controller needs both the rig and the chef's finished node, so it can only be
        // added once both exist.
        chef.Add(new CZ_Hint_Controller { capZ_skel = rig, capZ = chef });

        hud = buttons = new UIButtons_Controller
        {
            eat_button = eat,
            home_button = home,
            exit_button = exit,
            back_button = back,
            reset_button = reset,
            trash_button = trash,
            camera_button = camera,
            decorations_button = decorations,
            scene3_back_button = backToChoiceButton,
            to_decoration_button = toDecorationButton,
            quit_panel = quit,
            photo_frame = photo,
            photoFrame = photoFrame,
            photoSnap = "kitchen/photo-snap",
            homeBtnAudioClip = homeSound,
        };
        // The back action leaves the kitchen just as the exit and home buttons do.
        return new Node("Hud", buttons, chef, timer, Effects.Confetti().Named("Confetti").Anchored(Anchor.Top).At(0, -80).Hidden(),
            exit, home, back, backToChoiceButton, reset, camera, decorations, toDecorationButton, eat, trash, quit).OnBack(() => hud.ExitGame());
    }

    /// <summary>
    /// Makes a new player on each call, since each bouncing button needs its own. The bounce grows
    /// from nothing to 1.2, dips to 0.92 and settles at 1, so the button ends at its normal size.
    /// </summary>
    public static ClipPlayer Bouncing() => new(new Clip("Still", 0.1),
        new Clip(UIButtons_Controller.Bounce, 0.6).Scale((0, 1), (0.15, 1.2, Ease.OutQuad), (0.35, 0.92), (0.6, 1, Ease.OutBack)));

    /// <summary>
    /// The frame pops up to full size by 0.5 seconds, holds until 2.2 and shrinks until 2.6, when
    /// the event calls TurnOff on the TurnOff_Obj of this same node. Keep that event at the clip's
    /// end if the timing changes, or the shrinking is cut short. The inner image goes out empty for
    /// the controller to hold. Order 700 puts the frame above the flavour panel's 20 and below the
    /// fader's 800.
    /// </summary>
    static Node Photo(out Image photo) => new Node("PhotoFrame",
        new Canvas { SortingOrder = 700 },
        Ui.Cover(new Color(0, 0, 0, 0.35f)),
        new Node("Frame", new Image("kit/panels#round-box"), new Node("Photo", new Image().As(out photo)).Stretched(24)).Sized(1000, 580),
        PhotoFlash.Build(),
        new TurnOff_Obj(),
        new ClipPlayer(new Clip("Show", 2.6).Flashing()
            .On("Frame").Scale((0, 0.2), (0.35, 1.05, Ease.OutBack), (0.5, 1), (2.2, 1), (2.6, 0.2, Ease.InBack))
            .OnSelf().Event<TurnOff_Obj>(2.6, frame => frame.TurnOff()))).Hidden();
}
