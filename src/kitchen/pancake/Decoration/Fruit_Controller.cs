namespace Whisko_Pancake;

/// <summary>A fruit on the plate.</summary>
public sealed class Fruit_Controller : DroppedTopping;
