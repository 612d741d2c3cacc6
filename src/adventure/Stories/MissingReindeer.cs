using static OttoAndOla.Staging;

namespace OttoAndOla;

/// <summary>The missing reindeer: Rudy is gone before the holidays, and a trail of hoof prints leads from friend to friend.</summary>
static class MissingReindeer
{
    const string Episode = "missingreindeer";
    const string Voice = "MissingReindeer_Story";
    const string Stars = "adventure/missingreindeer/closetgame-stars";

    static readonly string[] Friends = ["snowman", "elf", "santa", "mrsclaus"];

    static Story Film(params Shot[] shots) => new(shots) { Music = "adventure/missingreindeer/story-music" };

    /// <summary>One of the places drawn for the films: the stable, the snowy village, the kitchen.</summary>
    static Node Set(string place) => Place(Episode, place);

    /// <summary>The cottage's room with the wardrobe, where the friends dress and the presents are wrapped.</summary>
    static Node Room() => GamePlace(Episode, "closet");

    static Node Thing(string prop, float x, float y, float size = 1) => Prop(Episode, prop, x, y, size);

    /// <summary>One of the four friends who help, standing on the floor at <paramref name="x"/>; dressed for the snow when told so.</summary>
    static Node Friend(string name, float x, bool dressed = false, float size = 0.55f) =>
        GamePiece(Episode, "closet-cast", dressed ? $"{name}-complete" : name, x, Floor + 200 * Stretch * size, size);

    /// <summary>Rudy standing, his feet on the floor at <paramref name="x"/>; facing right unless told to face left.</summary>
    static Node Rudy(float x, bool facingLeft = false, float size = 0.8f) =>
        Thing("reindeer", x, Floor + 190 * size, size).Scaled(facingLeft ? -size : size, size);

    /// <summary>A trail of hoof prints over the snow from one point to another, each print turned along the way.</summary>
    static Node Hoofs(int count, float fromX, float fromY, float toX, float toY, float size = 0.6f)
    {
        var angle = (float)(Math.Atan2(toY - fromY, toX - fromX) * 180 / Math.PI) - 90;
        return new Node("Hoofs", [.. Enumerable.Range(0, count).Select(i =>
        {
            var along = count == 1 ? 0 : i / (count - 1f);
            var side = i % 2 == 0 ? -18 : 18;
            return Thing("hoof", fromX + (toX - fromX) * along, fromY + (toY - fromY) * along + side, size).Turned(angle);
        })]);
    }

    /// <summary>A gleam that flashes on something found, with its sparkle.</summary>
    static Shot Gleam(this Shot shot, Node gleam, double time) => shot
        .Animate(gleam, clip => clip.Scale((time, 0.1), (time + 0.3, 1.6, Ease.OutBack), (time + 1, 0)).Turn((time, 0), (time + 1, 90)))
        .Play(time, "kit/sparkle");

    /// <summary>
    /// The stable door stands open and Rudy's place is empty; the two come in out of the night, and in the straw lies his
    /// little bell.
    /// </summary>
    public static Story StartIntro() => Film(
        new Shot(10.2,
                Set("stable"), Thing("bell", -620, -280, 0.8f).As(out var bell), Thing("gleam", -620, -270, 0.1f).As(out var gleam),
                Cast(Ola.Kid, 900, "walk", facingLeft: true).As(out var ola), Cast(Otto.Kid, 1150, "walk", facingLeft: true).As(out var otto))
            .FadeIn(0.6).Zoom((0, 1.7), (2.2, 1.7), (3.4, 1.15), (6.4, 1.15), (7.4, 1.6))
            .Pan((0, 100, 160), (2.2, 100, 160), (3.4, 250, -60), (6.4, 250, -60), (7.4, -420, -180))
            .Move(ola, (0.6, 900, Floor), (3.2, -60, Floor)).Move(otto, (0.6, 1150, Floor), (3.4, 200, Floor))
            .Act(ola, (3.2, "idle")).Act(otto, (3.4, "look-around"))
            .ActOnce(ola, (3.3, "surprise")).Line(ola, 3.4, Voice, "StartIntroOla", 3.1)
            .Move(otto, (6.5, 200, Floor), (7.3, -380, Floor)).Act(otto, (6.5, "walk"), (7.3, "idle")).ActOnce(otto, (7.3, "point"))
            .Gleam(gleam, 7.2).Animate(bell, clip => clip.Turn((7.2, 0), (7.5, 14), (7.8, -14), (8.1, 0)))
            .Line(otto, 6.6, Voice, "OttoStartIntro", 3.3).FadeOut());

