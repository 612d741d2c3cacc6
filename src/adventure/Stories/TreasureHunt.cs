/*
 * Builds the films of the treasure hunt, one method for each, as shots with a length, a set, a
 * cast and a timeline. Within a shot the nodes come first, then chained calls move the camera and
 * the kids and time the sounds and lines, all counted in seconds from that shot's own start.
 * StoryBook refers to these methods by name and runs one when its film is wanted. Nothing is
 * shared between films but the constants and small helpers at the top, which fill in this
 * episode's folder, voice table and music for Staging's general ones.
 */
using static OttoAndOla.Staging;

namespace OttoAndOla;

/// <summary>The treasure hunt: a map in a bottle leads Otto and Ola across the island to Grandpa's golden coin.</summary>
static class TreasureHunt
{
    /// <summary>
    /// The folder name in picture paths, in lower case, unlike the "TreasureHunt" that begins this
    /// episode's names in StoryBook.
    /// </summary>
    const string Episode = "treasurehunt";
    /// <summary>
    /// The table that Say and Line look in; the key that follows it, such as "MapIntroOla", picks
    /// the line.
    /// </summary>
    const string Voice = "TreasureHunt_Story";
    /// <summary>
    /// A full path, since Play takes sounds by path; the two beach films that open and close the
    /// hunt use it.
    /// </summary>
    const string Waves = "adventure/treasurehunt/waves";
    /// <summary>
    /// Played three times in RockOutro, at 4.2, 4.9 and 5.6 seconds, while the hole grows from 4.2
    /// to 6.4.
    /// </summary>
    const string Dig = "adventure/treasurehunt/dig";

    /// <summary>
    /// Wraps the shots of each film here, so that they all get the same music; a story made with
    /// new directly would lack it.
    /// </summary>
    static Story Film(params Shot[] shots) => new(shots) { Music = "adventure/treasurehunt/story-music" };

    /// <summary>
    /// Gives the backdrop, listed first in each shot so that the rest comes after it.
    /// </summary>
    static Node Set(string place) => Place(Episode, place);
    /// <summary>
    /// Takes the same place name as Set, so change both together. Each shot lists it last, after
    /// the kids and things it stands in front of.
    /// </summary>
    static Node Front(string place) => Foreground(Episode, place);
    /// <summary>
    /// The position can be left out for a thing that goes into a hand or into a parent node, as
    /// with the compass needle, where it stays at that parent's middle.
    /// </summary>
    static Node Thing(string prop, float x = 0, float y = 0, float size = 1) => Prop(Episode, prop, x, y, size);

    /// <summary>A bottle rides in on the waves; Otto picks it up, and out fly the scraps of a map.</summary>
    public static Story MapIntro()
    {
        // Otto gets a variable up front because Held takes his node and reads his Rig straight
        // away. The same node must also stand in the shot's list and in its Move and Act calls; a
        // second Cast would make a second Otto.
        var otto = Cast(Otto.Kid, -1000, "walk");
        // Three nodes pass for one bottle and its contents. The loose bottle lands at x -70 at 3.8
        // seconds, Otto stops at -180 and starts to pick up at 5.3, and at 5.9 the loose bottle
        // gives way to the held one. At 7.6 the held one goes and the scraps appear. Shift one of
        // these times and the others must follow, or there will be two bottles or none. Walks keep
        // one pace: 700 pixels in 3.9 seconds for Otto and 650 in 3.7 for Ola, both near 180 a
        // second.
        return Film(
            new Shot(13.6,
                    Set("beach"), otto, Cast(Ola.Kid, -1250, "walk").As(out var ola),
                    Thing("bottle", 520, 10, 0.7f).As(out var bottle), Held(otto, Thing("bottle", size: 0.7f).Turned(-110)).As(out var held),
                    Thing("map-torn", -40, -200, 0.3f).As(out var scraps), Front("beach"))
                .FadeIn().Play(0.1, Waves).Play(2.4, Waves).Zoom((0, 1.3), (1.8, 1.3), (3.6, 1), (7.6, 1), (8.8, 1.35))
                .Pan((0, 420, 40), (1.8, 420, 40), (3.6, -160, 0), (7.6, -160, 0), (8.8, -150, -120))
                .Animate(bottle, clip => clip.Move((0, 520, 10), (2.4, 420, -10), (3.8, -70, -330, Ease.OutQuad))
                    .Turn((0, -20), (2.4, 20), (3.8, -250, Ease.OutQuad)).Bob(0, 12, cycles: 4))
                .Play(3.8, "kit/drop").Show(bottle, 0, 5.9).Show(held, 5.9, 7.6)
                .Move(otto, (0, -1000, Floor), (3.9, -300, Floor), (4.6, -300, Floor), (5.3, -180, Floor)).Act(otto, (3.9, "idle"))
                .Move(ola, (0, -1250, Floor), (3.7, -600, Floor)).Act(ola, (3.7, "idle"))
                .ActOnce(ola, (3.9, "surprise"), (5.5, "point")).Line(ola, 4.3, Voice, "MapIntroOla", 3.2)
                .Act(otto, (4.6, "walk"), (5.3, "idle"))
                .ActOnce(otto, (5.3, "pick-up")).Act(otto, (7.6, "idle")).ActOnce(otto, (7.7, "surprise"))
                .Play(7.6, "kit/poof").Show(scraps, 7.6)
                .Animate(scraps, clip => clip.Move((7.6, -60, 40), (8.4, 120, -330, Ease.OutBack)).Scale((7.6, 0.3), (8.4, 1, Ease.OutBack))
                    .Turn((7.6, -40), (8.4, 0)))
                .Line(otto, 8.2, Voice, "OttoMapIntro", 3.2).Line(ola, 11.6, Voice, "MapIntroOla2", 1.5).ActOnce(ola, (11.7, "nod"))
                .FadeOut());
    }

