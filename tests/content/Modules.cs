/*
 * Finds the content folders on disk and gives the content tests their list of modules, the files
 * of each kind and a shared way to report faults. Theories take their rows from All, pass the
 * module's name to Files, and hand the result to AssertNoFaults with a function that yields the
 * faults of one file.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Quillora.Content.Tests;

/// <summary>The content folders of src/, found on disk, so that a new module is checked with no change here.</summary>
public static class Modules
{
    /// <summary>
    /// The path comes from metadata built into the assembly; Single throws if the entry is missing
    /// or there twice.
    /// </summary>
    static readonly string root = typeof(Modules).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
        .Single(metadata => metadata.Key == "SourceFolder").Value!;

    /// <summary>
    /// Looks one and two levels below the root, so a module's name may be a path of two parts.
    /// </summary>
    public static IEnumerable<string> Names =>
        from folder in Directory.GetDirectories(root).Concat(Directory.GetDirectories(root).SelectMany(Directory.GetDirectories))
        where Directory.Exists(Path.Combine(folder, "content"))
        select Path.GetRelativePath(root, folder);

    public static TheoryData<string> All => [.. Names];

    public static string Folder(string module, string kind) => Path.Combine(root, module, "content", kind);

    /// <summary>
    /// A module without such a folder yields no files and so passes. An empty kind means the whole
    /// content folder.
    /// </summary>
    public static string[] Files(string module, string kind, string pattern) =>
        Directory.Exists(Folder(module, kind)) ? Directory.GetFiles(Folder(module, kind), pattern, SearchOption.AllDirectories) : [];

    /// <summary>Checks every file, and fails once with all the faults.</summary>
    public static void AssertNoFaults(IEnumerable<string> files, Func<string, IEnumerable<string>> faultsOf)
    {
        // Files are checked in parallel, so the collection must accept faults from several
        // threads.
        var faults = new ConcurrentBag<string>();
        Parallel.ForEach(files, file =>
        {
            try
            {
                foreach (var fault in faultsOf(file)) faults.Add($"{Path.GetRelativePath(root, file)}: {fault}");
            }
            catch (Exception error)
            {
                // An exception counts as a fault of its file, and the other files are still
                // checked.
                faults.Add($"{Path.GetRelativePath(root, file)}: {error.Message}");
            }
        });
        // Sorted, because the order in the bag depends on the threads.
        Assert.True(faults.IsEmpty, string.Join('\n', faults.Order()));
    }
}
