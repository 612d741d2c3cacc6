namespace Common_Scripts;

/// <summary>A line of hearts that rise one after another until it is stopped. A stopped line stays stopped.</summary>
public sealed class HeartLine : Component
{
    public required HeartMovement[] heartObjs { get; init; }
    public float nextHeartSpeed { get; init; } = 1;
    public bool stopHeart { get; private set; }

    public void StartHeartAnimation() => Run(Rising());

    public void StopHeartAnimation() => stopHeart = true;

    IEnumerable<Wait> Rising()
    {
        for (var i = 0; !stopHeart; i = (i + 1) % heartObjs.Length)
        {
            heartObjs[i].Node.Show();
            heartObjs[i].MoveUp();
            yield return Wait.Seconds(nextHeartSpeed);
        }
    }
}
