namespace CodingGame;

/// <summary>Sends a new cloud across a level's sky every half minute or so.</summary>
public sealed class Cloud_Spawner : Component
{
    const float cloud_x = 20;

    public required Template[] clouds { get; init; }

    protected override void OnStarted() => Run(Spawn());

    IEnumerable<Wait> Spawn()
    {
        while (true)
        {
            yield return Wait.Seconds(Chance.Range(20, 30));
            Chance.Pick(clouds).Instantiate(new Vector3(cloud_x, Chance.Range(5.75f, 7f), 0), Node);
        }
    }
}
