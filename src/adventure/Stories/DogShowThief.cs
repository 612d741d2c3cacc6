/*
 * Builds the short films of one adventure: a public method returns a new Story made of one or two
 * Shots, and nothing mutable is kept between calls. The small helpers turn names and positions
 * into nodes, a Shot takes those nodes with its length, and chained calls then lay camera,
 * movement, speech and sound over them by time. Times count from the start of their own shot, so a
 * second shot begins at 0 again. A node that moves or speaks is first caught in a variable,
 * through As or an out parameter, because the chain refers to it after the shot's arguments are
 * evaluated. Where several nodes share a pattern, the shot is kept in a variable, a loop adds
 * their staggered clips, and only then does Film wrap it.
 */
using static OttoAndOla.Staging;

namespace OttoAndOla;

/// <summary>The dog show thief: a golden cup goes missing, and a trail of cream and big shoes leads to a clown who is no clown.</summary>
static class DogShowThief
{
    /// <summary>
    /// Passed to the staging helpers to find this adventure's places, props and pieces. The sound
    /// and music paths spell the same name out for themselves, so a rename has to reach them too.
    /// </summary>
    const string Episode = "dogshowthief";
    /// <summary>
    /// Goes with a line's key whenever somebody speaks. The keys follow a pattern: Ola's end in her
    /// name, as in "StartIntroOla", and Otto's begin with his, as in "OttoStartIntro".
    /// </summary>
    const string Voice = "DogShowThief_Story";
    /// <summary>
    /// These three are full sound paths for Play, not joined from Episode. They have names because
    /// Bark and Honk are heard in several films, while sounds under "kit/" are written out where
    /// they are played.
    /// </summary>
    const string Bark = "adventure/dogshowthief/bark";
    const string Honk = "adventure/dogshowthief/honk";
    const string DrumRoll = "adventure/dogshowthief/drumroll";

    /// <summary>The owners, their dogs and the clowns stand a little taller than the friends.</summary>
    const float FolkSize = 0.69f;

    /// <summary>
    /// One name picks two pictures, "owner-poodle" among the owners and "poodle" among the dogs, so
    /// both must exist for each entry. The order is also the order from left to right in Pairs, and
    /// DogsIntro counts on the first two places. Six entries fill the row from -840 to 840; a
    /// seventh owner would land at 1176.
    /// </summary>
    static readonly string[] Breeds = ["poodle", "dalmatian", "bulldog", "doberman", "leonberger", "maltese"];

    /// <summary>
    /// The public methods finish here, so the music is set in one place for the whole adventure.
    /// Shots play their part in the order they are passed.
    /// </summary>
    static Story Film(params Shot[] shots) => new(shots) { Music = "adventure/dogshowthief/story-music" };

    /// <summary>
    /// This and the next helpers fill in Episode, so that a scene names only the picture and where
    /// it goes.
    /// </summary>
    static Node Set(string place) => GamePlace(Episode, place);
    static Node Thing(string prop, float x, float y, float size = 1) => Prop(Episode, prop, x, y, size);

    /// <summary>
    /// Unlike Thing, this needs a sheet as well as an id, because the picture is one of a group:
    /// "cakes" with "tray", or "maze" with "hedge".
    /// </summary>
    static Node Piece(string sheet, string id, float x, float y, float size = 1) => GamePiece(Episode, sheet, id, x, y, size);

    /// <summary>Somebody of the show or the circus, standing on the floor at <paramref name="x"/>.</summary>
    static Node Folk(string sheet, string id, float x, float height, float size = FolkSize) => Piece(sheet, id, x, Floor + height * Stretch * size / 2, size);

    /// <summary>
    /// The height of 470 is the picture's unscaled height. Folk halves it after scaling and adds it
    /// to Floor, which puts the middle of the picture where the feet touch the ground.
    /// </summary>
    static Node Owner(string breed, float x) => Folk("owners", $"owner-{breed}", x, 470);
    /// <summary>
    /// Folk supplies the picture and its size, but At then replaces the position. The new y is the
    /// same sum, with 141 being half of 282, less 40, so dogs stand a little nearer the viewer than
    /// their owners. Change 282 and 141 together, since only the 141 still decides the height.
    /// </summary>
    static Node Dog(string breed, float x) => Folk("dogs", breed, x, 282).At(x, Floor - 40 + 141 * Stretch * FolkSize);
    /// <summary>
    /// Clowns use 0.9 in place of FolkSize, and the size enters the height sum too: the middle sits
    /// 440 * 0.9 / 2 = 198 times Stretch above Floor.
    /// </summary>
    static Node Clown(string id, float x) => Folk("clowns", id, x, 440, 0.9f);

    /// <summary>The sniffer dog, facing right.</summary>
    static Node Sniffer(float x, float y) => Piece("walker", "happy", x, y, 1.6f);

