namespace Quillora.Foundation;

/// <summary>Routes the back key to whichever screen or popup opened last.</summary>
public sealed class DeviceBackButtonHandler : Service<DeviceBackButtonHandler>
{
    readonly Stack<DeviceBackButtonEvent> backButtonPressedList = [];
    bool wasDown;

    public void Push(DeviceBackButtonEvent listener) => backButtonPressedList.Push(listener);

    /// <summary>
    /// Takes a listener off. Listeners mostly go in the order they came, newest first; one that goes from under a newer
    /// one (a screen switched off while its popup is still up) takes only itself, so that the back key never lands on a
    /// screen that has gone while the one still shown has lost it.
    /// </summary>
    public void Pop(DeviceBackButtonEvent listener)
    {
        if (backButtonPressedList.TryPeek(out var top) && top == listener)
        {
            backButtonPressedList.Pop();
            return;
        }
        var others = backButtonPressedList.Where(other => other != listener).Reverse().ToArray();
        backButtonPressedList.Clear();
        foreach (var other in others) backButtonPressedList.Push(other);
    }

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
