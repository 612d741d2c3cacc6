namespace rooftoprunner;

/// <summary>What is drawn over what, as sorting orders with room between them.</summary>
public enum SortingLayer
{
    Sky = -100, Clouds = -90, FarTown = -80, NearTown = -70,
    Buildings = 0, Obstacles = 10, Enemies = 20, Pickups = 30, Hero = 40, Effects = 50, Weather = 60, Tutorial = 70,
}