    /// <summary>Each owner beside their dog, in a row across the ring.</summary>
    static Node Pairs(out Node[] dogs)
    {
        // Owners stand 336 apart and each dog 110 to the right of its owner: the poodle's owner at
        // -840 and the poodle at -730, the dalmatian's owner at -504 and the dalmatian at -394.
        // ToArray matters, because a lazy query would run again for each use below and make new
        // nodes, and the dogs handed out would then not be the dogs in the picture.
        var pairs = Breeds.Select((breed, i) => (Owner: Owner(breed, -840 + i * 336), Dog: Dog(breed, -840 + i * 336 + 110))).ToArray();
        // The dogs are handed out in the order of Breeds, so a caller can animate each one
        // although they sit inside the group node.
        dogs = [.. pairs.Select(pair => pair.Dog)];
        // Owner and dog alternate among the children: the owner of breed i is child 2 * i and the
        // dog is child 2 * i + 1. DogsIntro picks children by these numbers, so the order must
        // stay.
        return new Node("Pairs", [.. pairs.SelectMany(pair => new[] { pair.Owner, pair.Dog })]);
    }

    /// <summary>
    /// The podium, with the cup on it or bare for the scene where the cup is gone. The cup is made
    /// and handed out either way, but without withCup it belongs to no scene, so animating it would
    /// show nothing.
    /// </summary>
    static Node Podium(bool withCup, out Node cup)
    {
        cup = Thing("cup", 0, -30, 1.3f);
        // The podium comes first and the cup after it; the spread adds either one node or none, so
        // no empty place is left among the children.
        return new Node("Podium", [Thing("podium", 0, -290, 1.6f), .. withCup ? new[] { cup } : []]);
    }

    /// <summary>Bunting over the ring, a podium, and a golden cup for the best dog.</summary>
    public static Story StartIntro()
    {
        // The cup is asked for separately because it gets a squash of its own while the podium
        // stays still.
        var podium = Podium(withCup: true, out var cup);
        // Each walk has its end written twice: Ola's Move arrives at 4.4 and her Act turns to
        // "idle" at 4.4, Otto's both at 4.6. Change one without the other and the friend slides
        // while idle or walks on the spot. The gleam from 2.6 to 3.6 is timed to the camera, which
        // reaches its closest view of the cup at 2.6 and leaves at 3.4.
        return Film(
            new Shot(9.6,
                    Set("showring"), podium, Thing("gleam", 40, 20, 0.1f).As(out var gleam),
                    Cast(Ola.Kid, -1250, "walk").As(out var ola), Cast(Otto.Kid, -1500, "walk").As(out var otto))
                .FadeIn(0.6).Zoom((0, 1.4), (1.2, 1.4), (2.6, 1.8), (3.4, 1.8), (4.8, 1)).Pan((0, 0, 300), (1.2, 0, 300), (2.6, 0, -120), (3.4, 0, -120), (4.8, -100, 0))
                .Animate(gleam, clip => clip.Scale((2.6, 0.1), (2.9, 1.6, Ease.OutBack), (3.6, 0)).Turn((2.6, 0), (3.6, 90))).Play(2.6, "kit/sparkle")
                .Move(ola, (0, -1250, Floor), (4.4, -420, Floor)).Move(otto, (0, -1500, Floor), (4.6, -680, Floor))
                .Act(ola, (4.4, "idle")).Act(otto, (4.6, "idle"))
                .Line(ola, 4.6, Voice, "StartIntroOla", 1.7).ActOnce(ola, (6.3, "point"))
                .Line(otto, 6.4, Voice, "OttoStartIntro", 2.8).ActOnce(otto, (9.1, "cheer")).Animate(cup, clip => clip.Squash((6.4, 1), (6.6, 1.1), (6.9, 1, Ease.OutBack)))
                .FadeOut());
    }

