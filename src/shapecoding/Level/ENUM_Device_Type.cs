/*
 * Names the kinds of screen, of which DeviceTypeChecker returns only Tablet and Phone.
 */
namespace CodingGame;

public enum ENUM_Device_Type
{
    Tablet,
    Unknown,
    Phone,
}
