namespace CodingGame;

/// <summary>The slow turn of the rays behind a prize.</summary>
public sealed class Halo_Rotation : Windmill_Rotate
{
    const float speed = -20;

    public Halo_Rotation() => rotation = new Vector3(0, 0, speed);
}
