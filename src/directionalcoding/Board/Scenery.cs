namespace DirectionalCoding;

/// <summary>The parts of a level's landscape that the level moves or switches: the ground strips and the weather.</summary>
public sealed record Scenery(Node ground, Node ground2, Node godRays, Node leaves, Node airParticle);
