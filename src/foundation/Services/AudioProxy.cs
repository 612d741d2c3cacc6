namespace Quillora.Foundation;

/// <summary>The device's own audio controls.</summary>
public static class AudioProxy
{
    /// <summary>Does nothing: the volume keys stay with the system.</summary>
    public static void disableHardwareButton()
    {
    }
}