    /// <summary>The four friends come to the cottage door to help; but out in the cold they need their winter things.</summary>
    public static Story StartOutro()
    {
        var friends = Friends.Select((name, i) => Friend(name, 520 + i * 180)).ToArray();
        var shot = new Shot(8.8, [Room(), .. friends, Cast(Ola.Kid, 60).As(out var ola), Cast(Otto.Kid, 280, facingLeft: true).As(out var otto)])
            .FadeIn().Zoom((0, 1.25), (4.4, 1.25), (5.6, 1.45)).Pan((0, 400, -40), (4.4, 430, -40), (5.6, -520, 20))
            .ActOnce(ola, (0.3, "wave")).Line(ola, 0.5, Voice, "StartOutroOla", 3.8)
            .ActOnce(otto, (4.5, "point")).Line(otto, 4.6, Voice, "OttoStartOutro", 3)
            .Move(ola, (5, 60, Floor), (6, -300, Floor)).Act(ola, (5, "walk"), (6, "think"));
        for (var i = 0; i < friends.Length; i++)
            shot.PopIn(friends[i], 1 + i * 0.5).Play(1 + i * 0.5, "adventure/missingreindeer/closetgame-characterin");
        return Film(shot.FadeOut());
    }

    /// <summary>Dressed for the snow, the four march out; the elf has seen hoof prints going to the cottage over the hill.</summary>
    public static Story ClosetOutro()
    {
        var friends = Friends.Select((name, i) => Friend(name, -1400 - i * 220, dressed: true, size: 0.45f)).ToArray();
        var shot = new Shot(9.6,
                [Set("snow"), Hoofs(6, 150, -420, 880, -330).As(out var hoofs), .. friends,
                Cast(Ola.Kid, -700).As(out var ola), Cast(Otto.Kid, -460).As(out var otto)])
            .FadeIn().Zoom((0, 1.05), (4.4, 1.05), (5.6, 1.5)).Pan((0, -200, -60), (4.4, -140, -60), (5.6, 450, -180))
            .ActOnce(ola, (0.3, "cheer")).Line(ola, 0.5, Voice, "ClosetOutroOla", 3.7)
            .Show(hoofs, 5.2).Animate(hoofs, clip => clip.Fade((5.2, 0), (6, 1)))
            .ActOnce(otto, (4.6, "point")).Line(otto, 4.8, Voice, "OttoClosetOutro", 4);
        for (var i = 0; i < friends.Length; i++)
        {
            var y = friends[i].Position.Y;
            shot.Move(friends[i], (0, -1400 - i * 220, y), (4.2, 100 + i * 200, y)).Animate(friends[i], clip => clip.Sway(4, cycles: 6, lag: i * 0.2));
        }
        return Film(shot.FadeOut());
    }

    /// <summary>Close over the snow the camera follows the hoof prints to the cottage door; the two come after them.</summary>
    public static Story Filler1Intro() => Film(
        new Shot(9.2,
                Set("snow"), Hoofs(8, -700, -440, 800, -300),
                Cast(Ola.Kid, -1000, "run").As(out var ola), Cast(Otto.Kid, -1250, "run").As(out var otto))
            .FadeIn().Zoom((0, 1.9), (3.8, 1.9), (4.8, 1.2)).Pan((0, -560, -360), (3.8, 640, -260), (4.8, 150, -40))
            .Say(0.4, Voice, "Filler1IntroOla")
            .Move(ola, (3.4, -1000, Floor), (5, 380, Floor)).Move(otto, (3.4, -1250, Floor), (5.2, 140, Floor))
            .Act(ola, (5, "idle")).Act(otto, (5.2, "talk"), (8.6, "think")).Say(5.2, Voice, "OttoFiller1Intro").FadeOut());

