/*
 * Builds the filmed scenes of one episode: each public method returns a newly made Story of one or
 * two shots. A shot first lists its nodes, made by the small private helpers, and then takes
 * chained cues for camera, movement, acting, speech and sound; As(out ...) hands a node back so
 * that later cues can name it. Cue times count from the start of their own shot, so moving one
 * spoken line usually means moving the gestures, sounds and camera keys around it. Where the cast
 * comes from an array, the shot is kept in a local and a loop adds the cues for each node before
 * Film wraps it. Nothing but constants is shared between the stories.
 */
using static OttoAndOla.Staging;

namespace OttoAndOla;

/// <summary>The penguin prankster: litter at the zoo, an empty pool, six penguins hiding with the lion, a baby in the vines and a boy with black paint on his hands.</summary>
static class PenguinPrankster
{
    /// <summary>
    /// Selects this episode's pictures in Set, Thing and Piece. The sound and music paths spell the
    /// same name out themselves, so renaming the episode means changing those strings too.
    /// </summary>
    const string Episode = "penguinprankster";
    /// <summary>
    /// Passed with a line's own key to each Line and Say cue. Line also takes the node that speaks,
    /// while Say takes none and suits moments when the camera is elsewhere.
    /// </summary>
    const string Voice = "PenguinPrankster_Story";
    /// <summary>
    /// Played at 4.4 in FoundRaul, the moment the splash picture starts to grow and just before
    /// Raul's dive ends at 4.5.
    /// </summary>
    const string Splash = "adventure/penguinprankster/splash";
    /// <summary>
    /// The baby's cry, heard in PenguinOutro before the baby is seen and again in both vine films,
    /// so one sound links the three scenes.
    /// </summary>
    const string Cry = "adventure/penguinprankster/cry";
    /// <summary>
    /// Played near the start of both shots of PenguinIntro, so the lion is still heard snoring
    /// after the cut.
    /// </summary>
    const string Snore = "adventure/penguinprankster/snore";

    /// <summary>How much bigger than in their game the penguins stand beside the friends.</summary>
    const float BirdSize = 1.45f;

    /// <summary>
    /// Every story here is wrapped by this method, which is what gives them all the same music. The
    /// shots play in the order they are passed, so a shot that is built early can still come
    /// second, as in PenguinIntro.
    /// </summary>
    static Story Film(params Shot[] shots) => new(shots) { Music = "adventure/penguinprankster/story-music" };

    /// <summary>
    /// The place "garbage" serves both the littered path and the scenes at the pool, so a change to
    /// that picture shows in most of the films.
    /// </summary>
    static Node Set(string place) => GamePlace(Episode, place);
    /// <summary>
    /// For props that have a picture of their own, such as the note or the bucket; pictures that
    /// belong to a sheet go through Piece.
    /// </summary>
    static Node Thing(string prop, float x, float y, float size = 1) => Prop(Episode, prop, x, y, size);

    /// <summary>
    /// Takes a sheet and the id of one picture in it, such as "bins" and "bin-food". Both strings
    /// must match the game's art, and the compiler checks neither.
    /// </summary>
    static Node Piece(string sheet, string id, float x, float y, float size = 1) => GamePiece(Episode, sheet, id, x, y, size);

    /// <summary>One of the six, on the floor at <paramref name="x"/>, dancing unless told otherwise.</summary>
    static Node Bird(string name, float x, float y = Floor, float size = 1) =>
        new Node(char.ToUpperInvariant(name[0]) + name[1..], Penguin.Rig(name)).At(x, y).Scaled(Penguin.ScaleOf(name) * BirdSize * size);

    /// <summary>
    /// Uses the baby's hanging rig, with the same scale as Chick. VineOutro hides this node and
    /// shows a Chick at 1.6, and the equal scale keeps the baby from changing size at that swap.
    /// BirdSize plays no part here.
    /// </summary>
    static Node Baby(float x, float y) => new Node("Baby", Penguin.Hanging()).At(x, y).Scaled(Penguin.BabyScale * Stretch);

    /// <summary>
    /// Gathers the pieces under one node that is itself left unplaced, so the coordinates inside
    /// read as scene coordinates. They run from -900 to 1000 across and stay between -480 and -420
    /// in height, which keeps the litter in a band along the ground.
    /// </summary>
    static Node Litter() => new("Litter",
        Piece("litter", "bottle", -640, -420).Turned(70), Piece("litter", "newspaper", -330, -480).Turned(-8),
        Piece("litter", "apple", -60, -430), Piece("litter", "cup", 200, -470).Turned(100), Piece("litter", "banana", -900, -470).Turned(20),
        Piece("litter", "box", 520, -430).Turned(-12), Piece("litter", "fishbone", 820, -470), Piece("litter", "paperball", 1000, -420));