    /// <summary>A bark, the leads snap, and the dogs are off every way; the owners are left alone.</summary>
    public static Story StartOutro()
    {
        // The group goes into the shot whole, while the dogs array lets the loop below send each
        // dog off and leave the owners standing.
        var pairs = Pairs(out var dogs);
        // Kept in a variable so that the loop can add to it. The second bark, the shake and the
        // dogs' first step all fall at 1.1, with the whoosh just after, so these times move
        // together.
        var escape = new Shot(3.6, Set("showring"), pairs)
            .FadeIn(0.3).Zoom((0, 1), (3.6, 1.08)).Pan((0, 0, -40), (3.6, 0, -60)).Play(0.7, Bark).Play(1.1, Bark).Play(1.2, "kit/whoosh").Shake(1.1, 0.5, 12);
        // Gives every dog its own way out. Animate's result is not used, so the loop relies on the
        // call changing the shot itself.
        for (var i = 0; i < dogs.Length; i++)
        {
            // Even places run left and odd ones right, so neighbours cross. Both ends at 1600 lie
            // far outside the row, whose last dog stands at 950.
            var (from, away) = (dogs[i].Position.X, i % 2 == 0 ? -1600f : 1600f);
            // Gives jumps of three heights, 0, 60 and 120 on top of the common 120, so that the
            // dogs do not rise as one.
            var lift = i % 3 * 60;
            // Two legs: up to the midpoint, then down and away, each dog 0.1 later than the one
            // before. The dalmatian, i = 1, goes from -394 over 603 at 1.5, 180 above its place,
            // to 1600 at 2.3. The last dog is gone at 2.7, well inside the 3.6 of the shot. The
            // clip reads i, which a for loop shares between its rounds, so it has to be built
            // during the call and not later.
            escape.Animate(dogs[i], clip => clip.Move((1.1, from, dogs[i].Position.Y), (1.4 + i * 0.1, (from + away) / 2, dogs[i].Position.Y + 120 + lift, Ease.OutQuad),
                (2.2 + i * 0.1, away, dogs[i].Position.Y - 60, Ease.InQuad)));
        }
        // The second shot has its own set, prints and friends, and its own clock. Ola is cast out
        // of view at -1250 and held there until 3.4; then she crosses to 120 in one second while
        // the camera, close on Otto until 3.6, draws back to take her in.
        return Film(escape,
            new Shot(6.8,
                    Set("showring"), Thing("paw", -400, -430), Thing("paw", -200, -470).Turned(30), Thing("paw", 60, -420).Turned(-40),
                    Thing("paw", 300, -480).Turned(60), Thing("paw", 560, -440).Turned(-20),
                    Cast(Otto.Kid, -360).As(out var otto), Cast(Ola.Kid, -1250, "walk").As(out var ola))
                .FadeIn(0.2).Zoom((0, 1.3), (3.6, 1.3), (4.6, 1.05)).Pan((0, -300, -100), (3.6, -300, -100), (4.6, -100, -20))
                .ActOnce(otto, (0.1, "surprise")).Line(otto, 0.4, Voice, "OttoStartOutro", 3.4)
                .Move(ola, (3.4, -1250, Floor), (4.4, 120, Floor)).Act(ola, (3.4, "walk"), (4.4, "idle"))
                .ActOnce(ola, (4.4, "wave")).Line(ola, 4.3, Voice, "StartOutroOla", 2.4).FadeOut());
    }

    /// <summary>The owners in a row, each beside a dog: owners look like their dogs, curly with curly, spotty with spotty.</summary>
    public static Story DogsIntro()
    {
        // The dogs array is not needed, as the three nodes to animate are picked from the group's
        // children.
        var pairs = Pairs(out _);
        // In the second shot neither friend is on stage, so Otto's words go through Say, which
        // takes no speaker node. Children 0 and 2 are the first two owners and child 1 is the
        // first dog; their squashes at 1.3, 3.2 and 5.9 share their times with the two pops and
        // the bark, and the camera has arrived at each by then.
        return Film(
            new Shot(3.8,
                    Set("showring"), Cast(Ola.Kid, -160).As(out var ola), Cast(Otto.Kid, 160, facingLeft: true).As(out var otto))
                .FadeIn().Zoom((0, 1.4), (3.8, 1.5)).Pan((0, 0, -120), (3.8, 0, -130))
                .ActOnce(ola, (0.3, "nod")).Line(ola, 0.5, Voice, "DogsIntroOla", 2.9).ActOnce(otto, (1.6, "surprise")),
            new Shot(6.8, Set("showring"), pairs)
                .FadeIn(0.2).Zoom((0, 1), (0.4, 1), (1.2, 1.7), (2.6, 1.7), (3.2, 1.7), (4.6, 1.7), (5.8, 1))
                .Pan((0, 0, 0), (0.4, 0, 0), (1.2, -630, -40), (2.6, -630, -40), (3.2, -300, -40), (4.6, -300, -40), (5.8, 0, 0))
                .Say(0.4, Voice, "OttoDogsIntro")
                .Animate(pairs.Children[0], clip => clip.Squash((1.3, 1), (1.5, 1.06), (1.8, 1, Ease.OutBack)))
                .Animate(pairs.Children[2], clip => clip.Squash((3.2, 1), (3.4, 1.06), (3.7, 1, Ease.OutBack))).Play(1.3, "kit/pop").Play(3.2, "kit/pop")
                .Animate(pairs.Children[1], clip => clip.Squash((5.9, 1), (6.05, 1.1, 0.9), (6.3, 1, Ease.OutBack))).Play(5.9, Bark).FadeOut());
    }

    /// <summary>Every dog is back; the two hurry to the podium for the prize, and the cup is gone.</summary>
    public static Story FillerIntro() => Film(
        new Shot(9.6,
                Set("showring"), Podium(withCup: false, out _),
                Cast(Otto.Kid, -1200, "walk").As(out var otto), Cast(Ola.Kid, -1450, "walk").As(out var ola))
            .FadeIn().Move(otto, (0, -1200, Floor), (3.4, -380, Floor)).Move(ola, (0, -1450, Floor), (3.6, -720, Floor))
            .Act(otto, (3.4, "idle")).Act(ola, (3.6, "idle")).Line(otto, 0.6, Voice, "OttoFillerIntro", 3)
            .Zoom((0, 1.1), (3.6, 1.1), (4.6, 1.7), (5.6, 1.7), (6.6, 1.15)).Pan((0, -300, -40), (3.6, -80, -40), (4.6, 0, -180), (5.6, 0, -180), (6.6, -120, -60))
            .ActOnce(otto, (4.9, "surprise")).ActOnce(ola, (5, "surprise")).Play(4.7, "kit/hint")
            .Line(ola, 5.4, Voice, "FillerIntroOla", 2.9).Act(otto, (6.6, "look-around")).FadeOut());