    /// <summary>Through the cottage's lit window: gingerbread friends on the sill, with no icing yet.</summary>
    public static Story Filler1Outro() => Film(
        new Shot(10.2,
                Set("snow"), Thing("gingerbread-plain", 530, -110, 0.22f).Turned(-4), Thing("gingerbread-plain", 570, -112, 0.2f),
                Thing("gingerbread-plain", 610, -110, 0.22f).Turned(5),
                Cast(Ola.Kid, 340).As(out var ola), Cast(Otto.Kid, 0).As(out var otto))
            .FadeIn().Zoom((0, 1.3), (1, 1.3), (2, 2.6), (5, 2.6), (6, 1.3)).Pan((0, 360, -80), (1, 360, -80), (2, 570, -60), (5, 570, -60), (6, 300, -60))
            .ActOnce(ola, (0.3, "point")).Say(1.2, Voice, "Filler1OutroOla")
            .ActOnce(otto, (6.1, "nod")).Line(otto, 6.2, Voice, "OttoFiller1Outro", 3.4).ActOnce(ola, (9.2, "jump")).FadeOut());

    /// <summary>A gingerbread friend still to be iced, lying on the kitchen table.</summary>
    static Node Plain(float x, float y, float size = 0.9f) => Thing("gingerbread-plain", x, y, size);

    /// <summary>The kitchen's table alone, drawn over whoever stands behind it; what lies on it comes after.</summary>
    static Node Table() => Place(Episode, "kitchen-front#front");

    /// <summary>Where the two stand behind the kitchen table, the table hiding their legs.</summary>
    const float AtTable = Floor - 30;

    /// <summary>In the warm kitchen five plain gingerbread friends wait on the table; one is iced to show how.</summary>
    public static Story GingerIntro() => Film(
        new Shot(10,
                Set("kitchen"),
                Cast(Ola.Kid, -900).At(-900, AtTable).As(out var ola), Cast(Otto.Kid, 900, facingLeft: true).At(900, AtTable).As(out var otto),
                Table(), Plain(-780, -270).Turned(-6), Plain(-440, -275).Turned(4), Plain(-100, -270),
                Plain(240, -278).Turned(-3), Thing("gingerbread", 580, -270, 0.9f).Turned(5).As(out var iced),
                Thing("gleam", 580, -200, 0.1f).As(out var gleam))
            .FadeIn().Zoom((0, 1.05), (3.6, 1.45), (6, 1.45), (7, 1.6)).Pan((0, -200, -80), (3.6, -380, -120), (6, -380, -120), (7, 580, -130))
            .ActOnce(ola, (0.3, "point")).Line(ola, 0.5, Voice, "GingerIntroOla", 3.6)
            .ActOnce(otto, (4.6, "pick-up")).Line(otto, 5, Voice, "OttoGingerIntro", 3)
            .Gleam(gleam, 7.2).Animate(iced, clip => clip.Squash((7.2, 1), (7.4, 1.08), (7.8, 1, Ease.OutBack))).FadeOut());

    /// <summary>Five iced gingerbread friends in a row on the table; the two cheer and sniff the sweet smell.</summary>
    public static Story GingerOutro()
    {
        var cookies = Enumerable.Range(0, 5).Select(i => Thing("gingerbread", -620 + i * 310, -270, 0.85f).Turned(i % 2 == 0 ? -5 : 5)).ToArray();
        var shot = new Shot(9,
                [Set("kitchen"), Cast(Ola.Kid, -800).At(-800, AtTable).As(out var ola),
                Cast(Otto.Kid, 800, facingLeft: true).At(800, AtTable).As(out var otto), Table(), .. cookies])
            .FadeIn().Zoom((0, 1.6), (3.2, 1), (9, 1)).Pan((0, -580, -160), (3.2, 0, -40), (9, 0, -40))
            .Line(ola, 0.5, Voice, "GingerOutroOla", 3).ActOnce(ola, (3.6, "cheer"))
            .ActOnce(otto, (4.4, "idle-happy")).Line(otto, 4.8, Voice, "OttoGingerOutro", 3.2);
        for (var i = 0; i < cookies.Length; i++)
            shot.Animate(cookies[i], clip => clip.Squash((0.6 + i * 0.5, 1), (0.8 + i * 0.5, 1.1), (1.1 + i * 0.5, 1, Ease.OutBack))).Play(0.6 + i * 0.5, "kit/pop");
        return Film(shot.FadeOut());
    }

