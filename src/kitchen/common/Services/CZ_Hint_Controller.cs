namespace Common_Scripts;

/// <summary>
/// Captain Zeph as the kitchen's chef: he pops up from the bottom edge, reacts to what the child does and praises it.
/// He speaks English only: in any other voice language he stays away and silent, though his poses still play.
/// </summary>
public sealed class CZ_Hint_Controller : KitchenChef<CZ_Hint_Controller>
{
    const float PopSeconds = 0.25f;
    const float PraiseDelay = 0.5f;

    /// <summary>His node on the canvas, whose anchored y takes him on and off the screen.</summary>
    public required Node capZ_rect { get; init; }

    public Sound[] compliementVOs { get; init; } = [];
    public Sound[] choiceComplimentVOs { get; init; } = [];

    public CZ_Hint_Controller() => capZ_state = Away;

    protected override void OnStarted() => After(0.5f, Pop_In);

    public override bool CheckCapZ()
    {
        var shown = !LocalizeController.Exists || LocalizeController.IsEnglish;
        capZ_skel.Enabled = shown;
        return shown;
    }

    public override void Pop_In()
    {
        if (!CheckCapZ()) return;
        capZ_rect.KillTweens();
        capZ_rect.SlideYTo(capZ_inScreen, PopSeconds).Eased(Ease.InOutBack);
        capZ_state = Entry;
        capZ_skel.Play(KitchenMoves.JumpIn).Completed += _ => Idle();
    }

    public override void Pop_Out()
    {
        if (capZ_state == Entry) return;
        capZ_state = Away;
        capZ_rect.KillTweens();
        capZ_rect.SlideYTo(capZ_outScreen, PopSeconds).Eased(Ease.InOutBack);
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
        After(PraiseDelay, () => RandomReaction());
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
}
