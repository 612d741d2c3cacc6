/*
 * Builds square touch nodes of one common size, whose picture comes from the kit's button sheet in
 * the chosen ramp. The shorthands pick a sign and a default colour and go through Of, while Dome
 * takes a bare picture and a face of the caller's; both end in Round. Round leaves the press,
 * click and squash to Buttons.Of, then sets the size and lets the picture spill over the edge.
 */
namespace Quillora.Kit;

/// <summary>The round buttons of every screen, for a canvas. Each is named after its sign: "HomeButton", "NextButton".</summary>
public static class RoundButton
{
    /// <summary>
    /// Buttons.Big and Buttons.Small multiply this, giving 224 and 120, so a change here rescales
    /// them too.
    /// </summary>
    public const float Size = 160;

    /// <summary>The picture's shadow reaches beyond what can be touched.</summary>
    const float Overhang = 0.05f;

    public static Node Home(Action? clicked, Ramp? colour = null) => Of(Icon.Home, clicked, colour ?? Ramp.Sky);

    public static Node Back(Action? clicked, Ramp? colour = null) => Of(Icon.Back, clicked, colour ?? Ramp.Sky);

    public static Node Close(Action? clicked, Ramp? colour = null) => Of(Icon.Close, clicked, colour ?? Ramp.Red);

    public static Node Pause(Action? clicked, Ramp? colour = null) => Of(Icon.Pause, clicked, colour ?? Ramp.Violet);

    public static Node Play(Action? clicked, Ramp? colour = null) => Of(Icon.Play, clicked, colour ?? Ramp.Leaf);

    public static Node Next(Action? clicked, Ramp? colour = null) => Of(Icon.Next, clicked, colour ?? Ramp.Leaf);

    public static Node Replay(Action? clicked, Ramp? colour = null) => Of(Icon.Replay, clicked, colour ?? Ramp.Fur);

    public static Node Hint(Action? clicked, Ramp? colour = null) => Of(Icon.Hint, clicked, colour ?? Ramp.Gold);

    public static Node Skip(Action? clicked, Ramp? colour = null) => Of(Icon.Skip, clicked, colour ?? Ramp.Teal);

    public static Node Camera(Action? clicked, Ramp? colour = null) => Of(Icon.Camera, clicked, colour ?? Ramp.Pink);

    public static Node Settings(Action? clicked, Ramp? colour = null) => Of(Icon.Settings, clicked, colour ?? Ramp.Violet);

    public static Node Check(Action? clicked, Ramp? colour = null) => Of(Icon.Check, clicked, colour ?? Ramp.Leaf);

    public static Node Left(Action? clicked, Ramp? colour = null) => Of(Icon.Left, clicked, colour ?? Ramp.Fur);

    public static Node Right(Action? clicked, Ramp? colour = null) => Of(Icon.Right, clicked, colour ?? Ramp.Fur);

    public static Node Map(Action? clicked, Ramp? colour = null) => Of(Icon.Map, clicked, colour ?? Ramp.Teal);

    public static Node Grid(Action? clicked, Ramp? colour = null) => Of(Icon.Grid, clicked, colour ?? Ramp.Teal);

    /// <summary>
    /// The node's name comes straight from the enum member, so renaming one renames its node:
    /// Icon.MusicOn gives "MusicOnButton". Up, Down, MusicOn and MusicOff have no shorthand above
    /// and need this call.
    /// </summary>
    public static Node Of(Icon icon, Action? clicked, Ramp colour) => Round($"{icon}Button", KitArt.Button(icon, colour), clicked, []);

    /// <summary>A bare dome that carries a game's own picture or number.</summary>
    public static Node Dome(string name, Action? clicked, Ramp colour, params ReadOnlySpan<IPart?> onFace) =>
        Round(name, KitArt.In(colour, "kit/buttons#dome"), clicked, onFace);

    static Node Round(string name, Sprite picture, Action? clicked, ReadOnlySpan<IPart?> onFace)
    {
        // Buttons.Of has just sized the node to its picture; this second sizing overrides that.
        var button = Buttons.Of(name, picture, clicked, onFace).Sized(Size, Size);
        // Anchors are fractions of the parent, here -0.05 to 1.05, so the face reaches 8 units
        // past each edge at size 160, and keeps that proportion when the button is resized.
        button.Face.Anchored(new Anchor(new Vector2(-Overhang), new Vector2(1 + Overhang)));
        return button;
    }
}
