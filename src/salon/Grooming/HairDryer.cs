namespace GlamTowne;

/// <summary>
/// The hair dryer: held, it blows and dries the hair, for 5 s at most. A hold of more than 2 s counts as drying; the
/// step is done at the end of a hold once the conditioner was on and is rinsed off.
/// </summary>
public sealed class HairDryer : DragSprite
{
    const float LongestHold = 5, DryingHold = 2, SpikesHideAfter = 0.21f;

    bool play_time, showedHint;
    float time;

    public Sound? dryerClip { get; init; }
    public required HairSalon hairSalon { get; init; }
    public required HairDry hairDry { get; init; }

    /// <summary>The stream of warm air.</summary>
    public required Node wind { get; init; }

    protected override void OnEnabled()
    {
        showedHint = false;
        play_time = false;
        time = 0;
    }

    protected override void OnDisabled()
    {
        DisableDryer();
        base.OnDisabled();
    }

    protected override void Update()
    {
        base.Update();
        // It points its nozzle at his head from either side.
        var scale = Node.LocalScale;
        if (Node.Position.X < 0 && scale.X > 0 || Node.Position.X > 0 && scale.X < 0) Node.LocalScale = scale with { X = -scale.X };
        if (play_time)
        {
            time += Clock.Delta;
            if (time > LongestHold) LetGo();
        }
        if (hairDry.IsConditinerApplied && hairDry.ChekcIfCreamCleared() && !hairDry.IsConditinerCleaned) playHintSequence();
    }

    public void playHintSequence()
    {
        if (showedHint) return;
        PlayHint();
        showedHint = true;
    }

    protected override void OnLifted()
    {
        base.OnLifted();
        SoundManager.Instance?.PlayEffect1(dryerClip, loop: true, forcePlay: false);
        hairSalon.PlayCharacterLoopAnimation("hair_dryer");
        wind.Show();
        hairSalon.IsHairsWet = false;
        hairDry.RefreshMask();
        time = 0;
        play_time = true;
    }

    protected override void OnSetDown()
    {
        DisableDryer();
        if (hairDry.IsConditinerCleaned || hairDry.IsDone) After(SpikesHideAfter, () => hairSalon.EnableHairSpikes(false));
        play_time = false;
        base.OnSetDown();
    }

    /// <summary>The end of a hold, however it ended: a step left with the dryer in hand is judged here too.</summary>
    public void DisableDryer()
    {
        if (!play_time) return;
        play_time = false;
        SoundManager.Instance?.StopEffect1("");
        hairSalon.PlayCharacterLoopAnimation(Constants.Animation_idle);
        wind.Hide();
        if (!hairDry.IsDryerApplied && time > DryingHold) hairDry.IsDryerApplied = true;
        if (hairDry.IsConditinerApplied && hairDry.IsDryerApplied && hairDry.ChekcIfCreamCleared() && !hairDry.IsConditinerCleaned)
        {
            hairDry.IsConditinerCleaned = true;
            After(SpikesHideAfter, () => hairSalon.EnableHairSpikes(false));
            hairSalon.EnableHairSpikes(false);
            hairSalon.StepCompleted(HairSalonStates.HS_State_HairDry);
        }
    }
}
