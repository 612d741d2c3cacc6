/*
 * Deals shuffled dialogues into the bubbles, plays an introduction with taps shut, then lets Play
 * turn each lifted finger into one of two routines. A tap on a bubble stores selectedDialogue and
 * runs PlaySelectedDialogue, which reads the bubble out and then shows the check button. A tap on
 * that button runs CheckSelectedDialogue, which ends the play on the Boost dialogue or clears the
 * marks for another try. The two routines can overlap during a wrong answer, and they share the
 * bubbles' colliders and the heard field to stay in step.
 */
namespace OttoAndOla.DialogueGame;

public enum DialogueType
{
    Dialogue_Anger = 0,
    Dialogue_Boost = 1,
    Dialogue_Doubt = 2,
    Dialogue_Pride = 3,
}

/// <summary>Something one could say, the picture of its bubble, and how long it takes to say.</summary>
public sealed class Dialogue
{
    public required DialogueType type { get; init; }
    public required Sprite sprite { get; init; }
    /// <summary>
    /// Seconds that PlaySelectedDialogue waits before it opens the bubbles again. It should cover
    /// the voice clip of this type, or the next tap could come in while the voice still speaks.
    /// </summary>
    public required float dialogueLength { get; init; }
}

/// <summary>A bubble of the play field, filled with a dialogue and a background at the start.</summary>
public sealed class DialogueSet
{
    public DialogueType type { get; set; }
    public required Node dialogue { get; init; }
    public required SpriteView dialogueSprite { get; init; }
    public required SpriteView background { get; init; }
    public required Node highlight { get; init; }
    public float dialogueLength { get; set; }
    public Collider? collider { get; set; }
}

/// <summary>The confirm button and its looks.</summary>
public sealed class Speaker
{
    public required Node disabled { get; init; }
    public required Node check { get; init; }
    public required Node selected { get; init; }
    public required Node right { get; init; }
    public required Node wrong { get; init; }
}

/// <summary>Four things one could say to the sad reindeer: the child listens to each, and confirms the one that cheers him up.</summary>
public sealed class DialogueGame : Activity
{
    public required Node speakerTrans { get; init; }
    public required Node starAnimation { get; init; }
    public required Speaker speaker { get; init; }
    public required List<Dialogue> dialogueSprites { get; init; }
    public required List<Sprite> dialogueBackgrounds { get; init; }
    public required List<DialogueSet> dialogueSets { get; init; }

    /// <summary>
    /// Index into dialogueSets of the last bubble tapped, or -1 before the first. It stays set
    /// after a wrong answer.
    /// </summary>
    public int selectedDialogue { get; private set; } = -1;

    /// <summary>The bubble being read out, while it is: the others take no tap until it ends.</summary>
    DialogueSet? heard;

    protected override string Episode => "MissingReindeer";
    protected override string SceneName => "DialogueGame";
    protected override string? Successor => "GiftGame";

    protected override void OnPlayStarted()
    {
        // The two lists are shuffled separately, so a background gives no hint of the dialogue on
        // it. This must happen before UpdateDialogueSets, which deals by position.
        Shuffle.InPlace(dialogueSprites);
        Shuffle.InPlace(dialogueBackgrounds);
        UpdateDialogueSets();
        Run(PlayStartingSequence());
    }

    void UpdateDialogueSets()
    {
        // Bubble i takes entry i of both shuffled lists: if Boost has landed at index 2, the third
        // bubble becomes the right answer. Each list needs at least as many entries as there are
        // bubbles, or the index runs out of range.
        for (var i = 0; i < dialogueSets.Count; i++)
        {
            var slot = dialogueSets[i];
            slot.background.Sprite = dialogueBackgrounds[i];
            slot.type = dialogueSprites[i].type;
            slot.dialogueSprite.Sprite = dialogueSprites[i].sprite;
            // SetDialougeSetColliders relies on this lookup, so the bubbles must be filled before
            // the starting sequence runs.
            slot.collider = slot.dialogue.Get<Collider>();
            slot.dialogueLength = dialogueSprites[i].dialogueLength;
        }
    }

    void SetDialougeSetColliders(bool on)
    {
        foreach (var slot in dialogueSets) slot.collider!.Enabled = on;
    }

    void SetDialougeSetHighlight()
    {
        foreach (var slot in dialogueSets) slot.highlight.Hide();
    }

    void PlayDialogue(DialogueType type)
    {
        eAudioClip? clip = type switch
        {
            DialogueType.Dialogue_Anger => eAudioClip.DialogueGame_DialogueAnger,
            DialogueType.Dialogue_Boost => eAudioClip.DialogueGame_DialogueBoost,
            DialogueType.Dialogue_Doubt => eAudioClip.DialogueGame_DialogueDoubt,
            DialogueType.Dialogue_Pride => eAudioClip.DialogueGame_DialoguePride,
            _ => null,
        };
        // A type outside the four gives null and no voice.
        if (clip is { } id) audioManager.PlayVO(id);
    }

