/*
 * Names an audio asset for each cue of the oven steps, with Kitchen as the shared, ready-made set.
 */
namespace Whisko_Cake;

/// <summary>What the oven steps of both kitchens sound like.</summary>
public sealed record OvenSounds
{
    /// <summary>
    /// The paths turn into Sound values by implicit conversion. This one instance is shared and its
    /// properties are init-only, so a variant has to be a with-copy.
    /// </summary>
    public static readonly OvenSounds Kitchen = new()
    {
        BackBatter = "kitchen/jump-back",
        AddBatter = "cake/batter-drop",
        PickBatter = "cake/pour",
        Tick = "cake/knob-turn",
        Sparkle = "kitchen/sparkle",
        Click = "cake/oven-on",
        Ching = "cake/ding",
        OvenDoorOpen = "cake/oven-door-open",
        OvenDoorClose = "cake/oven-door-close",
        PickTray = "cake/tray-slide",
        BackButton = "kitchen/back",
        PickAWrapper = "kitchen/Hints Audio/en/CHOOSE_CASE",
        PutTheTrayIntoOven = "kitchen/Hints Audio/en/INTO_OVEN",
    };

    /// <summary>
    /// A cue left out of an initializer stays null, so readers of these properties must expect
    /// null.
    /// </summary>
    public Sound? BackBatter { get; init; }
    public Sound? AddBatter { get; init; }
    public Sound? PickBatter { get; init; }
    public Sound? Tick { get; init; }
    public Sound? Sparkle { get; init; }
    public Sound? Click { get; init; }
    public Sound? Ching { get; init; }
    public Sound? OvenDoorOpen { get; init; }
    public Sound? OvenDoorClose { get; init; }
    public Sound? PickTray { get; init; }
    public Sound? BackButton { get; init; }
    public Sound? PickAWrapper { get; init; }
    public Sound? PutTheTrayIntoOven { get; init; }
}
