/*
 * Takes the options out of the command line, lets the first remaining word choose how tiles are
 * made, and has ContactSheet save them as one picture, whose full path is printed. Options have to
 * go first, because the command patterns count and index the words that are left. The exit code is
 * 2 for a bad width or a command that matches no pattern, 1 for a caught error or a logged fault,
 * and 0 otherwise.
 */
using Quillora.Preview;

const string Usage = """
    look svg FILE.svg...          each file as a whole page, side by side
    look sheet FILE.svg...        every sprite of the sheets, cropped and named as the app sees them
    look tile FOLDER|FILE.png...  a contact sheet of pictures
    look rig MODULE CLASS[.MEMBER] [ANIMATION...]
                                  a strip of each animation of the rig that a static member of src/MODULE builds
    look rig MODULE ADDRESS CLASS [ANIMATION...]
                                  the same for a rig file and the static animations of a class
    look story MODULE CLASS.MEMBER [SECONDS...]
                                  stills of the cut-scene that a static member builds
      --skin NAME                 the rig's skin
      -o OUT.png                  where to write; artifacts/preview.png unless given; OUT.jpg for a JPEG
      --width PIXELS              the page's width (2000), when it holds many tiles
    """;

var words = args.ToList();
var output = TakeOption("-o") ?? "artifacts/preview.png";
var skin = TakeOption("--skin");
if (TakeOption("--width") is { } width)
{
    if (!int.TryParse(width, System.Globalization.CultureInfo.InvariantCulture, out var pixels) || pixels < 200)
    {
        Console.Error.WriteLine($"A page is at least 200 pixels wide, not \"{width}\".");
        return 2;
    }
    ContactSheet.PageWidth = pixels;
}

var faults = 0;
// Subscribed before any tile is made, so that faults logged while drawing are counted. A fault
// does not stop the run: the sheet is still saved, and only the exit code tells.
Log.Written += (level, line) =>
{
    if (level == LogLevel.Fault) faults++;
    if (level != LogLevel.Info) Console.Error.WriteLine(line);
};

try
{
    // The LINQ sequences are lazy, so most files are opened and drawn only when the spread at Save
    // runs through them. That is why Save sits inside the try as well.
    IEnumerable<Tile>? tiles = words switch
    {
        ["svg", _, ..] => words.Skip(1).Select(Stills.Page),
        ["sheet", _, ..] => words.Skip(1).SelectMany(Stills.Sprites),
        ["tile", _, ..] => words.Skip(1).SelectMany(Stills.Bitmaps),
        ["rig", var module, _, ..] => Strips.Animations(new(module), words[2..], skin),
        ["story", var module, var name, ..] => Strips.Story(new(module), name, [.. words.Skip(3).Select(float.Parse)]),
        _ => null,
    };
    if (tiles is null)
    {
        Console.Error.WriteLine(Usage);
        return 2;
    }
    ContactSheet.Save([.. tiles], output);
}
catch (Exception error) when (error is IOException or System.Xml.XmlException or ArgumentException or FormatException)
{
    Console.Error.WriteLine(error.Message);
    return 1;
}

Console.WriteLine(Path.GetFullPath(output));
return faults == 0 ? 0 : 1;

// Removes the first occurrence of the flag together with the word after it. From "svg a.svg -o
// b.png" it returns "b.png" and leaves "svg a.svg". A flag that comes last has no value, so the
// result is null and the flag stays among the words.
string? TakeOption(string name)
{
    var flag = words.IndexOf(name);
    if (flag < 0 || flag + 1 >= words.Count) return null;
    var value = words[flag + 1];
    words.RemoveRange(flag, 2);
    return value;
}
