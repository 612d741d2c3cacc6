namespace Quillora.Desktop;

/// <summary>What the command line asks for.</summary>
/// <param name="Scene">A scene to start in place of the hub.</param>
sealed record Options(string? Scene, bool Portrait)
{
    public const string Usage = "Usage: quillora [--scene NAME [--portrait]]";

    public static Options? Parse(string[] arguments) => arguments switch
    {
        [] => new(null, Portrait: false),
        ["--scene", var name] => new(name, Portrait: false),
        ["--scene", var name, "--portrait"] => new(name, Portrait: true),
        ["--portrait", "--scene", var name] => new(name, Portrait: true),
        _ => null,
    };
}
