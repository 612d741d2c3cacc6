namespace Quillora.Engine;

/// <summary>A reference to an entry of a string table, to be read in whichever language is selected at the time.</summary>
public sealed record LocalText(string Table, string Key, IReadOnlyDictionary<string, string>? Arguments = null) : IShared
{
    public string Value => Strings.Get(Table, Key, Arguments);

    /// <summary>The same entry with its "{name}" filled in.</summary>
    public LocalText With(string name, object value) => this with
    {
        Arguments = new Dictionary<string, string>(Arguments ?? new Dictionary<string, string>()) { [name] = $"{value}" },
    };

    public override string ToString() => Value;
}