    IEnumerable<Wait> PlayStartingSequence()
    {
        // Bubbles take no taps until the last line of this sequence. With four bubbles that is 0.5
        // + 4 × 0.5 + 1.5 + 4.1 = 8.1 s.
        SetDialougeSetColliders(false);
        audioManager.PlayVO(eAudioClip.DialogueGame_Intro1);
        yield return Wait.Seconds(0.5f);
        foreach (var slot in dialogueSets)
        {
            audioManager.PlayOneShot(eAudioClip.DialogueGame_DialoguePopup, 1);
            slot.dialogue.ScaleTo(1, 0.5f);
            yield return Wait.Seconds(0.5f);
        }
        audioManager.PlayOneShot(eAudioClip.DialogueGame_DialoguePopup, 1);
        speakerTrans.ScaleTo(1, 0.5f);
        yield return Wait.Seconds(1.5f);

        audioManager.PlayVO(eAudioClip.DialogueGame_Intro2);
        var pulse = speaker.disabled;
        // One round of the pulse lasts 0.5 + 0.5 + 0.25 = 1.25 s. It draws the eye to the confirm
        // button while the second introduction is spoken.
        Tween.Sequence(pulse).Append(pulse.ScaleTo(1.1f, 0.5f)).Append(pulse.ScaleTo(1, 0.5f)).Wait(0.25f).Looped(3);
        yield return Wait.Seconds(4.1f);
        SetDialougeSetColliders(true);
    }

    /// <summary>A tap counts where the finger is lifted.</summary>
    protected override void Play()
    {
        if (TapPicker.Finger is not { Phase: TouchPhase.Ended } finger || Physics.AtPoint(TapPicker.WorldPoint(finger)) is not { } hit) return;
        // The confirm button is told apart by its node's name, so no bubble's node may carry the
        // same one.
        if (hit.Node.Name == speaker.check.Name)
        {
            audioManager.PlayOneShot(eAudioClip.Common_ButtonClick, 1);
            Run(CheckSelectedDialogue());
            return;
        }
        var index = TapPicker.IndexOf(dialogueSets, slot => slot.dialogue, hit.Node.Name);
        if (index < 0) return;
        selectedDialogue = index;
        audioManager.PlayOneShot(eAudioClip.Common_ButtonClick, 1);
        Run(PlaySelectedDialogue());
    }

    IEnumerable<Wait> PlaySelectedDialogue()
    {
        // Marking the bubble as heard tells a wrong answer still on show that the colliders now
        // belong to this reading. The local keeps the same bubble through the wait, whatever
        // selectedDialogue does.
        var slot = heard = dialogueSets[selectedDialogue];
        // The button is gone while the voice speaks, so a choice can be confirmed only once it has
        // been heard to the end.
        speaker.check.Hide();
        SetDialougeSetHighlight();
        SetDialougeSetColliders(false);
        PlayDialogue(slot.type);
        slot.highlight.Show();
        yield return Wait.Seconds(slot.dialogueLength);
        // Cleared before the bubbles open again; from here a wrong answer that finishes may open
        // them itself. The highlight stays on to mark the current choice.
        heard = null;
        speaker.check.Show();
        SetDialougeSetColliders(true);
        yield return Wait.Seconds(0.5f);
    }

    IEnumerable<Wait> CheckSelectedDialogue()
    {
        // Needs a bubble to have been chosen, as -1 is no valid index. The local holds the bubble
        // being judged, since a tap during the 0.75 s below can change selectedDialogue.
        var slot = dialogueSets[selectedDialogue];
        speaker.selected.Show();
        if (slot.type == DialogueType.Dialogue_Boost)
        {
            // The star takes the bubble as parent without keeping its world pose, then gets its
            // scale and position in the bubble's own space, which centres it there.
            starAnimation.SetParent(slot.dialogue, keepWorldPose: false);
            starAnimation.LocalScale = new Vector3(0.35f);
            starAnimation.LocalPosition = Vector3.Zero;
            starAnimation.Show();
            // Bubbles and button are both shut for good here, so no tap can start another routine
            // during the 4 s before the fade.
            SetDialougeSetColliders(false);
            speaker.check.Get<Collider>().Enabled = false;
            speaker.check.Hide();
            speaker.right.Show();
            audioManager.PlayOneShot(eAudioClip.DialogueGame_CorrectDialogue, 1);
            audioManager.PlayVO(eAudioClip.DialogueGame_DialogueEnd);
            yield return Wait.Seconds(4);
            PlayFadeOutAnimation();
            yield break;
        }
        speaker.wrong.Show();
        audioManager.PlayOneShot(eAudioClip.DialogueGame_WrongDialogue, 1);
        audioManager.PlayRandomWrongVO();
        yield return Wait.Seconds(0.75f);
        speaker.check.Hide();
        speaker.wrong.Hide();
        speaker.selected.Hide();
        // A bubble tapped during the answer may be read out now: it keeps its highlight, and the bubbles stay shut until it ends.
        if (slot != heard) slot.highlight.Hide();
        if (heard is null) SetDialougeSetColliders(true);
    }
}