    /// <summary>Paw prints and big shoe prints lead off the ring to the hedge maze, with the sniffer dog on the scent.</summary>
    public static Story FillerOutro() => Film(
        new Shot(4.6,
                [Set("showring"), .. Enumerable.Range(0, 5).Select(i => Thing(i % 2 == 0 ? "shoe" : "paw", -200 + i * 260, -440 + i % 2 * 30, 0.8f).Turned(-90)),
                Sniffer(-700, -380).As(out var dog), Cast(Otto.Kid, -820).As(out var otto)])
            .FadeIn().Move(dog, (0, -700, -380), (4.4, 1000, -400)).Animate(dog, clip => clip.Bob(0, 10, cycles: 8)).Play(1, "kit/tick").Play(2, "kit/tick")
            .Zoom((0, 1.2), (4.6, 1.2)).Pan((0, -360, -60), (4.6, 400, -60))
            .ActOnce(otto, (0.2, "point")).Line(otto, 0.4, Voice, "OttoFillerOutro", 2.2),
        new Shot(4.4,
                Set("maze-garden"), Hedge(-650, 0, 4).Scaled(2), Hedge(130, 0, 4).Scaled(2), Sniffer(60, 60).As(out var dog2),
                Cast(Ola.Kid, -700).As(out var ola), Cast(Otto.Kid, -420).As(out var otto2))
            .FadeIn(0.2).Zoom((0, 1.3), (4.4, 1.15)).Pan((0, -200, -40), (4.4, -120, -20))
            .Move(dog2, (0, -200, -300), (1.2, 60, 40)).Show(dog2, 0, 1.4)
            .ActOnce(ola, (0.3, "point")).Line(ola, 0.5, Voice, "FillerOutroOla", 2.4).ActOnce(otto2, (1, "nod")).FadeOut());

    /// <summary>A straight stretch of hedge from <paramref name="x"/>, <paramref name="pieces"/> long, or upwards when told so.</summary>
    static Node Hedge(float x, float y, int pieces, bool up = false) => new("Hedge",
        [.. Enumerable.Range(0, pieces).Select(i => Piece("maze", "hedge", up ? x : x + (i + 0.5f) * 172, up ? y + (i + 0.5f) * 172 : y).Turned(up ? 90 : 0))]);

    /// <summary>
    /// The hedge maze from the sky, on a grid of cells two hedges wide: in at the bottom left, back and forth along the rows,
    /// and out at the top left.
    /// </summary>
    static Node Maze()
    {
        // Two hedges of 172, the step used in Hedge. The two numbers must change together, or the
        // walls would leave gaps or overlap.
        const float Cell = 344;
        // A wall along the bottom of a row of cells, from one column line to another. Lines count
        // from 0 at the left and at the bottom, so Row(1, 6, 0) starts at -688 and its ten hedges
        // end at 1032.
        Node Row(int from, int to, int row) => Hedge(-1032 + Cell * from, -688 + Cell * row, 2 * (to - from));
        // The same for an upright wall: here from and to are row lines, and the hedges are turned
        // and stacked upwards.
        Node Column(int from, int to, int column) => Hedge(-1032 + Cell * column, -688 + Cell * from, 2 * (to - from), up: true);
        return new Node("Maze", Row(1, 6, 0), Row(0, 6, 4), Column(0, 3, 0), Column(0, 4, 6), Row(0, 5, 1), Row(1, 6, 2), Row(0, 5, 3),
            Piece("maze", "finish", -1032 - 100, -688 + Cell * 3.5f, 0.8f));
    }

    /// <summary>Over the maze the camera follows the way from the gate to the end; mind the hedges.</summary>
    public static Story MazeIntro() => Film(
        new Shot(10.4,
                Set("maze-garden"), Maze(), Sniffer(-860, -560).As(out var dog),
                Cast(Ola.Kid, -760, size: 0.5f).At(-700, -640).As(out var ola), Cast(Otto.Kid, -600, size: 0.5f).At(-560, -640).As(out var otto))
            .FadeIn().Zoom((0, 1.6), (8.6, 1.6), (9.6, 1.05))
            .Pan((0, -560, -320), (1.4, -560, -320), (3, 560, -320), (3.6, 560, -172), (5, -560, -172), (5.6, -560, 172), (7, 560, 172),
                (7.6, 560, 320), (8.6, -560, 320), (9.6, 0, 0))
            .Line(ola, 0.4, Voice, "MazeIntroOla", 2.4).Animate(dog, clip => clip.Bob(0, 8, cycles: 6))
            .ActOnce(otto, (5.3, "head-shake")).Line(otto, 5.6, Voice, "OttoMazeIntro", 3.4).ActOnce(ola, (9.6, "nod")).FadeOut());

