using Whisko_Kitchens;

/// <summary>
/// The testers' switch of the stove's spoon: hidden, shown still at one place with its handle script off, or shown
/// following the stirring.
/// </summary>
public sealed class Spoon_Test : Component
{
    /// <summary>Where the still spoon stands, in its parent's space.</summary>
    public static readonly Vector3 StillAt = new(2.3f, 2.3f, 0);

    public static Spoon_Test? instance { get; private set; }

    /// <summary>The stove's spoon, carrying its handle script.</summary>
    public required Node Spoon { get; init; }

    /// <summary>0: hidden; 1: shown still; 2: shown and following.</summary>
    public int type { get; private set; }

    protected override void OnStarted()
    {
        if (instance.IsAlive())
        {
            Destroy();
            return;
        }
        instance = this;
        type = 0;
    }

    protected override void OnDestroyed()
    {
        if (instance == this) instance = null;
    }

    /// <summary>The test button: the next mode, back to the first after the last.</summary>
    public void UpdateType()
    {
        type = type >= 2 ? 0 : type + 1;
        HandleType();
    }

    void HandleType()
    {
        var handle = Spoon.Get<SpoonHandle_Controller>();
        switch (type)
        {
            case 0:
                Spoon.Hide();
                break;
            case 1:
                Spoon.Show();
                handle.Enabled = false;
                Spoon.LocalPosition = StillAt;
                break;
            default:
                Spoon.Show();
                handle.Enabled = true;
                break;
        }
    }
}