    /// <summary>The map is whole: the X for the treasure, and a road to a crossroads with a big tree.</summary>
    public static Story MapOutro()
    {
        // Appears in the second shot only, but is made here so that Held can fasten the small map
        // to her. Facing left is a negative width, which mirrors her.
        var ola = Cast(Ola.Kid, 200, facingLeft: true);
        // No kid is on the first set, so Ola's line there uses Say alone; Line would also need a
        // node to make talk. The gleam is built at 0.1, the size of its first key at 0.8 seconds,
        // so it grows without a jump. In the second shot Otto talks from 0.5 to 3.7, which leaves
        // him free to cheer at 4.2.
        return Film(
            new Shot(3.4, Set("beach"), Thing("map", 0, 0, 2.6f).As(out var map), Thing("gleam", 170, -130, 0.1f).As(out var gleam), Front("beach"))
                .FadeIn(0.3).Zoom((0, 1), (3.4, 1.12)).Pan((0, 0, 0), (3.4, 100, -60))
                .Animate(map, clip => clip.Squash((0, 0.9), (0.4, 1, Ease.OutBack)))
                .Animate(gleam, clip => clip.Scale((0.8, 0.1), (1.2, 1.5, Ease.OutBack), (3.4, 1.2)).Turn((0.8, 0), (3.4, 120)))
                .Play(0.9, "kit/sparkle").Say(1.1, Voice, "MapOutroOla"),
            new Shot(6.4, Set("beach"), Cast(Otto.Kid, -260).As(out var otto), ola, Held(ola, Thing("map", size: 0.35f).Turned(-120)), Front("beach"))
                .FadeIn(0.2).Zoom((0, 1.25), (6.4, 1.1)).Pan((0, -40, -60), (6.4, 0, -30)).Act(ola, (0, "hold-up"))
                .ActOnce(otto, (0.2, "point")).Line(otto, 0.5, Voice, "OttoMapOutro", 3.2).ActOnce(otto, (4.2, "cheer"))
                .FadeOut());
    }

    /// <summary>At the crossroads: four roads, as on the map, and the big tree over the one that climbs to the right.</summary>
    public static Story JunctionIntro() => Film(
        new Shot(11.5,
                Set("woods"), Cast(Ola.Kid, -620, size: 0.9f).As(out var ola), Cast(Otto.Kid, -380, size: 0.9f).As(out var otto), Front("woods"))
            .FadeIn().Zoom((0, 1.2), (2.4, 1), (5, 1), (6.4, 1.55), (9.4, 1.55), (10.6, 1.1))
            .Pan((0, 0, 240), (2.4, 0, 0), (5, 0, 0), (6.4, 520, 80), (9.4, 520, 80), (10.6, 0, 0))
            .Act(ola, (1.8, "look-around"), (5.4, "idle")).Line(ola, 2.2, Voice, "JunctionIntroOla", 2.2)
            .ActOnce(otto, (5.2, "point")).Line(otto, 5.6, Voice, "OttoJunctionIntro", 3.2)
            .ActOnce(ola, (9.7, "jump")).Play(9.9, "kit/boing").FadeOut());

