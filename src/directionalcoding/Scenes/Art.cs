/*
 * Builds picture names under the game's folder, where the part after "#" picks one picture from a
 * sheet.
 */
namespace DirectionalCoding;

/// <summary>The game's pictures.</summary>
static class Art
{
    /// <summary>
    /// The order is the arrow code, from 0 to 6: Arrow(3, lit: true) gives "arrows#jump-left-lit".
    /// Another code throws.
    /// </summary>
    static readonly string[] Arrows = ["right", "left", "up", "jump-left", "jump-right", "down-left", "down-right"];

    public static Sprite Title => Page("title");

    public static Sprite Page(string name) => $"directionalcoding/{name}";

    public static Sprite Food(string name) => Page($"food#{name}");

    public static Sprite Hud(string name) => Page($"hud#{name}");

    public static Sprite Picnic(string name) => Page($"picnic#{name}");

    public static Sprite Prop(string name) => Page($"props#{name}");

    public static Sprite Arrow(int code, bool lit = false) => Page($"arrows#{Arrows[code]}{(lit ? "-lit" : "")}");

    public static LocalText Text(string key) => new("LogicTrek", key);
}
