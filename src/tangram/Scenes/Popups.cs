/*
 * Builds what appears over the board when a level ends or a locked one is tapped, and the coins
 * that fly to the counter. Build makes the two popups, the dimming layer, the coin strip and a
 * home button, then hands them to UIPanelManager, which runs them. CoinFlight is a separate tree
 * in world space, run by BezierCurveTween.
 */
namespace tangram;

/// <summary>The picture at a level's end with its coins, and the popup of a locked level.</summary>
static class Popups
{
    /// <summary>
    /// Kept equal to UIPanelManager.CoinsPerLevel, the number sent for each level.
    /// </summary>
    const int CoinCount = 5;

    /// <summary>The kit's pieces are drawn for a finer canvas than this game's.</summary>
    const float KitScale = 0.68f;

    public static Node Build()
    {
        // UIPanelManager scales this node up from 0, so all in it, the next button included, pops
        // in together.
        var background = new Node("Celebration",
            Effects.Rays(Color.White).Scaled(2.1f).At(0, 50),
            Ui.Picture("tangram/panel#medal").Sized(590, 590).At(0, 50),
            Effects.Twinkles(760, 600).At(0, 50),
            Popup.Ribbon(new Label("").As(out var name), Ramp.Red, 760).Anchored(Anchor.Centre).At(0, -245).Scaled(KitScale),
            RoundButton.Next(() => TangramGameManager.instance.PlayNextLevel()).Silent()
                .Anchored(Anchor.BottomRight).At(-150, 140).As(out var next))
            .Stretched();
        // The pulse is on the face, because the button's own node is slid by MoveNextBtnOut.
        next.Face.Pulsing();

        // The picture is outside the backdrop so that it can grow first. Frame exists to take the
        // heart's smaller scale, while the picture's own scale is animated.
        var gameEnd = new Node("GameEndPanel", Ui.Cover(), background,
            new Node("Frame", new Node("Picture", new Image().As(out var picture), Dance()).Sized(410, 410)).At(0, 55)).Stretched();

        // The scale comes to 0.816, so the panel of 760 by 700 shows at about 620 by 571.
        var locked = Popup.Panel(Ramp.Violet, 760, 700,
            Popup.Ribbon(Texts.Locked, Ramp.Pink, 640),
            new Node("Figure", new Image { Color = Ramp.Violet.Shade, KeepsAspect = true }.As(out var figure))
                .Sized(420, 420).At(-20, -10),
            Ui.Picture("kit/items#lock").At(205, -160).Scaled(1.5f).Swaying(7, 1.6f),
            Popup.CloseButton(() => UIPanelManager.instance.HideLockPanel()).Silent().At(-10, -110)).Scaled(KitScale * 1.2f);

        // UIPanelManager comes last because it takes the nodes captured above it. The strip and
        // the home button start beyond the top edge, and BringCoinPanel slides both in.
        return Layers.SafeCanvas("Popups", Layers.Popups,
            Popup.Dim().As(out var dim),
            gameEnd,
            new Node("LockedPopup", locked).At(0, -20).As(out var lockedPopup),
            CoinCounter.Create(out var coins).Scaled(0.66f).Anchored(Anchor.TopRight).Pivoted(1, 1)
                .At(-24, UIPanelManager.CoinStripHiddenY),
            Hud.Place(RoundButton.Home(Hud.GoHome), Anchor.TopLeft, Hud.ButtonInset).Named("PopupHomeButton").As(out var home),
            new UIPanelManager
            {
                alphaPanel = dim,
                lockedPanel = lockedPopup,
                LockedPicture = figure,
                gameEndPanel = gameEnd,
                gameEndBg = background,
                gameEndNext = next.Get<Button>(),
                gameEndOriginalImg = picture,
                gameEndText = name,
                lvlSprite = KitArt.Button(Icon.Grid, Ramp.Leaf),
                nextSprite = KitArt.Button(Icon.Next, Ramp.Leaf),
                gameCoinPanel = coins,
                popupHomeBtn = home,
            });
    }

    public static Node CoinFlight()
    {
        Sprite coin = "kit/items#coin";

        // The curve ends a coin's width short of the counter, so each picture flies that far ahead of its node.
        var lead = coin.Size.X / Visual.PixelsPerUnit / PathFollower.EndScale;
        // The start is set back by the lead at the starting scale, which cancels the picture's
        // offset there. At the end scale the same lead is just one coin's width: a coin 1 unit
        // wide and an end scale of 0.5 would give a lead of 2, and 2 × 0.5 = 1.
        var route = new Node("Route",
            new Node("Start").At(-lead * PathFollower.StartScale, 0),
            new Node("Dip").At(2, -4),
            new Node("Rise").At(6.5f, -1),
            new Node("End"));
        var coins = new Node("Coins").WithAll(Enumerable.Range(0, CoinCount).Select(_ =>
            new Node("FlyingCoin", new PathFollower { Route = route },
                SpriteView.Of(coin, Layers.Coins).At(lead, 0).Scaled(2.6f)).Hidden()));
        // The control points are the route's children in order, so Start, Dip, Rise and End must
        // stay in that sequence.
        return new Node("CoinFlight", route, coins, new BezierCurveTween { controlPoints = [.. route.Children], coinParent = coins });
    }

    /// <summary>
    /// Each motion runs a whole number of cycles in the 2.4 seconds, so the loop has no jump. It
    /// starts disabled, and ShowGameEnd enables it once the picture is full size, since growing and
    /// dancing would both drive the same node.
    /// </summary>
    static ClipPlayer Dance() =>
        new(new Clip("Dance", 2.4).Looping().Sway(3.5, cycles: 1).Bob(0, 7, cycles: 2).Breathe(0.015, -0.015, cycles: 2))
        {
            Enabled = false,
        };
}