    /// <summary>One gingerbread friend has lost a bite of his hand; hoof prints lead from the table to the frosty window.</summary>
    public static Story GingerLast() => Film(
        new Shot(3.8,
                Set("kitchen"), Cast(Ola.Kid, -420).At(-420, AtTable).As(out var ola), Table(), Thing("gingerbread-bitten", 0, -240, 1.1f).As(out var bitten))
            .FadeIn().Zoom((0, 1.5), (3.8, 1.6)).Pan((0, -160, -140), (3.8, -140, -140))
            .Animate(bitten, clip => clip.Turn((0.3, 0), (0.5, 6), (0.8, -6), (1, 0))).Play(0.3, "kit/boing")
            .ActOnce(ola, (0.4, "surprise")).Say(0.6, Voice, "GingerLastOla"),
        new Shot(5.6,
                Set("kitchen"), Cast(Otto.Kid, -760).At(-760, AtTable).As(out var otto), Table(), Hoofs(5, -560, -336, 160, -322, 0.4f))
            .FadeIn(0.2).Zoom((0, 1.5), (5.6, 1.5)).Pan((0, -400, -160), (2.4, 40, 120), (5.6, 60, 160))
            .ActOnce(otto, (0.2, "point")).Line(otto, 0.4, Voice, "OttoGingerLast", 3.3).FadeOut());

    /// <summary>Snowflakes on the room's window pane, six different and two the same.</summary>
    static Node Frost(out Node[] flakes)
    {
        (float X, float Y, float Size, float Turn)[] places =
            [(120, 420, 0.5f, 0), (300, 440, 0.35f, 15), (140, 250, 0.4f, 30), (290, 280, 0.5f, 0), (110, 110, 0.35f, 10), (300, 120, 0.4f, 30)];
        flakes = [.. places.Select(place => Thing("snowflake", place.X, place.Y, place.Size).Turned(place.Turn))];
        return new Node("Frost", flakes);
    }

    /// <summary>The window is thick with frost flowers; no two are alike, they say, but here two are twins.</summary>
    public static Story FlakesIntro()
    {
        var frost = Frost(out var flakes);
        return Film(
            new Shot(9.6, Room(), frost, Cast(Ola.Kid, -20).As(out var ola), Cast(Otto.Kid, 480, facingLeft: true).As(out var otto))
                .FadeIn().Zoom((0, 1.2), (1.4, 1.2), (2.6, 1.6), (9.6, 1.65)).Pan((0, 160, -60), (1.4, 160, -60), (2.6, 215, 200), (9.6, 215, 205))
                .ActOnce(ola, (0.3, "point")).Say(0.5, Voice, "FlakesIntroOla")
                .Say(4.6, Voice, "OttoFlakesIntro").ActOnce(otto, (4.6, "think"))
                .Animate(flakes[0], clip => clip.Squash((6.4, 1), (6.6, 1.25), (7, 1, Ease.OutBack)))
                .Animate(flakes[3], clip => clip.Squash((7, 1), (7.2, 1.25), (7.6, 1, Ease.OutBack))).Play(6.4, "kit/pop").Play(7, "kit/pop")
                .FadeOut());
    }

    /// <summary>The twin flakes shine, the frost melts away, and through the clear pane the old stable shows on its hill.</summary>
    public static Story FlakesOutro()
    {
        var frost = Frost(out var flakes);
        return Film(
            new Shot(4.2, Room(), frost, Thing("gleam", 205, 350, 0.1f).As(out var gleam))
                .FadeIn().Zoom((0, 2.2), (4.2, 2.3)).Pan((0, 215, 290), (4.2, 215, 290))
                .Animate(flakes[0], clip => clip.Squash((0.3, 1), (0.5, 1.3), (0.9, 1.1, Ease.OutBack)))
                .Animate(flakes[3], clip => clip.Squash((0.3, 1), (0.5, 1.3), (0.9, 1.1, Ease.OutBack)))
                .Animate(frost, clip => clip.Fade((2.6, 1), (3.8, 0))).Gleam(gleam, 0.4).Play(0.3, Stars)
                .Say(0.6, Voice, "FlakesOutroOla"),
            new Shot(4.8, Set("snow"), Cast(Otto.Kid, 200, facingLeft: true).As(out var otto))
                .FadeIn(0.3).Zoom((0, 1.1), (1.2, 1.7), (4.8, 1.8)).Pan((0, 0, -20), (1.2, -600, 120), (4.8, -650, 120))
                .ActOnce(otto, (0.1, "point")).Say(0.4, Voice, "OttoFlakesOutro").FadeOut());
    }

