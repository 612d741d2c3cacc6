namespace Whisko_Kitchens;

/// <summary>
/// A sibling kitchen's buttons: which are offered as the game goes on, the bounce of one that waits for the child,
/// the way home, a fresh start, the way to the other kitchen, and the photo of the dish.
/// </summary>
public sealed class UIButtons_Controller : Sole<UIButtons_Controller>
{
    public const string Bounce = "bounce_button";

    const float QuitDelay = 0.25f, ButtonsDelay = 0.5f;

    static KitchenProfile Profile => SiblingKitchen.CurrentProfile;

    public string gameName { get; } = SiblingKitchen.WhiskoGame;
    public string flavourbundleName { get; } = SiblingKitchen.FlavourBundle;
    public required Node eat_button { get; init; }
    public required Node home_button { get; init; }
    public required Node exit_button { get; init; }
    public required Node back_button { get; init; }
    public required Node reset_button { get; init; }
    public required Node trash_button { get; init; }
    public required Node camera_button { get; init; }
    public required Node decorations_button { get; init; }

    /// <summary>The gummy kitchen's way back from pouring to the choice of mould.</summary>
    public Node? scene3_back_button { get; init; }

    /// <summary>The gummy kitchen's way from the freezer to the decoration.</summary>
    public Node? to_decoration_button { get; init; }

    public required Node quit_panel { get; init; }
    public required Image photo_frame { get; init; }

    /// <summary>The frame, whose clip plays each time it is shown.</summary>
    public required Node photoFrame { get; init; }

    public Sound? photoSnap { get; init; }

    /// <summary>Heard as the kitchen is left, where the kitchen has one.</summary>
    public Sound? homeBtnAudioClip { get; init; }

    public float timer { get; private set; }
    public bool start_Timer { get; private set; }

    bool quitting;

    protected override void Update()
    {
        if (!start_Timer) return;
        timer += Clock.Delta;
        if (Profile.ToDecorationBounceSeconds is { } toDecoration && timer > toDecoration && to_decoration_button is { IsActive: true }) BounceNow(to_decoration_button);
        else if (timer > Profile.DecorationsBounceSeconds && decorations_button.IsActive) BounceNow(decorations_button);
        else if (timer > Profile.EatBounceSeconds && eat_button.IsActive) BounceNow(eat_button);
    }

    void BounceNow(Node button)
    {
        button.Get<ClipPlayer>().Play(Bounce, 0);
        timer = 0;
    }

    public void ExitGame()
    {
        // The hub must be loaded once, however often the way home is pressed while it fades.
        if (quitting) return;
        quitting = true;
        quit_panel.Show();
        SoundManager.instance?.animation_audioSource.PlayOneShot(homeBtnAudioClip);
        Run(Quit());
    }

    IEnumerable<Wait> Quit()
    {
        yield return Wait.Seconds(QuitDelay);
        if (Profile.QuitUnloadsFirst) TWAssetBundleManager.Manager.UnloadAssetBundle(gameName, flavourbundleName, false);
        Kill_Instances();
        if (!Profile.QuitUnloadsFirst) TWAssetBundleManager.Manager.UnloadAssetBundle(gameName, flavourbundleName, false);
        AssetBundle_Loader.instance?.UnloadBundle();
        Assets.ReleaseUnused();
        GameExit.ToHub();
    }

    public void ResetScene() => Switch(Stage.Current.Name);

    /// <summary>To the waffles; the flavours' bundle goes with this scene, since the other kitchen loads it again under the same key.</summary>
    public void LoadWaffle() => Switch(KitchenProfile.Waffle.SceneName);

    public void LoadPancake() => Switch(KitchenProfile.Pancake.SceneName);

    // The flavours' bundle goes with this scene, before the next one starts: until then this scene's clips and waiting
    // hints still ask for the voices in it.
    void Switch(string scene)
    {
        unloadsFlavoursOnLeaving = true;
        Stage.Load(scene);
    }

    bool unloadsFlavoursOnLeaving;

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        if (unloadsFlavoursOnLeaving) TWAssetBundleManager.Manager.UnloadAssetBundle(gameName, flavourbundleName, false);
    }

    public void Enable_CutleryButton()
    {
        timer = 0;
        start_Timer = true;
        decorations_button.Show();
    }

    public void Enable_EatButton()
    {
        // The decoration is finished: its button has done its work and would lie under the eat button.
        decorations_button.Hide();
        trash_button.Hide();
        timer = 0;
        start_Timer = true;
        eat_button.Show();
    }

    /// <summary>The freezer is done: the way to the decoration is offered, and bounces while it waits.</summary>
    public void GoToDecorations()
    {
        to_decoration_button?.Show();
        start_Timer = true;
    }

    public void DisableBackButton() => back_button.Hide();

    /// <summary>A tester's way from this kitchen straight into another scene of the kitchens' bundle.</summary>
    public void LoadTestBundle(string x) => AssetBundle_Loader.instance?.LoadTestBundle(x);

    public void DisableTimer()
    {
        timer = 0;
        start_Timer = false;
    }

    public void EnableButtons() => After(ButtonsDelay, () =>
    {
        home_button.Show();
        reset_button.Show();
        camera_button.Show();
    });

    public void Enable_EatCanvas()
    {
        // The dish is being eaten: the button that began it goes, so it is not pressed again nor photographed.
        eat_button.Hide();
        home_button.Show();
        camera_button.Show();
        back_button.Hide();
        trash_button.Hide();
        if (Decoration_Swap.instance is { } decoration) decoration.drop_zone.Enabled = false;
    }

    public void TakePhoto()
    {
        if (Gallery.RequestPermission() != GalleryPermission.Granted)
        {
            Localize_Controller.instance?.ForcePlay_Localized_HintKey("PHOTO_ACCESS");
            OneButtonDialog.Show("Access Denied!", "Please go to Settings and enable photo library access for this app ", "Ok", () => Log.Info("OK"));
            return;
        }
        Run(Screenshot());
    }

    IEnumerable<Wait> Screenshot()
    {
        home_button.Hide();
        reset_button.Hide();
        camera_button.Hide();
        yield return Wait.EndOfFrame;

        photo_frame.Sprite = Sprite.Decode("kitchen-photo", Screen.CapturePng(0.5f));
        try
        {
            using var picture = Screen.Capture();
            Gallery.Save(this, picture, Profile.Album, Profile.PhotoFile, _ => PhotoSuccess());
        }
        catch (Exception error)
        {
            Log.Error("CRASH ERROR " + error);
        }

        home_button.Show();
        reset_button.Show();
        camera_button.Show();
    }

    public void PhotoSuccess()
    {
        try
        {
            photoFrame.Show();
            SoundManager.instance?.PlayAnimationAudioOneShot(photoSnap);
        }
        catch (Exception error)
        {
            TWLogger.log("Photo Error: " + error.Message);
        }
    }

    /// <summary>Clears the kitchen's registrations, so that nothing of it is reached from the hub.</summary>
    public void Kill_Instances()
    {
        SiblingKitchen.instance?.ForgetStage();
        SiblingKitchen.Forget();
        Localize_Controller.Forget();
        Decoration_Swap.Forget();
        Hint_Controller.Forget();
        SoundManager.Forget();
        CZ_Hint_Controller.instance?.KillCapZ();
        instance = null;
    }
}
