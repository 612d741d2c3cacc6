namespace Quillora.Kit.Arcade;

/// <summary>One kind of thing in a pool: where its instances live, what they are, and how many are made up front.</summary>
public sealed record PooledObject(Node SpawnParent, Template Object, int Amount);