    /// <summary>Off down the tree road; further on, a bag lies in the grass.</summary>
    public static Story JunctionOutro() => Film(
        new Shot(4.2,
                Set("woods"), Cast(Otto.Kid, -300, "walk").As(out var otto), Cast(Ola.Kid, -560, "walk").As(out var ola), Front("woods"))
            .FadeIn().Line(otto, 0.2, Voice, "OttoJunctionOutro", 2.7).Act(otto, (0.2, "walk"))
            .Move(otto, (0, -300, Floor), (4.2, 460, Floor)).Move(ola, (0, -560, Floor), (4.2, 200, Floor))
            .Zoom((0, 1), (4.2, 1.2)).Pan((0, 0, 0), (4.2, 300, 40)).FadeOut(0.4),
        new Shot(7.6,
                Set("path"), Thing("bag", 460, -300, 0.9f).As(out var bag),
                Cast(Otto.Kid, -1100, "walk").As(out var otto2), Cast(Ola.Kid, -1350, "walk").As(out var ola2), Front("path"))
            .FadeIn(0.3).Move(otto2, (0, -1100, Floor), (3.6, -460, Floor)).Move(ola2, (0, -1350, Floor), (3.6, -700, Floor))
            .Act(otto2, (3.6, "idle")).Act(ola2, (3.6, "idle")).ActOnce(otto2, (3.7, "surprise"))
            .Animate(bag, clip => clip.Sway(2, cycles: 3)).Pan((0, -220, 0), (3.6, -60, 0)).Zoom((0, 1), (3.6, 1.1))
            .ActOnce(ola2, (4.1, "point")).Line(ola2, 4.2, Voice, "JunctionOutroOla", 3).FadeOut());

    /// <summary>The compass needle swings and settles; they run after it to a chest with three locks.</summary>
    public static Story BagOutro()
    {
        // For the first shot only. The second casts its own Ola as ola2, since each shot has its
        // own nodes and both names live in one method.
        var ola = Cast(Ola.Kid, -200);
        // Case and needle share a parent that is held and scaled as one, so turning the needle
        // leaves the case still. Its swings shrink from 220 degrees to 60 and then 50, with ticks
        // at 0.2, 0.7 and 1.2. In the second shot both kids run at about 540 pixels a second; each
        // Act to idle uses the time of that kid's last Move key, or the legs would run on the
        // spot.
        return Film(
            new Shot(4.4, Set("path"), ola, Held(ola, new Node("Compass", Thing("compass-case"), Thing("needle").As(out var needle)).Scaled(0.7f)),
                    Front("path"))
                .FadeIn().Act(ola, (0, "hold-up")).Zoom((0, 1.6), (4.4, 1.8)).Pan((0, -30, -20), (4.4, -20, -10))
                .Animate(needle, clip => clip.Turn((0, 140), (0.7, -80, Ease.OutBack), (1.2, -20), (1.7, -70, Ease.OutBack)))
                .Play(0.2, "kit/tick").Play(0.7, "kit/tick").Play(1.2, "kit/tick")
                .ActOnce(ola, (1.6, "point")).Line(ola, 1.8, Voice, "BagOutroOla", 2.5),
            new Shot(6.8,
                    Set("path"), Thing("chest", 520, -270, 1.1f).As(out var chest),
                    Cast(Otto.Kid, -1100, "run").As(out var otto), Cast(Ola.Kid, -1350, "run").As(out var ola2), Front("path"))
                .FadeIn(0.2).Move(otto, (0, -1100, Floor), (1.95, -40, Floor)).Move(ola2, (0, -1350, Floor), (1.9, -320, Floor))
                .Act(otto, (1.95, "idle")).Act(ola2, (1.9, "idle")).ActOnce(otto, (2, "surprise"))
                .Pan((0, -220, 0), (2.1, 180, 0)).Zoom((0, 1), (2.1, 1.1))
                .Animate(chest, clip => clip.Squash((2.6, 1), (2.75, 1.05, 0.95), (3, 1, Ease.OutBack))).Play(2.6, "kit/locked")
                .Line(otto, 3.2, Voice, "OttoBagOutro", 2.7).ActOnce(ola2, (3.4, "think")).FadeOut());
    }

