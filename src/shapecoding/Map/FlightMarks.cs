namespace CodingGame;

/// <summary>The distances from its target at which a flying part starts to fade, is noticed, and has arrived.</summary>
public readonly record struct FlightMarks(float Fade, float Notice, float Arrive);
