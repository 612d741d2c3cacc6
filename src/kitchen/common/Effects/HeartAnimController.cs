namespace Common_Scripts;

/// <summary>The lines of hearts that rise from the oven while it bakes.</summary>
public sealed class HeartAnimController : Component
{
    public required HeartLine[] heartLines { get; init; }
    public float speed { get; init; } = 8;

    public void SetAllSpeed()
    {
        foreach (var heart in heartLines.SelectMany(line => line.heartObjs)) heart.SetSpeed(speed);
    }

    public void StartHeartLineAnimation()
    {
        foreach (var line in heartLines) line.StartHeartAnimation();
    }

    public void StopHeartLineAnimation()
    {
        foreach (var line in heartLines) line.StopHeartAnimation();
    }
}
