/*
 * Runs two chains side by side: the boy's faces, driven by the rig's Completed event, and the
 * photo, driven by the gallery bridge's events. A tap on the camera button asks the bridge for a
 * picture and hides the controls; MediaSaved then takes the snapshot and starts the flash, and
 * PlayImageSequence brings the controls back and moves the print. A refusal or a failed save goes
 * to Recover instead. While a print is moving, isAnimating keeps a new photo from starting. The
 * handlers are attached on enable and detached on disable.
 */
namespace GlamTowne;

/// <summary>
/// The photo booth: the dressed boy pulls faces in front of the wallpaper the child picks, and the camera button saves a
/// photo to the gallery, shown as a print that drops in with a flash and flies off.
/// </summary>
public sealed class PhotoBooth : Component
{
    public Sound? buttonClick { get; init; }
    public required RigBoy rigBoy { get; init; }
    public required GalleryBridgeClass galleryBridgeObj { get; init; }

    /// <summary>Shows the snapshot; the print that moves is its parent's parent.</summary>
    public required Image ssImage { get; init; }

    /// <summary>The wallpaper behind the boy, and its copy in the print's frame.</summary>
    public required SpriteView WPImage { get; init; }
    public Image? WPImage2 { get; init; }

    /// <summary>The camera whose view the print shows: the world without the controls.</summary>
    public required Camera targetCam { get; init; }
    public required Node WPListPanel { get; init; }
    public required Node WPListCandyPanel { get; init; }
    public required Node WPListEasterPanel { get; init; }
    public required Image flashImage { get; init; }
    public required IReadOnlyList<Sprite> WPList { get; init; }
    public required IReadOnlyList<Node> allUIObjects { get; init; }
    public required Node camera2 { get; init; }
    public required Button cameraButton { get; init; }

    /// <summary>
    /// True from MediaSaved until the print has flown off, about 1.6 seconds (0.4 of delay, then
    /// 0.3 + 0.5 + 0.4), unless the booth is disabled or enabled sooner.
    /// </summary>
    public bool isAnimating { get; private set; }

    Node Frame => ssImage.Node.Parent!.Parent!;

    protected override void OnStarted()
    {
        var theme = ThemeManager.GetCurrentTheme();
        var kept = theme == ThemeManager.kCandyTheme ? WPListCandyPanel : theme == ThemeManager.kEasterTheme ? WPListEasterPanel : WPListPanel;
        foreach (var row in new[] { WPListPanel, WPListCandyPanel, WPListEasterPanel }.Where(row => row != kept)) row.Destroy();
        kept.Show();
        // The plain row skips the first wallpaper: its first child gives WPList[1], while a
        // seasonal row's first child gives WPList[0]. WPList must therefore reach at least first +
        // the row's child count - 1.
        var first = kept == WPListPanel ? 1 : 0;
        for (var i = 0; i < kept.Children.Count; i++)
        {
            var id = first + i;
            kept.Children[i].Find<Toggle>()?.Changed = on => OnWallpaperValueChanged(on, id);
        }
    }

    protected override void OnEnabled()
    {
        if (ShopStateManager.Instance is not null)
        {
            galleryBridgeObj.OnPermissionGranted += PermissionGranted;
            galleryBridgeObj.OnPermissionDenied += PermissionDenied;
            galleryBridgeObj.OnMediaSaved += MediaSaved;
            galleryBridgeObj.OnSaveFailed += SaveFailed;
        }
        var rig = rigBoy.GetSkeletonAnimation();
        rig.Started += OnRigAnimationStart;
        rig.Completed += OnRigAnimationEnd;
        isAnimating = false;
        PlayCharRandomAnimation();
    }

    protected override void OnDisabled()
    {
        if (ShopStateManager.Instance is not null)
        {
            galleryBridgeObj.OnPermissionGranted -= PermissionGranted;
            galleryBridgeObj.OnPermissionDenied -= PermissionDenied;
            galleryBridgeObj.OnMediaSaved -= MediaSaved;
            galleryBridgeObj.OnSaveFailed -= SaveFailed;
        }
        // A boy already destroyed has no skeleton to detach from, so the rig is touched only while
        // he is alive.
        if (rigBoy.IsAlive())
        {
            var rig = rigBoy.GetSkeletonAnimation();
            rig.Started -= OnRigAnimationStart;
            rig.Completed -= OnRigAnimationEnd;
        }
        isAnimating = false;
    }