    /// <summary>Close on the chest: a star, a moon and a heart on the locks, and keys with the same signs in the grass.</summary>
    public static Story KeyIntro() => Film(
        new Shot(10,
                Set("path"), Thing("chest", 0, -120, 1.8f),
                Thing("gleam", -180, -174, 0.1f).As(out var star), Thing("gleam", 0, -174, 0.1f).As(out var moon),
                Thing("gleam", 180, -174, 0.1f).As(out var heart),
                Thing("key-star", -520, -450).Turned(80), Thing("key-moon", 440, -470).Turned(-70), Thing("key-heart", 660, -420).Turned(100),
                Cast(Otto.Kid, -760).As(out var otto), Cast(Ola.Kid, 760, facingLeft: true).As(out var ola), Front("path"))
            .FadeIn().Zoom((0, 2), (4.2, 2), (5.4, 1)).Pan((0, 0, -170), (4.2, 0, -170), (5.4, 0, 0))
            .Animate(star, clip => clip.Scale((0.6, 0.1), (0.9, 1.2, Ease.OutBack), (1.4, 0))).Play(0.6, "kit/tick")
            .Animate(moon, clip => clip.Scale((1.3, 0.1), (1.6, 1.2, Ease.OutBack), (2.1, 0))).Play(1.3, "kit/tick")
            .Animate(heart, clip => clip.Scale((2, 0.1), (2.3, 1.2, Ease.OutBack), (2.8, 0))).Play(2, "kit/tick")
            .Say(0.5, Voice, "KeyIntroOla").Act(ola, (0.5, "talk"), (3.6, "idle"))
            .ActOnce(otto, (5.5, "think")).Line(otto, 5.9, Voice, "OttoKeyIntro", 3).ActOnce(otto, (9, "nod")).FadeOut());

    /// <summary>The lid flies open on nothing but a note: the treasure lies under the rock that looks like an eagle.</summary>
    public static Story KeyOutro()
    {
        // Stands at 420 facing left, so the note that flies to x 260 arrives in front of her.
        var ola = Cast(Ola.Kid, 420, facingLeft: true);
        // The flying note reaches its last key at 4 seconds, just when it is swapped for the held
        // one; Ola starts to hold up at 3.6 so that her hand is ready. Otto's line ends at 1.8 +
        // 2.7 = 4.5, the very moment he turns sad. A longer line would send him back to idle after
        // that and wipe out the sadness, which the second shot picks up by casting him already
        // "sad".
        return Film(
            new Shot(6,
                    Set("path"), Thing("chest-open", 0, -160, 1.5f).As(out var chest), Thing("note", 0, -80, 0.2f).As(out var note),
                    Cast(Otto.Kid, -460).As(out var otto), ola, Held(ola, Thing("note", size: 0.6f).Turned(-110)).As(out var held), Front("path"))
                .FadeIn().Play(0.2, "kit/unlock").Animate(chest, clip => clip.Squash((0.2, 0.9, 1.1), (0.6, 1, Ease.OutBack)))
                .Animate(note, clip => clip.Move((0.5, 0, -80), (1.5, 0, 160, Ease.OutBack), (3.4, 0, 140), (4, 260, 0))
                    .Scale((0.5, 0.2), (1.5, 1.6, Ease.OutBack)).Sway(4, cycles: 3))
                .Show(note, 0, 4).Show(held, 4).Act(ola, (3.6, "hold-up"))
                .ActOnce(otto, (0.8, "surprise")).Line(otto, 1.8, Voice, "OttoKeyOutro", 2.7).Act(otto, (4.5, "sad"))
                .Zoom((0, 1.1), (6, 1.2)).Pan((0, 0, -40), (6, 0, -40)),
            new Shot(6.2, Set("path"), Thing("note", 0, 0, 5).As(out var close), Cast(Otto.Kid, -480, "sad", size: 0.9f).As(out var otto2), Front("path"))
                .FadeIn(0.2).Zoom((0, 1), (3.4, 1.25)).Pan((0, 0, 0), (3.4, 100, -40))
                .Say(0.2, Voice, "KeyOutroOla").Act(otto2, (3.6, "idle")).ActOnce(otto2, (3.7, "cheer")).Play(3.8, "kit/boing").FadeOut());
    }

