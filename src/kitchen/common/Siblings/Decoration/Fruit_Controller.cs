namespace Whisko_Kitchens;

/// <summary>A fruit on the plate.</summary>
public sealed class Fruit_Controller : DroppedTopping;
