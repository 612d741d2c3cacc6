namespace BrickBreaker;

/// <summary>What the four popups of a level share: the level's number, a play and a home button, and no pause button.</summary>
public abstract class PopupBase : Component
{
    const float wordAnimSpeed = 0.25f;
    const float wordScaleVal = 1.15f;

    public required PopupParts Parts { get; init; }

    protected PopupAnimation popUpAnim => Node.Get<PopupAnimation>();

    protected PopupButton playBtn => Parts.playBtn;

    protected PopupButton homeBtn => Parts.homeBtn;

    /// <summary>The popup's play button was pressed.</summary>
    public abstract void OnPlayBtnClicked();

    /// <summary>The back key takes the home button, once that can be tapped.</summary>
    public virtual void OnBackKey()
    {
        if (homeBtn.IsLive) homeBtn.Node.Get<PopupHome>().OnHomeBtnClicked();
    }

    protected override void OnEnabled()
    {
        Parts.pauseBtn.Hide();
        Parts.levelText.Text = LevelContainer.Title(Manager.currentLevel);
        playBtn.Conceal();
        homeBtn.Conceal();
    }

    protected override void OnDisabled() => Parts.pauseBtn.Show();

    /// <summary>Says the level's word while its lettering pulses.</summary>
    protected static void Speak(LevelContainer level, Node lettering)
    {
        if (level.audioClip is not { } word) return;
        Audio.PlayVO(word);
        Tween.Sequence(lettering)
            .Append(lettering.ScaleTo(wordScaleVal, wordAnimSpeed))
            .Append(lettering.ScaleTo(0.9f, wordAnimSpeed))
            .Append(lettering.ScaleTo(1, wordAnimSpeed));
    }

    protected static void AnnounceButtons() => Audio.PlayOneShot(gameAudioClip.PlayBtnAppearing_2_Sfx, 1);
}
