namespace Whisko_Cake;

/// <summary>The cake kitchen's controller: it also knows the tray's shape.</summary>
public sealed class CakeGameManager : GameManager
{
}
