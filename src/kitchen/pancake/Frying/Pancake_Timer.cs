namespace Whisko_Pancake;

/// <summary>
/// The frying timer: a bar that fills in ten seconds and a dog that shows how the pancake is doing. At the best time
/// the pancake turns golden; left alone, it is taken off by itself when the bar is full. Nothing ever burns.
/// </summary>
public sealed class Pancake_Timer : Sole<Pancake_Timer>
{
    public const string Raw = "raw", Cooked = "cooked", TimerAppear = "PancakeTimer_Appear", TimerDisappear = "PancakeTimer_Disappear";

    const float FullSeconds = 10, DogScale = 0.75f, CookedDogDelay = 1;

    public Sprite? raw_dog { get; init; }
    public Sprite? good_dog { get; init; }
    public required Image dog_img { get; init; }
    public required ClipPlayer timer_anim { get; init; }
    public required ClipPlayer dog_anim { get; init; }
    public required float best_time { get; init; }
    public int pancakes_done { get; private set; }
    public Sound? raw_pancake { get; init; }
    public required Slider slider { get; init; }
    public float time { get; private set; }
    public bool pause { get; private set; } = true;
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
        pancakes_done = 0;
    }

    protected override void OnEnabled()
    {
        dog_anim.Enabled = false;
        time = 0;
        dog_img.Node.Angle = 0;
        dog_img.Node.LocalScale = new Vector3(DogScale, DogScale, 1);
        PanHandle_Controller.isActive = true;
        old_status = null;
        status = Raw;
        pause = true;
        slider.SetQuietly(0);
    }

    public void ShowTimer()
    {
        Node.Show();
        timer_anim.Enabled = true;
        timer_anim.Play(TimerAppear);
    }

    public void StartTimer()
    {
        pause = false;
        dog_img.Sprite = raw_dog;
        dog_img.Node.Show();
        SoundManager.instance?.EnableClockAudio();
    }

    public void HideTimer() => timer_anim.Play(TimerDisappear);

    protected override void Update()
    {
        if (pause) return;
        time += Clock.Delta;
        slider.SetQuietly(time / FullSeconds);
        if (time > FullSeconds)
        {
            // Whatever the handle says, a pancake is never left in the pan.
            PanHandle_Controller.TakeOff();
            return;
        }

        if (time <= best_time)
        {
            status = Raw;
            if (old_status is null)
            {
                Run(SwitchDogs(0));
                Pancake_Controller.instance?.BatterToRaw_Pancake();
            }
            old_status = Raw;
            return;
        }

        status = Cooked;
        if (old_status != Cooked)
        {
            Pancake_Controller.instance?.RawToCooked_Pancake();
            Run(SwitchDogs(CookedDogDelay));
        }
        old_status = Cooked;
    }

    IEnumerable<Wait> SwitchDogs(float seconds)
    {
        yield return Wait.Seconds(seconds);
        dog_img.Sprite = status == Cooked ? good_dog : raw_dog;
    }

    public void ClickPancake()
    {
        var pancake = Pancake_Controller.instance;
        pause = true;
        SoundManager.instance?.DisableClockAudio();
        var chef = CZ_Hint_Controller.instance;
        if (status == Cooked)
        {
            pancakes_done++;
            pancake?.PlayPlatePancakeAnim();
            if (pancake is not null) pancake.pancake_no = pancakes_done;
            chef?.Pop_In();
            After(0.5f, () => CZ_Hint_Controller.instance?.Force_Delicious());
            return;
        }

        SoundManager.instance?.PlayAnimationAudio(raw_pancake);
        pancake?.DiscardPancakeAnim();
        chef?.Pop_In();
        After(0.5f, () => CZ_Hint_Controller.instance?.Force_Sad());
    }

    public void ResumeTimer()
    {
        time = 0;
        pause = false;
        dog_anim.Enabled = false;
        PanHandle_Controller.isActive = true;
        dog_img.Node.LocalScale = new Vector3(DogScale, DogScale, 1);
    }

    public void DisableObj() => Node.Hide();
}
