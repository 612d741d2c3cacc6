using Quillora.Preview;

const string Usage = """
    look svg FILE.svg...          each file as a whole page, side by side
    look sheet FILE.svg...        every sprite of the sheets, cropped and named as the app sees them
    look tile FOLDER|FILE.png...  a contact sheet of pictures
      -o OUT.png                  where to write; artifacts/preview.png unless given
    """;

var words = args.ToList();
var output = "artifacts/preview.png";
if (words.IndexOf("-o") is >= 0 and var flag && flag + 1 < words.Count)
{
    output = words[flag + 1];
    words.RemoveRange(flag, 2);
}

var faults = 0;
Log.Written += (level, line) =>
{
    if (level == LogLevel.Fault) faults++;
    if (level != LogLevel.Info) Console.Error.WriteLine(line);
};

try
{
    IEnumerable<Tile>? tiles = words switch
    {
        ["svg", _, ..] => words.Skip(1).Select(Stills.Page),
        ["sheet", _, ..] => words.Skip(1).SelectMany(Stills.Sprites),
        ["tile", _, ..] => words.Skip(1).SelectMany(Stills.Bitmaps),
        _ => null,
    };
    if (tiles is null)
    {
        Console.Error.WriteLine(Usage);
        return 2;
    }
    ContactSheet.Save([.. tiles], output);
}
catch (Exception error) when (error is IOException or System.Xml.XmlException or ArgumentException)
{
    Console.Error.WriteLine(error.Message);
    return 1;
}

Console.WriteLine(Path.GetFullPath(output));
return faults == 0 ? 0 : 1;