    public void OnWallpaperValueChanged(bool flag, int id)
    {
        Log.Info($"Wallpaper selected == {id}");
        SoundManager.Instance?.PlayEffect1(buttonClick, loop: false, forcePlay: true);
        WPImage.Sprite = WPList[id];
        WPImage2?.Sprite = WPList[id];
    }

    void OnRigAnimationStart(RigEntry entry) => Log.Info(entry.Name);

    void OnRigAnimationEnd(RigEntry entry)
    {
        Log.Info(entry.Name);
        // The chain goes on only when an animation with "idle" in its name completes; the end of
        // any other is just logged. Without an idle after a reaction, the faces would stop.
        if (entry.Name.Contains("idle")) PlayCharRandomAnimation();
    }

    public void PlayCharRandomAnimation() => rigBoy.PlayCharacterAnimation(Chance.Pick(Constants.Reactions), false);

    /// <summary>A thumbs up, after which he rests until the booth opens again.</summary>
    public void OnPlayerClicked() => PlayCharacterAnimation(Constants.Animation_thumbsup);

    public void PlayCharacterAnimation(string name) => rigBoy.GetSkeletonAnimation().Play(name);

    public void OnCameraButtonClicked()
    {
        // When TakePicture returns false the method leaves before hiding anything, so the controls
        // stay.
        if (isAnimating || !galleryBridgeObj.TakePicture()) return;
        foreach (var control in allUIObjects) control.Hide();
        Hud.instance?.navigationPanel.Hide();
        camera2.Show();
    }

    void MediaSaved(object? sender, EventArgs? e)
    {
        isAnimating = true;
        ssImage.Sprite = targetCam.Snapshot();
        camera2.Hide();
        // The print starts oversized and PlayImageSequence shrinks it to 1. Setting the scale here
        // also readies the frame for a second photo, since the closing steps there restore only
        // its turn and place.
        Frame.SetScale(1.4f);
        Tween.Sequence(this)
            .Append(flashImage.FadeTo(1, 0.3f))
            .Call(Frame.Show)
            .Append(flashImage.FadeTo(0, 0.5f));
        // The print appears at 0.3 seconds, under the full flash, and begins to shrink at 0.4,
        // while the flash is still fading until 0.8.
        After(0.4f, PlayImageSequence);
    }

    void PlayImageSequence()
    {
        ShowControls();
        Tween.Sequence(this)
            .Append(Frame.ScaleTo(1, 0.3f))
            .Join(Frame.TurnTo(15, 0.3f))
            .Wait(0.5f)
            .Append(Frame.MoveLocalXTo(768, 0.4f))
            .Join(Frame.TurnTo(-15, 0.2f))
            .Then(() =>
            {
                // Hidden first, so that the turn and the slide back to the middle are not seen.
                Frame.Hide();
                Frame.TurnTo(0, 0.1f);
                Frame.MoveLocalXTo(0, 0.1f);
                isAnimating = false;
            });
    }

    void ShowControls()
    {
        foreach (var control in allUIObjects) control.Show();
        Hud.instance?.navigationPanel.Show();
    }

    void PermissionGranted(object? sender, EventArgs? e) { }

    // A refusal or a failed save must not leave the child without controls, nor the second camera on.
    void PermissionDenied(object? sender, EventArgs? e) => Recover("the gallery refused the photo");

    void SaveFailed(object? sender, EventArgs? e) => Recover("the photo could not be saved");

    /// <summary>
    /// Undoes what OnCameraButtonClicked did. It leaves isAnimating alone, because only MediaSaved
    /// raises it.
    /// </summary>
    void Recover(string why)
    {
        Log.Warning($"Photo booth: {why}");
        camera2.Hide();
        ShowControls();
    }

    public void DisableCamButton() => cameraButton.Interactable = false;
}
