using static OttoAndOla.Staging;

namespace OttoAndOla;

/// <summary>The big foot hunt: giant footprints pass the camp in the jungle, and the things of the camp go missing with them.</summary>
static class BigFootHunt
{
    const string Episode = "bigfoothunt";
    const string Voice = "BigFootHunt_Story";
    const string Growl = "adventure/bigfoothunt/unravelgame-bigfootgrowl";

    /// <summary>What was taken from the camp, each where it stood by the tent.</summary>
    static readonly (string Name, float X, float Y)[] CampThings =
        [("kettle", -880, -480), ("lantern", -680, -330), ("cans", -470, -470), ("sleepingbag", 120, -540), ("backpack", 330, -420),
        ("map", 560, -500), ("binoculars", 780, -400)];

    /// <summary>Where the friends' feet are at the camp: on the sand in front of the tent, whose base lies below the usual floor.</summary>
    const float CampFloor = -540;

    /// <summary>One of the two at the camp, standing on the sand in front of the tent.</summary>
    static Node Camper(Kid kid, float x, string startsWith = "idle", bool facingLeft = false) =>
        Cast(kid, x, startsWith, facingLeft).At(x, CampFloor);

    static Story Film(params Shot[] shots) => new(shots) { Music = "adventure/bigfoothunt/story-music" };

    static Node Set(string place) => GamePlace(Episode, place);
    static Node Piece(string sheet, string id, float x, float y, float size = 1) => GamePiece(Episode, sheet, id, x, y, size);
    static Node Thing(string prop, float x, float y, float size = 1) => Prop(Episode, prop, x, y, size);

    /// <summary>A trail of the giant's footprints from one point to another, left and right by turns, toes on ahead.</summary>
    static Node Footprints(int count, float fromX, float fromY, float toX, float toY, float size = 0.75f)
    {
        var angle = (float)(Math.Atan2(toY - fromY, toX - fromX) * 180 / Math.PI) - 90;
        return new Node("Footprints", [.. Enumerable.Range(0, count).Select(i =>
        {
            var along = count == 1 ? 0 : i / (count - 1f);
            var right = i % 2 == 0;
            return Thing(right ? "footprint-right" : "footprint", fromX + (toX - fromX) * along, fromY + (toY - fromY) * along + (right ? -55 : 55), size)
                .Turned(angle);
        })]);
    }

    /// <summary>The things of the camp in their places; grey ghosts of them when told so.</summary>
    static Node Things(bool ghosts, out Node[] things)
    {
        things = [.. CampThings.Select(thing => Piece("camp-items", ghosts ? $"{thing.Name}-gray" : thing.Name, thing.X, thing.Y, 0.9f))];
        return new Node("Things", things);
    }

    /// <summary>The giant, friendly and shaggy, his feet on the ground at <paramref name="x"/>.</summary>
    static Node Giant(float x, float y = -400, float size = 1) => new Node("Giant", BigFoot.Rig()).At(x, y).Scaled(BigFoot.Scale * Stretch * size);

    /// <summary>One of the seven birds, perched at a point of the forest.</summary>
    static Node Bird(string skin, float x, float y, bool facingLeft = false) =>
        new Node(skin, OttoAndOla.Bird.Rig(skin)).At(x, y).Scaled((facingLeft ? -1 : 1) * OttoAndOla.Bird.Scale * Stretch, OttoAndOla.Bird.Scale * Stretch);

    static string Call(string skin) => $"adventure/bigfoothunt/birdwatchinggame-{skin}";

    static Shot Gleam(this Shot shot, Node gleam, double time) => shot
        .Animate(gleam, clip => clip.Scale((time, 0.1), (time + 0.3, 1.6, Ease.OutBack), (time + 1, 0)).Turn((time, 0), (time + 1, 90)))
        .Play(time, "kit/sparkle");