    /// <summary>Out of the maze and up to the bakery: on its floor, a big shoe print full of cream.</summary>
    public static Story MazeOutro() => Film(
        new Shot(9.4,
                Set("bakery"), Thing("shoe", 380, -440).Turned(-80).As(out var shoe), Thing("cream", 560, -470, 0.8f),
                Cast(Otto.Kid, -1200, "run").As(out var otto), Cast(Ola.Kid, -1450, "run").As(out var ola))
            .FadeIn().Move(otto, (0, -1200, Floor), (1.6, -160, Floor)).Move(ola, (0, -1450, Floor), (1.7, -420, Floor))
            .Act(otto, (1.6, "idle")).Act(ola, (1.7, "idle")).Zoom((0, 1.05), (4.6, 1.05), (5.6, 1.8)).Pan((0, -280, -40), (1.8, 0, -40), (4.6, 0, -40), (5.6, 380, -340))
            .ActOnce(otto, (1.8, "point")).Line(otto, 2, Voice, "OttoMazeOutro", 2.6)
            .Animate(shoe, clip => clip.Squash((5.6, 0.9), (6, 1, Ease.OutBack))).Play(5.6, "kit/hint")
            .Line(ola, 5.8, Voice, "MazeOutroOla", 2.7).ActOnce(ola, (8.6, "think")).FadeOut());

    /// <summary>
    /// The order is the layout: Shelves puts the first eight on the upper shelf at 160 and the next
    /// eight on the lower at -130, from -770 to 770. Ten cakes are mixed with six other things.
    /// There is room for sixteen; another entry would get column 0 of the lower shelf and cover
    /// "cake-5".
    /// </summary>
    static readonly string[] Cakes = ["cake-0", "item-bread", "cake-1", "cake-2", "item-teapot", "cake-3", "item-pie", "cake-4", "cake-5",
        "item-cookie", "cake-6", "item-croissant", "cake-7", "cake-8", "item-donut", "cake-9"];

    /// <summary>Cakes, loaves, pies and teapots all mixed up on two shelves.</summary>
    static Node Shelves() => new("Shelves",
        [.. Cakes.Select((id, i) => Piece("cakes", id, -770 + i % 8 * 220, i < 8 ? 160 : -130, 1.1f).Turned(i % 3 == 0 ? 8 : i % 3 == 1 ? -6 : 0))]);

    /// <summary>The thief has mixed up the bakery; nine cakes belong on the tray.</summary>
    public static Story BakeryIntro() => Film(
        new Shot(10.4,
                Set("bakery"), Shelves(), Piece("cakes", "tray", 0, -420, 0.9f).As(out var tray),
                Cast(Ola.Kid, -680).At(-680, Floor - 120).As(out var ola), Cast(Otto.Kid, 680, facingLeft: true).At(680, Floor - 120).As(out var otto))
            .FadeIn().Zoom((0, 1), (3.4, 1), (4.4, 1.6), (7.2, 1.6), (8.2, 1.2)).Pan((0, 0, 0), (3.4, 0, 0), (4.4, -560, 40), (7.2, 560, 40), (8.2, 0, -160))
            .ActOnce(ola, (0.2, "head-shake")).Line(ola, 0.4, Voice, "BakeryIntroOla", 2.9)
            .ActOnce(otto, (6.4, "point")).Line(otto, 6.6, Voice, "OttoBakeryIntro", 3.5)
            .Animate(tray, clip => clip.Squash((8.2, 1), (8.4, 1.06), (8.7, 1, Ease.OutBack))).FadeOut());

    /// <summary>Nine cakes on the tray; by the back door, big clown shoe prints lead away to the circus.</summary>
    public static Story BakeryOutro() => Film(
        new Shot(9.6,
                [Set("bakery"), Piece("cakes", "tray", -200, -150, 0.7f),
                .. Enumerable.Range(1, 9).Select(slot => Piece("cakes", $"cake-{slot - 1}", -742 + (slot + 0.5f) * 108.4f, -120, 0.6f)),
                Thing("gleam", -120, -60, 0.1f).As(out var gleam),
                .. Enumerable.Range(0, 4).Select(i => Thing("shoe", 700 + i * 150, -470 + i % 2 * 40, 0.7f).Turned(-90)),
                Cast(Ola.Kid, -880).At(-880, Floor - 120).As(out var ola), Cast(Otto.Kid, 620, facingLeft: true).At(620, Floor - 120).As(out var otto)])
            .FadeIn().Zoom((0, 1.3), (4.2, 1.3), (5.2, 1.4)).Pan((0, -320, -80), (4.2, -320, -80), (5.2, 500, -160))
            .Animate(gleam, clip => clip.Scale((0.3, 0.1), (0.7, 2, Ease.OutBack), (1.4, 0)).Turn((0.3, 0), (1.4, 90))).Play(0.3, "kit/sparkle")
            .ActOnce(ola, (0.4, "cheer")).ActOnce(otto, (0.5, "cheer")).Line(ola, 0.9, Voice, "BakeryOutroOla", 2.3)
            .Act(otto, (4.2, "idle")).ActOnce(otto, (4.4, "surprise")).Line(otto, 5, Voice, "OttoBakeryOutro", 3.3).FadeOut());

