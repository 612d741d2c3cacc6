using static OttoAndOla.Staging;

namespace OttoAndOla;

/// <summary>The library mystery: books, keys and the teachers' things go missing, and the tracks lead to a raccoon who loves stories.</summary>
static class LibraryVandal
{
    const string Episode = "libraryvandal";
    const string Voice = "LibraryVandal_Story";

    static Story Film(params Shot[] shots) => new(shots) { Music = "adventure/libraryvandal/story-music" };

    static Node Set(string place) => Place(Episode, place);
    static Node Front(string place) => Foreground(Episode, place);
    static Node Thing(string prop, float x, float y, float size = 1) => Prop(Episode, prop, x, y, size);

    static Node Mess() => new("Mess",
        Thing("book-red", -520, -420), Thing("book-green", -180, -470, 0.9f), Thing("book-blue", 240, -430),
        Thing("book-green", 560, -480, 1.1f), Thing("book-red", 820, -420, 0.9f), Thing("book-blue", -840, -470));

    static Node Prints(float fromX, float toX, float y) => new("Prints",
        [.. Enumerable.Range(0, 6).Select(i => Thing("paw", fromX + (toX - fromX) * i / 5, y + (i % 2 == 0 ? 0 : -40), 1.3f).Turned(toX < fromX ? 90 : -90))]);

    /// <summary>The morning: the library door opens on books thrown all over the floor.</summary>
    public static Story BookPreIntro() => Film(
        new Shot(11.4,
                Set("library"), Mess(),
                Cast(Ola.Kid, -1200, "walk").As(out var ola), Cast(Otto.Kid, -1400, "walk").As(out var otto), Front("library"))
            .FadeIn(0.6).Zoom((0, 1.5), (2, 1.5), (4, 1.05)).Pan((0, 100, -300), (2, 100, -300), (4, -100, -20))
            .Move(ola, (0, -1000, Floor), (4.4, -200, Floor)).Move(otto, (0, -1250, Floor), (4.3, -470, Floor))
            .Act(ola, (4.4, "idle")).Act(otto, (4.3, "idle")).ActOnce(ola, (4.5, "surprise")).Play(4.6, "kit/boing")
            .Line(ola, 4.9, Voice, "BookPreOla", 2.8).ActOnce(otto, (7.8, "head-shake"))
            .Line(otto, 8.2, Voice, "OttoBookPre", 2.7).FadeOut());

    /// <summary>Two shelves: nature books on the green one, story books on the red one.</summary>
    public static Story BookIntro() => Film(
        new Shot(8.5,
                Set("library"), Thing("sign-nature", -560, 330, 0.9f).As(out var nature), Thing("sign-story", 560, 330, 0.9f).As(out var story), Mess(),
                Thing("book-green", -300, 100, 1.5f).As(out var green), Thing("book-red", 300, 100, 1.5f).As(out var red),
                Cast(Ola.Kid, -640).As(out var ola), Cast(Otto.Kid, 640, facingLeft: true).As(out var otto), Front("library"))
            .FadeIn().Zoom((0, 1), (8.5, 1.12)).Pan((0, 0, 0), (8.5, 0, -40))
            .Animate(nature, clip => clip.Squash((0.5, 1), (0.7, 1.15), (1, 1, Ease.OutBack)))
            .Animate(story, clip => clip.Squash((4.2, 1), (4.4, 1.15), (4.7, 1, Ease.OutBack)))
            .ActOnce(ola, (0.3, "point")).Line(ola, 0.5, Voice, "BookIntroOla", 3.2).PopIn(green, 0.6).Play(0.6, "kit/pop")
            .ActOnce(otto, (4, "point")).Line(otto, 4.2, Voice, "OttoBookIntro", 2.7).PopIn(red, 4.3).Play(4.3, "kit/pop")
            .Show(green, 0.6).Show(red, 4.3).ActOnce(ola, (7.2, "nod")).FadeOut());

    /// <summary>The key board has lost its keys; each hook has the shape of its key.</summary>
    public static Story KeyHolderIntro() => Film(
        new Shot(8,
                Set("library"), Thing("key-board", 120, 120, 1.6f).As(out var board),
                Thing("key-star", -200, -430).As(out var key1), Thing("key-heart", 420, -450).As(out var key2),
                Cast(Otto.Kid, -420).As(out var otto), Cast(Ola.Kid, 600, facingLeft: true).As(out var ola), Front("library"))
            .FadeIn().Zoom((0, 1.3), (3, 1.3), (4.4, 1)).Pan((0, 100, 110), (3, 100, 110), (4.4, 0, 0))
            .Animate(key1, clip => clip.Turn((0, 90), (8, 80))).Animate(key2, clip => clip.Turn((0, -70), (8, -60)))
            .ActOnce(otto, (0.4, "surprise")).Line(otto, 0.8, Voice, "OttoKeyHolderIntro", 2.5)
            .ActOnce(ola, (4.2, "point")).Line(ola, 4.4, Voice, "KeyHolderIntroOla", 2.6).FadeOut());

