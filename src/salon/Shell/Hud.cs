namespace GlamTowne;

/// <summary>
/// The rooms' navigation: next and back, whose pictures follow the room and its step, a pulse that hints at next, and the
/// curtain. It outlives the room scenes.
/// </summary>
public sealed class Hud : Component
{
    Tween? hintNextSequence;
    Vector3 zoomIn, zoomOut;

    public static Hud? instance { get; private set; }

    public required Node navigationPanel { get; init; }
    public required Button nextButton { get; init; }
    public required Button backButton { get; init; }
    public required ScreenTransition curtain { get; init; }

    /// <summary>Home, for the steps whose back button goes back a step rather than home.</summary>
    public Node? homeButton { get; init; }

    /// <summary>The pictures of next and back, on their buttons' faces.</summary>
    public Image next => nextButton.Node.Child("Face")!.Get<Image>();
    public Image back => backButton.Node.Child("Face")!.Get<Image>();

    public Sprite shopHomeSprite { get; init; } = "salon/hud#home";
    public Sprite nextSprite { get; init; } = "salon/hud#next";
    public Sprite backSprite { get; init; } = "salon/hud#back";
    public Sprite salonShopSprite { get; init; } = "salon/hud#salon";
    public Sprite dressupShopSprite { get; init; } = "salon/hud#dressup";
    public Sprite accesoriesShopSprite { get; init; } = "salon/hud#accessories";
    public Sprite photoBoothShopSprite { get; init; } = "salon/hud#photobooth";

    protected override void OnStarted()
    {
        zoomIn = nextButton.Node.LocalScale;
        zoomOut = zoomIn - new Vector3(0.1f);
        nextButton.Clicked += () => ShopStateManager.Instance?.OnNextClicked();
        backButton.Clicked += () => ShopStateManager.Instance?.OnBackClicked();
        instance = this;
        Node.Persist();
    }

    protected override void OnDestroyed()
    {
        if (instance == this) instance = null;
    }

    /// <summary>The pictures of next and back for the room and step.</summary>
    public void UpdateNavigationPanel()
    {
        if (ShopStateManager.Instance is not { } flow || !flow.CurrentStateID.Is<ShopStates>(out var room)) return;
        switch (room)
        {
            // After a room's last step next leads to the room after, and shows it.
            case ShopStates.FaceSalon when FaceSaloneState.Instance.Step is var step and >= 0:
                if (step < flow.faceSalonShops.Count - 1) Set(step == 0 ? shopHomeSprite : backSprite, nextSprite);
                else next.Sprite = salonShopSprite;
                break;
            case ShopStates.HairSalon when HairSaloneState.Instance.Step is var step and >= 0:
                Set(step == 0 ? shopHomeSprite : backSprite, step >= flow.hairSalonShops.Count - 1 ? dressupShopSprite : nextSprite);
                break;
            case ShopStates.DressupSalon: Set(shopHomeSprite, accesoriesShopSprite); break;
            case ShopStates.Accesaries: Set(shopHomeSprite, photoBoothShopSprite); break;
            case ShopStates.Photobooth: Set(shopHomeSprite, shopHomeSprite); break;
        }

        void Set(Sprite backPicture, Sprite nextPicture)
        {
            (back.Sprite, next.Sprite) = (backPicture, nextPicture);
            // Where back already goes home, a second home button would only be in the way.
            homeButton?.SetActive(backPicture != shopHomeSprite);
        }
    }

    /// <summary>Shows home while next and back wait for a finished step, so that the child can always leave.</summary>
    public void ShowHomeButton() => homeButton?.Show();

    public void UpdateNavigationButtons(Sprite name, bool isNext) => (isNext ? next : back).Sprite = name;

    public void EnableNavigation(bool flag)
    {
        if (flag && !nextButton.Node.IsActiveSelf) nextButton.Node.Show();
        nextButton.Interactable = backButton.Interactable = flag;
    }

    public void DisableNextButton() => nextButton.Node.Hide();

    public bool IsNavigationEnabled => nextButton.Interactable;

    public void ShowNextHint()
    {
        StopNextHint();
        hintNextSequence = Tween.Sequence(this)
            .Append(nextButton.Node.ScaleTo(zoomOut, 0.5f))
            .Append(nextButton.Node.ScaleTo(zoomIn, 0.5f))
            .Looped();
    }

    public void StopNextHint()
    {
        hintNextSequence?.Kill();
        hintNextSequence = null;
        nextButton.Node.LocalScale = zoomIn;
    }

    public void EnableNavigationPanel(bool flag) => navigationPanel.SetActive(flag);

    public Node GetNextGO() => nextButton.Node;

    public Node GetBackGO() => backButton.Node;

    public void OnHomeClicked() => ShopStateManager.Instance?.CloseAllShops();

    /// <summary>
    /// The back key, in every scene of the salon: in a room it is the HUD's back, where a finger could press it now; on
    /// the home screens it is the screen's own back, from the rooms to the boys and from the boys out of the salon.
    /// </summary>
    public static void OnBackKey()
    {
        if (instance is { Node.IsActive: true } hud && hud.navigationPanel.IsActive && hud.backButton.Node.IsActive) hud.backButton.Press();
        else Stage.Find<ScreenManager>()?.OnBackKey();
    }
}
