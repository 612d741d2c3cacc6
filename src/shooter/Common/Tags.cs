/*
 * Names the tags that code compares with Node.Tag to decide what a contact means, such as FireNew
 * destroying itself on Finish, and groups invader bodies by a test on the text of the tag.
 */
namespace CometBlaster;

/// <summary>What things that meet tell each other apart by.</summary>
public static class Tags
{
    public const string Player = "Player";
    public const string PlayerSling = "PlayerSling";
    public const string InvaderSling = "InvaderSling";

    public const string InvaderNormal = "InvaderNormal";
    public const string InvaderMoving = "InvaderMoving";
    public const string InvaderDestructive = "InvaderDestructive";
    public const string InvaderFiringMoving = "InvaderFiringMoving";
    public const string InvaderDisappearing = "InvaderDisappearing";
    public const string InvaderBoss = "InvaderBoss";

    public const string Coin = "Coin";
    public const string Health = "health";
    public const string Bomb = "bomb";
    public const string DualFire = "dualFire";
    public const string Shield = "shield";
    public const string Ammo = "ammo";
    public const string Ammo2 = "ammo2";

    /// <summary>Removes what enters it.</summary>
    public const string Destroyer = "destroyer";

    /// <summary>Stops shots.</summary>
    public const string Finish = "Finish";

    public const string Wall = "wall";
    public const string LevelEnd = "LevelEnd";

    /// <summary>
    /// The match is by substring and case-sensitive: "InvaderBoss" gives true, while "InvaderSling"
    /// gives false because of "Sling". A new tag containing "Invader" therefore counts as a body
    /// unless it also contains "Sling".
    /// </summary>
    public static bool IsInvaderBody(string tag) => tag.Contains("Invader") && !tag.Contains("Sling");
}