    /// <summary>With the keys back, the back door opens, and little muddy hand prints lead across the floor and out of it.</summary>
    public static Story KeyHolderOutro() => Film(
        new Shot(8.5,
                Set("library"), Thing("door-open", 980, 50).As(out var door), Prints(160, 860, -300).As(out var prints),
                Cast(Ola.Kid, -60).As(out var ola), Cast(Otto.Kid, -300).As(out var otto), Front("library"))
            .FadeIn().Line(ola, 0.4, Voice, "KeyHolderOutroOla", 1.8).ActOnce(ola, (0.4, "nod")).Play(2.4, "kit/unlock").Show(door, 2.5).Play(2.6, "kit/whoosh")
            .Zoom((0, 1.1), (3, 1.1), (4.2, 1.25)).Pan((0, -100, 0), (3, -100, 0), (4.2, 250, -100))
            .Animate(prints, clip => clip.Fade((2.8, 0), (3.8, 1))).ActOnce(otto, (4.4, "surprise"))
            .Line(otto, 4.8, Voice, "OttoKeyHolderOutro", 2).ActOnce(ola, (7, "think")).FadeOut());

    /// <summary>Out in the garden the prints go on, towards the shed.</summary>
    public static Story TrackPreIntro() => Film(
        new Shot(8,
                Set("garden"), Prints(-260, 700, -430).As(out var prints),
                Cast(Otto.Kid, -520).As(out var otto), Cast(Ola.Kid, -780).As(out var ola), Front("garden"))
            .FadeIn().Zoom((0, 1.15), (4.4, 1.15), (8, 1.1)).Pan((0, -260, 0), (4.4, -260, 0), (8, 120, -20))
            .ActOnce(otto, (0.3, "point")).Line(otto, 0.5, Voice, "OttoTrackPre", 2.4)
            .Line(ola, 3.2, Voice, "TrackPreOla", 1.4).ActOnce(ola, (3.1, "jump"))
            .Act(otto, (4.4, "walk")).Act(ola, (4.6, "walk")).Move(otto, (4.4, -520, Floor), (8, 120, Floor))
            .Move(ola, (4.6, -780, Floor), (8, -160, Floor)).FadeOut());

    /// <summary>Close to a print: little hands. Which animal has a ringed tail and a mask?</summary>
    public static Story TrackIntro() => Film(
        new Shot(9,
                Set("garden"), Thing("paw", 0, -300, 3).As(out var paw),
                Cast(Ola.Kid, -400).As(out var ola), Cast(Otto.Kid, 400, facingLeft: true).As(out var otto), Front("garden"))
            .FadeIn().Zoom((0, 1.6), (3, 1.6), (4.5, 1)).Pan((0, 0, -170), (3, 0, -170), (4.5, 0, 0))
            .Animate(paw, clip => clip.Squash((0.2, 0.6), (0.6, 1, Ease.OutBack)))
            .ActOnce(ola, (0.8, "think")).Line(ola, 1, Voice, "TrackIntroOla", 2.4)
            .ActOnce(otto, (4.6, "think")).Line(otto, 4.8, Voice, "OttoTrackIntro", 3.1).FadeOut());

    /// <summary>The raccoon pops out of the bushes and dashes into the store room.</summary>
    public static Story TrackOutro() => Film(
        new Shot(8,
                Set("garden"), Raccoon.Create().At(300, -600).Scaled(1.3f).As(out var raccoon),
                Cast(Otto.Kid, -250).As(out var otto), Cast(Ola.Kid, -480).As(out var ola), Front("garden"))
            .FadeIn().Animate(raccoon, clip => clip.Move((0, 300, -700), (0.8, 300, -440, Ease.OutBack), (3.4, 300, -440),
                (4.6, 640, -280, Ease.InQuad)).Scale((3.4, 1.3), (4.6, 0.5)).Squash((0.8, 1.1, 0.9), (1.1, 1, Ease.OutBack)))
            .Show(raccoon, 0, 4.6)
            .Play(0.7, "kit/boing").ActOnce(raccoon, (0.8, "startle")).Act(raccoon, (3.4, "hop")).ActOnce(otto, (0.9, "surprise")).Line(otto, 1.3, Voice, "OttoTrackOutro", 2)
            .Play(3.5, "kit/whoosh").Pan((0, 0, 0), (3.4, 0, 0), (5, 200, 0)).Zoom((0, 1), (5, 1.15))
            .ActOnce(ola, (5.1, "point")).Line(ola, 5.3, Voice, "TrackOutroOla", 1.8).FadeOut());