    /// <summary>Out in the snow, a sob from the stable on the hill; the two hurry up towards it.</summary>
    public static Story FlakesLast() => Film(
        new Shot(8.6, Set("snow"), Cast(Ola.Kid, 360, facingLeft: true).As(out var ola), Cast(Otto.Kid, 600, facingLeft: true).As(out var otto))
            .FadeIn().Zoom((0, 1.3), (8.6, 1.3)).Pan((0, 420, -60), (3.8, 420, -60), (5.4, -300, 40), (8.6, -450, 100))
            .ActOnce(ola, (0.2, "surprise")).Line(ola, 0.4, Voice, "FlakesLastOla", 2.6).ActOnce(otto, (3, "look-around"))
            .Line(otto, 3.4, Voice, "OttoFlakesLast", 2.5)
            .Move(ola, (4.2, 360, Floor), (8.2, -560, Floor)).Move(otto, (4.4, 600, Floor), (8.4, -320, Floor))
            .Act(ola, (4.2, "run")).Act(otto, (6, "run")).FadeOut());

    /// <summary>In the old stable Rudy lies curled up in the straw; the two tiptoe in and find him.</summary>
    public static Story Filler2Intro() => Film(
        new Shot(9.4,
                Set("stable"), Thing("reindeer-sad", -600, -300, 0.9f).As(out var rudy),
                Cast(Ola.Kid, 1000, "walk", facingLeft: true).As(out var ola), Cast(Otto.Kid, 1240, "walk", facingLeft: true).As(out var otto))
            .FadeIn().Zoom((0, 1.3), (2.6, 1.3), (3.6, 1.5)).Pan((0, 220, -40), (2.6, 100, -40), (3.6, -420, -130))
            .Move(ola, (0, 1000, Floor), (2.8, -260, Floor)).Move(otto, (0, 1240, Floor), (3.4, -40, Floor))
            .Act(ola, (2.8, "idle")).Act(otto, (3.4, "idle"))
            .Animate(rudy, clip => clip.Breathe(0, 0.03, cycles: 3))
            .ActOnce(ola, (2.9, "surprise")).Line(ola, 3, Voice, "Filler2IntroOla", 3)
            .ActOnce(otto, (6.2, "sad")).Line(otto, 6.3, Voice, "OttoFiller2Intro", 2.9).FadeOut());

    /// <summary>The big reindeer's sleigh harness hangs far too high for little Rudy, who hangs his head.</summary>
    public static Story Filler2Outro() => Film(
        new Shot(9,
                Set("stable"), Thing("reindeer-sad", -560, -300, 0.9f).As(out var rudy), Thing("sleigh", 620, -250, 1.2f).As(out var sleigh),
                Cast(Ola.Kid, -180).As(out var ola), Cast(Otto.Kid, 60).As(out var otto))
            .FadeIn().Zoom((0, 1.5), (3.4, 1.5), (4.4, 1.25)).Pan((0, -420, -120), (3.4, -380, -120), (4.4, 300, -80))
            .Animate(rudy, clip => clip.Breathe(0, 0.03, cycles: 3))
            .ActOnce(ola, (0.3, "sad")).Line(ola, 0.5, Voice, "Filler2OutroOla", 2.9)
            .Animate(sleigh, clip => clip.Squash((4.4, 1), (4.6, 1.05), (4.9, 1, Ease.OutBack)))
            .ActOnce(otto, (4.6, "shrug")).Line(otto, 4.8, Voice, "OttoFiller2Outro", 3.3).FadeOut());

