namespace Whisko_Kitchens;

/// <summary>
/// A sibling kitchen's cooking timer: a bar that fills in ten seconds and a dog whose face shows how the dish is doing,
/// raw up to the best time and cooked after it. The kitchen says when the time runs and what the turns do.
/// </summary>
public abstract class CookingTimer<T> : Sole<T> where T : CookingTimer<T>
{
    public const string Raw = "raw", Cooked = "cooked";

    public const float FullSeconds = 10;

    protected const float DogScale = 0.75f, CookedDogDelay = 1;

    public Sprite? raw_dog { get; init; }
    public Sprite? good_dog { get; init; }
    public required Image dog_img { get; init; }
    public required ClipPlayer dog_anim { get; init; }
    public required float best_time { get; init; }
    public required Slider slider { get; init; }
    public float time { get; private set; }
    public bool pause { get; protected set; } = true;
    public string status { get; private set; } = Raw;
    public string? old_status { get; private set; }

    /// <summary>Used when the kitchen is left.</summary>
    public static void Forget() => instance = null;

    protected override void OnStarted()
    {
        dog_anim.Enabled = false;
        dog_img.Node.Angle = 0;
        old_status = null;
        pause = true;
    }

    protected override void OnEnabled()
    {
        dog_anim.Enabled = false;
        time = 0;
        dog_img.Node.Angle = 0;
        dog_img.Node.LocalScale = new Vector3(DogScale, DogScale, 1);
        old_status = null;
        status = Raw;
        pause = true;
        slider.SetQuietly(0);
    }

    /// <summary>Moves the time on by a frame and fills the bar to it.</summary>
    protected void Tick()
    {
        time += Clock.Delta;
        slider.SetQuietly(time / FullSeconds);
    }

    /// <summary>Sets the status by the time, and the dog's face after it, with the kitchen's turns.</summary>
    protected void FollowTheTime()
    {
        if (time <= best_time)
        {
            status = Raw;
            if (old_status is null)
            {
                Run(SwitchDogs(0));
                TurnedRaw();
            }
            old_status = Raw;
            return;
        }

        status = Cooked;
        if (old_status != Cooked)
        {
            TurnedCooked();
            Run(SwitchDogs(CookedDogDelay));
        }
        old_status = Cooked;
    }

    /// <summary>The first raw reading since the timer was shown.</summary>
    protected virtual void TurnedRaw() { }

    /// <summary>The dish has just turned cooked.</summary>
    protected virtual void TurnedCooked() { }

    protected virtual Sprite? DogFor(string status) => status == Cooked ? good_dog : raw_dog;

    IEnumerable<Wait> SwitchDogs(float seconds)
    {
        yield return Wait.Seconds(seconds);
        dog_img.Sprite = DogFor(status);
    }

    /// <summary>Starts the time again from nothing, for the next dish.</summary>
    public void ResumeTimer()
    {
        time = 0;
        pause = false;
        dog_anim.Enabled = false;
        OnResumed();
        dog_img.Node.LocalScale = new Vector3(DogScale, DogScale, 1);
    }

    protected virtual void OnResumed() { }

    public void DisableObj() => Node.Hide();
}
