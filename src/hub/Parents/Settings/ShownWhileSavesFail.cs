namespace quillora;

/// <summary>Keeps its node shown only while the computer cannot save what the app keeps.</summary>
public sealed class ShownWhileSavesFail : Component
{
    protected override void OnCreated() => Node.SetActive(Platform.Device.SavesFail);
}