    /// <summary>The two come to their tent in the jungle; across the sand beside it run giant footprints.</summary>
    public static Story StartIntro() => Film(
        new Shot(9.2,
                Set("camp"), Footprints(5, -900, -575, 300, -545).As(out var prints),
                Camper(Ola.Kid, -1000, "walk").As(out var ola), Camper(Otto.Kid, -1250, "walk").As(out var otto))
            .FadeIn(0.6).Zoom((0, 1.2), (5.4, 1.2), (6.4, 1.8)).Pan((0, -340, -150), (2.6, -200, -150), (5.4, -100, -150), (6.4, 260, -330))
            .Move(ola, (0, -1000, CampFloor), (2.4, -420, CampFloor)).Move(otto, (0, -1250, CampFloor), (2.6, -660, CampFloor))
            .Act(ola, (2.4, "idle")).Act(otto, (2.6, "idle"))
            .ActOnce(ola, (2.5, "point")).Line(ola, 2.6, Voice, "StartIntroOla", 2.8)
            .Animate(prints, clip => clip.Squash((6.2, 0.9), (6.6, 1, Ease.OutBack))).Play(6.2, "kit/hint")
            .ActOnce(otto, (5.6, "surprise")).Line(otto, 5.8, Voice, "OttoStartIntro", 2.7).FadeOut());

    /// <summary>Close on one great footprint beside Otto's little shoe; then the two set off after the trail.</summary>
    public static Story StartOutro() => Film(
        new Shot(8.2,
                Set("camp"), Footprints(5, -900, -575, 300, -545),
                Camper(Ola.Kid, -100).As(out var ola), Camper(Otto.Kid, 140).As(out var otto))
            .FadeIn().Zoom((0, 1.28), (3.6, 1.28), (4.6, 1.2)).Pan((0, 200, -215), (3.6, 300, -215), (4.6, 200, -150))
            .Line(ola, 0.5, Voice, "StartOutroOla", 3.1)
            .ActOnce(otto, (3.8, "point")).Line(otto, 4, Voice, "OttoStartOutro", 3)
            .Move(ola, (6.6, -100, CampFloor), (8.2, 700, CampFloor)).Act(ola, (6.6, "walk"))
            .Move(otto, (7, 140, CampFloor), (8.2, 800, CampFloor)).Act(otto, (7, "walk")).FadeOut());

    /// <summary>Lost among the trees; then, seen from the sky, the winding way back to the tent with logs across it.</summary>
    public static Story MazeIntro() => Film(
        new Shot(3.6, Set("giant-glade"), Cast(Ola.Kid, -300).As(out var ola), Cast(Otto.Kid, -60, "look-around").As(out var otto))
            .FadeIn().Zoom((0, 1.3), (3.6, 1.4)).Pan((0, -200, -60), (3.6, -180, -80))
            .ActOnce(ola, (0.2, "surprise")).Line(ola, 0.4, Voice, "MazeIntroOla", 2.5),
        new Shot(5.6,
                Set("jungle-floor"), Piece("jungle", "gate", -300, -200, 1.2f).Turned(30), Piece("jungle", "gate", 350, 150, 1.2f).Turned(-20),
                Piece("jungle", "tent", 800, 420, 1.2f).As(out var tent), Piece("walker", "stand", -800, -440, 1.2f))
            .FadeIn(0.2).Zoom((0, 1.8), (5.6, 1.8)).Pan((0, -600, -300), (4.2, 600, 330), (5.6, 620, 340))
            .Say(0.4, Voice, "OttoMazeIntro")
            .Animate(tent, clip => clip.Squash((4.4, 1), (4.6, 1.1), (4.9, 1, Ease.OutBack))).Play(4.4, "kit/pop").FadeOut());

    /// <summary>Back at the tent, out of breath; but the camp stands bare.</summary>
    public static Story MazeOutro() => Film(
        new Shot(7.6, Set("camp"), Camper(Ola.Kid, -1100, "run").As(out var ola), Camper(Otto.Kid, -1350, "run").As(out var otto))
            .FadeIn().Move(ola, (0, -1100, CampFloor), (1.4, -300, CampFloor)).Move(otto, (0, -1350, CampFloor), (1.5, -540, CampFloor))
            .Act(ola, (1.4, "idle")).Act(otto, (1.5, "idle"))
            .Zoom((0, 1.25), (4, 1.25), (5.2, 1.05)).Pan((0, -300, -160), (4, -300, -160), (5.2, 100, -80))
            .ActOnce(ola, (1.5, "cheer")).Line(ola, 1.6, Voice, "MazeOutroOla", 2.1)
            .ActOnce(otto, (4, "look-around")).Line(otto, 4.2, Voice, "OttoMazeOutro", 2.2).FadeOut());

