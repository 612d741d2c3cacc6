namespace Whisko_Cake;

/// <summary>Runs a kitchen's steps in order, and leads out of it.</summary>
public class GameManager : Component
{
    public const float CameraSize = 3.83f;
}
