namespace BrickBreaker;

/// <summary>The collection in the menu: one button for each paddle.</summary>
public sealed class PaddleProperty : Component
{
    // Before the menu, which then moves the frame to the equipped paddle.
    public PaddleProperty() => Priority = -1;

    public required PaddleImageContainer paddleImageContainer { get; init; }
    public required IReadOnlyList<PaddleInfo> Buttons { get; init; }

    public void SetPaddleInfo()
    {
        var lastOpened = Store.GetInt(Keys.LastOpenedPaddle);
        foreach (var (index, button) in Buttons.Index())
        {
            button.image.Sprite = paddleImageContainer.paddleOrigSizeList[index];
            button.paddleIndex = index;
            button.isLocked = index > lastOpened;
            button.selectionObj.SetActive(index == lastOpened);
        }
    }

    /// <summary>Gives the paddle of a level the equipped look.</summary>
    public void SetPaddlePropertiesGamePlay(Paddle paddle)
    {
        var equipped = paddleImageContainer.IndexAt(Keys.EquippedPaddle);
        paddle.look.Sprite = paddleImageContainer.paddleOrigSizeList[equipped];
        Manager.currentExpandedPaddleImage = paddleImageContainer.paddleBigSizeList[equipped];
    }

    protected override void OnStarted() => SetPaddleInfo();
}
