namespace CometBlaster;

/// <summary>Back to front. Ships are part of the world even on the menu and in popups, so those canvases are sorted with it.</summary>
public static class DrawOrder
{
    public const int Sky = -20;
    public const int Clouds = -19;
    public const int Portal = -12;
    public const int Boss = -10;
    public const int Invaders = -8;
    public const int Bullets = -6;

    /// <summary>A boss's health stays readable through the bubbles that it blows.</summary>
    public const int BossBadge = -5;

    public const int Effects = -4;
    public const int Panel = 0;
    public const int Ship = 1;
    public const int ShipInMenu = 2;
    public const int DimBehindCard = 2;
    public const int Hint = 3;
    public const int Card = 5;
    public const int ShipInPopup = 7;
    public const int DimOverCard = 7;
    public const int Present = 8;
    public const int RewardShip = 9;
    public const int Confetti = 10;
}