    /// <summary>The store room is full of the teachers' things; somewhere two eyes shine.</summary>
    public static Story InventoryIntro() => Film(
        new Shot(9,
                Set("storeroom"), Found("magnifier", 60, -90, 1f).As(out var magnifier), Found("whistle", 40, -380, 0.9f).As(out var whistle),
                Found("brush", 380, -240, 0.9f).As(out var brush), Thing("eyes", 900, 140, 0.8f).As(out var eyes),
                Cast(Ola.Kid, -420).As(out var ola), Cast(Otto.Kid, -660).As(out var otto), Front("storeroom"))
            .FadeIn().PopIn(magnifier, 0.8).PopIn(whistle, 1.2).PopIn(brush, 1.6).Play(0.8, "kit/pop").Play(1.2, "kit/pop").Play(1.6, "kit/pop")
            .ActOnce(ola, (0.4, "point")).Line(ola, 0.6, Voice, "InventoryIntroOla", 2.6)
            .Zoom((0, 1.05), (4, 1.05), (5.4, 1.9), (9, 1.9)).Pan((0, -100, 0), (4, -100, 0), (5.4, 640, 100), (9, 640, 100))
            .Animate(eyes, clip => clip.Fade((0, 0), (4.8, 0), (5.2, 1)).Squash((6.6, 1), (6.7, 1, 0.1), (6.8, 1), (8, 1), (8.1, 1, 0.1), (8.2, 1)))
            .Line(otto, 5.4, Voice, "OttoInventoryIntro", 3.2).FadeOut());

    /// <summary>Found: the raccoon only wanted to read stories.</summary>
    public static Story InventoryOutro() => Film(
        new Shot(8.5,
                Set("storeroom"), Raccoon.Create("read").At(380, -440).Scaled(1.4f).As(out var raccoon),
                Cast(Otto.Kid, -560).As(out var otto), Cast(Ola.Kid, -800).As(out var ola), Front("storeroom"))
            .FadeIn().ActOnce(raccoon, (0.2, "startle"))
            .ActOnce(otto, (0.3, "cheer")).Line(otto, 0.6, Voice, "OttoInventoryOutro", 2.2)
            .Zoom((0, 1), (3, 1), (4.2, 1.5)).Pan((0, 0, 0), (3, 0, 0), (4.2, 300, -150))
            .ActOnce(ola, (4.4, "idle-happy")).Line(ola, 4.6, Voice, "InventoryOutroOla", 2.3).FadeOut());

    /// <summary>One of the things the child finds in the store room, drawn as the game draws it.</summary>
    static Node Found(string thing, float x, float y, float size) =>
        SpriteView.Of($"adventure/{Episode}/things#{thing}").At(x, y).Scaled(size);

    /// <summary>The six teachers of the staff room, in the order they wait there.</summary>
    static readonly string[] Staff = ["art", "head", "librarian", "coach", "maths", "writing"];

    /// <summary>What each of them misses, in the same order.</summary>
    static readonly string[] TheirThings = ["brush", "coin", "magnifier", "whistle", "eraser", "pen"];

    static Node Teachers(string mood) => new("Teachers",
        [.. Staff.Select((teacher, i) => Thing($"teacher-{teacher}{mood}", -725 + 290 * i, i % 2 == 0 ? 4 : -8))]);

