namespace CodingGame;

/// <summary>The game's pictures, and the words that its builders share.</summary>
static class Art
{
    static readonly string[] SmallParts = ["gear", "bolt", "bulb", "spring", "battery", "dial", "magnet", "fan", "pipe", "wheel", "dish", "can"];
    static readonly Ramp[] Paints = [Ramp.Gold, Ramp.Teal, Ramp.Red, Ramp.Violet, Ramp.Leaf];

    public static readonly string[] RocketPieces = ["engine", "tank", "fins", "cabin", "window", "nose"];
    static readonly string[] CarPieces = ["parts#tyre", "parts#headlamp", "car#windscreen", "parts#paint", "car#wings", "car#rotor"];

    public static string Address(string picture) => $"shapecoding/{picture}";

    public static Node Of(string picture, int order = 0, params ReadOnlySpan<IPart?> parts) => SpriteView.Of(Address(picture), order, parts);

    /// <summary>The part that a level gives, with its pivot in its middle.</summary>
    public static Sprite Part(GameVersion version, int level)
    {
        var (piece, step) = Math.DivRem(level, LevelMap.LevelsPerPiece);
        var isRocket = version == GameVersion.Rocket;
        if (step == 0) return Centred(isRocket ? $"rocket#{RocketPieces[piece - 1]}" : CarPieces[piece - 1]);

        var number = level - piece - 1 + (isRocket ? 0 : 9);
        var paint = Paints[number % Paints.Length];
        return Centred($"parts#{SmallParts[number % SmallParts.Length]}").Recoloured(Ramp.Gold, paint);
    }

    public static Sprite Centred(string picture) => Sprite.Load(Address(picture)).Pivoted(0.5f, 0.5f);

    /// <summary>A picture scaled so that its longer side has this many pixels.</summary>
    public static Node Fitted(Sprite picture, float pixels, int order = 0) =>
        SpriteView.Of(picture, order).Scaled(pixels / MathF.Max(picture.Size.X, picture.Size.Y));

    /// <summary>A HUD button. Those rest at less than full scale, and swell under a finger.</summary>
    public static Node ForHud(this Node button, Action<Node> pressed, Action<Node> released)
    {
        const float Size = RoundButton.Size / Canvas_Controller.ButtonScale;
        return button.Silent().Sized(Size, Size).Scaled(Canvas_Controller.ButtonScale).With(new PressRelay(pressed, released));
    }
}