    /// <summary>Three paths to the circus: the middle one carries big clown shoe prints.</summary>
    public static Story PathsIntro() => Film(
        new Shot(9.8,
                [Set("tracks"), .. Enumerable.Range(0, 6).Select(i => Thing("shoe", -300 + i * 220, -470 + i % 2 * 40, 0.6f).Turned(-90)),
                Cast(Otto.Kid, -1200, "walk").As(out var otto), Cast(Ola.Kid, -1400, "walk").As(out var ola)])
            .FadeIn().Move(otto, (0, -1200, Floor), (2, -600, Floor)).Move(ola, (0, -1400, Floor), (2.1, -860, Floor))
            .Act(otto, (2, "look-around")).Act(ola, (2.1, "idle")).Line(otto, 1, Voice, "OttoPathsIntro", 2.5).Act(otto, (4.4, "idle"))
            .Zoom((0, 1.3), (2, 1.3), (3, 1.5), (3.8, 1.5), (4.6, 1.5), (5.4, 1.5), (6.4, 1.6), (8.6, 1.2))
            .Pan((0, -460, -100), (2, -460, -100), (3, 300, 200), (3.8, 300, 200), (4.6, 300, -320), (5.4, 300, -320), (6.4, 200, -340), (8.6, -200, -80))
            .ActOnce(ola, (5.8, "point")).Line(ola, 6, Voice, "PathsIntroOla", 2.6).ActOnce(otto, (8.8, "nod")).FadeOut());

    /// <summary>A player of the band on the bandstand, with empty hands until it plays.</summary>
    static Node Player(string instrument, float x) =>
        new Node(char.ToUpperInvariant(instrument[0]) + instrument[1..], Musician.Rig(instrument)).At(x, -230).Scaled(Musician.Scale * Stretch);

    /// <summary>The band stands with empty hands; its instruments lie all mixed up on the floor.</summary>
    public static Story BandIntro() => Film(
        new Shot(9.8,
                [Set("bandstand"), Player("bongo", -560), Player("cello", 0), Player("trumpet", 560),
                .. new[] { "violin", "trumpet", "guitar", "bongo", "cymbal", "cello" }.Select((id, i) => Piece("instruments", id, -620 + i * 250, -440 + i % 2 * 40, 1.2f).Turned(i * 37 % 40 - 20)),
                Cast(Ola.Kid, -720).At(-720, Floor - 110).As(out var ola), Cast(Otto.Kid, 720, facingLeft: true).At(720, Floor - 110).As(out var otto)])
            .FadeIn().Zoom((0, 1.6), (0.6, 1.6), (4.2, 1.6), (5.2, 1.1)).Pan((0, -520, -300), (0.6, -520, -300), (4.2, 520, -300), (5.2, 0, -40))
            .ActOnce(ola, (0.2, "shrug")).Line(ola, 0.4, Voice, "BandIntroOla", 2.4)
            .ActOnce(otto, (4.9, "point")).Line(otto, 5.2, Voice, "OttoBandIntro", 3.9).FadeOut());

    /// <summary>The band plays; notes float up and the two dance.</summary>
    public static Story BandOutro()
    {
        // Left to right, which is also the order in which they begin to play while the camera
        // travels from -420 to 420.
        var players = new[] { Player("bongo", -560), Player("cello", 0), Player("trumpet", 560) };
        // One note for each player, 120 to the right. They are made once into an array so that the
        // notes in the shot are the very ones the loop animates.
        var notes = players.Select((player, i) => Thing("music", player.Position.X + 120, 60, 0.9f)).ToArray();
        // The tune is a single sound starting at 0.2, not one per instrument, so the players'
        // later starts are seen and not heard.
        var shot = new Shot(7.6,
                [Set("bandstand"), .. players, .. notes,
                Cast(Otto.Kid, -760).At(-760, Floor - 110).As(out var otto), Cast(Ola.Kid, 760, facingLeft: true).At(760, Floor - 110).As(out var ola)])
            .FadeIn().Play(0.2, "adventure/dogshowthief/bandgame-musiccomplete")
            .Zoom((0, 1.35), (3.6, 1.35), (5, 1.05)).Pan((0, -420, -60), (3.6, 420, -60), (5, 0, 0))
            .ActOnce(otto, (1.2, "cheer")).Line(otto, 1.8, Voice, "OttoBandOutro", 1.6)
            .Line(ola, 4.4, Voice, "BandOutroOla", 1.9).ActOnce(ola, (6.4, "jump")).ActOnce(otto, (6.5, "jump")).FadeOut();
        // Players and notes are matched by index, so both arrays must keep the same order and
        // length.
        for (var i = 0; i < players.Length; i++)
        {
            // The x repeats the 120 used to place the note; if they differed, the note would jump
            // when its clip begins. The starts come out at 0.4, 0.9 and 1.4.
            var (x, start) = (players[i].Position.X + 120, 0.4 + i * 0.5);
            // A note fades in over 0.3 as its player begins, then rises from 60 to 420 and fades
            // away over the rest of its 3. The last one ends at 4.4, before the closing jumps at
            // 6.4.
            shot.Act(players[i], (start, "playing"))
                .Animate(notes[i], clip => clip.Move((start, x, 60), (start + 3, x + 60, 420, Ease.OutQuad)).Fade((start, 0), (start + 0.3, 1), (start + 3, 0)).Sway(12, cycles: 4));
        }
        return Film(shot);
    }

