namespace Whisko_Pancake;

/// <summary>
/// The frying timer: a bar that fills in ten seconds and a dog that shows how the pancake is doing. At the best time
/// the pancake turns golden; left alone, it is taken off by itself when the bar is full. Nothing ever burns.
/// </summary>
public sealed class Pancake_Timer : CookingTimer<Pancake_Timer>
{
    public const string TimerAppear = "PancakeTimer_Appear", TimerDisappear = "PancakeTimer_Disappear";

    public required ClipPlayer timer_anim { get; init; }
    public int pancakes_done { get; private set; }
    public Sound? raw_pancake { get; init; }

    protected override void OnStarted()
    {
        base.OnStarted();
        pancakes_done = 0;
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        PanHandle_Controller.isActive = true;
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
        Tick();
        if (time > FullSeconds)
        {
            // Whatever the handle says, a pancake is never left in the pan.
            PanHandle_Controller.TakeOff();
            return;
        }
        FollowTheTime();
    }

    protected override void TurnedRaw() => Pancake_Controller.instance?.BatterToRaw_Pancake();

    protected override void TurnedCooked() => Pancake_Controller.instance?.RawToCooked_Pancake();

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

    protected override void OnResumed() => PanHandle_Controller.isActive = true;
}