    /// <summary>The three teachers wait, each missing one thing; the raccoon hops in and lays down what it took.</summary>
    public static Story GivingBackIntro() => Film(
        new Shot(8.5,
                Set("library"), Teachers("").As(out var teachers),
                new Node("Things", [.. TheirThings.Select((thing, i) => Found(thing, -590 + 140 * i, i % 2 == 0 ? -410 : -430, 0.1f))]).As(out var things),
                Cast(Ola.Kid, -600).As(out var ola), Cast(Otto.Kid, 650, facingLeft: true).As(out var otto),
                Raccoon.Create().At(1200, -440).Scaled(1.05f).As(out var raccoon), Front("library"))
            .FadeIn().Zoom((0, 1.2), (3, 1.2), (4.4, 1)).Pan((0, 0, 100), (3, 0, 100), (4.4, 0, 0))
            .Animate(teachers, clip => clip.Sway(1.5, cycles: 2))
            .Line(ola, 0.6, Voice, "GivingIntroOla", 1.8).ActOnce(ola, (3.2, "shrug"))
            // In it hops with the things it took, and sets them down one by one in front of the teachers.
            .Move(raccoon, (3.2, 1200, -440), (4.6, 420, -440)).ActOnce(raccoon, (3.2, "hop"), (3.8, "hop")).Play(3.3, "kit/boing")
            .LaidDown(things)
            .Play(4.5, "kit/pop").Play(4.9, "kit/pop").Play(5.3, "kit/pop")
            .ActOnce(otto, (5.2, "point")).Line(otto, 5.4, Voice, "OttoGivingIntro", 2.7).ActOnce(ola, (7.6, "nod")).FadeOut());

    /// <summary>Each thing pops up where the raccoon lays it, one after another, and bobs.</summary>
    static Shot LaidDown(this Shot shot, Node things)
    {
        var i = 0;
        foreach (var thing in things.Children)
        {
            var at = 4.4 + 0.2 * i;
            var lag = 0.3 * i++;
            shot = shot.Animate(thing, clip => clip.Scale((at, 0.1), (at + 0.3, 0.85, Ease.OutBack)).Bob(0, 12, cycles: 3, lag: lag));
        }
        return shot;
    }

    /// <summary>All given back: the teachers smile, and the two jump for joy in the tidy library.</summary>
    public static Story GivingBackOutro() => Film(
        new Shot(7.5,
                Set("library"), Teachers("-happy").As(out var teachers),
                Cast(Otto.Kid, -680).As(out var otto), Cast(Ola.Kid, 680, facingLeft: true).As(out var ola), Front("library"))
            .FadeIn().Zoom((0, 1.12), (7.5, 1)).Pan((0, 0, 40), (7.5, 0, 0))
            .Animate(teachers, clip => clip.Squash((0.2, 1), (0.4, 1.03, 0.97), (0.7, 1, Ease.OutBack)))
            .ActOnce(otto, (0.3, "nod")).Line(otto, 0.5, Voice, "OttoGivingOutro", 2.4)
            .ActOnce(ola, (3.3, "cheer")).ActOnce(otto, (3.5, "cheer")).Play(3.4, "kit/success")
            .Line(ola, 4.8, Voice, "GivingOutroOla", 1.7).FadeOut());

    /// <summary>The library is tidy, and the raccoon has a book of its own.</summary>
    public static Story EndIntro() => Film(
        new Shot(8.5,
                Set("library"), Raccoon.Create("read").At(80, -430).Scaled(1.2f),
                Cast(Ola.Kid, -740).As(out var ola), Cast(Otto.Kid, 620, facingLeft: true).As(out var otto), Front("library"))
            .FadeIn().Zoom((0, 1), (3, 1), (4.4, 1.4)).Pan((0, 0, 0), (3, 0, 0), (4.4, 100, -160))
            .Line(ola, 0.4, Voice, "EndIntroOla", 1.9).ActOnce(ola, (0.3, "idle-happy"))
            .ActOnce(otto, (3.8, "point")).Line(otto, 4.2, Voice, "OttoEndIntro", 3).FadeOut());

    /// <summary>Mystery solved: both wave goodbye.</summary>
    public static Story EndOutro() => Film(
        new Shot(8,
                Set("garden"), Raccoon.Create().At(0, -440).Scaled(1.1f).As(out var raccoon),
                Cast(Ola.Kid, -380).As(out var ola), Cast(Otto.Kid, 380, facingLeft: true).As(out var otto), Front("garden"))
            .FadeIn().Zoom((0, 1.3), (8, 1)).Pan((0, 0, -100), (8, 0, 0))
            .ActOnce(ola, (0.3, "cheer")).Line(ola, 0.6, Voice, "EndOutroOla", 1.3).Play(0.4, "kit/fanfare")
            .ActOnce(raccoon, (0.5, "hop"), (1.2, "hop"), (5.3, "hop"))
            .Line(otto, 2.6, Voice, "OttoEndOutro", 2.3).ActOnce(otto, (2.6, "wave")).ActOnce(ola, (3, "wave"))
            .ActOnce(otto, (5.2, "jump")).ActOnce(ola, (5.4, "jump")).FadeOut(0.6));
}
