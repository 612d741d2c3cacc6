namespace Whisko_Kitchens;

/// <summary>
/// Captain Zeph as a sibling kitchen's chef: he jumps up from the bottom edge, breathes while he waits, stirs along,
/// reacts, and slides back down in the pose that his reaction ended in. He shows only when the voices are English.
/// </summary>
public sealed class CZ_Hint_Controller : KitchenChef<CZ_Hint_Controller>
{
    const float StartDelay = 0.5f, SnapDelay = 0.1f, SlideRate = 9, Arrived = 0.25f;

    Routine? moving;

    /// <summary>His node on the canvas, whose anchored y takes him on and off the screen.</summary>
    public required Node capZ { get; init; }

    public float capZ_rect_x { get; private set; }

    /// <summary>What the gummy kitchen's chef says with his double thumbs-up, in English.</summary>
    public Sound? greatjob_audio { get; set; }

    public Sound? welldone_audio { get; set; }

    protected override void OnStarted()
    {
        capZ_rect_x = capZ.Rect.AnchoredPosition.X;
        moving = Run(WaitToStart());
    }

    public override bool CheckCapZ()
    {
        if (Localize_Controller.IsEnglish) ShowCapZ();
        else HideCapZ();
        return Localize_Controller.IsEnglish;
    }

    public void ShowCapZ() => capZ_skel.Enabled = true;
    public void HideCapZ() => capZ_skel.Enabled = false;

    public override void Pop_In()
    {
        CheckCapZ();
        moving?.Stop();
        moving = Run(PopIn_Adjust());
        capZ_skel.Play(KitchenMoves.JumpIn).Completed += _ => Idle();
        capZ_state = Entry;
    }

    public override void Pop_Out()
    {
        if (capZ_state == Entry) return;
        moving?.Stop();
        capZ_state = Away;
        moving = Run(GoDown());
    }

    public override float Force_DoubleThumbsUp()
    {
        var length = base.Force_DoubleThumbsUp();
        if (Localize_Controller.IsEnglish && (greatjob_audio is not null || welldone_audio is not null)) CongratulationsAudio();
        return length;
    }

    public void CongratulationsAudio() => SoundManager.instance?.PlayAnimationAudioOneShot(Chance.Range(0, 2) == 1 ? greatjob_audio : welldone_audio);

    /// <summary>A cheer after which the chef stays on the screen, breathing.</summary>
    public void Force_CelebrateStayOut()
    {
        capZ_state = Celebrating;
        capZ_skel.Play(KitchenMoves.Celebrate).Completed += _ => Idle();
    }

    /// <summary>Used when the kitchen is left.</summary>
    public void KillCapZ()
    {
        capZ.Hide();
        instance = null;
        capZ.Destroy();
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