    /// <summary>A path strewn with litter at the zoo, and three bins: yellow for bottles, blue for paper, green for food.</summary>
    public static Story LitterIntro() => Film(
        new Shot(13.8,
                Set("garbage"), Litter(),
                Piece("bins", "bin-plastic", 300, -170, 0.9f).As(out var plastic), Piece("bins", "bin-food", 610, -170, 0.9f).As(out var food),
                Piece("bins", "bin-paper", 920, -170, 0.9f).As(out var paper),
                Cast(Ola.Kid, -1250, "walk").As(out var ola), Cast(Otto.Kid, -1500, "walk").As(out var otto))
            .FadeIn(0.6).Zoom((0, 1.8), (1.4, 1.8), (3.6, 1), (6.8, 1), (7.8, 1.15))
            .Pan((0, -420, -300), (1.4, -420, -300), (3.6, 0, 0), (6.8, 0, 0), (7.8, 360, -40))
            .Move(ola, (0, -1250, Floor), (3.6, -240, Floor)).Move(otto, (0, -1500, Floor), (3.8, -620, Floor))
            .Act(ola, (3.6, "idle")).Act(otto, (3.8, "idle")).ActOnce(ola, (3.8, "surprise")).Play(3.9, "kit/boing")
            .Line(ola, 4.2, Voice, "LitterIntroOla", 2.5)
            .ActOnce(otto, (7, "point")).Line(otto, 7.2, Voice, "OttoLitterIntro", 3.9)
            .Animate(plastic, clip => clip.Squash((7.6, 1), (7.8, 1.12), (8.1, 1, Ease.OutBack)))
            .Animate(paper, clip => clip.Squash((9.4, 1), (9.6, 1.12), (9.9, 1, Ease.OutBack))).Play(7.6, "kit/pop").Play(9.4, "kit/pop")
            .ActOnce(ola, (11, "point")).Line(ola, 11.2, Voice, "LitterIntroOla2", 1.7)
            .Animate(food, clip => clip.Squash((11.6, 1), (11.8, 1.12), (12.1, 1, Ease.OutBack))).Play(11.6, "kit/pop")
            .ActOnce(ola, (12.9, "nod")).FadeOut());

    /// <summary>A note on the clean path: the penguins are gone. On the zoo's map, the pool with ice and water.</summary>
    public static Story MapIntro()
    {
        // Made before the shot because two entries in its list need the same node: Otto himself
        // and the note held by him. The falling note and the held note are separate nodes: the
        // first lands at 1.9, during Otto's pick-up, and at 2.3 one is hidden as the other is
        // shown, before he holds it up at 2.9.
        var otto = Cast(Otto.Kid, -120);
        return Film(
            new Shot(7.2,
                    Set("garbage"), Thing("note", -140, 420, 0.8f).As(out var note), otto, Held(otto, Thing("note", 0, 0, 0.5f).Turned(-100)).As(out var held),
                    Cast(Ola.Kid, 300, facingLeft: true).As(out var ola))
                .FadeIn().Zoom((0, 1), (3, 1.25), (7.2, 1.3)).Pan((0, 0, 60), (3, -40, -80), (7.2, 0, -80))
                .Animate(note, clip => clip.Move((0.2, -140, 420), (1.9, -60, -120, Ease.OutQuad)).Turn((0.2, -30), (0.8, 20), (1.4, -15), (1.9, 10)))
                .Play(0.3, "kit/whoosh").Show(note, 0, 2.3).Show(held, 2.3)
                .ActOnce(otto, (1.6, "pick-up")).Act(otto, (2.9, "hold-up")).ActOnce(ola, (2.6, "surprise"))
                .Line(otto, 3.2, Voice, "OttoMapIntro", 3.1).Act(otto, (6.4, "sad")),
            new Shot(6.8,
                    Set("zoomap").Scaled(1.3f), Piece("zoomap-places", "penguin", 975, 455, 0.76f).As(out var pool),
                    Piece("zoomap-places", "lion", -975, 455, 0.76f), Piece("zoomap-places", "elephant", -390, 600, 0.76f),
                    Piece("zoomap-places", "giraffe", 325, -455, 0.76f), Piece("zoomap-places", "monkey", -975, -455, 0.76f),
                    Piece("zoomap-places", "bear", 975, -470, 0.76f))
                .FadeIn(0.3).Zoom((0, 1.3), (1.2, 1.3), (3.6, 1.9)).Pan((0, 0, -300), (1.2, 0, -300), (3.6, 890, 420))
                .Say(0.3, Voice, "MapIntroOla")
                .Animate(pool, clip => clip.Squash((3.8, 1), (4.1, 1.1), (4.5, 1, Ease.OutBack), (5.3, 1), (5.6, 1.1), (6, 1, Ease.OutBack)))
                .Play(3.9, "kit/sparkle").FadeOut());
    }

