namespace Quillora.Desktop;

/// <summary>What the command line asks for.</summary>
/// <param name="Scene">A scene to start in place of the hub.</param>
/// <param name="Verbose">Whether the terminal shows every line of the log, and not only warnings and errors.</param>
sealed record Options(string? Scene, bool Portrait, bool Verbose)
{
    public const string Usage = "Usage: quillora [--verbose] [--scene NAME [--portrait]]";

    const string VerboseSwitch = "--verbose";

    public static Options? Parse(string[] arguments)
    {
        var verbose = arguments.Contains(VerboseSwitch);
        string[] rest = [.. arguments.Where(argument => argument != VerboseSwitch)];
        return rest switch
        {
            [] => new(null, Portrait: false, verbose),
            ["--scene", var name] => new(name, Portrait: false, verbose),
            ["--scene", var name, "--portrait"] => new(name, Portrait: true, verbose),
            ["--portrait", "--scene", var name] => new(name, Portrait: true, verbose),
            _ => null,
        };
    }
}
