namespace Quillora.Host;

/// <summary>Another instance of the app is running on the same data folder.</summary>
public sealed class DataFolderInUseException(string folder) : Exception($"Quillora is already running with the data in {folder}.");
