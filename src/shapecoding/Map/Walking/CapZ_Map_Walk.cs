namespace CodingGame;

/// <summary>Zeph on the rocket's map.</summary>
public sealed class CapZ_Map_Walk() : MapWalker(GameVersion.Rocket);
