/*
 * Builds two sets of three musicians with their instruments, and a closing card that shows all
 * six. Player makes each pair and returns one component, which sits on the instrument's node and
 * refers to the musician's, so a single object links the two. Build places both nodes under their
 * set, leaves only the first set showing and gives the sets to the game object.
 */
namespace OttoAndOla.Scenes.DogShowThief;

using OttoAndOla.BandGame;

/// <summary>The bandstand: three musicians at a time stand empty-handed, and their instruments lie on the grass.</summary>
static class BandScene
{
    const string Sheet = "adventure/dogshowthief/instruments";

    /// <summary>The two set-ups, each musician by the instrument that is theirs, from the left.</summary>
    static readonly (Instrument Type, string Name)[][] SetUps =
    [
        [(Instrument.Bongo, "bongo"), (Instrument.Cello, "cello"), (Instrument.Trumpet, "trumpet")],
        [(Instrument.Cymbal, "cymbal"), (Instrument.Guitar, "guitar"), (Instrument.Violin, "violin")],
    ];

    static readonly float[] Stands = [-4, 0, 4];

    /// <summary>Where the instruments lie, in another order than their players stand.</summary>
    static readonly float[][] Lying = [[-1.4f, -5, -3.2f], [-3.2f, -1.4f, -5]];

    const float FeetY = -1.2f, GroundY = -3.0f;

    public static Node Build()
    {
        var intro = Templates.Video("IntroVideo", "DogShowThief/BandGame/Intro", out var introNode);
        var outro = Templates.Video("OutroVideo", "DogShowThief/BandGame/Outro", out var outroNode);
        var postOutro = Templates.Video("PostOutroVideo", "DogShowThief/BandGame/PostOutro", out var postOutroNode);
        var audio = Templates.Board("DogShowThief", out var sounds,
            eAudioClip.BandGame_Intro, eAudioClip.BandGame_PickInstrument, eAudioClip.BandGame_Bongo, eAudioClip.BandGame_Cymbal,
            eAudioClip.BandGame_Cello, eAudioClip.BandGame_Guitar, eAudioClip.BandGame_Trumpet, eAudioClip.BandGame_Violine,
            eAudioClip.BandGame_InstrumentPlaced, eAudioClip.BandGame_MusicComplete, eAudioClip.GarbageGame_Return);

        var sets = SetUps.Select((setUp, s) =>
        {
            var artists = setUp.Select((player, i) => Player(player.Type, player.Name, i, Stands[i], Lying[s][i])).ToList();
            // An artist gives two nodes: the musician it refers to and, through Node, the
            // instrument it is attached to.
            var node = new Node("Set" + (s + 1), [.. artists.SelectMany(artist => new[] { artist.artist, artist.Node })]);
            if (s > 0) node.Hidden();
            return new Set { set = node, artists = artists };
        }).ToList();
        // Integer division makes two rows of three: the violin, at index 5, lands in column 2 and
        // row 1, so at x 1.8 and y -0.7.
        var finale = new Node("BandPopup", new SpriteView(KitArt.In(Ramp.Gold, "kit/panels#card")) { Size = new Vector2(5.5f, 3.6f), SortingOrder = 11 },
            new Node("Notes", [.. SetUps.SelectMany(setUp => setUp).Select((player, i) =>
                new Node(player.Name, new SpriteView($"{Sheet}#{player.Name}") { Size = new Vector2(1.1f, 1.1f), SortingOrder = 12 }).At(-1.8f + i % 3 * 1.8f, 0.7f - i / 3 * 1.4f))]),
            Effects.Confetti(60).Named("Confetti")).At(0, 0.4f).Hidden();
        var gamePlay = new Node("GamePlay", SpriteView.Of("adventure/dogshowthief/bandstand", sortingOrder: -10),
            Movers.Glow(-5.6f, 2.6f, 0.8f), Movers.Glow(5.6f, 2.6f, 0.8f), new Node("Band", [.. sets.Select(set => set.set)]), finale).Hidden();

        // The using directive stands inside the namespace here, so the bare name finds the class
        // before the namespace of the same name.
        var game = new BandGame
        {
            introVideo = intro,
            outroVideo = outro,
            postOutroVideo = postOutro,
            gamePlay = gamePlay,
            audioManager = sounds,
            bandGamePopup = finale,
            sets = sets,
        };
        return new Node("BandGame", game, audio, gamePlay, introNode, outroNode, postOutroNode);
    }

    /// <summary>A musician on the stand, and the instrument that is theirs on the grass below, lifted by a finger.</summary>
    static Artist Player(Instrument type, string name, int index, float stand, float lying)
    {
        var rig = Musician.Rig(name);
        // The box is raised by half its height to stand on the feet, and the rig is scaled in a
        // child node so that the box keeps its size. The musician's box does not take the pointer;
        // the instrument's does.
        var musician = new Node("musician-" + name, new BoxCollider(2, 3) { TakesPointer = false, Offset = new Vector2(0, 1.5f) },
            new Node("Figure", rig).Scaled(Musician.Scale)).At(stand, FeetY);
        var effect = new Node("Lifted", new SpriteView("kit/effects#glow") { Size = new Vector2(2, 2), Color = Ramp.Gold.Light, SortingOrder = 2 }).Hidden();
        var artist = new Artist { index = index, artist = musician, skeletonAnim = rig, instrumentType = type, effect = effect };
        // The node is not stored, since adding the component to it makes it reachable as the
        // artist's Node.
        new Node(name, new SpriteView($"{Sheet}#{name}") { Size = new Vector2(1.2f, 1.2f), SortingOrder = 3 }, new BoxCollider(1.2f, 1.2f), artist, effect)
            .At(lying, GroundY);
        return artist;
    }
}