    /// <summary>The footsteps lead to the pool, and it is empty; black paint by it, and little footprints going to the lion.</summary>
    public static Story MapOutro() => Film(
        new Shot(12,
                Set("garbage"), Thing("paint", 420, -420, 1.1f).As(out var paint),
                Thing("steps", 680, -420, 1.4f).Turned(-90).As(out var step1), Thing("steps", 860, -380, 1.4f).Turned(-90).As(out var step2), Thing("steps", 1040, -420, 1.4f).Turned(-90).As(out var step3),
                Cast(Otto.Kid, -1200, "walk").As(out var otto), Cast(Ola.Kid, -1450, "walk").As(out var ola))
            .FadeIn().Move(otto, (0, -1200, Floor), (3, -460, Floor)).Move(ola, (0, -1450, Floor), (3.2, -700, Floor))
            .Act(otto, (3, "look-around")).Act(ola, (3.2, "idle")).Pan((0, -240, 0), (3, 0, 0), (6.4, 0, 0), (8, 360, -120))
            .Zoom((0, 1.1), (3, 1), (6.4, 1), (8, 1.4)).Line(otto, 3.3, Voice, "OttoMapOutro", 2.7).Act(otto, (6.1, "idle"))
            .Animate(step1, clip => clip.Fade((7, 0), (7.4, 1))).Animate(step2, clip => clip.Fade((7.4, 0), (7.8, 1)))
            .Animate(step3, clip => clip.Fade((7.8, 0), (8.2, 1))).Animate(paint, clip => clip.Squash((6.6, 0.9), (7, 1, Ease.OutBack)))
            .ActOnce(ola, (6.4, "point")).Line(ola, 6.6, Voice, "MapOutroOla", 3.8).ActOnce(otto, (10.6, "think")).FadeOut());

    /// <summary>The lion dozes on its rock; one by one the penguins pop up beside it as each is named by its mark.</summary>
    public static Story PenguinIntro()
    {
        // The order in which the voice names them. The index ties this list to xs and appear
        // below, so the three must be reordered together, and xs and appear each need an entry for
        // every name.
        string[] order = ["jenny", "joey", "mia", "penny", "polo", "raul"];
        // Three places to the left of the lion, which sits at 0, and three to the right. The
        // camera keys of the search shot follow them, from -600 and -370 across to 370 and 600, so
        // moving a penguin far means moving the camera as well.
        float[] xs = [-700, -480, -260, 300, 500, 720];
        // ToArray matters: the same nodes go into the shot and are cued again in the loop below. A
        // bare Select would run again on the second pass and make new penguins that are not in the
        // shot.
        var birds = order.Select((name, i) => Bird(name, xs[i], Floor + 40)).ToArray();
        // Built first but played second, after the short opening shot at the end of the method. It
        // is kept in a local so that the loop can add each penguin's cues. The camera holds on the
        // last penguin until 10.4, then draws back as the lion roars, so that the whole row is in
        // view when the penguins take fright.
        var search = new Shot(12,
                [Set("lion-rock"), .. birds, new Node("Lion", Lion.Rig()).At(0, -330).Scaled(Lion.Scale * Stretch).As(out var lion)])
            .FadeIn(0.2).Play(0.2, Snore)
            .Zoom((0, 1.1), (0.8, 1.7), (10.4, 1.7), (11.2, 1.1))
            .Pan((0, 0, -60), (0.8, -600, -180), (3.4, -370, -180), (6.2, 370, -180), (9.4, 600, -180), (10.4, 600, -180), (11.2, 0, -60))
            .Say(0.2, Voice, "OttoPenguinIntro").Say(3.7, Voice, "PenguinIntroOla2").Say(6.5, Voice, "OttoPenguinIntro2")
            .ActOnce(lion, (10.4, "Lion roar")).Play(10.4, "adventure/penguinprankster/penguinidgame-scared").FadeOut();
        // When each penguin pops up, in the order of the names. The three spoken lines start at
        // 0.2, 3.7 and 6.5 and two penguins fall within each, so a new recording needs new times
        // here.
        double[] appear = [0.4, 2, 3.8, 5.3, 6.6, 8.4];
        // Each penguin is hidden until its time, then pops in with a sound. The fright comes after
        // the roar at 10.4 and runs along the row in steps of 0.06: the first starts at 10.8 and
        // the sixth at 10.8 + 5 * 0.06 = 11.1. The results of the calls are dropped, so this
        // relies on the cue methods changing the shot itself.
        for (var i = 0; i < birds.Length; i++)
            search.Show(birds[i], appear[i]).PopIn(birds[i], appear[i]).Play(appear[i], "kit/pop").ActOnce(birds[i], (10.8 + i * 0.06, "Scare"));
        // The opening shot makes its own lion with the same place and scale as the one in the
        // search shot, so the lion stays put across the cut. Change both together.
        return Film(
            new Shot(2.8,
                    Set("lion-rock"), new Node("Lion", Lion.Rig()).At(0, -330).Scaled(Lion.Scale * Stretch),
                    Cast(Ola.Kid, -640).As(out var ola), Cast(Otto.Kid, -900).As(out var otto))
                .FadeIn().Zoom((0, 1.25), (2.8, 1.3)).Pan((0, -400, -60), (2.8, -300, -60)).Play(0.3, Snore)
                .ActOnce(ola, (0.2, "point")).Line(ola, 0.3, Voice, "PenguinIntroOla", 2).ActOnce(otto, (0.6, "surprise")),
            search);
    }

