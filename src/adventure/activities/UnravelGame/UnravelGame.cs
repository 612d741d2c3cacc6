/*
 * Runs a hidden-object game in which finding one clue settles its whole kind. Play sends a tap to
 * a hint, a wrong answer or a clue check, and each of these sequences holds isAnimating so that
 * taps are ignored while it runs. A clue check fills the jar at curContainer, marks the kind as
 * found, rebuilds the list that hints draw from, and moves to the next jar. When the last jar is
 * filled the lock stays on and the fade begins.
 */
namespace OttoAndOla.UnravelGame;

public enum ClueType
{
    None = 0,
    Hair = 1,
    Clothpatch = 2,
    Bag = 3,
    Bracelet = 4,
    Pricetag = 5,
    Shoelace = 6,
    Torch = 7,
}

/// <summary>A clue hidden in the glade; several may be of one kind.</summary>
public sealed class Clue
{
    public required ClueType type { get; init; }
    public required Collider clue { get; init; }
    public bool isFound { get; set; }
}

/// <summary>The picture a container shows for a kind of clue.</summary>
public sealed class ClueSprite
{
    public required ClueType type { get; init; }
    public required Sprite clueSprite { get; init; }
}

/// <summary>A jar of the row, filled in turn.</summary>
public sealed class Container
{
    public required Node container { get; init; }
    public required SpriteView clueRenderer { get; init; }
    /// <summary>
    /// None until the jar is filled, as that is the enum's zero value.
    /// </summary>
    public ClueType type { get; set; }
}

/// <summary>A big friendly giant stands in the glade: the child finds the clues around him, one kind to each jar.</summary>
public sealed class UnravelGame : Activity
{
    public const string HintButton = "hint", Giant = "bigfoot_giant";

    public required Rig bigFootAnimation { get; init; }
    public required Node wrongAnimation { get; init; }
    public required Node tapAnimation { get; init; }
    public required Node glowAnimation { get; init; }
    public required List<Clue> clues { get; init; }
    public required List<ClueSprite> clueSprites { get; init; }
    public required List<Container> containers { get; init; }

    /// <summary>
    /// Index into clues, not into remainingClues; -1 while no clue is being checked.
    /// </summary>
    public int selectedClue { get; private set; } = -1;
    public int curContainer { get; private set; }
    public bool isAnimating { get; private set; }
    public List<Clue> remainingClues { get; private set; } = [];
    /// <summary>
    /// Next entry of remainingClues to point at. It is kept when that list is rebuilt after a find,
    /// so it may lie past the end; ShowRandomHint checks for that before using it.
    /// </summary>
    public int hintIndex { get; private set; }

    protected override string Episode => "BigFootHunt";
    protected override string SceneName => "UnravelGame";
    protected override string? Successor => "EpisodeEnd";

    protected override void OnPlayStarted()
    {
        UpdateRemainingClues();
        audioManager.PlayVO(eAudioClip.UnravelGame_Intro);
        bigFootAnimation.Play("Breathe", loop: true);
    }

    void UpdateRemainingClues()
    {
        // Builds a new list, so the shuffle leaves the order of clues alone and selectedClue stays
        // valid.
        remainingClues = [.. clues.Where(clue => !clue.isFound)];
        Shuffle.InPlace(remainingClues);
    }

    /// <summary>
    /// Gives null when no entry has this kind; the first entry wins if there are several.
    /// </summary>
    Sprite? GetSprite(ClueType type) => clueSprites.FirstOrDefault(entry => entry.type == type)?.clueSprite;

    /// <summary>
    /// Retires the whole kind, not just the tapped clue. With three Hair clues, finding one
    /// switches off all three, so Hair cannot fill a second jar.
    /// </summary>
    void DisableCollider(ClueType type)
    {
        foreach (var clue in clues.Where(clue => clue.type == type))
        {
            clue.clue.Enabled = false;
            clue.isFound = true;
        }
    }

