namespace BrickBreaker;

/// <summary>The word bar. It lights and speaks each letter that lands, and knows when the word is complete.</summary>
public sealed class WordHolder : Component
{
    /// <summary>The stars over the slot that was lit last.</summary>
    Particles? ps;

    public required IReadOnlyList<LetterSlot> slots { get; init; }
    public required Template counterStars { get; init; }
    public required SoundSource audioSource { get; init; }

    public List<string> wordList { get; } = [];

    /// <summary>The letters still to arrive. It stops at 1.</summary>
    public int wordCounter { get; private set; }

    public string Word => string.Concat(wordList);

    public void WordsToMatch()
    {
        foreach (var (index, slot) in slots.Index())
        {
            slot.Node.SetActive(index < wordList.Count);
            slot.IsLit = false;
            if (index >= wordList.Count) continue;
            slot.text.Text = wordList[index];
            slot.voice.Clip = Audio.GetAudioClip(Enum.Parse<eAudioClip>(wordList[index]));
        }
        wordCounter = wordList.Count;
    }

    public bool CheckForLastLetter() => wordCounter == 1;

    /// <summary>Counts a letter that has landed, if a slot still waits for it.</summary>
    public void MatchCharacter(string letter)
    {
        for (var i = wordList.IndexOf(letter); i >= 0; i = wordList.IndexOf(letter, i + 1))
        {
            if (slots[i].IsLit)
            {
                Log.Info($"Its Match again: {letter}");
                continue;
            }
            if (CheckForLastLetter()) Manager.isLastLetterHit = true;
            else wordCounter--;
            return;
        }
    }

    public void ChangeTextColor(int index)
    {
        var slot = slots[index];
        audioSource.Play();
        slot.IsLit = true;
        ps = counterStars.Instantiate(slot.Node.Position).Get<Particles>();
        if (Controller.isBallInPauseState) ps.Pause();
        slot.voice.Play();
        if (Manager.isLastLetterHit) Controller.gameState = GamePlay.GameState.PreWin;
    }

    protected override void OnEnabled()
    {
        Manager.OnPauseAction += PauseStars;
        Manager.OnPlayAfterPauseAction += ResumeStars;
    }

    protected override void OnDisabled()
    {
        GameManager.Instance?.OnPauseAction -= PauseStars;
        GameManager.Instance?.OnPlayAfterPauseAction -= ResumeStars;
    }

    void PauseStars() => ps.OrNull()?.Pause();

    void ResumeStars() => ps.OrNull()?.Play();
}
