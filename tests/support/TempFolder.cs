namespace Quillora.Testing;

/// <summary>A folder that lasts as long as one test.</summary>
sealed class TempFolder : IDisposable
{
    readonly string root = Directory.CreateTempSubdirectory("quillora-").FullName;

    public string this[string name] => Path.Combine(root, name);

    public string Write(string name, string text) => Write(name, System.Text.Encoding.UTF8.GetBytes(text));

    public string Write(string name, byte[] bytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(this[name])!);
        File.WriteAllBytes(this[name], bytes);
        return this[name];
    }

    /// <summary>Reads a file that its writer may still have open.</summary>
    public string Read(string name)
    {
        using var reader = new StreamReader(File.Open(this[name], FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd();
    }

    /// <summary>The files under a folder, as sorted relative paths.</summary>
    public string[] Files(string folder) => Directory.Exists(this[folder])
        ? [.. Directory.GetFiles(this[folder], "*", SearchOption.AllDirectories).Select(f => Path.GetRelativePath(this[folder], f)).Order()]
        : [];

    public void Dispose() => Directory.Delete(root, recursive: true);
}
