namespace Whisko_Waffles;

/// <summary>
/// The waffle timer: a bar that fills in ten seconds while the machine is shut, and a dog that smiles once the waffle is
/// done. At ten seconds the machine opens by itself. The time is kept while the machine is open, so a waffle shut
/// again goes on from where it was.
/// </summary>
public sealed class Waffle_Timer : CookingTimer<Waffle_Timer>
{
    public const string Burnt = "burnt";

    public Sprite? burnt_dog { get; init; }

    /// <summary>Past this a waffle would burn; it lies beyond the automatic opening, so none does.</summary>
    public required float burnt_time { get; init; }

    public Node? white_smoke { get; init; }

    /// <summary>The first start since the timer was shown has happened.</summary>
    public bool first_Play { get; private set; }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        dog_img.Node.Hide();
        first_Play = false;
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
            Tick();
            if (time > FullSeconds)
            {
                GameManager_Waffle.instance?.selected_machine?.Open();
            }
            else if (time > best_time)
            {
                Hint_Controller.instance?.SetCustomHintPosition();
            }
        }
        FollowTheTime();
    }

    protected override void TurnedCooked() => white_smoke?.Find<Particles>()?.Restart();

    protected override Sprite? DogFor(string status) => status switch { Cooked => good_dog, Burnt => burnt_dog, _ => raw_dog };

    /// <summary>The machine is opened: the time stops where it is.</summary>
    public void WaffleClicked()
    {
        if (status is not (Cooked or Raw)) return;
        pause = true;
        SoundManager.instance?.DisableClockAudio();
    }

    protected override void OnResumed() => dog_img.Node.Show();
}