    /// <summary>The clowns tumble into the ring one after another: one, two, three, four, five. But the circus has four.</summary>
    public static Story BandLast()
    {
        // The thief comes last, as the fifth who is one too many, and so stands at the far right,
        // at 600. Ola's puzzled line at 6.2 depends on all five having landed.
        string[] order = ["smiley", "loopy", "kookoo", "bozo", "thief"];
        // Each clown is made at the place where it will land, and the loop reads that place back
        // as the end of its jump.
        var clowns = order.Select((id, i) => Clown(id, -600 + i * 300)).ToArray();
        var shot = new Shot(10.4,
                [Set("circus"), .. clowns,
                Cast(Ola.Kid, -780, size: 0.9f).At(-780, Floor - 110).As(out var ola), Cast(Otto.Kid, 780, facingLeft: true, size: 0.9f).At(780, Floor - 110).As(out var otto)])
            .FadeIn().Zoom((0, 1.3), (5.4, 1.3), (6.4, 1)).Pan((0, -450, -60), (1.4, -450, -60), (4.8, 450, -60), (5.4, 450, -60), (6.4, 0, 0))
            .ActOnce(otto, (0.1, "cheer")).Line(otto, 0.3, Voice, "OttoBandLast", 1.5)
            .ActOnce(ola, (5.8, "think")).Line(ola, 6.2, Voice, "BandLastOla", 3.5).ActOnce(otto, (9.7, "shrug")).FadeOut();
        // Adds one tumble per clown, 0.9 apart: they appear at 0.5, 1.4, 2.3, 3.2 and 4.1.
        for (var i = 0; i < clowns.Length; i++)
        {
            // Position is read here as the resting place, before any clip is added. These are new
            // variables in each round, so each clip keeps its own values.
            var (x, y, at) = (clowns[i].Position.X, clowns[i].Position.Y, 0.5 + i * 0.9);
            // The clown shows only from its own start, so nobody is seen waiting in the ring. It
            // flies in from 1500, is 160 above its place halfway, and lands after 0.7 with a honk.
            // One full turn of 360 brings it down upright. The fifth lands at 4.8, just as the
            // camera reaches 450 on the right.
            shot.Show(clowns[i], at).Animate(clowns[i], clip => clip.Move((at, 1500, y), (at + 0.35, (x + 1500) / 2, y + 160, Ease.OutQuad), (at + 0.7, x, y, Ease.InQuad))
                .Turn((at, 0), (at + 0.7, 360))).Play(at + 0.7, Honk);
        }
        return Film(shot);
    }

    /// <summary>The crowd of five clowns; the camera starts close on a nose with cream on it.</summary>
    public static Story ClownIntro() => Film(
        new Shot(9.4,
                Set("circus"), Clown("loopy", -600), Clown("smiley", -300), Clown("thief", 0).As(out var thief), Clown("bozo", 300), Clown("kookoo", 600),
                Cast(Ola.Kid, -780, size: 0.9f).At(-780, Floor - 90).As(out var ola),
                Cast(Otto.Kid, 780, facingLeft: true, size: 0.9f).At(780, Floor - 90).As(out var otto))
            .FadeIn().Zoom((0, 2.6), (2, 2.6), (3.2, 1)).Pan((0, 0, 170), (2, 0, 170), (3.2, 0, 0)).Play(0.6, "kit/hint")
            .Animate(thief, clip => clip.Turn((3.2, 0), (3.6, 4), (4, -4), (4.4, 0)))
            .Line(ola, 3.2, Voice, "ClownIntroOla", 2).ActOnce(ola, (5.3, "point"))
            .Line(otto, 5.5, Voice, "OttoClownIntro", 2.6).ActOnce(otto, (8.3, "nod")).FadeOut());