    // The found films follow the play with no fade before them, so each opens on its place and not from black.

    /// <summary>Jenny belly-slides in on the ice and stops at Ola's feet.</summary>
    public static Story FoundJenny() => Film(
        new Shot(6.6,
                Set("garbage"), Bird("jenny", -1300).As(out var jenny),
                Cast(Ola.Kid, 260, facingLeft: true).As(out var ola), Cast(Otto.Kid, 560, facingLeft: true).As(out var otto))
            .Play(0.2, "kit/whoosh")
            .Animate(jenny, clip => clip.Move((0, -1300, Floor), (1.8, 0, Floor, Ease.OutQuad)).Turn((0, -70), (1.8, -70), (2.2, 0, Ease.OutBack)))
            .Zoom((0, 1.3), (2.2, 1.3), (3.4, 1.1)).Pan((0, -400, -150), (1.8, 80, -150), (3.4, 120, -80))
            .Line(ola, 0.3, Voice, "FoundJenny", 1.8).ActOnce(jenny, (2.2, "Found")).ActOnce(ola, (2.3, "cheer"))
            .Line(otto, 3.2, Voice, "OttoFoundJenny", 1.7).ActOnce(otto, (5, "wave")).FadeOut(0.3));

    /// <summary>Joey waddles in from the far side in his blue cap, and jumps for joy between the two.</summary>
    public static Story FoundJoey() => Film(
        new Shot(6.4,
                Set("garbage"), Cast(Otto.Kid, -420).As(out var otto), Cast(Ola.Kid, -700).As(out var ola),
                Bird("joey", 1300).As(out var joey))
            .Move(joey, (0, 1300, Floor), (2.4, -60, Floor)).Play(0.4, "kit/tick").Play(1.2, "kit/tick").Play(2, "kit/tick")
            .Zoom((0, 1.4), (2.4, 1.4), (3.6, 1.15)).Pan((0, 460, -140), (2.4, -180, -140), (3.6, -240, -60))
            .Line(otto, 0.3, Voice, "FoundJoey", 2).ActOnce(otto, (2.5, "point")).ActOnce(joey, (2.6, "Found")).Play(2.7, "kit/boing")
            .Line(ola, 3.4, Voice, "FoundJoeyOla", 1.5).ActOnce(ola, (3.3, "wave")).ActOnce(otto, (5, "nod")).FadeOut(0.3));

    /// <summary>Close on Mia: her round glasses flash. She bows to the two, who wave.</summary>
    public static Story FoundMia() => Film(
        new Shot(6.4,
                Set("garbage"), Bird("mia", 0).As(out var mia), Thing("gleam", -26, -72, 0.1f).As(out var flash),
                Cast(Ola.Kid, -580).As(out var ola), Cast(Otto.Kid, 580, facingLeft: true).As(out var otto))
            .Zoom((0, 2.2), (2.4, 2.2), (3.6, 1.1)).Pan((0, 0, -160), (2.4, 0, -160), (3.6, 0, -40))
            .Animate(flash, clip => clip.Scale((0.5, 0.1), (0.8, 1, Ease.OutBack), (1.4, 0)).Turn((0.5, 0), (1.4, 90))).Play(0.5, "kit/sparkle")
            .Line(ola, 0.4, Voice, "FoundMia", 1.8)
            .Animate(mia, clip => clip.Turn((2.4, 0), (2.8, -18, Ease.OutQuad), (3.4, -18), (3.8, 0, Ease.OutBack))).ActOnce(mia, (3.9, "Found"))
            .Line(otto, 3.6, Voice, "OttoFoundMia", 1.9).ActOnce(ola, (3.4, "wave")).ActOnce(otto, (5.5, "wave")).FadeOut(0.3));

