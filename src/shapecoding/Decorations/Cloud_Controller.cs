namespace CodingGame;

/// <summary>A map's clouds: each crosses the sky on its own track, again and again.</summary>
public sealed class Cloud_Controller : Component
{
    float[] speed_x = [];

    public required Node[] clouds { get; init; }

    /// <summary>The heights between which each cloud flies.</summary>
    public required Spread[] tracks { get; init; }

    public required float x_limit_neg { get; init; }
    public required float x_limit_plus { get; init; }

    protected override void OnStarted()
    {
        speed_x = new float[clouds.Length];
        for (var i = 0; i < clouds.Length; i++) Place(i);
    }

    protected override void Update()
    {
        for (var i = 0; i < clouds.Length; i++)
        {
            if (clouds[i].LocalX < x_limit_plus) clouds[i].LocalX += speed_x[i];
            else Place(i);
        }
    }

    void Place(int cloud)
    {
        clouds[cloud].LocalXY = new Vector2(x_limit_neg, Chance.Range(tracks[cloud].Min, tracks[cloud].Max));
        speed_x[cloud] = Chance.Range(3f, 5f);
    }
}