    protected override void Play()
    {
        // Only the start of a touch counts, so a finger held down does not fire again.
        if (isAnimating || TapPicker.Finger is not { Phase: TouchPhase.Began } finger) return;
        // The point is kept, not just the node hit, because the wrong animation is shown where the
        // finger landed.
        var point = TapPicker.WorldPoint(finger);
        if (Physics.AtPoint(point) is not { } hit) return;
        var name = hit.Node.Name;
        if (name == HintButton) Run(ShowRandomHint());
        else if (name == Giant) Run(PlayWrongAnimation(point));
        else
        {
            for (var i = 0; i < clues.Count; i++)
            {
                // The name is the only link from the tapped node back to its clue, and the loop
                // goes on after a match, so clue nodes need names of their own.
                if (clues[i].clue.Node.Name != name) continue;
                selectedClue = i;
                Run(CheckForSelectedClue());
            }
        }
    }

    /// <summary>Points at a clue not yet found, walking them in a shuffled order. With none left there is nothing to point at.</summary>
    IEnumerable<Wait> ShowRandomHint()
    {
        // Leaves before the lock is taken; otherwise an empty list would have to release it again.
        if (remainingClues.Count == 0) yield break;
        isAnimating = true;
        // Starts a fresh round once the list is used up or has shrunk. With hintIndex at 5 and a
        // find that leaves 4 clues, the index returns to 0 and the order is shuffled again.
        if (hintIndex >= remainingClues.Count)
        {
            hintIndex = 0;
            Shuffle.InPlace(remainingClues);
        }
        tapAnimation.Position = remainingClues[hintIndex].clue.Node.Position;
        hintIndex++;
        tapAnimation.Show();
        audioManager.PlayOneShot(eAudioClip.UnravelGame_Hint, 1);
        yield return Wait.Seconds(0.5f);
        tapAnimation.Hide();
        isAnimating = false;
    }

    IEnumerable<Wait> PlayWrongAnimation(Vector2 point)
    {
        isAnimating = true;
        wrongAnimation.Position = new Vector3(point, 0);
        wrongAnimation.Show();
        audioManager.PlayOneShot(eAudioClip.UnravelGame_WrongClue, 1);
        audioManager.PlayRandomWrongVO();
        yield return Wait.Seconds(1);
        wrongAnimation.Hide();
        isAnimating = false;
    }

    IEnumerable<Wait> CheckForSelectedClue()
    {
        isAnimating = true;
        var clue = clues[selectedClue];
        // Jars fill in list order, whatever kind was found.
        var jar = containers[curContainer];
        jar.clueRenderer.Sprite = GetSprite(clue.type);
        jar.clueRenderer.Node.ScaleTo(1, 0.5f);
        jar.type = clue.type;
        audioManager.PlayOneShot(eAudioClip.UnravelGame_CorrectClue, 1);
        bigFootAnimation.Play("Growl");
        audioManager.PlayOneShot(eAudioClip.UnravelGame_BigFootGrowl, 1);
        glowAnimation.Position = clue.clue.Node.Position;
        glowAnimation.Show();
        // Must come before UpdateRemainingClues, which keeps the clues whose isFound is false. The
        // other way round, hints could still point at the kind just found.
        DisableCollider(clue.type);
        UpdateRemainingClues();
        curContainer++;
        audioManager.PlayRandomCorrectVO();
        yield return Wait.Seconds(1.5f);

        glowAnimation.Hide();
        bigFootAnimation.Play("Breathe", loop: true);
        // The jars decide the end, not the clues. With 3 jars the third find makes curContainer 3,
        // the test fails and the game fades out. There must be at least as many kinds of clue as
        // jars, or the end is not reached.
        if (curContainer < containers.Count)
        {
            selectedClue = -1;
            // Released only when a jar is still empty; after the last one, taps stay blocked
            // through the fade.
            isAnimating = false;
            yield break;
        }
        PlayFadeOutAnimation();
    }
}