    /// <summary>The empty places round the tent; by the fire, one great footprint.</summary>
    public static Story MazeLast() => Film(
        new Shot(7,
                Set("camp"), Thing("footprint", 260, -585, 0.72f).Turned(72), Thing("gleam", 230, -575, 0.1f).As(out var gleam),
                Camper(Ola.Kid, -740).As(out var ola), Camper(Otto.Kid, -500).As(out var otto))
            .FadeIn().Zoom((0, 1.05), (3.2, 1.05), (4.2, 1.7)).Pan((0, -100, -90), (3.2, 0, -90), (4.2, 260, -360))
            .ActOnce(ola, (0.2, "head-shake")).Line(ola, 0.4, Voice, "MazeLastOla", 2.6)
            .Gleam(gleam, 4.2).ActOnce(otto, (3.4, "think")).Say(3.6, Voice, "OttoMazeLast").FadeOut());

    /// <summary>Ola finds the photo she took this morning, and the camera moves in on it: the camp as it was.</summary>
    public static Story TentPre() => Film(
        new Shot(7,
                Set("camp"), Piece("camp-items", "photo", 0, 270, 0.9f).As(out var photo),
                Camper(Ola.Kid, -420).As(out var ola), Camper(Otto.Kid, 400, facingLeft: true).As(out var otto))
            .FadeIn().Zoom((0, 1.2), (2.8, 1.2), (3.8, 1.7), (7, 1.8)).Pan((0, 0, -150), (2.8, 0, -150), (3.8, 0, 300), (7, 0, 310))
            .ActOnce(ola, (0.2, "pick-up")).Line(ola, 0.4, Voice, "TentPreOla", 2.5)
            .PopIn(photo, 2.8).Play(2.8, "kit/whoosh").ActOnce(otto, (4.2, "nod")).Say(4.4, Voice, "OttoTentPre").FadeOut());

    /// <summary>The photo beside the camp: where a thing stood in the photo, only its grey ghost is left.</summary>
    public static Story TentIntro()
    {
        var ghosts = Things(ghosts: true, out var grey);
        var shot = new Shot(5.2, Set("camp"), ghosts, Camper(Otto.Kid, -160).As(out var otto))
            .FadeIn(0.2).Zoom((0, 1.3), (5.2, 1.3)).Pan((0, -300, -200), (5.2, 300, -200))
            .ActOnce(otto, (0.2, "point")).Line(otto, 0.4, Voice, "OttoTentIntro", 2.6);
        for (var i = 0; i < grey.Length; i++)
            shot.PopIn(grey[i], 0.4 + i * 0.4).Play(0.4 + i * 0.4, "kit/pop");
        return Film(
            new Shot(3.6, Set("camp"), Piece("camp-items", "photo", 0, 0, 1.3f), Camper(Ola.Kid, -480).As(out var ola))
                .FadeIn().Zoom((0, 1.6), (3.6, 1.7)).Pan((0, -100, 0), (3.6, -60, 0))
                .ActOnce(ola, (0.2, "point")).Line(ola, 0.4, Voice, "TentIntroOla", 2.8),
            shot.FadeOut());
    }

    /// <summary>Everything back round the tent; and more footprints, leading off to the forest.</summary>
    public static Story TentOutro()
    {
        var all = Things(ghosts: false, out var things);
        var shot = new Shot(7.6,
                Set("camp"), all, Footprints(3, 840, -540, 1150, -480, 0.65f), Camper(Ola.Kid, -440).As(out var ola), Camper(Otto.Kid, -200).As(out var otto))
            .FadeIn().Zoom((0, 1.05), (3.4, 1.05), (4.6, 1.6)).Pan((0, 0, -90), (3.4, 0, -90), (4.6, 560, -300))
            .ActOnce(ola, (0.2, "cheer")).Line(ola, 0.4, Voice, "TentOutroOla", 1.7)
            .ActOnce(otto, (3.4, "point")).Line(otto, 3.6, Voice, "OttoTentOutro", 3.2);
        for (var i = 0; i < things.Length; i++)
            shot.PopIn(things[i], 0.2 + i * 0.3).Play(0.2 + i * 0.3, "adventure/bigfoothunt/tentgame-correctitem", 0.6f);
        return Film(shot.FadeOut());
    }

