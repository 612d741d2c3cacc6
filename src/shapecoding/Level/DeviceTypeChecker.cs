/*
 * Calls a screen a tablet only if it is both squarish and more than 6.5 inches across the
 * diagonal, and anything else a phone.
 */
namespace CodingGame;

/// <summary>Tells tablets from phones by the size and the shape of the screen.</summary>
public static class DeviceTypeChecker
{
    const float LargestPhoneInches = 6.5f;

    public static ENUM_Device_Type GetDeviceType() => GetDeviceType(Screen.Width, Screen.Height, Screen.Dpi);

    public static ENUM_Device_Type GetDeviceType(int width, int height, float dpi)
    {
        // Whole-number division: 2400 by 1080 gives 2 and is a phone whatever its size, while 1920
        // by 1080 gives 1 and is judged by its inches.
        var isSquarish = Math.Max(width, height) / Math.Min(width, height) < 2;
        return isSquarish && DeviceDiagonalSizeInInches(width, height, dpi) > LargestPhoneInches
            ? ENUM_Device_Type.Tablet
            : ENUM_Device_Type.Phone;
    }

    static float DeviceDiagonalSizeInInches(int width, int height, float dpi) => new Vector2(width, height).Length() / dpi;
}
