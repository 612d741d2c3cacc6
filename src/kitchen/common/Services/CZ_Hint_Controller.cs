namespace Common_Scripts;

/// <summary>
/// Captain Zeph as the kitchen's chef: he pops up from the bottom edge, reacts to what the child does and praises it.
/// He speaks English only: in any other voice language he stays away and silent, though his poses still play.
/// </summary>
public sealed class CZ_Hint_Controller : Sole<CZ_Hint_Controller>
{
    public const string Entry = "ENTRY", Idling = "IDLE", Mixing = "MIXING", Celebrating = "CELEBRATE", ThumbsUp = "THUMBS UP",
        DoubleThumbsUp = "2THUMBS UP", ChefKiss = "CHEF KISS", Sad = "SAD", Shocked = "SHOCKED", Delicious = "DELICIOUS",
        LipSmacking = "LIP SMACK", Away = "EXIT";

    const float PopSeconds = 0.25f;
    const float PraiseDelay = 0.5f;

    public required Rig capZ_skel { get; init; }

    /// <summary>His node on the canvas, whose anchored y takes him on and off the screen.</summary>
    public required Node capZ_rect { get; init; }

    public float capZ_inScreen { get; init; } = -75;
    public float capZ_outScreen { get; init; } = -325;

    public Sound[] compliementVOs { get; init; } = [];
    public Sound[] choiceComplimentVOs { get; init; } = [];

    public string capZ_state { get; private set; } = Away;

    protected override void OnStarted() => After(0.5f, Pop_In);

    public bool CheckCapZ()
    {
        var shown = !LocalizeController.Exists || LocalizeController.IsEnglish;
        capZ_skel.Enabled = shown;
        return shown;
    }

    public void Pop_In()
    {
        if (!CheckCapZ()) return;
        capZ_rect.KillTweens();
        capZ_rect.SlideYTo(capZ_inScreen, PopSeconds).Eased(Ease.InOutBack);
        Pose(Entry, KitchenMoves.JumpIn, then: Idle);
    }

    public void Pop_Out()
    {
        if (capZ_state == Entry) return;
        capZ_state = Away;
        capZ_rect.KillTweens();
        capZ_rect.SlideYTo(capZ_outScreen, PopSeconds).Eased(Ease.InOutBack);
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

    public float Force_Celebrate() => Praise(Celebrating, KitchenMoves.Celebrate);
    public float Force_ThumbsUp() => Praise(ThumbsUp, KitchenMoves.ThumbsUp);
    public float Force_DoubleThumbsUp() => Praise(DoubleThumbsUp, KitchenMoves.DoubleThumbsUp);
    public float Force_ChefKiss() => Praise(ChefKiss, KitchenMoves.ChefKiss);
    public float Force_Sad() => Praise(Sad, KitchenMoves.OhNo);
    public float Force_Shock() => Praise(Shocked, KitchenMoves.Surprise);
    public float Force_Delicious() => Praise(Delicious, KitchenMoves.Wow);
    public float LipSmack() => Praise(LipSmacking, KitchenMoves.LipSmack);

    /// <summary>Plays an animation once, then goes away; gives its length.</summary>
    public float PlayAnimation(string animation)
    {
        var entry = capZ_skel.Play(animation);
        entry.Completed += _ => Pop_Out();
        return entry.Length;
    }

    public void PlayRandomSound(bool isCompliment)
    {
        if (!LocalizeController.IsEnglish) return;
        SoundManager.instance?.CapZepAudioPlay(PickPraise(isCompliment));
    }

    /// <summary>When he is away, he comes up and praises; gives the length of what he says, or 0 when he stays away.</summary>
    public float PlayCZRandomAnimWithSound(bool isCompliment)
    {
        if (capZ_state != Away || !CheckCapZ()) return 0;
        Pop_In();
        var pose = Chance.Range(1, 5);
        After(PraiseDelay, () => _ = pose switch { 1 => Force_ChefKiss(), 2 => Force_ThumbsUp(), 3 => Force_DoubleThumbsUp(), _ => Force_Celebrate() });
        var clip = PickPraise(isCompliment);
        SoundManager.instance?.CapZepAudioPlay(clip);
        return clip?.Length ?? 0;
    }

    /// <summary>Used when the kitchen is left.</summary>
    public void KillCapZ()
    {
        capZ_rect.Hide();
        instance = null;
        Node.Destroy();
    }

    Sound? PickPraise(bool isCompliment)
    {
        var clips = isCompliment ? compliementVOs : choiceComplimentVOs;
        return clips.Length == 0 ? null : clips[Chance.Range(0, clips.Length)];
    }

    float Praise(string state, string animation)
    {
        capZ_state = state;
        return PlayAnimation(animation);
    }

    void Pose(string state, string animation, Action then)
    {
        capZ_state = state;
        capZ_skel.Play(animation).Completed += _ => then();
    }
}