    /// <summary>Into the bird forest after the trail; birdsong all around.</summary>
    public static Story FillerIntro() => Film(
        new Shot(9,
                Set("forest-branches"), Footprints(4, -300, -490, 700, -440, 0.65f),
                Bird("cardinal", -774, 206), Bird("goldfinch", 757, -103, facingLeft: true).As(out var finch),
                Cast(Ola.Kid, -1100, "walk").As(out var ola), Cast(Otto.Kid, -1340, "walk").As(out var otto))
            .FadeIn().Move(ola, (0, -1100, Floor), (1.8, -200, Floor)).Move(otto, (0, -1340, Floor), (2, -540, Floor))
            .Act(ola, (1.8, "idle")).Act(otto, (2, "idle"))
            .Zoom((0, 1.2), (4.2, 1.2), (5.4, 1.4), (9, 1.4)).Pan((0, -300, -60), (4.2, -100, -60), (5.4, 300, 60), (9, 360, 40))
            .Line(ola, 1.8, Voice, "FillerIntroOla", 2.2)
            .Act(finch, (4.2, "sing"), (5.6, "idle")).Play(4.2, Call("goldfinch"), 0.6f)
            .ActOnce(otto, (6, "nod")).Line(otto, 6, Voice, "OttoFillerIntro", 2.9).FadeOut());

    /// <summary>The birds flutter down onto the branches; Otto lifts his camera to the tree tops.</summary>
    public static Story FillerOutro()
    {
        string[] skins = ["bluejay", "chickadee", "redbellied"];
        (float X, float Y)[] perches = [(-258, -138), (275, 241), (757, -103)];
        var birds = skins.Select((skin, i) => Bird(skin, 1400, 500, facingLeft: true)).ToArray();
        var shot = new Shot(7.2, [Set("forest-branches"), .. birds, Cast(Ola.Kid, -700).As(out var ola), Cast(Otto.Kid, -460).As(out var otto)])
            .FadeIn().Zoom((0, 1.15), (7.2, 1.2)).Pan((0, -200, 0), (3.2, -100, 40), (7.2, 260, 60))
            .ActOnce(ola, (0.2, "think")).Line(ola, 0.4, Voice, "FillerOutroOla", 2.4)
            .ActOnce(otto, (3.4, "cheer")).Line(otto, 3.6, Voice, "OttoFillerOutro", 2.8);
        for (var i = 0; i < birds.Length; i++)
        {
            var (x, y) = perches[i];
            var at = 0.6 + i * 0.8;
            shot.Move(birds[i], (at, 1400, 500 - i * 120), (at + 1.6, x, y, Ease.OutQuad)).Act(birds[i], (at, "fly"), (at + 1.6, "idle"))
                .ActOnce(birds[i], (at + 1.6, "landing")).Play(at, "adventure/bigfoothunt/birdwatchinggame-birdsfly", 0.5f);
        }
        return Film(shot.FadeOut());
    }

    /// <summary>Each bird sings its own song: the camera goes to the cardinal as it whistles, then to the blue jay as it calls.</summary>
    public static Story BirdsIntro() => Film(
        new Shot(11.4,
                Set("forest-branches"), Bird("cardinal", -774, 206).As(out var cardinal), Bird("bluejay", 757, -103, facingLeft: true).As(out var jay),
                Bird("chickadee", 275, 241), Cast(Ola.Kid, -300).As(out var ola), Cast(Otto.Kid, 20).As(out var otto))
            .FadeIn().Zoom((0, 1.2), (2.6, 1.2), (3.4, 2), (5.4, 2), (6.2, 1.2), (9.2, 1.2), (9.8, 2)).Pan((0, -150, -60), (2.6, -150, -60),
                (3.4, -650, 140), (5.4, -650, 140), (6.2, -150, -60), (9.2, -150, -60), (9.8, 650, -60))
            .ActOnce(ola, (0.2, "nod")).Line(ola, 0.4, Voice, "BirdsIntroOla", 2.2)
            .Act(cardinal, (3.4, "sing"), (5, "idle")).Play(3.4, Call("cardinal"))
            .ActOnce(otto, (5.8, "point")).Line(otto, 5.8, Voice, "OttoBirdsIntro", 3.6)
            .Act(jay, (9.8, "sing"), (11.4, "idle")).Play(9.8, Call("bluejay")).FadeOut());

