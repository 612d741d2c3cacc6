namespace Quillora.Host;

/// <summary>The data folder is locked by another copy of the app, or its lock cannot be taken.</summary>
public sealed class DataFolderInUseException : Exception
{
    public DataFolderInUseException(string folder) : base($"Quillora is already running with the data in {folder}.") { }

    public DataFolderInUseException(string folder, string lockFile, string reason) : base(
        $"Quillora cannot lock its data in {folder}, so it does not start: another copy could overwrite what it saves. " +
        $"{reason} If no other copy is running, remove {lockFile} and start it again.")
    { }
}
