namespace CometBlaster;

/// <summary>The kinds of bullet, by their ids in the <see cref="Pool"/>.</summary>
public static class Shots
{
    public const int Wave = 0;
    public const int Player = 1;
    public const int Invader = 2;
    public const int Hell = 3;

    /// <summary>Takes a bullet from the pool, placed and turned like the nozzle.</summary>
    public static Node Launch(int id, Node nozzle) => Pool.Current.Activate(id, nozzle.Position).Turned(nozzle.WorldAngle);
}
