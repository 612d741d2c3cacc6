/*
 * Builds the palette's fixed ramps once, as shared static values, and lists them so that one can
 * be looked up by its name.
 */
namespace Quillora.Engine;

/// <summary>One colour of the house palette in its four tones. A picture drawn in one ramp can be shown in another.</summary>
public sealed record Ramp(string Name, Color Light, Color Base, Color Shade, Color Outline) : IShared
{
    public static Ramp Fur { get; } = new("fur", "#FFB066", "#F7843B", "#DB5E2B", "#6E2A1E");
    public static Ramp Cream { get; } = new("cream", "#FFFDF6", "#FFF3DE", "#F4D3B0", "#A9714B");
    public static Ramp Cocoa { get; } = new("cocoa", "#A5634F", "#7D4439", "#5E3033", "#3F1D24");
    public static Ramp Gold { get; } = new("gold", "#FFF09A", "#FFCB38", "#F29A1F", "#96500F");
    public static Ramp Red { get; } = new("red", "#FF948A", "#F4484F", "#C92A4A", "#7A1735");
    public static Ramp Pink { get; } = new("pink", "#FFD3E4", "#FF93BE", "#EA5F9F", "#922C66");
    /// <summary>
    /// The renderer fills the frame with this outline tone where a camera gives no background, so
    /// changing it changes that too.
    /// </summary>
    public static Ramp Violet { get; } = new("violet", "#C9AEFF", "#9468EE", "#6B45CC", "#3B2483");
    public static Ramp Sky { get; } = new("sky", "#BFEDFF", "#52BCF7", "#2D8BDD", "#1A4C96");
    public static Ramp Teal { get; } = new("teal", "#86F0DD", "#22C3B6", "#12949B", "#0B5563");
    public static Ramp Leaf { get; } = new("leaf", "#BDF06E", "#74CE46", "#3FA447", "#1C5E3A");
    public static Ramp Pine { get; } = new("pine", "#62CE8C", "#2FA36F", "#1C7A62", "#0F4A48");
    public static Ramp Wood { get; } = new("wood", "#F9D093", "#E2A35C", "#B8733B", "#6B3B22");
    public static Ramp Cloud { get; } = new("cloud", "#FFFFFF", "#F0F5FF", "#BCC9EC", "#4C5896");

    /// <summary>
    /// Must stay below the ramps: static initialisers run from top to bottom, so a ramp declared
    /// after this would be listed as null. A new ramp has to be added here for Named to find it.
    /// </summary>
    public static IReadOnlyList<Ramp> All { get; } = [Fur, Cream, Cocoa, Gold, Red, Pink, Violet, Sky, Teal, Leaf, Pine, Wood, Cloud];

    /// <summary>
    /// Makes a new array at each read, from lightest to outline.
    /// </summary>
    internal Color[] Tones => [Light, Base, Shade, Outline];

    /// <summary>
    /// Matches exactly, case included: "gold" finds Gold, while "Gold" gives null.
    /// </summary>
    public static Ramp? Named(string name) => All.FirstOrDefault(ramp => ramp.Name == name);
}
