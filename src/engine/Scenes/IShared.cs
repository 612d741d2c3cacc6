namespace Quillora.Engine;

/// <summary>Marks an engine object that a cloned node shares with its original: assets, definitions and handles.</summary>
public interface IShared;
