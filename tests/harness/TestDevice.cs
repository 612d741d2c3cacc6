using System.Text.Json.Nodes;

namespace Quillora.Harness;

/// <summary>A computer with an empty data folder. Each <see cref="Run"/> is one run of the app on it, from start to exit.</summary>
public sealed class TestDevice : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("quillora-").FullName;

    public TestDevice()
    {
        Directory.CreateDirectory(DataFolder);
        PicturesFolder = Path.Combine(folder, "pictures");
    }

    public string DataFolder => Path.Combine(folder, "data");

    /// <summary>Where the app finds its bundles.</summary>
    public string ProgramFolder { get; private set; } = AppContext.BaseDirectory;

    /// <summary>The language that the computer is set to.</summary>
    public string Language { get; set; } = "en";

    public int Seed { get; set; } = 1;

    /// <summary>The folder that stands for the user's pictures, where the gallery makes its albums.</summary>
    public string PicturesFolder { get; set; }

    /// <summary>What the gallery answers when the app asks whether it may save pictures.</summary>
    public GalleryPermission GalleryPermission { get; set; } = GalleryPermission.Granted;

    /// <summary>If not empty, this is written to settings.json before each run.</summary>
    public JsonObject Settings { get; } = [];

    /// <summary>Runs the app once on a new device.</summary>
    public static void RunOnce(Action<App> play, string language = "en")
    {
        using var device = new TestDevice { Language = language };
        device.Run(play);
    }

    /// <summary>
    /// Boots the app with fresh statics, plays, and exits. The engine and the games may be used only inside
    /// <paramref name="play"/>; variables that it captures are carried in, and plain values that it assigns are carried out.
    /// </summary>
    public void Run(Action<App> play)
    {
        if (Settings.Count > 0) File.WriteAllText(Path.Combine(DataFolder, "settings.json"), Settings.ToJsonString());

        var ferry = new Ferry(new BootContext());
        try
        {
            ((Action)ferry.Carry(new Action(new Boot(this, play).Run))!)();
            ferry.BringBack();
        }
        catch (Exception failure) when (failure.GetType() == ferry.Translate(typeof(PlayException)))
        {
            // The boot's copy of the type is not the one that the test knows.
            throw new PlayException(failure.Message, failure.InnerException);
        }
    }

    /// <summary>The pictures that the app has saved in an album, oldest first.</summary>
    public IReadOnlyList<string> SavedPictures(string album)
    {
        var path = Path.Combine(PicturesFolder, album);
        return Directory.Exists(path) ? [.. new DirectoryInfo(path).GetFiles().OrderBy(file => file.LastWriteTimeUtc).Select(file => file.FullName)] : [];
    }

    /// <summary>The path of this device's own copy of a bundle or pack, such as "packs/tangram", to delete or damage.</summary>
    public string Shipped(string path)
    {
        if (ProgramFolder == AppContext.BaseDirectory)
        {
            ProgramFolder = Path.Combine(folder, "program");
            foreach (var part in (string[])["builtin", "streaming", "packs"])
                Copy(Path.Combine(AppContext.BaseDirectory, part), Path.Combine(ProgramFolder, part));
        }
        return Path.Combine(ProgramFolder, path);
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);

    static void Copy(string from, string to)
    {
        if (!Directory.Exists(from)) return;
        Directory.CreateDirectory(to);
        foreach (var file in Directory.GetFiles(from)) File.Copy(file, Path.Combine(to, Path.GetFileName(file)));
        foreach (var inner in Directory.GetDirectories(from)) Copy(inner, Path.Combine(to, Path.GetFileName(inner)));
    }
}
