namespace OttoAndOla.BoyIdGame;

/// <summary>One of the line-up, by the name of its tap target, with the three things the checklist looks for.</summary>
public sealed class Character
{
    public required Collider character { get; init; }
    public required Node charHighlight { get; init; }

    /// <summary>Where the checklist stands beside this one, in its parent's space.</summary>
    public required Vector3 checklistPos { get; init; }

    public required bool hasTshirt { get; init; }
    public required bool hasBlondeHair { get; init; }
    public required bool hasBlackPaint { get; init; }
}

/// <summary>A line of the checklist, ticked or crossed.</summary>
public sealed class CheckList
{
    public required Node tick { get; init; }
    public required Node cross { get; init; }
}

/// <summary>Who played the prank? The checklist looks each tapped one over: a T-shirt, blonde hair, black paint.</summary>
public sealed class BoyIdGame : Activity
{
    /// <summary>The part of the prankster's name that keeps him on show when he is caught.</summary>
    public const string Prankster = "boy2";

    /// <summary>Where the checklist waits off the screen, on the left.</summary>
    public const float Away = -10;

    public required Node checklist { get; init; }
    public required List<Character> characters { get; init; }
    public required List<CheckList> checks { get; init; }
    public required Node bustedCharacter { get; init; }

    public int selectedIndex { get; private set; } = -1;
    public bool enableClick { get; private set; }

    protected override string Episode => "PenguinPrankster";
    protected override string SceneName => "BoyIdGame";
    protected override string? Successor => "EpisodeEnd";
    protected override float FadeDelay => 1.2f;

    protected override void OnPlayStarted()
    {
        enableClick = true;
        audioManager.PlayVO(eAudioClip.BoyIdGame_Intro);
    }

    protected override void Play()
    {
        if (!enableClick || TapPicker.TouchedNow() is not { } hit) return;
        var index = TapPicker.IndexOf(characters, one => one.character.Node, hit.Node.Name);
        if (index < 0) return;
        selectedIndex = index;
        Run(BringChecklist());
    }

    IEnumerable<Wait> BringChecklist()
    {
        var one = characters[selectedIndex];
        enableClick = false;
        audioManager.PlayOneShot(eAudioClip.BoyIdGame_ChecklistSwish, 1);
        one.charHighlight.Show();
        checklist.MoveLocalTo(one.checklistPos, 0.75f);
        yield return Wait.Seconds(1);
        bool[] traits = [one.hasTshirt, one.hasBlondeHair, one.hasBlackPaint];
        for (var line = 0; line < 3; line++)
        {
            Mark(checks[line], traits[line]);
            yield return Wait.Seconds(line < 2 ? 0.5f : 1);
        }
        if (traits.All(has => has))
        {
            SlideAway(one);
            yield return Wait.Seconds(1);
            audioManager.PlayRandomCorrectVO();
            foreach (var other in characters.Where(other => !other.character.Node.Name.Contains(Prankster))) other.character.Node.Hide();
            one.charHighlight.Hide();
            bustedCharacter.Show();
            audioManager.PlayOneShot(eAudioClip.BoyIdGame_Busted, 1);
            yield return Wait.Seconds(1);
            PlayFadeOutAnimation();
            yield break;
        }
        one.charHighlight.Hide();
        SlideAway(one);
        audioManager.PlayRandomWrongVO();
        yield return Wait.Seconds(1);
        ResetChecklist();
    }

    void Mark(CheckList line, bool has)
    {
        audioManager.PlayOneShot(has ? eAudioClip.BoyIdGame_Tick : eAudioClip.BoyIdGame_Cross, 1);
        (has ? line.tick : line.cross).Show();
    }

    void SlideAway(Character one)
    {
        checklist.MoveLocalTo(one.checklistPos with { X = Away }, 1);
        audioManager.PlayOneShot(eAudioClip.BoyIdGame_ChecklistSwish, 1);
    }

    void ResetChecklist()
    {
        foreach (var line in checks)
        {
            line.tick.Hide();
            line.cross.Hide();
        }
        enableClick = true;
    }
}
