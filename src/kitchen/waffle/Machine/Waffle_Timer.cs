namespace Whisko_Waffles;

/// <summary>
/// The waffle timer: a bar that fills in ten seconds while the machine is shut, and a dog that smiles once the waffle is
/// done. At ten seconds the machine opens by itself. The time is kept while the machine is open, so a waffle shut
/// again goes on from where it was.
/// </summary>
public sealed class Waffle_Timer : Sole<Waffle_Timer>
{
    public const string Raw = "raw", Cooked = "cooked", Burnt = "burnt";

    public const float FullSeconds = 10;

    const float DogScale = 0.75f, CookedDogDelay = 1;

    public Sprite? raw_dog { get; init; }
    public Sprite? good_dog { get; init; }
    public Sprite? burnt_dog { get; init; }
    public required Image dog_img { get; init; }
    public required ClipPlayer dog_anim { get; init; }
    public required float best_time { get; init; }

    /// <summary>Past this a waffle would burn; it lies beyond the automatic opening, so none does.</summary>
    public required float burnt_time { get; init; }

    public Node? white_smoke { get; init; }
    public required Slider slider { get; init; }
    public float time { get; private set; }
    public bool pause { get; private set; } = true;
    public string status { get; private set; } = Raw;
    public string? old_status { get; private set; }

    /// <summary>The first start since the timer was shown has happened.</summary>
    public bool first_Play { get; private set; }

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
        dog_img.Node.Hide();
        first_Play = false;
        old_status = null;
        status = Raw;
        pause = true;
        slider.SetQuietly(0);
    }

    public void StartTimer()
    {
        pause = false;
        dog_img.Node.Show();
        Localize_Controller.instance?.Play_Localized_HintKey(first_Play ? "HINT_2" : "HINT_3");
        first_Play = true;
        SoundManager.instance?.EnableClockAudio();
    }

    protected override void Update()
    {
        if (!pause)
        {
            time += Clock.Delta;
            slider.SetQuietly(time / FullSeconds);
            if (time > FullSeconds)
            {
                GameManager_Waffle.instance?.selected_machine?.Open();
            }
            else if (time > best_time)
            {
                Hint_Controller.instance?.SetCustomHintPosition();
            }
        }

        if (time <= best_time)
        {
            status = Raw;
            if (old_status is null) Run(SwitchDogs(0));
            old_status = Raw;
            return;
        }

        status = Cooked;
        if (old_status != Cooked)
        {
            white_smoke?.Find<Particles>()?.Restart();
            Run(SwitchDogs(CookedDogDelay));
        }
        old_status = Cooked;
    }

    IEnumerable<Wait> SwitchDogs(float seconds)
    {
        yield return Wait.Seconds(seconds);
        dog_img.Sprite = status switch { Cooked => good_dog, Burnt => burnt_dog, _ => raw_dog };
    }

    /// <summary>The machine is opened: the time stops where it is.</summary>
    public void WaffleClicked()
    {
        if (status is not (Cooked or Raw)) return;
        pause = true;
        SoundManager.instance?.DisableClockAudio();
    }

    public void ResumeTimer()
    {
        time = 0;
        pause = false;
        dog_anim.Enabled = false;
        dog_img.Node.Show();
        dog_img.Node.LocalScale = new Vector3(DogScale, DogScale, 1);
    }

    public void DisableObj() => Node.Hide();
}
