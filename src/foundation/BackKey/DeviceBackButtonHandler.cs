namespace Quillora.Foundation;

/// <summary>Routes the back key to whichever screen or popup opened last.</summary>
public sealed class DeviceBackButtonHandler : Service<DeviceBackButtonHandler>
{
    readonly Stack<DeviceBackButtonEvent> backButtonPressedList = [];
    bool wasDown;

    public void Push(DeviceBackButtonEvent listener) => backButtonPressedList.Push(listener);

    /// <summary>Removes the top listener, whoever asks.</summary>
    public void Pop() => backButtonPressedList.TryPop(out _);

    public void Reset() => backButtonPressedList.Clear();

    protected override void Update()
    {
        var isDown = Keyboard.IsDown(Key.Back);
        var wasReleased = wasDown && !isDown;
        wasDown = isDown;
        if (wasReleased && IsRegistered && Loop.HasFocus) BackButtonPressed();
    }

    void BackButtonPressed()
    {
        Log.Info("Device Back button invoked");
        try
        {
            if (OneButtonDialog.Current is { } dialog) dialog.Press();
            else if (backButtonPressedList.TryPeek(out var listener)) listener.OnBackButtonPressed();
        }
        catch (Exception failure)
        {
            TWLogger.log("DeviceBackButtonHandler::BackButtonPressed" + failure);
        }
    }
}