    /// <summary>The rocky hills: the camera sweeps over rocks of every shape, and one of them is an eagle.</summary>
    public static Story RockIntro() => Film(
        new Shot(10.5,
                Set("cliffs"), Cast(Otto.Kid, -780).As(out var otto), Cast(Ola.Kid, -520).As(out var ola), Front("cliffs"))
            .FadeIn().Zoom((0, 1.15), (10.5, 1.05))
            .Pan((0, -300, -20), (1.2, -300, -20), (3.4, 100, 30), (5.4, 310, 30), (7.4, -250, -20), (10.5, -250, -20))
            .Act(otto, (0.2, "look-around"), (4.2, "idle")).Line(otto, 0.4, Voice, "OttoRockIntro", 3.2)
            .ActOnce(ola, (7.2, "think")).Line(ola, 7.4, Voice, "RockIntroOla", 2.4).FadeOut());

    /// <summary>The eagle rock glows; Otto digs at its foot, and something shines in the sand.</summary>
    public static Story RockOutro() => Film(
        new Shot(10,
                Set("cliffs"), Thing("gleam", 340, -20, 0.1f).As(out var glow), Thing("hole", 560, -410, 0.1f).As(out var hole),
                Thing("gleam", 560, -400, 0.1f).As(out var gleam),
                Cast(Ola.Kid, -330).As(out var ola), Cast(Otto.Kid, -80).As(out var otto), Front("cliffs"))
            .FadeIn().Zoom((0, 1), (10, 1.25)).Pan((0, 100, 0), (10, 260, -100))
            .Animate(glow, clip => clip.Scale((0.2, 0.1), (0.8, 3.4, Ease.OutBack), (2.6, 3), (3.2, 0)).Turn((0.2, 0), (3.2, 90)))
            .Play(0.3, "kit/sparkle").ActOnce(ola, (0.5, "cheer")).Line(ola, 1, Voice, "RockOutroOla", 2.1)
            .Act(otto, (3.1, "run"), (4, "dig")).Move(otto, (3.1, -80, Floor), (4, 330, Floor))
            .Animate(hole, clip => clip.Scale((4.2, 0.1), (6.4, 1))).Play(4.2, Dig).Play(4.9, Dig).Play(5.6, Dig)
            .Act(otto, (6.6, "idle")).ActOnce(otto, (6.7, "surprise"))
            .Animate(gleam, clip => clip.Scale((6.6, 0.1), (7, 1.6, Ease.OutBack)).Turn((6.6, 0), (10, 90))).Play(6.7, "kit/sparkle")
            .Line(otto, 7.2, Voice, "OttoRockOutro", 2.4).FadeOut());

    /// <summary>The end: Grandpa's golden coin held high, a fanfare, and goodbye.</summary>
    public static Story CoinOutro()
    {
        // Needed by name before the shot, as the coin is fastened to his Rig.
        var otto = Cast(Otto.Kid, -240);
        // The coin has no Show, so it stays in Otto's hand for the whole shot, also after he stops
        // holding it up at 3.6. The camera stays close until 3.4, just past the end of Ola's line
        // at 1 + 2.3 = 3.3, and is wide by 4.8 for the fanfare. Otto's line ends at 8.6, before
        // the waves at 8.8 and 8.9; lengthen it and they would overlap.
        return Film(
            new Shot(12,
                    Set("beach"), otto, Held(otto, Thing("coin", size: 0.6f)), Cast(Ola.Kid, 260, facingLeft: true).As(out var ola),
                    Thing("gleam", -60, 40, 0.1f).As(out var shine), Front("beach"))
                .FadeIn().Play(0.1, Waves).Act(otto, (0, "hold-up"))
                .Zoom((0, 1.7), (3.4, 1.7), (4.8, 1)).Pan((0, -60, -20), (3.4, -60, -20), (4.8, 0, 0))
                .Animate(shine, clip => clip.Scale((0.5, 0.1), (0.9, 1.4, Ease.OutBack), (1.6, 0)).Turn((0.5, 0), (1.6, 90)))
                .Play(0.5, "kit/coin").Play(0.8, "kit/sparkle")
                .ActOnce(ola, (0.6, "cheer")).Line(ola, 1, Voice, "CoinOutroOla", 2.3)
                .Act(otto, (3.6, "idle")).ActOnce(otto, (3.7, "cheer")).ActOnce(ola, (3.8, "cheer")).Play(3.9, "kit/fanfare")
                .Line(otto, 5.8, Voice, "OttoCoinOutro", 2.8).ActOnce(otto, (8.8, "wave")).ActOnce(ola, (8.9, "wave"))
                .FadeOut(0.6));
    }
}
