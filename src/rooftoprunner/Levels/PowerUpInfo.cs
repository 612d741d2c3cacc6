namespace rooftoprunner;

/// <summary>How many seconds a power-up lasts once it is taken.</summary>
public readonly record struct PowerUpInfo(float timer);
