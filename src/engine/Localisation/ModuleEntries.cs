namespace Quillora.Engine;

/// <summary>Finds a file whichever module has it, since tables are asked for by name alone.</summary>
static class ModuleEntries
{
    static string[]? modules;

    static ModuleEntries() => Assets.Changed += () => modules = null;

    /// <summary>The full path of an entry such as "text/Settings.txt", or null.</summary>
    public static string? Find(string pathInModule)
    {
        modules ??= [.. Assets.Bundles.SelectMany(bundle => bundle.Entries).Select(entry => entry.Split('/')[0]).Distinct()];
        return modules.Select(module => $"{module}/{pathInModule}").FirstOrDefault(Assets.Exists);
    }
}