    /// <summary>The thief's mask comes off and out of his sack rolls the golden cup.</summary>
    public static Story ClownOutro() => Film(
        new Shot(9.2,
                Set("circus"), Clown("smiley", -820), Clown("loopy", -560), Clown("kookoo", 560), Clown("bozo", 820),
                Clown("thief", 0).As(out var thief), Clown("thief-caught", 0).As(out var caught), Thing("sack", 230, -400, 0.9f).As(out var sack),
                Thing("gleam", 80, -100, 0.1f).As(out var gleam),
                Cast(Otto.Kid, -300).As(out var otto), Cast(Ola.Kid, 300, facingLeft: true).As(out var ola))
            .FadeIn().Zoom((0, 1.6), (3.6, 1.6), (4.6, 1)).Pan((0, 0, -40), (3.6, 0, -40), (4.6, 0, 0))
            .Play(0.5, "kit/poof").Show(thief, 0, 0.6).Show(caught, 0.6).PopIn(sack, 0.6).Show(sack, 0.6)
            .Animate(gleam, clip => clip.Scale((0.8, 0.1), (1.1, 1.6, Ease.OutBack), (1.8, 0)).Turn((0.8, 0), (1.8, 90))).Play(0.8, "kit/sparkle")
            .ActOnce(otto, (0.9, "point")).Line(otto, 1.2, Voice, "OttoClownOutro", 2.3)
            .ActOnce(ola, (4.3, "point")).Line(ola, 4.6, Voice, "ClownOutroOla", 1.9).Play(6.8, Honk)
            .ActOnce(otto, (7, "cheer")).ActOnce(ola, (7.1, "cheer")).FadeOut());

    /// <summary>The cup is back on its podium among the dogs and owners; a drum roll, and every dog wins.</summary>
    public static Story EndIntro()
    {
        // This time the cup is really on the podium, and it is caught so that it can bounce at
        // 6.8, right before the fanfare.
        var podium = Podium(withCup: true, out var cup);
        var pairs = Pairs(out var dogs);
        // The drum roll at 3 leads up to 7, where the confetti, the cheers and the dogs' bounces
        // start together. Each confetti node appears at the moment its Move begins, the right one
        // 0.1 after the left.
        var shot = new Shot(10,
                Set("showring"), pairs, podium, Thing("confetti", -300, 200, 2).As(out var left),
                Thing("confetti", 300, 240, 2).As(out var right),
                Cast(Ola.Kid, -420, size: 0.85f).At(-420, Floor - 110).As(out var ola), Cast(Otto.Kid, 420, facingLeft: true, size: 0.85f).At(420, Floor - 110).As(out var otto))
            .FadeIn().Zoom((0, 1.5), (2.4, 1.5), (4, 1.05)).Pan((0, 0, -180), (2.4, 0, -180), (4, 0, 40))
            .Line(ola, 0.5, Voice, "EndIntroOla", 1.9).Play(3, DrumRoll).Line(otto, 4.6, Voice, "OttoEndIntro", 2.1)
            .Animate(cup, clip => clip.Squash((6.8, 1), (7, 1.15), (7.3, 1, Ease.OutBack))).Play(6.9, "kit/fanfare").Play(7, "kit/confetti")
            .Show(left, 7).Show(right, 7.1).Animate(left, clip => clip.Move((7, -300, 200), (10, -340, -200))).Animate(right, clip => clip.Move((7.1, 300, 240), (10, 340, -160)))
            .ActOnce(ola, (7.2, "cheer")).ActOnce(otto, (7.3, "cheer")).Play(7.6, Bark).FadeOut();
        // Makes the bounce run along the row like a wave, each dog 0.08 after its neighbour: the
        // first from 7 to 7.45, the sixth from 7.4 to 7.85. The pair gives each clip its own dog
        // and number.
        foreach (var (dog, i) in dogs.Select((dog, i) => (dog, i)))
            shot.Animate(dog, clip => clip.Squash((7 + i * 0.08, 1), (7.15 + i * 0.08, 1.1, 0.9), (7.45 + i * 0.08, 1, Ease.OutBack)));
        return Film(shot);
    }

    /// <summary>Confetti over the ring; the two wave goodbye and jump, and a dog barks.</summary>
    public static Story EndOutro() => Film(
        new Shot(7.8,
                Set("showring"), Dog("maltese", -620), Dog("bulldog", 640),
                Thing("confetti", -200, 300, 2.2f).As(out var confetti), Cast(Ola.Kid, -220).As(out var ola), Cast(Otto.Kid, 220, facingLeft: true).As(out var otto))
            .FadeIn().Zoom((0, 1.4), (2.6, 1.4), (4, 1)).Pan((0, 0, -100), (2.6, 0, -100), (4, 0, 0))
            .Animate(confetti, clip => clip.Move((0, -200, 300), (7.8, -160, -100)).Turn((0, 0), (7.8, 40)))
            .Line(ola, 0.5, Voice, "EndOutroOla", 1.7).Line(otto, 2.6, Voice, "OttoEndOutro", 1.5).Play(4.2, Bark)
            .ActOnce(ola, (4.4, "wave")).ActOnce(otto, (4.5, "wave")).ActOnce(ola, (6.2, "jump")).ActOnce(otto, (6.3, "jump"))
            .Play(6.4, "kit/fanfare").FadeOut(0.8));
}
