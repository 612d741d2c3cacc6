namespace GlamTowne;

/// <summary>
/// The hair salon's camera step: a photo of the groomed boy is saved, then shown with a flash and dropped away. The walk
/// lists it after the salon's last step, and so never shows it by itself.
/// </summary>
public sealed class PhotoCamera : Component
{
    public Sound? cameraClicked { get; init; }
    public required RigBoy rigBoy { get; init; }
    public required GalleryBridgeClass galleryBridgeObj { get; init; }

    /// <summary>The controls hidden for the photo; the second and third are the HUD's next and back.</summary>
    public required List<Node> allUIObjects { get; init; }

    /// <summary>Shows the photo; its parent is what drops away.</summary>
    public required Image ssImage { get; init; }

    public required Image flashImage { get; init; }

    public bool isAnimating { get; private set; }

    Node Frame => ssImage.Node.Parent!;

    protected override void OnEnabled()
    {
        if (ShopStateManager.Instance is { } flow)
        {
            galleryBridgeObj.OnPermissionDenied += PermissionDenied;
            galleryBridgeObj.OnMediaSaved += MediaSaved;
            galleryBridgeObj.OnSaveFailed += PermissionDenied;
            if (allUIObjects.Count >= 3)
            {
                var hud = flow.GetHUD();
                (allUIObjects[1], allUIObjects[2]) = (hud.GetNextGO(), hud.GetBackGO());
            }
        }
        isAnimating = false;
    }

    protected override void OnDisabled()
    {
        if (ShopStateManager.Instance is not null)
        {
            galleryBridgeObj.OnPermissionDenied -= PermissionDenied;
            galleryBridgeObj.OnMediaSaved -= MediaSaved;
            galleryBridgeObj.OnSaveFailed -= PermissionDenied;
        }
        isAnimating = false;
    }

    public void OnCameraButtonClicked()
    {
        if (isAnimating || !galleryBridgeObj.TakePicture()) return;
        foreach (var control in allUIObjects) control.Hide();
        SoundManager.Instance?.PlayEffect1(cameraClicked, loop: false, forcePlay: true);
    }

    public void OnPlayerClicked() { }

    public void PlayCharacterAnimation(string name) => rigBoy.GetSkeletonAnimation().Play(name);

    void MediaSaved(object? sender, EventArgs? e)
    {
        isAnimating = true;
        Frame.Show();
        ssImage.Sprite = Camera.Main?.Snapshot();
        Tween.Sequence(this).Append(flashImage.FadeTo(1, 0.5f)).Append(flashImage.FadeTo(0, 0.5f));
        After(0.4f, PlayImageSequence);
    }

    void PlayImageSequence()
    {
        foreach (var control in allUIObjects) control.Show();
        Tween.Sequence(this)
            .Append(Frame.ScaleTo(0.8f, 0.3f))
            .Wait(0.5f)
            .Append(Frame.MoveLocalYTo(-1663, 0.4f))
            .Then(() =>
            {
                Frame.Hide();
                Frame.ScaleTo(1, 0.1f);
                Frame.MoveLocalYTo(0, 0.1f);
                isAnimating = false;
            });
    }

    // A refusal or a failed save brings the controls back.
    void PermissionDenied(object? sender, EventArgs? e)
    {
        foreach (var control in allUIObjects) control.Show();
    }
}
