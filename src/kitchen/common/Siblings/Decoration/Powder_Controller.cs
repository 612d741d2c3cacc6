namespace Whisko_Kitchens;

/// <summary>A pinch of powder on the plate.</summary>
public sealed class Powder_Controller : DroppedTopping;
