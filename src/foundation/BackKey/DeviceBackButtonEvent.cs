namespace Quillora.Foundation;

/// <summary>Listens for the back key while it is enabled, until a later listener covers it or the scene changes.</summary>
public sealed class DeviceBackButtonEvent : Component
{
    public Action? onBack { get; set; }

    public void OnBackButtonPressed() => onBack?.Invoke();

    protected override void OnEnabled()
    {
        TWLogger.log("DeviceBackButtonEvent::OnEnable : " + Node.Name);
        DeviceBackButtonHandler.Instance.Push(this);
    }

    protected override void OnDisabled()
    {
        TWLogger.log("DeviceBackButtonEvent::OnDisable : " + Node.Name);

        // When the app closes, the handler may be the first to go.
        if (DeviceBackButtonHandler.Exists()) DeviceBackButtonHandler.Instance.Pop(this);
    }
}
