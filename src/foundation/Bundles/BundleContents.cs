namespace TWAssetBundle;

/// <summary>
/// Finds a bundle's assets by name. A template goes by its own name. A picture, a sound or a text file goes by its address
/// ("hub/icons#star", "hub/click") or its path ("hub/levels/1.json"); failing that, by its file name alone, whatever
/// folders and extension the name comes with; and a bare name that is no file's is a group of one of the bundle's sheets
/// ("frosting-2"), as a picture is named by its own name alone.
/// </summary>
static class BundleContents
{
    public static IEnumerable<object> Named(Bundle bundle, string name)
    {
        if (bundle.FindTemplate(name) is { } template) yield return template;

        var file = name.Split('#')[0];
        var entries = bundle.Entries.Where(entry => entry == file || AddressOf(entry) == file).ToList();
        if (entries.Count == 0) entries.AddRange(bundle.Entries.Where(entry => Stem(entry) == Stem(file)));

        foreach (var entry in entries)
        {
            if (Open(entry, part: name[file.Length..]) is { } asset) yield return asset;
        }

        if (entries.Count > 0 || name.Contains('/') || name.Contains('#')) yield break;
        foreach (var sheet in bundle.Entries.Where(entry => Path.GetExtension(entry) == ".svg"))
        {
            if (Sprite.Find($"{AddressOf(sheet)}#{name}") is { } group) yield return group;
        }
    }

    static object? Open(string entry, string part) => Path.GetExtension(entry) switch
    {
        ".svg" => Sprite.Find(AddressOf(entry) + part),
        ".ogg" => (Sound)AddressOf(entry),
        _ => Assets.ReadText(entry),
    };

    static string Stem(string path) => Path.GetFileNameWithoutExtension(path);

    // "hub/art/home/sky.svg" has the address "hub/home/sky".
    static string AddressOf(string entry) =>
        entry.Split('/', 3) is [var module, _, var rest] ? $"{module}/{Path.ChangeExtension(rest, null)}" : entry;
}
