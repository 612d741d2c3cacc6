/*
 * Tests the shell function that decides whether a build is due, on a small made-up source tree in
 * a temporary folder. Write creates files and sets their age against the file "stamp", which
 * stands for the last build, and ChangedSinceStamp runs the repository's own script inside that
 * tree. The steps build on one another, so their order matters.
 */
using System.Diagnostics;

namespace Quillora.Desktop.Tests;

/// <summary>`./run` starts the window at once when nothing changed since its last build.</summary>
public sealed class RunScriptTests : IDisposable
{
    readonly DirectoryInfo tree = Directory.CreateTempSubdirectory("quillora-sources-");

    public RunScriptTests()
    {
        foreach (var file in new[] { "src/game/Board.cs", "src/game/content/art/board.svg", "build/prerequisites.sh", "Quillora.slnx" })
            Write(file);
    }

    [Fact]
    public void BuildsOnlyWhenASourceIsNewerThanTheLastBuild()
    {
        Assert.True(ChangedSinceStamp(), "With no build yet, there is one to make.");

        Write("stamp");
        Assert.False(ChangedSinceStamp());

        // What a build writes does not call for another.
        Write("src/game/bin/Release/game.dll", later: true);
        Write("src/game/obj/Release/game.dll", later: true);
        Assert.False(ChangedSinceStamp());

        Write("src/game/content/art/board.svg", later: true);
        Assert.True(ChangedSinceStamp(), "A changed picture is a change to the app.");
    }

    /// <summary>
    /// The script comes from the repository but runs in the temporary tree, so "." and "stamp" mean
    /// the files made here. Exit code 0 means that something changed.
    /// </summary>
    bool ChangedSinceStamp()
    {
        var script = Path.Combine(Root, "build", "prerequisites.sh");
        using var shell = Process.Start(new ProcessStartInfo("bash", ["-c", $"source '{script}' && sources_changed_since . stamp"])
        {
            WorkingDirectory = tree.FullName,
        })!;
        shell.WaitForExit();
        return shell.ExitCode == 0;
    }

    void Write(string file, bool later = false)
    {
        var path = Path.Combine(tree.FullName, file);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, "");
        // Five seconds are added to the stamp's own time, not to the present, so the file is
        // clearly newer however quickly the test runs.
        var stamp = File.Exists(Path.Combine(tree.FullName, "stamp")) ? File.GetLastWriteTimeUtc(Path.Combine(tree.FullName, "stamp")) : DateTime.UtcNow;
        if (later) File.SetLastWriteTimeUtc(path, stamp.AddSeconds(5));
    }

    /// <summary>The repository that this test was built from.</summary>
    internal static string Root
    {
        get
        {
            // Climbs from the test's output folder to the nearest folder that holds the script, so
            // the tests must run from somewhere inside the repository.
            var folder = new DirectoryInfo(AppContext.BaseDirectory);
            while (!File.Exists(Path.Combine(folder.FullName, "build", "prerequisites.sh"))) folder = folder.Parent!;
            return folder.FullName;
        }
    }

    public void Dispose() => tree.Delete(recursive: true);
}