    /// <summary>The seven photos side by side; then the birds fly off together towards the creek.</summary>
    public static Story BirdsOutro()
    {
        var photos = OttoAndOla.Bird.Names.Select((skin, i) => Piece("birdwatch", $"photo-{skin}", -780 + i * 260, 80, 0.5f)).ToArray();
        var shot = new Shot(7.2, [Set("forest-branches"), .. photos, Cast(Ola.Kid, -300).As(out var ola), Cast(Otto.Kid, -60).As(out var otto)])
            .FadeIn().Zoom((0, 1.2), (3.6, 1.2), (7.2, 1.3)).Pan((0, 0, 0), (3.6, 0, -20), (7.2, 200, -40))
            .ActOnce(ola, (2.6, "jump")).Line(ola, 0.4, Voice, "BirdsOutroOla", 2.1)
            .ActOnce(otto, (3.6, "point")).Line(otto, 3.8, Voice, "OttoBirdsOutro", 2.2).Play(0.2, "adventure/bigfoothunt/birdwatchinggame-rightbird");
        for (var i = 0; i < photos.Length; i++)
            shot.PopIn(photos[i], 0.2 + i * 0.25).Play(0.4 + i * 0.25, "adventure/bigfoothunt/birdwatchinggame-clickedphotodown", 0.5f);
        return Film(shot.FadeOut());
    }

    /// <summary>The footprints end at the water; four logs lie on the bank, and each has its own place in a bridge.</summary>
    public static Story CreekIntro()
    {
        var logs = Enumerable.Range(0, 4).Select(i => Piece("branches", $"branch-{i}", -1000 + i % 2 * 240, -480 - i / 2 * 90)).ToArray();
        var outlines = Enumerable.Range(0, 4).Select(i => Piece("branches", $"outline-{i}", -330 + i * 220, -206)).ToArray();
        var shot = new Shot(8.2,
                [Set("creek"), Footprints(3, -1000, -300, -520, -260, 0.6f), .. logs, .. outlines,
                Cast(Ola.Kid, -820).As(out var ola), Cast(Otto.Kid, -480).As(out var otto)])
            .FadeIn().Zoom((0, 1.3), (2.8, 1.3), (4, 1.5), (8.2, 1.5)).Pan((0, -400, -80), (2.8, -400, -80), (4, 0, -200), (8.2, 40, -200))
            .ActOnce(ola, (0.2, "point")).Line(ola, 0.4, Voice, "CreekIntroOla", 2.3)
            .ActOnce(otto, (3.2, "pick-up")).Line(otto, 3.4, Voice, "OttoCreekIntro", 3.7);
        for (var i = 0; i < outlines.Length; i++)
            shot.Animate(outlines[i], clip => clip.Fade((4 + i * 0.4, 0), (4.4 + i * 0.4, 1)));
        return Film(shot.FadeOut());
    }

    /// <summary>The four logs lie across the creek; the two step over the bridge to the far bank.</summary>
    public static Story CreekOutro() => Film(
        new Shot(8.4,
                [Set("creek"), .. Enumerable.Range(0, 4).Select(i => Piece("branches", $"branch-{i}", -330 + i * 220, -206)),
                Cast(Ola.Kid, -820).As(out var ola), Cast(Otto.Kid, -600).As(out var otto)])
            .FadeIn().Zoom((0, 1.4), (8.4, 1.3)).Pan((0, -350, -100), (2.4, -350, -100), (8.4, 300, -80))
            .ActOnce(ola, (0.2, "cheer")).Line(ola, 0.4, Voice, "CreekOutroOla", 1.5)
            .ActOnce(otto, (2.4, "wave")).Line(otto, 2.6, Voice, "OttoCreekOutro", 2.4)
            .Move(otto, (5, -600, Floor), (8.2, 700, Floor)).Act(otto, (5, "walk"))
            .Move(ola, (5.3, -820, Floor), (8.4, 460, Floor)).Act(ola, (5.3, "walk")).FadeOut());