    /// <summary>Tiny Penny comes in three little hops; Ola is delighted.</summary>
    public static Story FoundPenny() => Film(
        new Shot(6.6,
                Set("garbage"), Bird("penny", -1000).As(out var penny),
                Cast(Ola.Kid, 240, facingLeft: true).As(out var ola), Cast(Otto.Kid, 520, facingLeft: true).As(out var otto))
            .Animate(penny, clip => clip.Move((0, -1000, Floor), (0.35, -850, Floor + 110, Ease.OutQuad), (0.7, -700, Floor, Ease.InQuad),
                (0.9, -700, Floor), (1.25, -480, Floor + 130, Ease.OutQuad), (1.6, -260, Floor, Ease.InQuad), (1.8, -260, Floor),
                (2.15, -110, Floor + 110, Ease.OutQuad), (2.5, 0, Floor, Ease.InQuad)))
            .Play(0.7, "kit/tap").Play(1.6, "kit/tap").Play(2.5, "kit/tap")
            .Zoom((0, 1.5), (2.6, 1.5), (3.6, 1.2)).Pan((0, -540, -160), (2.5, -40, -160), (3.6, 100, -80))
            .Line(ola, 0.3, Voice, "FoundPenny", 1.7).ActOnce(ola, (2.6, "surprise")).ActOnce(penny, (2.7, "Found")).Act(ola, (4, "idle-happy"))
            .ActOnce(otto, (3.3, "cheer")).Line(otto, 3.6, Voice, "OttoFoundPenny", 2).FadeOut(0.3));

    /// <summary>Polo comes spinning in, scarf and all, and he and Otto jump together.</summary>
    public static Story FoundPolo() => Film(
        new Shot(6.4,
                Set("garbage"), Cast(Ola.Kid, -640).As(out var ola), Cast(Otto.Kid, -360).As(out var otto), Bird("polo", 1250).As(out var polo))
            .Animate(polo, clip => clip.Move((0, 1250, Floor), (2.2, 80, Floor, Ease.OutQuad))
                .Squash((0, 1), (0.3, -1, 1), (0.6, 1), (0.9, -1, 1), (1.2, 1), (1.5, -1, 1), (1.8, 1), (2.1, -1, 1), (2.4, 1)))
            .Play(0.3, "kit/swish").Play(0.9, "kit/swish").Play(1.5, "kit/swish")
            .Zoom((0, 1.25), (2.4, 1.25), (3.2, 1.1)).Pan((0, 300, -100), (2.4, -120, -100), (3.2, -160, -40))
            .Line(otto, 0.3, Voice, "FoundPolo", 2).ActOnce(polo, (2.6, "Found")).ActOnce(otto, (2.6, "jump")).Play(2.8, "kit/boing")
            .Line(ola, 3.7, Voice, "FoundPoloOla", 1.6).ActOnce(ola, (3.6, "cheer")).FadeOut(0.3));

    /// <summary>Tall Raul marches in, jumps for joy and dives into the pool with a splash.</summary>
    public static Story FoundRaul() => Film(
        new Shot(6.8,
                Set("garbage"), Bird("raul", -1200).As(out var raul), Thing("gleam", 380, -560, 0.1f).As(out var splash),
                Cast(Otto.Kid, -260).As(out var otto), Cast(Ola.Kid, -520).As(out var ola))
            .Move(raul, (0, -1200, Floor), (1.6, 120, Floor))
            .Line(otto, 0.3, Voice, "FoundRaul", 2).ActOnce(raul, (2, "Found"))
            .Animate(raul, clip => clip.Move((3.6, 120, Floor), (4, 300, Floor + 160, Ease.OutQuad), (4.5, 420, -900, Ease.InQuad))
                .Turn((3.6, 0), (4.5, -160)))
            .Animate(splash, clip => clip.Scale((4.4, 0.1), (4.7, 2.2, Ease.OutBack), (5.4, 0))).Play(4.4, Splash)
            .Zoom((0, 1.2), (3.4, 1.2), (4.6, 1.05)).Pan((0, -200, -60), (1.6, 0, -60), (4.6, 120, -100)).Shake(4.5, 0.4, 10)
            .Line(ola, 4.8, Voice, "FoundRaulOla", 1.7).ActOnce(ola, (4.7, "cheer")).ActOnce(otto, (4.9, "cheer")).FadeOut(0.3));

