namespace quillora;

/// <summary>What kind of screen the app is on.</summary>
public static class DeviceInfo
{
    const float WidestTablet = 1.7f;

    public static float Aspect => (float)Screen.Width / Screen.Height;

    public static bool IsPhone => Aspect > WidestTablet;

    public static bool IsARKitSupported => false;
}
