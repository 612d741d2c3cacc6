namespace Common_Scripts;

/// <summary>
/// The kitchen's camera button: with the parent's permission it saves the screen into the album "Quillora" and shows the
/// photo in a frame; without it, the child hears why and the parent reads what to do.
/// </summary>
public sealed class CameraController : Sole<CameraController>
{
    public const string Album = "Quillora";
    public const string FileName = "Cupcakes.png";
    public const string PhotoAccessHint = "PHOTO_ACCESS";

    // The frame shows the photo small, so half the screen's pixels are plenty.
    const float FrameScale = 0.5f;

    public required Node homeBtn { get; init; }
    public required Node cameraBtn { get; init; }
    public Node? resetBtn { get; init; }
    public required Image photoFrameRawImg { get; init; }

    /// <summary>The frame, whose clip plays each time it is shown and hides it again at its end.</summary>
    public required Node photoFrameAnimation { get; init; }

    public Sound? photoSnap { get; init; }

    /// <summary>Whether the reset button was showing when the photo was taken, so that it comes back with the others.</summary>
    bool resetWasShown;

    public void TakePhoto()
    {
        if (Gallery.RequestPermission() == GalleryPermission.Granted)
        {
            Run(Screenshot());
            return;
        }

        LocalizeController.instance?.ForcePlay_Localized_HintKey(PhotoAccessHint);
        OneButtonDialog.Show("Access Denied!", "Please go to Settings and enable photo library access for this app ", "Ok", () => Log.Info("OK"));
    }

    IEnumerable<Wait> Screenshot()
    {
        resetWasShown = resetBtn?.IsActive == true;
        homeBtn.Hide();
        resetBtn?.Hide();
        cameraBtn.Hide();
        yield return Wait.EndOfFrame;

        photoFrameRawImg.Sprite = Sprite.Decode("kitchen-photo", Screen.CapturePng(FrameScale));
        using var picture = Screen.Capture();
        Gallery.Save(this, picture, Album, FileName, OnSaved);
    }

    void OnSaved(GallerySave saved)
    {
        if (saved.Succeeded)
        {
            PhotoSuccess();
            return;
        }

        // The buttons come back only with the frame, so a failed save must bring them back itself.
        Log.Error("CRASH ERROR " + saved.Error);
        // A full or read-only album is told on the same card as a refusal, so that a grown-up can mend it.
        OneButtonDialog.Show("Photo Not Saved", "The photo could not be saved. Please ask a grown-up to make space for photos.", "Ok");
        SetActiveButton();
    }

    public void PhotoSuccess()
    {
        photoFrameAnimation.Show();
        SoundManager.instance?.PlaySFXAudioOneShot(photoSnap);
    }

    public void SetActiveButton()
    {
        homeBtn.Show();
        if (resetWasShown) resetBtn?.Show();
        cameraBtn.Show();
    }
}
