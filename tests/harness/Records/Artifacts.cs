namespace Quillora.Harness;

/// <summary>The repository's artifacts/ folder, where tests leave pictures for a person to look at.</summary>
static class Artifacts
{
    static readonly string Folder = Path.Combine(RepositoryAround(AppContext.BaseDirectory) ?? AppContext.BaseDirectory, "artifacts");

    public static string SaveScreen(string name)
    {
        var path = Path.Combine(Folder, "screens", name + ".png");
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);

        // Two tests may save under one name at once.
        var partial = $"{path}.{Guid.NewGuid():N}";
        File.WriteAllBytes(partial, Screen.CapturePng());
        File.Move(partial, path, overwrite: true);
        return path;
    }

    static string? RepositoryAround(string? folder) =>
        folder is null || File.Exists(Path.Combine(folder, "Quillora.slnx")) ? folder : RepositoryAround(Path.GetDirectoryName(folder));
}
