namespace Whisko_Cake;

/// <summary>What the oven steps of both kitchens sound like.</summary>
public sealed record OvenSounds
{
    /// <summary>The kit's own sounds, until the kitchens have theirs.</summary>
    public static readonly OvenSounds Kit = new()
    {
        BackBatter = "kit/boing",
        AddBatter = "kit/pop",
        PickBatter = "kit/pick-up",
        Tick = "kit/tick",
        Sparkle = "kit/sparkle",
        Click = "kit/click",
        Ching = "kit/success",
        OvenDoorOpen = "kit/whoosh",
        OvenDoorClose = "kit/drop",
        PickTray = "kit/pick-up",
        BackButton = "kit/whoosh",
    };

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
