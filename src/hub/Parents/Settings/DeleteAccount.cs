namespace quillora;

/// <summary>Asks whether the account is really to go. The deletion itself happens on the web site.</summary>
public sealed class DeleteAccount : TWPanelHolder
{
    /// <summary>If the app still has the focus after this long, no browser has come up.</summary>
    const float BrowserSeconds = 3;

    Action? deleteButtonAction;
    bool deleteButtonPressed;

    public required Canvas deleteAccountCanvas { get; init; }
    public required Node confirmDeletionPanel { get; init; }
    public required Node touchOverlay { get; init; }

    public static void Create(Template deleteAccountTemplate, int sortingOrder, Action deleteAccountCallback, Node parent) =>
        deleteAccountTemplate.Instantiate(parent).Get<DeleteAccount>().Initialize(sortingOrder, deleteAccountCallback);

    public void Initialize(int sortingOrder, Action deleteAccountCallback) =>
        (deleteAccountCanvas.SortingOrder, deleteButtonAction) = (sortingOrder + 1, deleteAccountCallback);

    public void OnDeleteButtonPressed()
    {
        touchOverlay.Show();
        deleteButtonPressed = true;
        deleteButtonAction?.Invoke();
        After(BrowserSeconds, () => OnFocusChanged(Loop.HasFocus));
    }

    public void OnAndroidBackButtonPressed() => OnCloseButtonPressed();

    protected override void OnStarted() => Run(Enter());

    protected override void OnFocusChanged(bool focused)
    {
        if (focused && deleteButtonPressed) Node.Destroy();
    }

    IEnumerable<Wait> Enter()
    {
        TWAnalytics.Instance.TrackScreen("DeleteAccountScreen");
        yield return Wait.EndOfFrame;
        SlideIn(confirmDeletionPanel);
    }
}