    /// <summary>In the glade stands the giant, big and shaggy and softly breathing; he gives a sleepy, friendly growl.</summary>
    public static Story UnravelIntro() => Film(
        new Shot(9.4,
                Set("giant-glade"), Giant(380).As(out var giant),
                Cast(Ola.Kid, -1100, "walk").As(out var ola), Cast(Otto.Kid, -1340, "walk").As(out var otto))
            .FadeIn().Move(ola, (0, -1100, Floor), (1, -360, Floor)).Move(otto, (0, -1340, Floor), (1.2, -600, Floor))
            .Act(ola, (1, "idle")).Act(otto, (1.2, "idle"))
            .Zoom((0, 1.3), (1.4, 1.3), (2.6, 1.2), (9.4, 1.25)).Pan((0, -400, -60), (1.4, -400, -60), (2.6, 0, 40), (9.4, 40, 40))
            .ActOnce(ola, (1.1, "surprise")).Line(ola, 1.2, Voice, "UnravelIntroOla", 1.5)
            .ActOnce(otto, (3.2, "idle-happy")).Line(otto, 3.4, Voice, "OttoUnravelIntro", 3.8)
            .ActOnce(giant, (7.6, "Growl")).Play(7.6, Growl).FadeOut());

    /// <summary>The clues side by side in front of the giant: a price tag, a shoelace, a tuft of fake fur.</summary>
    public static Story UnravelOutro() => Film(
        new Shot(9,
                Set("giant-glade"), Giant(380).As(out var giant),
                Piece("clues", "pricetag", -560, 120, 1.4f).As(out var tag), Piece("clues", "shoelace", -300, 120, 1.4f).As(out var lace),
                Piece("clues", "hair", -40, 120, 1.4f).As(out var hair),
                Cast(Ola.Kid, -640).As(out var ola), Cast(Otto.Kid, -400).As(out var otto))
            .FadeIn().Zoom((0, 1.6), (4, 1.6), (5, 1.2)).Pan((0, -300, 80), (4, -300, 80), (5, 0, 20))
            .PopIn(tag, 0.4).PopIn(lace, 0.9).PopIn(hair, 1.4).Play(0.4, "kit/pop").Play(0.9, "kit/pop").Play(1.4, "kit/pop")
            .ActOnce(ola, (0.2, "think")).Line(ola, 0.4, Voice, "UnravelOutroOla", 3.5)
            .ActOnce(otto, (4.4, "jump")).Line(otto, 4.6, Voice, "OttoUnravelOutro", 3.8).ActOnce(giant, (5, "Growl")).FadeOut());

    /// <summary>The giant comes to the camp with everything that was missing, and the two cheer.</summary>
    public static Story EndIntro()
    {
        var all = Things(ghosts: false, out _);
        return Film(
            new Shot(7.2, Set("camp"), all, Giant(-1400, CampFloor, 0.9f).As(out var giant), Camper(Ola.Kid, 300).As(out var ola), Camper(Otto.Kid, 540).As(out var otto))
                .FadeIn().Move(giant, (0, -1400, CampFloor), (2.4, -420, CampFloor)).Animate(giant, clip => clip.Bob(0, 14, cycles: 4))
                .Zoom((0, 1.1), (7.2, 1.2)).Pan((0, -200, -100), (7.2, 0, -120))
                .ActOnce(ola, (0.4, "surprise")).Line(ola, 0.6, Voice, "EndIntroOla", 2)
                .ActOnce(otto, (3, "cheer")).Line(otto, 3.2, Voice, "OttoEndIntro", 2.4).ActOnce(giant, (5.6, "Growl")).FadeOut());
    }

    /// <summary>Goodbye at the camp, the giant among the friends; confetti.</summary>
    public static Story EndOutro() => Film(
        new Shot(7,
                Set("camp"), Giant(-460, CampFloor, 0.9f).As(out var giant), Camper(Ola.Kid, 0).As(out var ola), Camper(Otto.Kid, 260).As(out var otto))
            .FadeIn().Zoom((0, 1.5), (7, 1.05)).Pan((0, -100, -60), (7, -100, -90))
            .ActOnce(ola, (0.2, "cheer")).Line(ola, 0.4, Voice, "EndOutroOla", 1.8).Play(0.4, "kit/confetti")
            .ActOnce(otto, (2.4, "wave")).ActOnce(ola, (2.6, "wave")).Line(otto, 2.6, Voice, "OttoEndOutro", 3.1)
            .ActOnce(giant, (3, "Growl")).ActOnce(otto, (6, "jump")).FadeOut());
}
