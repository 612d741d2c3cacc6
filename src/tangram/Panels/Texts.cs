/*
 * Builds lookups into one text table from fixed, category or figure keys.
 */
namespace tangram;

/// <summary>The game's words.</summary>
static class Texts
{
    const string Table = "Tangram";

    public static LocalText Locked => new(Table, "Locked");

    public static LocalText Level(int number) => new LocalText(Table, "Level").With("number", number);

    public static LocalText NameOf(Category category) => new(Table, category.ToString());

    /// <summary>
    /// "Cat" and "cat" find the same entry, while category keys keep their capital.
    /// </summary>
    public static LocalText NameOf(string figure) => new(Table, figure.ToLowerInvariant());
}
