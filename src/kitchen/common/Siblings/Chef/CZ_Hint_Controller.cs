namespace Whisko_Kitchens;

/// <summary>
/// Captain Zeph as a sibling kitchen's chef: he jumps up from the bottom edge, breathes while he waits, stirs along,
/// reacts, and slides back down in the pose that his reaction ended in. He shows only when the voices are English.
/// </summary>
public sealed class CZ_Hint_Controller : Sole<CZ_Hint_Controller>
{
    public const string Entry = "ENTRY", Idling = "IDLE", Mixing = "MIXING", Celebrating = "CELEBRATE", ThumbsUp = "THUMBS UP",
        DoubleThumbsUp = "2THUMBS UP", Sad = "SAD", Shocked = "SHOCKED", Delicious = "DELICIOUS", ChefKiss = "CHEF KISS",
        LipSmacking = "LIP SMACK", Away = "EXIT";

    const float StartDelay = 0.5f, SnapDelay = 0.1f, SlideRate = 9, Arrived = 0.25f;

    Routine? moving;

    public required Rig capZ_skel { get; init; }

    /// <summary>His node on the canvas, whose anchored y takes him on and off the screen.</summary>
    public required Node capZ { get; init; }

    public float capZ_inScreen { get; init; } = -75;
    public float capZ_outScreen { get; init; } = -325;
    public float capZ_rect_x { get; private set; }

    /// <summary>What the gummy kitchen's chef says with his double thumbs-up, in English.</summary>
    public Sound? greatjob_audio { get; init; }

    public Sound? welldone_audio { get; init; }

    public string capZ_state { get; private set; } = "";

    protected override void OnStarted()
    {
        capZ_rect_x = capZ.Rect.AnchoredPosition.X;
        moving = Run(WaitToStart());
    }

    public bool CheckCapZ()
    {
        if (Localize_Controller.IsEnglish) ShowCapZ();
        else HideCapZ();
        return Localize_Controller.IsEnglish;
    }

    public void ShowCapZ() => capZ_skel.Enabled = true;
    public void HideCapZ() => capZ_skel.Enabled = false;

    public void Pop_In()
    {
        CheckCapZ();
        moving?.Stop();
        moving = Run(PopIn_Adjust());
        capZ_skel.Play(KitchenMoves.JumpIn).Completed += _ => Idle();
        capZ_state = Entry;
    }

    public void Pop_Out()
    {
        if (capZ_state == Entry) return;
        moving?.Stop();
        capZ_state = Away;
        moving = Run(GoDown());
    }

    public void Idle()
    {
        capZ_state = Idling;
        capZ_skel.Queue(KitchenMoves.Breathing, loop: true);
    }

    public void Force_Idle()
    {
        capZ_state = Idling;
        capZ_skel.Play(KitchenMoves.Breathing, loop: true);
    }

    public void Force_StartTiming()
    {
        capZ_state = Idling;
        capZ_skel.Play(KitchenMoves.Waiting, loop: true);
    }

    public void Mixing_Batter()
    {
        capZ_state = Mixing;
        capZ_skel.Play(KitchenMoves.Stirring, loop: true);
    }

    public void Force_Celebrate() => React(Celebrating, KitchenMoves.Celebrate);
    public void Force_ThumbsUp() => React(ThumbsUp, KitchenMoves.ThumbsUp);
    public void Force_DoubleThumbsUp()
    {
        React(DoubleThumbsUp, KitchenMoves.DoubleThumbsUp);
        if (Localize_Controller.IsEnglish && (greatjob_audio is not null || welldone_audio is not null)) CongratulationsAudio();
    }

    public void CongratulationsAudio() => SoundManager.instance?.PlayAnimationAudioOneShot(Chance.Range(0, 2) == 1 ? greatjob_audio : welldone_audio);

    /// <summary>A cheer after which the chef stays on the screen, breathing.</summary>
    public void Force_CelebrateStayOut()
    {
        capZ_state = Celebrating;
        capZ_skel.Play(KitchenMoves.Celebrate).Completed += _ => Idle();
    }
    public void Force_Sad() => React(Sad, KitchenMoves.OhNo);
    public void Force_Shock() => React(Shocked, KitchenMoves.Surprise);
    public void Force_Delicious() => React(Delicious, KitchenMoves.Wow);
    public void Force_ChefKiss() => React(ChefKiss, KitchenMoves.ChefKiss);
    public void LipSmack() => React(LipSmacking, KitchenMoves.LipSmack);

    /// <summary>The gesture that a compliment or a bite brings: one of four, at random.</summary>
    public void RandomReaction()
    {
        switch (Chance.Range(1, 5))
        {
            case 1: Force_ChefKiss(); break;
            case 2: Force_ThumbsUp(); break;
            case 3: Force_DoubleThumbsUp(); break;
            default: Force_Celebrate(); break;
        }
    }

    /// <summary>Used when the kitchen is left.</summary>
    public void KillCapZ()
    {
        capZ.Hide();
        instance = null;
        capZ.Destroy();
    }

    void React(string state, string animation)
    {
        capZ_state = state;
        capZ_skel.Play(animation).Completed += _ => Pop_Out();
    }

    IEnumerable<Wait> WaitToStart()
    {
        yield return Wait.Seconds(StartDelay);
        CheckCapZ();
        Pop_In();
    }

    IEnumerable<Wait> PopIn_Adjust()
    {
        yield return Wait.Seconds(SnapDelay);
        capZ.Rect.AnchoredPosition = new Vector2(capZ_rect_x, capZ_inScreen);
    }

    IEnumerable<Wait> GoDown()
    {
        var target = new Vector2(capZ_rect_x, capZ_outScreen);
        while (capZ.Rect.AnchoredPosition.Y >= capZ_outScreen)
        {
            var t = Maths.Clamp01(Clock.Delta * SlideRate);
            capZ.Rect.AnchoredPosition = Vector2.Lerp(capZ.Rect.AnchoredPosition, target, t);
            if (Vector2.Distance(capZ.Rect.AnchoredPosition, target) < Arrived)
            {
                // Where the chef counts as away only once he is down, he says so when he gets there.
                capZ_state = SiblingKitchen.CurrentProfile.ChefAwayState;
                yield break;
            }
            yield return Wait.Frame;
        }
    }
}