    /// <summary>All six home at the pool; then a little cry from the jungle.</summary>
    public static Story PenguinOutro()
    {
        // Here the order only sets who stands where, from tiny Penny on the left to tall Raul on
        // the right. No other list is matched to it by index.
        string[] order = ["penny", "mia", "jenny", "joey", "polo", "raul"];
        // Places run from -550 to 550 in steps of 220, centred on 0, which leaves 170 between each
        // end of the row and the friend standing at -720 or 720. The array is needed because the
        // loop below cues these same nodes.
        var birds = order.Select((name, i) => Bird(name, -550 + i * 220, Floor + 30)).ToArray();
        // The camera glides close along the row until 4, then is wide again by 5, just ahead of
        // the first cry at 5.2. The tear starts to grow and fall with the second cry at 6.6, so
        // those times belong together.
        var shot = new Shot(10,
                [Set("garbage"), .. birds, Cast(Ola.Kid, -720).As(out var ola), Cast(Otto.Kid, 720, facingLeft: true).As(out var otto),
                Thing("tear", 1020, 220, 0.1f).As(out var tear)])
            .FadeIn().Zoom((0, 1.5), (4, 1.5), (5, 1.05)).Pan((0, -500, -150), (4, 500, -150), (5, 0, -60), (8.4, 0, -60), (9.6, 0, -20))
            .Line(ola, 0.4, Voice, "PenguinOutroOla", 2.1).ActOnce(ola, (4.4, "cheer"))
            .Play(5.2, Cry).Play(6.6, Cry).ActOnce(otto, (5.3, "surprise")).ActOnce(ola, (5.4, "surprise"))
            .Line(otto, 5.8, Voice, "OttoPenguinOutro", 3.3).Act(ola, (7, "look-around"))
            .Animate(tear, clip => clip.Scale((6.6, 0.1), (6.9, 1.4, Ease.OutBack)).Move((6.6, 1020, 220), (8, 1020, 60))).FadeOut();
        // All six start at once on the first cry, without the stagger of PenguinIntro; Otto
        // follows at 5.3 and Ola at 5.4.
        foreach (var bird in birds) shot.ActOnce(bird, (5.2, "Scare"));
        return Film(shot);
    }

    /// <summary>Six vines from the branch overhead, the one at <see cref="RightVine"/> with purple flowers.</summary>
    static Node Vines() => new("Vines",
        [.. Enumerable.Range(0, 6).Select(i => Piece("vine", i == 3 ? "vine-flowers" : "vine", -860 + i * 344, 440))]);

    /// <summary>
    /// The place of the vine with index 3 in Vines: -860 + 3 * 344 = 172. It is written out by
    /// hand, so a change to the spacing, the start or the flowering index there must be carried
    /// over here, or the baby, the chick and the camera will miss the flowering vine.
    /// </summary>
    const float RightVine = 172;

    /// <summary>The baby penguin on its feet, after the fall.</summary>
    static Node Chick(float x, float y) => new Node("Chick", Penguin.Rig(Penguin.Baby)).At(x, y).Scaled(Penguin.BabyScale * Stretch);

    /// <summary>High in the jungle the baby penguin hangs from a vine; the one with purple flowers is the one to pull.</summary>
    public static Story VineIntro() => Film(
        new Shot(10,
                Set("vines"), Vines().As(out var vines), Baby(RightVine, 250),
                Cast(Ola.Kid, -760, "look-around").As(out var ola), Cast(Otto.Kid, -520).As(out var otto))
            .FadeIn().Play(0.8, Cry).Play(2.6, Cry)
            .Zoom((0, 1.05), (1.4, 1.05), (3, 1.8), (5, 1.8), (6.6, 1.9), (8.4, 1.05))
            .Pan((0, -270, -120), (1.4, -270, -120), (3, RightVine, 300), (5, RightVine, 300), (6.6, RightVine, -80), (8.4, 0, 0))
            .Animate(vines, clip => clip.Sway(1.2, cycles: 2))
            .Line(ola, 1.6, Voice, "VineIntroOla", 2.3).Act(ola, (4, "look-around"))
            .ActOnce(otto, (5.4, "point")).Line(otto, 5.8, Voice, "OttoVineIntro", 2.5).ActOnce(ola, (8.6, "nod")).FadeOut());

