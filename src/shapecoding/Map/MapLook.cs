namespace CodingGame;

/// <summary>A map in one season.</summary>
/// <param name="Picture">An address: the pictures are large, and only the season's is loaded.</param>
/// <param name="Objects">Its decorations, hidden until the look is chosen.</param>
public sealed record MapLook(string Picture, Node Objects);
