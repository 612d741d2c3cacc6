/*
 * Assembles the node tree of the bird-watching activity and wires it to the game object that runs
 * it. Each skin yields a flying node and a photo node, joined in one record so that the game can
 * match them. The game gets references to the same nodes that hang in the tree, so what it moves
 * or shows there is what appears on screen. The play area starts hidden, beside the nodes of the
 * two videos.
 */
using OttoAndOla.BirdWatchingGame;

namespace OttoAndOla.Scenes.BigFootHunt;

/// <summary>Among the forest's branches: birds land in fours, and the photo strip along the top fills wave by wave.</summary>
static class BirdWatchingScene
{
    const string Sheet = "adventure/bigfoothunt/birdwatch";

    static readonly Vector2[] Perches = [new(-4.5f, 1.2f), new(-1.5f, -0.8f), new(1.6f, 1.4f), new(4.4f, -0.6f)];

    const float StripY = 3.15f, PhotoSize = 5.5f;

    public static Node Build()
    {
        var intro = Templates.Video("IntroVideo", "BigFootHunt/BirdWatchingGame/Intro", out var introNode);
        var outro = Templates.Video("OutroVideo", "BigFootHunt/BirdWatchingGame/Outro", out var outroNode);
        // The last seven clips are reached by adding 0 to 6 to the Bluejay value, so those members
        // must stay consecutive in eAudioClip.
        var audio = Templates.Board("BigFootHunt", out var sounds,
        [
            eAudioClip.BirdWatchingGame_Intro, eAudioClip.BirdWatchingGame_Birdsfly, eAudioClip.BirdWatchingGame_RightBird,
            eAudioClip.BirdWatchingGame_WrongBird, eAudioClip.BirdWatchingGame_ClickedPhotoDown,
            .. Enumerable.Range(0, 7).Select(i => eAudioClip.BirdWatchingGame_Bluejay + i),
        ]);

        var photos = new Node("Photos");
        // A skin's place in Names is cast to eBird, so both must keep the same order. ToList
        // builds the nodes once; a lazy query would build a second set when the list is read again
        // for the tree.
        var birds = OttoAndOla.Bird.Names.Select((skin, i) =>
        {
            var rig = OttoAndOla.Bird.Rig(skin);
            // The drawing faces left; turned, a bird that comes from the left looks the way it flies.
            var node = new Node(skin, new Node("Look", rig).Scaled(-OttoAndOla.Bird.Scale, OttoAndOla.Bird.Scale),
                new BoxCollider(1.6f, 1.3f) { Offset = new Vector2(0, 0.65f) }).At(15, -4).Hidden();
            // The photo is hidden and also fully transparent, so showing it takes both the node
            // and Alpha. Size 5.5 under the node's scale of 0.1 makes it 0.55 units wide at first.
            var snapshot = new SpriteView($"{Sheet}#photo-{skin}") { Size = new Vector2(PhotoSize, PhotoSize), SortingOrder = 20, Alpha = 0 };
            photos.Add(new Node($"Photo-{skin}", snapshot).Scaled(0.1f).Hidden());
            return new OttoAndOla.BirdWatchingGame.Bird { type = (eBird)i, bird = node, animator = rig, snapshot = snapshot };
        }).ToList();
        var perches = Perches.Select((at, i) => new Node($"Perch{i}").At(at.X, at.Y)).ToList();

        var speaker = new Node("Speaker", new SpriteView($"{Sheet}#speaker") { Size = new Vector2(1.3f, 1.3f), SortingOrder = 11 }, new CircleCollider(0.65f)).Hidden();
        // The speaker hangs inside the section and follows its position, but each is hidden by
        // itself, so showing the section alone leaves the speaker unseen.
        var section = new Node("SpeakerSection", new SpriteView($"{Sheet}#speaker-section") { Size = new Vector2(1.9f, 1.9f), SortingOrder = 10 }, speaker)
            .At(-6.0f, -2.85f).Hidden();
        var flash = new Node("Flash", new SpriteView("kit/effects#glow") { Size = new Vector2(3, 3), Color = Color.White, SortingOrder = 15 }, Effects.Sparkles(10)).Hidden();
        var wrong = new Node("Wrong", new SpriteView("kit/effects#ring") { Size = new Vector2(1.4f, 1.4f), Color = Ramp.Red.Base, SortingOrder = 15 }, Effects.Poof(8)).Hidden();

        var gamePlay = new Node("GamePlay", SpriteView.Of("adventure/bigfoothunt/forest-branches", sortingOrder: -10),
            Movers.Butterfly(2.8f, -2.4f, 0.8f),
            new Node("Strip", new SpriteView($"{Sheet}#strip") { Size = new Vector2(12, 1.6f), SortingOrder = 8 }).At(0, StripY),
            new Node("Perches", [.. perches]), new Node("Birds", [.. birds.Select(bird => bird.bird)]), section, photos, flash, wrong).Hidden();

        // The seven strip places run from x -5.1 to 5.1 in steps of 1.7, inside the strip's 12
        // units, at the strip's own height.
        var game = new BirdWatchingGame.BirdWatchingGame
        {
            introVideo = intro,
            outroVideo = outro,
            gamePlay = gamePlay,
            audioManager = sounds,
            speaker = speaker,
            speakerSection = section,
            captureAnim = flash,
            wrongAnim = wrong,
            birds = birds,
            positions = perches,
            snapPositions = [.. Enumerable.Range(0, 7).Select(i => new Vector3(-5.1f + i * 1.7f, StripY, 0))],
        };
        return new Node("BirdWatchingGame", game, audio, gamePlay, introNode, outroNode);
    }
}