    /// <summary>The baby drops into Otto's arms; a black hand print on a tree shows who was here.</summary>
    public static Story VineOutro() => Film(
        new Shot(13.4,
                Set("vines"), Vines(), Thing("hand", -1075, -20, 0.8f).As(out var hand), Baby(RightVine, 250).As(out var baby),
                Chick(RightVine, 250 - Penguin.FallUnits * 100 * Stretch).As(out var chick),
                Cast(Otto.Kid, 260).As(out var otto), Cast(Ola.Kid, -380).As(out var ola))
            .FadeIn().Zoom((0, 1.3), (2, 1.15), (4.6, 1.15), (5.8, 1.7), (12, 1.7), (13.4, 1.5)).Pan((0, 100, 60), (2, 40, -40), (4.6, 40, -40), (5.8, -560, -60), (13.4, -520, -60))
            .ActOnce(baby, (0.5, "fall down")).Play(0.6, Cry).Show(baby, 0, 1.6).Show(chick, 1.6).Play(1.5, "kit/boing")
            .Act(otto, (0.4, "hold-up"), (1.6, "idle")).ActOnce(otto, (1.7, "cheer")).ActOnce(chick, (1.8, "Found"))
            .Line(otto, 2, Voice, "OttoVineOutro", 3).ActOnce(ola, (2.2, "cheer"))
            .Animate(hand, clip => clip.Squash((5.2, 0.9), (5.6, 1, Ease.OutBack))).Play(5.2, "kit/hint")
            .ActOnce(ola, (5.1, "point")).Line(ola, 5.4, Voice, "VineOutroOla", 4).ActOnce(ola, (9.4, "think"))
            .Line(otto, 9.5, Voice, "OttoVineOutro2", 3.9).FadeOut());

    /// <summary>
    /// Stands the boys at -600, -300, 0, 300 and 600. They are children of one node so that
    /// LineUpIntro can reach each of them in turn. EndIntro and LineUpOutro show the second boy on
    /// his own with the same height and size, 0.78, so keep those in step.
    /// </summary>
    static Node Boys() => new("Boys",
        [.. new[] { "boy1", "boy2", "boy3", "boy4", "boy5" }.Select((boy, i) => Piece("boys", boy, -600 + i * 300, -60, 0.78f))]);

    /// <summary>Five boys at the zoo's gate; the prankster has a T-shirt, blonde hair and black paint on his hands.</summary>
    public static Story LineUpIntro()
    {
        // Kept in a local because the loop below animates its children; a second call to Boys
        // would give other nodes that are not in the shot.
        var boys = Boys();
        // Both friends are placed again with At, which sets them 100 below the usual floor, and
        // its x is the one that counts. Between 1.4 and 7.6 the camera travels close along the row
        // from -560 to 560 while both lines are heard, so these use Say with no speaker.
        var shot = new Shot(10.4,
                Set("zoo-gate"), boys, Cast(Ola.Kid, -780, size: 0.9f).At(-780, Floor - 100).As(out var ola),
                Cast(Otto.Kid, 780, facingLeft: true, size: 0.9f).At(780, Floor - 100).As(out var otto))
            .FadeIn().Zoom((0, 1), (1.4, 1.6), (7.6, 1.6), (8.8, 1)).Pan((0, 0, 0), (1.4, -560, 60), (7.6, 560, 60), (8.8, 0, 0))
            .ActOnce(ola, (0.2, "think")).Say(0.5, Voice, "LineUpIntroOla")
            .Say(4.2, Voice, "OttoLineUpIntro").ActOnce(otto, (8.6, "point")).ActOnce(ola, (9, "nod")).FadeOut();
        // Keeps the boys from bobbing in step. The cycles run 3, 4, 5, 3, 4, and the lag grows by
        // 0.2, so the first and fourth boys share a count but are 0.6 apart. The loop variables
        // are new on each pass, so each clip function keeps its own index.
        foreach (var (boy, i) in boys.Children.Select((boy, i) => (boy, i)))
            shot.Animate(boy, clip => clip.Bob(0, 6, cycles: 3 + i % 3, lag: i * 0.2));
        return Film(shot);
    }

