namespace CometBlaster;

/// <summary>The skins of one ship's rig, by colour.</summary>
public sealed record ChoosePlayerShipColor(string[] allColors);