    /// <summary>The two kneel by Rudy and think how to help; kind words, Otto knows, can make him brave.</summary>
    public static Story DialoguePre() => Film(
        new Shot(8.6,
                Set("stable"), Thing("reindeer-sad", -300, -300, 0.9f).As(out var rudy),
                Cast(Ola.Kid, -680).As(out var ola), Cast(Otto.Kid, 140, facingLeft: true).As(out var otto))
            .FadeIn().Zoom((0, 1.2), (8.6, 1.55)).Pan((0, -300, -60), (8.6, -270, -140))
            .Animate(rudy, clip => clip.Breathe(0, 0.03, cycles: 3))
            .ActOnce(ola, (0.3, "think")).Line(ola, 0.5, Voice, "DialoguePreOla", 2.9)
            .ActOnce(otto, (3.8, "nod")).Line(otto, 4, Voice, "OttoDialoguePre", 2.9).ActOnce(ola, (7.2, "idle-happy")).FadeOut());

    /// <summary>Cross words and boasting only make Rudy hide his head; the words that help say "you can do it".</summary>
    public static Story DialogueIntro() => Film(
        new Shot(3.6, Set("stable"), Thing("reindeer-sad", -300, -300, 0.9f).As(out var rudy), Cast(Ola.Kid, -800).As(out var ola))
            .FadeIn().Zoom((0, 1.8), (3.6, 1.8)).Pan((0, -520, -160), (3.6, -380, -160))
            .Animate(rudy, clip => clip.Squash((0.4, 1), (0.8, 1.04, 0.9), (3.6, 1.04, 0.9)))
            .ActOnce(ola, (0.2, "head-shake")).Say(0.4, Voice, "DialogueIntroOla"),
        new Shot(4.6, Set("stable"), Thing("reindeer-sad", -300, -300, 0.9f), Cast(Otto.Kid, 80, facingLeft: true).As(out var otto))
            .FadeIn(0.2).Zoom((0, 1.3), (4.6, 1.5)).Pan((0, -100, -60), (4.6, -160, -120))
            .ActOnce(otto, (0.2, "cheer")).Line(otto, 0.4, Voice, "OttoDialogueIntro", 2.7).FadeOut());

    /// <summary>Rudy jumps up on his four legs, bell ringing, brave again; now the presents must be got ready.</summary>
    public static Story DialogueOutro() => Film(
        new Shot(9.4,
                Set("stable"), Thing("reindeer-sad", -400, -300, 0.9f).As(out var lying), Rudy(-400).As(out var rudy),
                Thing("gleam", -260, -140, 0.1f).As(out var gleam),
                Cast(Ola.Kid, 80, facingLeft: true).As(out var ola), Cast(Otto.Kid, 340, facingLeft: true).As(out var otto))
            .FadeIn().Zoom((0, 1.4), (9.4, 1.25)).Pan((0, -200, -100), (9.4, -60, -60))
            .Show(lying, 0, 0.8).Show(rudy, 0.8).Animate(rudy, clip => clip.Squash((0.8, 1, 0.6), (1.2, 1, 1.08, Ease.OutBack), (1.5, 1)))
            .Play(0.8, "kit/boing").Gleam(gleam, 1.1)
            .ActOnce(ola, (1, "cheer")).Line(ola, 1.4, Voice, "DialogueOutroOla", 2.9)
            .ActOnce(otto, (4.8, "jump")).Line(otto, 5, Voice, "OttoDialogueOutro", 2.8)
            .Animate(rudy, clip => clip.Bob(0, 12, cycles: 4)).FadeOut());

    /// <summary>The presents on the rug by the wardrobe, a warm scarf and mittens among them, not all wrapped yet.</summary>
    static Node Toys() => new("Toys",
        GamePiece(Episode, "closet-items", "scarf", -260, -410, 0.8f).Turned(-10), GamePiece(Episode, "closet-items", "mittens", 0, -430, 0.75f).Turned(8),
        Thing("present", 260, -420, 1f).Turned(6), Thing("present", 520, -440, 0.8f).Turned(-8));