    /// <summary>Caught: the blonde boy with paint on his hands hangs his head. He only wanted to play with the penguins.</summary>
    public static Story LineUpOutro() => Film(
        new Shot(8.6,
                Set("zoo-gate"), Piece("boys", "boy2-busted", 0, -60, 0.78f).As(out var boy),
                Cast(Ola.Kid, -620).As(out var ola), Cast(Otto.Kid, 620, facingLeft: true).As(out var otto))
            .FadeIn().Zoom((0, 2), (1.8, 2), (3, 1.1)).Pan((0, 0, 60), (1.8, 0, 60), (3, 0, -20))
            .Animate(boy, clip => clip.Turn((0, 0), (1, -4), (2, 3), (3, -3), (4, 2)).Bob(0, 5, cycles: 3)).Play(0.3, "kit/hint")
            .ActOnce(ola, (0.3, "point")).Line(ola, 0.5, Voice, "LineUpOutroOla", 2.4)
            .ActOnce(ola, (3.2, "nod")).ActOnce(otto, (3.3, "nod")).Line(otto, 4, Voice, "OttoLineUpOutro", 3.2).ActOnce(otto, (7.3, "shrug"))
            .FadeOut());

    /// <summary>The penguins dance by their pool, the baby among them, and the boy throws them fish from a bucket.</summary>
    public static Story EndIntro()
    {
        // The order sets the places and also who jumps when, since the loops at the end split the
        // row after the third name.
        string[] order = ["jenny", "joey", "mia", "penny", "polo", "raul"];
        // Places run from -120 to 880 in steps of 200, which leaves the left side to the friends,
        // the boy and his bucket. The chick at 380 stands midway between Mia at 280 and Penny at
        // 480, and 100 lower than the row.
        var birds = order.Select((name, i) => Bird(name, -120 + i * 200, Floor + 60)).ToArray();
        // One fish node serves both throws, with keys from 5 to 6.2 and again from 7 to 8.2, each
        // starting from -260, -300 by the bucket. It is shown only from 5 to 8.2, and the swish
        // sounds mark the two starts.
        var shot = new Shot(11,
                [Set("garbage"), .. birds, Chick(380, Floor - 40),
                Piece("boys", "boy2", -380, -60, 0.78f), Thing("bucket", -200, -430, 1.3f), Thing("fish", -260, -300).As(out var fish),
                Cast(Ola.Kid, -840).As(out var ola), Cast(Otto.Kid, -600).As(out var otto)])
            .FadeIn().Zoom((0, 1.35), (3.4, 1.35), (4.8, 1)).Pan((0, 420, -120), (3.4, 260, -120), (4.8, 0, 0))
            .Say(0.5, Voice, "EndIntroOla").Act(ola, (0.5, "talk"), (2.7, "idle-happy"))
            .Line(otto, 4.4, Voice, "OttoEndIntro", 2.7).ActOnce(otto, (7.3, "cheer")).ActOnce(ola, (7.5, "cheer"))
            .Animate(fish, clip => clip.Move((5, -260, -300), (5.6, 0, 80, Ease.OutQuad), (6.2, 320, -200, Ease.InQuad),
                (7, -260, -300), (7.6, 100, 100, Ease.OutQuad), (8.2, 600, -220, Ease.InQuad)).Turn((5, 0), (6.2, -300), (7, 0), (8.2, -320)))
            .Show(fish, 5, 8.2).Play(5, "kit/swish").Play(7, "kit/swish").FadeOut();
        // Penny, Polo and Raul jump at 6.2, when the first throw ends. The slice holds the same
        // nodes that are in the shot, so the cues reach the penguins on screen.
        foreach (var bird in birds[3..]) shot.ActOnce(bird, (6.2, "Found"));
        // Jenny, Joey and Mia jump at 8.2, when the second throw ends, so each penguin jumps once.
        // If the fish's keys move, move these two times with them.
        foreach (var bird in birds[..3]) shot.ActOnce(bird, (8.2, "Found"));
        return Film(shot);
    }

    /// <summary>At the zoo's gate the two wave goodbye, with the penguins dancing behind them.</summary>
    public static Story EndOutro() => Film(
        new Shot(8.4,
                [Set("zoo-gate"), .. new[] { "penny", "jenny", "joey", "polo", "mia", "raul" }.Select((name, i) => Bird(name, -700 + i * 280, -120, 0.8f)),
                Cast(Otto.Kid, -200).As(out var otto), Cast(Ola.Kid, 200, facingLeft: true).As(out var ola)])
            .FadeIn().Zoom((0, 1.5), (3, 1.5), (5, 1)).Pan((0, -100, -120), (3, 0, -120), (5, 0, 0))
            .ActOnce(otto, (0.3, "cheer")).Line(otto, 0.6, Voice, "OttoEndOutro", 1.9)
            .Line(ola, 3, Voice, "EndOutroOla", 2.2).ActOnce(otto, (5.4, "wave")).ActOnce(ola, (5.5, "wave"))
            .ActOnce(otto, (7, "jump")).ActOnce(ola, (7.1, "jump")).Play(7.2, "kit/fanfare").FadeOut(0.8));
}
