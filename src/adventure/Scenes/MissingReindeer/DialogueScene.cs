/*
 * Assembles the node tree of the dialogue activity and wires it into a DialogueGame component.
 * Build makes the videos and sounds, then four speech bubbles, then a speaker button with five
 * looks stacked in one spot. The bubbles and the speaker go under a hidden GamePlay node, and the
 * game receives references to the same objects, so what it changes is what the scene shows. The
 * lines to be said are passed separately from the bubbles, which are not tied to a line here.
 */
using OttoAndOla.DialogueGame;

namespace OttoAndOla.Scenes.MissingReindeer;

/// <summary>In the old stable, Rudy lies sad in the straw, afraid he cannot fly: four bubbles of things to say to him.</summary>
static class DialogueScene
{
    const string Sheet = "adventure/missingreindeer/dialogue";

    /// <summary>What each bubble says, and the time its line takes, a little over what the line is said in.</summary>
    static readonly (DialogueType Type, string Picture, float Seconds)[] Lines =
        [(DialogueType.Dialogue_Anger, "say-anger", 3.2f), (DialogueType.Dialogue_Boost, "say-boost", 3.2f),
            (DialogueType.Dialogue_Doubt, "say-doubt", 3.2f), (DialogueType.Dialogue_Pride, "say-pride", 3.2f)];

    /// <summary>
    /// The index of a position also picks the sprite "bubble-0" to "bubble-3", so a fifth entry
    /// would need a sprite of its own and a longer range in dialogueBackgrounds.
    /// </summary>
    static readonly Vector2[] Bubbles = [new(-3.6f, 1.9f), new(0.4f, 2.3f), new(4.2f, 1.9f), new(2.0f, -0.4f)];

    static readonly Vector2 BubbleSize = new(3.2f, 2.2f);

    public static Node Build()
    {
        var preIntro = Templates.Video("PreIntroVideo", "MissingReindeer/DialogueGame/PreIntro", out var preIntroNode);
        var intro = Templates.Video("IntroVideo", "MissingReindeer/DialogueGame/Intro", out var introNode);
        var outro = Templates.Video("OutroVideo", "MissingReindeer/DialogueGame/Outro", out var outroNode);
        var audio = Templates.Board("MissingReindeer", out var sounds,
            eAudioClip.DialogueGame_Intro1, eAudioClip.DialogueGame_Intro2, eAudioClip.DialogueGame_DialoguePopup,
            eAudioClip.DialogueGame_DialogueAnger, eAudioClip.DialogueGame_DialogueBoost, eAudioClip.DialogueGame_DialogueDoubt,
            eAudioClip.DialogueGame_DialoguePride, eAudioClip.DialogueGame_CorrectDialogue, eAudioClip.DialogueGame_WrongDialogue,
            eAudioClip.DialogueGame_DialogueEnd);

        // The list is read twice, for the scene and for the game. ToList builds the bubbles once;
        // a lazy query would give the game a second set that is not in the scene.
        var slots = Bubbles.Select((at, i) =>
        {
            var background = new SpriteView($"{Sheet}#bubble-{i}") { Size = BubbleSize, SortingOrder = 2 };
            // Every bubble begins with the anger picture, whatever its position; the four real
            // choices reach the game through dialogueSprites.
            var picture = new SpriteView($"{Sheet}#say-anger") { Size = new Vector2(1.3f, 1.3f), SortingOrder = 3 };
            // Sorted behind the bubble and 1.12 times its size, 3.58 by 2.46, so only a rim shows
            // around it. The shift of 0.1 makes the rim thicker above than below.
            var highlight = new Node("Highlight", new SpriteView($"{Sheet}#bubble-highlight") { Size = BubbleSize * 1.12f, SortingOrder = 1 }).At(0, 0.1f).Hidden();
            // The touch area is 2.88 by 1.76, a little inside the drawn bubble. The scale of 0
            // keeps the bubble unseen until it is scaled up.
            var bubble = new Node($"Bubble{i}", background, new BoxCollider(BubbleSize.X * 0.9f, BubbleSize.Y * 0.8f),
                new Node("Says", picture).At(0, 0.1f), highlight).At(at.X, at.Y).Scaled(0);
            return new DialogueSet { dialogue = bubble, dialogueSprite = picture, background = background, highlight = highlight };
        }).ToList();

        // Makes one look of the speaker, hidden unless shown is set. Only a look with taps gets a
        // collider, which here is the confirm look alone.
        Node Look(string name, string id, bool shown = false, bool taps = false)
        {
            var node = new Node(name, new SpriteView($"{Sheet}#{id}") { Size = new Vector2(1.6f, 1.7f), SortingOrder = 5 });
            if (taps) node.Add(new CircleCollider(0.8f));
            return shown ? node : node.Hidden();
        }
        var speaker = new Speaker
        {
            disabled = Look("SpeakerIdle", "speaker-idle", shown: true),
            check = Look("Confirm", "speaker-check", taps: true),
            selected = Look("Selected", "speaker-selected"),
            right = Look("Right", "speaker-right"),
            wrong = Look("Wrong", "speaker-wrong"),
        };
        // Look gives every look order 5. These are raised so that the selected look covers the
        // idle and confirm ones, and the right or wrong mark covers all three, even if several are
        // visible at once.
        speaker.selected.Get<SpriteView>().SortingOrder = 6;
        speaker.right.Get<SpriteView>().SortingOrder = 7;
        speaker.wrong.Get<SpriteView>().SortingOrder = 7;
        var speakerGroup = new Node("Speaker", speaker.disabled, speaker.check, speaker.selected, speaker.right, speaker.wrong).At(-1.6f, -1.3f).Scaled(0);
        var stars = Effects.Stars(12).Hidden();

        var gamePlay = new Node("GamePlay", SpriteView.Of("adventure/missingreindeer/stable", sortingOrder: -10),
            Movers.Dust(1.8f, 1.7f, 3, 2.5f), Movers.Snow(0, 2.05f, 2.2f, 1.0f, 2), new Node("Bubbles", [.. slots.Select(slot => slot.dialogue)]), speakerGroup, stars).Hidden();

        var game = new DialogueGame.DialogueGame
        {
            preIntroVideo = preIntro,
            introVideo = intro,
            outroVideo = outro,
            gamePlay = gamePlay,
            audioManager = sounds,
            speakerTrans = speakerGroup,
            starAnimation = stars,
            speaker = speaker,
            dialogueSprites = [.. Lines.Select(line => new Dialogue { type = line.Type, sprite = $"{Sheet}#{line.Picture}", dialogueLength = line.Seconds })],
            dialogueBackgrounds = [.. Enumerable.Range(0, 4).Select(i => (Sprite)$"{Sheet}#bubble-{i}")],
            dialogueSets = slots,
        };
        // The videos are siblings of the hidden GamePlay node, so they can play while it stays
        // hidden.
        return new Node("DialogueGame", game, audio, gamePlay, preIntroNode, introNode, outroNode);
    }
}