    /// <summary>In the cottage the presents lie about unwrapped; each toy has its own paper, with its picture on it.</summary>
    public static Story GiftIntro() => Film(
        new Shot(9.4,
                Room(), Toys().As(out var toys), Cast(Ola.Kid, -600).As(out var ola), Cast(Otto.Kid, 560, facingLeft: true).As(out var otto))
            .FadeIn().Zoom((0, 1), (3.4, 1), (4.4, 1.5), (9.4, 1.55)).Pan((0, 0, 0), (3.4, 0, 0), (4.4, 160, -150), (9.4, 200, -160))
            .ActOnce(ola, (0.2, "surprise")).Line(ola, 0.4, Voice, "GiftIntroOla", 2.5).ActOnce(ola, (3, "head-shake"))
            .ActOnce(otto, (4.6, "point")).Line(otto, 4.8, Voice, "OttoGiftIntro", 3.6)
            .Animate(toys, clip => clip.Squash((5.2, 1), (5.4, 1.05), (5.7, 1, Ease.OutBack))).FadeOut());

    /// <summary>A heap of wrapped presents by the door, carried out to the sleigh.</summary>
    public static Story GiftOutro()
    {
        var presents = Enumerable.Range(0, 5).Select(i => Thing("present", 300 + i % 3 * 190 + i / 3 * 95, -430 + i / 3 * 150, 0.8f).Turned(i % 2 == 0 ? -6 : 6)).ToArray();
        var shot = new Shot(8.2, [Room(), .. presents, Cast(Ola.Kid, -100).As(out var ola), Cast(Otto.Kid, 100).As(out var otto)])
            .FadeIn().Zoom((0, 1.6), (3.6, 1.3), (8.2, 1.3)).Pan((0, 400, -200), (3.6, 200, -60), (8.2, 420, -60))
            .ActOnce(ola, (3, "cheer")).Say(0.4, Voice, "GiftOutroOla")
            .ActOnce(otto, (3.6, "pick-up")).Line(otto, 3.8, Voice, "OttoGiftOutro", 1.8)
            .Move(otto, (5.8, 100, Floor), (8.2, 900, Floor)).Act(otto, (5.8, "walk")).Move(ola, (6.2, -100, Floor), (8.2, 600, Floor)).Act(ola, (6.2, "walk"));
        for (var i = 0; i < presents.Length; i++)
            shot.PopIn(presents[i], 0.3 + i * 0.35).Play(0.3 + i * 0.35, "adventure/missingreindeer/giftgame-swipeover");
        return Film(shot.FadeOut());
    }

    /// <summary>
    /// The end: over the snowy village Rudy pulls the sleigh up into the sky, out in front, right on time; the two wave
    /// after him.
    /// </summary>
    public static Story GiftLast()
    {
        var stars = new Node("Stars", [.. Enumerable.Range(0, 6).Select(i => Thing("star", -900 + i * 340, 520 - i % 2 * 80, 0.6f))]);
        var team = new Node("Team", Thing("sleigh-team", -300, 0, 0.6f)).At(-1500, -100).Scaled(1.5f);
        return Film(
            new Shot(10,
                    Set("snow"), stars, team, Cast(Ola.Kid, 160).As(out var ola), Cast(Otto.Kid, 400, facingLeft: true).As(out var otto))
                .FadeIn().Zoom((0, 1.15), (10, 1.1)).Pan((0, -100, 40), (4.4, 100, 140), (10, 200, 160))
                .Move(team, (0.2, -1500, -100), (4.2, 0, 300, Ease.OutQuad), (9.6, 1600, 560, Ease.InQuad))
                .Animate(team, clip => clip.Turn((0.2, 8), (4.2, 4), (9.6, 10))).Play(0.4, Stars)
                .Animate(stars, clip => clip.Fade((0, 0), (1.2, 1)))
                .ActOnce(ola, (0.6, "point")).Line(ola, 0.8, Voice, "GiftLastOla", 2.8)
                .ActOnce(otto, (4.6, "wave")).ActOnce(ola, (4.8, "wave")).Line(otto, 4.8, Voice, "OttoGiftLast", 2.3)
                .ActOnce(ola, (7.4, "jump")).ActOnce(otto, (7.6, "cheer")).FadeOut());
    }
}
