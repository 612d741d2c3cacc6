using static OttoAndOla.Staging;

namespace OttoAndOla;

/// <summary>The treasure hunt: a map in a bottle leads Otto and Ola across the island to Grandpa's golden coin.</summary>
static class TreasureHunt
{
    const string Episode = "treasurehunt";
    const string Voice = "TreasureHunt_Story";

    static Node Set(string place) => Place(Episode, place);
    static Node Thing(string prop, float x, float y, float size = 1) => Prop(Episode, prop, x, y, size);

    /// <summary>A bottle washes up on the beach; inside is a map, torn to pieces.</summary>
    public static Story MapIntro() => new(
        new Shot(11,
                Set("beach"), Cast(Otto.Kid, -1300, "walk").As(out var otto), Cast(Ola.Kid, -1500, "walk").As(out var ola),
                Thing("bottle", 700, -120, 0.8f).As(out var bottle), Thing("map-torn", 40, -200, 0.1f).As(out var scraps))
            .FadeIn().Zoom((0, 1.15), (4, 1.15), (6, 1.3), (11, 1.3)).Pan((0, -200, 0), (4, 0, 0), (6, 120, -80), (11, 120, -80))
            .Move(otto, (0, -1300, Floor), (3, -380, Floor)).Move(ola, (0, -1500, Floor), (3.2, -640, Floor))
            .Act(otto, (3, "idle")).Act(ola, (3.2, "idle"))
            .Animate(bottle, clip => clip.Move((0, 900, -60), (2.5, 400, -240, Ease.OutQuad), (3.4, 60, -300, Ease.OutBack))
                .Turn((0, -30), (2.5, 20), (3.4, -80)).Bob(0, 10, cycles: 3))
            .Play(3.4, "kit/drop").ActOnce(ola, (3.6, "surprise")).Line(ola, 4.1, Voice, "MapIntroOla", 3.2)
            .Show(bottle, 0, 7.1).Play(7.1, "kit/poof")
            .Animate(scraps, clip => clip.Scale((7.1, 0.1), (7.5, 1.1, Ease.OutBack))).Show(scraps, 7.1)
            .ActOnce(otto, (7.2, "surprise")).Line(otto, 7.6, Voice, "OttoMapIntro", 3.2)
            .Line(ola, 9.3, Voice, "MapIntroOla2", 1.5).ActOnce(ola, (9.4, "nod")).FadeOut());

    /// <summary>The map is whole: the coin is marked, and the road goes first to a crossroads.</summary>
    public static Story MapOutro() => new(
        new Shot(9,
                Set("beach"), Thing("map", 0, 60, 1.6f).As(out var map), Cast(Otto.Kid, -620).As(out var otto),
                Cast(Ola.Kid, 640, facingLeft: true).As(out var ola))
            .FadeIn().Zoom((0, 1.6), (2.5, 1.6), (4, 1)).Pan((0, 0, 60), (2.5, 0, 60), (4, 0, 0))
            .Animate(map, clip => clip.Squash((0, 0.9), (0.4, 1, Ease.OutBack)).Turn((0, -3), (9, 2)))
            .Play(0.3, "kit/sparkle").ActOnce(ola, (1, "cheer")).Line(ola, 1.2, Voice, "MapOutroOla", 1.5)
            .ActOnce(otto, (4, "point")).Line(otto, 4.6, Voice, "OttoMapOutro", 3.2).ActOnce(ola, (8, "nod")).FadeOut());

    /// <summary>Four roads, and the map's big tree beside the second.</summary>
    public static Story JunctionIntro() => new(
        new Shot(11,
                Set("woods"), Cast(Otto.Kid, -300, "walk").As(out var otto), Cast(Ola.Kid, -520, "walk").As(out var ola))
            .FadeIn().Zoom((0, 1), (3, 1), (6.5, 1.35), (8.5, 1.35), (10, 1.1)).Pan((0, 0, 200), (3, 0, 0), (6.5, -200, 80), (8.5, -200, 80), (10, 0, 0))
            .Move(otto, (0, -300, -560), (2.4, -300, Floor)).Move(ola, (0, -520, -600), (2.6, -520, Floor))
            .Act(otto, (2.4, "idle")).Act(ola, (2.6, "think"), (5.2, "idle"))
            .Line(ola, 2.8, Voice, "JunctionIntroOla", 2.2).Act(ola, (5.2, "look-around"))
            .ActOnce(otto, (5.4, "point")).Line(otto, 6, Voice, "OttoJunctionIntro", 3.2)
            .ActOnce(ola, (9.4, "jump")).Play(9.6, "kit/boing").FadeOut());

    /// <summary>Down the tree road to a bag that someone left on the path.</summary>
    public static Story JunctionOutro() => new(
        new Shot(5,
                Set("woods"), Cast(Otto.Kid, -200, "walk", size: 0.5f).As(out var otto), Cast(Ola.Kid, -360, "walk", size: 0.5f).As(out var ola))
            .FadeIn().Line(otto, 0.3, Voice, "OttoJunctionOutro", 2.7).Act(otto, (0.3, "walk"))
            .Move(otto, (0, -200, -500), (5, -180, -160)).Move(ola, (0, -360, -520), (5, -320, -180))
            .Animate(otto, clip => clip.Scale((0, 0.5), (5, 0.3))).Animate(ola, clip => clip.Scale((0, 0.5), (5, 0.3)))
            .Zoom((0, 1), (5, 1.3)).Pan((0, 0, 0), (5, -250, 100)).FadeOut(0.5),
        new Shot(6,
                Set("path"), Thing("bag", 420, -300, 0.9f).As(out var bag),
                Cast(Otto.Kid, -1200, "walk").As(out var otto2), Cast(Ola.Kid, -1400, "walk").As(out var ola2))
            .FadeIn(0.3).Move(otto2, (0, -1200, Floor), (2, -200, Floor)).Move(ola2, (0, -1400, Floor), (2.2, -430, Floor))
            .Act(otto2, (2, "idle")).Act(ola2, (2.2, "idle")).ActOnce(otto2, (2.1, "surprise"))
            .Animate(bag, clip => clip.Sway(2, cycles: 3)).Pan((0, -300, 0), (2.4, 100, 0)).Zoom((0, 1), (2.4, 1.15))
            .Line(ola2, 2.6, Voice, "JunctionOutroOla", 3).FadeOut());

    /// <summary>The compass needle swings round and leads them to a chest with three locks.</summary>
    public static Story BagOutro() => new(
        new Shot(4,
                Set("path"), Thing("compass", 0, 40, 2.2f).As(out var compass), Cast(Ola.Kid, -560, "idle").As(out var ola))
            .FadeIn().Zoom((0, 1.2), (4, 1.3))
            .Animate(compass, clip => clip.On("needle").Turn((0, 120), (1.4, -60, Ease.OutBack), (2, -40), (2.4, -90, Ease.OutBack)))
            .Play(0.2, "kit/tick").Play(1.4, "kit/tick").Line(ola, 1.5, Voice, "BagOutroOla", 2.4).ActOnce(ola, (1.4, "point")),
        new Shot(6.5,
                Set("path"), Thing("chest", 500, -260, 1.1f).As(out var chest),
                Cast(Otto.Kid, -1100, "run").As(out var otto), Cast(Ola.Kid, -1300, "run").As(out var ola2))
            .FadeIn(0.2).Move(otto, (0, -1100, Floor), (1.6, 0, Floor)).Move(ola2, (0, -1300, Floor), (1.8, -260, Floor))
            .Act(otto, (1.6, "idle")).Act(ola2, (1.8, "idle")).ActOnce(otto, (1.7, "surprise"))
            .Pan((0, -400, 0), (2, 150, 0)).Line(otto, 2.8, Voice, "OttoBagOutro", 2.7).ActOnce(ola2, (5.4, "think"))
            .Animate(chest, clip => clip.Squash((2.2, 1), (2.4, 1.05, 0.95), (2.7, 1, Ease.OutBack))).FadeOut());

    /// <summary>Each lock of the chest carries a sign, and so does each key.</summary>
    public static Story KeyIntro() => new(
        new Shot(9,
                Set("path"), Thing("chest", 0, -120, 1.8f).As(out var chest),
                Cast(Otto.Kid, -720).As(out var otto), Cast(Ola.Kid, 720, facingLeft: true).As(out var ola))
            .FadeIn().Zoom((0, 1.5), (3.4, 1.5), (4.6, 1)).Pan((0, 0, -60), (3.4, 0, -60), (4.6, 0, 0))
            .Line(ola, 0.4, Voice, "KeyIntroOla", 3.2).ActOnce(ola, (0.6, "point"))
            .Animate(chest, clip => clip.Squash((3.8, 1), (4, 1.04, 0.96), (4.3, 1, Ease.OutBack))).Play(3.9, "kit/locked")
            .ActOnce(otto, (4.4, "think")).Line(otto, 4.8, Voice, "OttoKeyIntro", 3).ActOnce(otto, (7.9, "nod")).FadeOut());

    /// <summary>The chest opens, and holds only a note: the treasure lies under the eagle rock.</summary>
    public static Story KeyOutro() => new(
        new Shot(10,
                Set("path"), Thing("chest-open", 0, -140, 1.6f).As(out var chest), Thing("note", 0, -60, 0.2f).As(out var note),
                Cast(Otto.Kid, -700).As(out var otto), Cast(Ola.Kid, 680, facingLeft: true).As(out var ola))
            .FadeIn().Play(0.2, "kit/unlock").Animate(chest, clip => clip.Squash((0.2, 0.9, 1.1), (0.6, 1, Ease.OutBack)))
            .Animate(note, clip => clip.Move((0.6, 0, -60), (1.6, 0, 200, Ease.OutBack)).Scale((0.6, 0.2), (1.6, 1.6, Ease.OutBack)).Sway(4, cycles: 3))
            .ActOnce(otto, (0.8, "surprise")).Line(otto, 1.8, Voice, "OttoKeyOutro", 2.7).Act(otto, (4.5, "sad"))
            .Zoom((0, 1), (5, 1), (6, 1.5)).Pan((0, 0, 0), (5, 0, 0), (6, 0, 160))
            .Line(ola, 5.2, Voice, "KeyOutroOla", 3.2).Act(otto, (8.4, "idle")).ActOnce(otto, (8.5, "cheer")).FadeOut());

    /// <summary>The rocky hills: the camera looks over rocks of every shape, and one of them is an eagle.</summary>
    public static Story RockIntro() => new(
        new Shot(10,
                Set("cliffs"), Cast(Otto.Kid, -600, facingLeft: false).As(out var otto), Cast(Ola.Kid, -360).As(out var ola))
            .FadeIn().Zoom((0, 1.2), (10, 1.1)).Pan((0, -200, 0), (2.5, 200, 0), (5, -200, 0), (10, 0, 0))
            .ActOnce(otto, (0.5, "look-around")).Line(otto, 0.8, Voice, "OttoRockIntro", 3.2)
            .ActOnce(ola, (4.6, "think")).Line(ola, 5.2, Voice, "RockIntroOla", 2.4).ActOnce(ola, (8, "point")).FadeOut());

    /// <summary>The eagle rock glows; they dig beside it and something shines in the sand.</summary>
    public static Story RockOutro() => new(
        new Shot(9,
                Set("cliffs"), Thing("hole", 900, -380, 0.1f).As(out var hole), Thing("gleam", 900, -370, 0.1f).As(out var gleam),
                Cast(Otto.Kid, 560).As(out var otto), Cast(Ola.Kid, 260).As(out var ola))
            .FadeIn().Zoom((0, 1), (2.5, 1.4)).Pan((0, 0, 0), (2.5, 500, 0))
            .ActOnce(ola, (0.3, "cheer")).Line(ola, 0.6, Voice, "RockOutroOla", 2.1)
            .Act(otto, (3, "run")).Move(otto, (3, 560, Floor), (4, 760, Floor)).Act(otto, (4, "idle"))
            .Animate(hole, clip => clip.Scale((4, 0.1), (5.5, 1, Ease.OutBack))).Play(4.2, "kit/swish").Play(4.9, "kit/swish")
            .Animate(gleam, clip => clip.Scale((5.8, 0.1), (6.2, 1.4, Ease.OutBack)).Turn((5.8, 0), (9, 90))).Play(5.9, "kit/sparkle")
            .ActOnce(otto, (5.9, "surprise")).Line(otto, 6.3, Voice, "OttoRockOutro", 2.4).FadeOut());

    /// <summary>The end: Grandpa's golden coin, held up high, and a goodbye.</summary>
    public static Story CoinOutro() => new(
        new Shot(11,
                Set("beach"), Thing("coin", 0, 160, 0.2f).As(out var coin),
                Cast(Otto.Kid, -360).As(out var otto), Cast(Ola.Kid, 360, facingLeft: true).As(out var ola))
            .FadeIn().Zoom((0, 1.4), (3, 1.4), (4.5, 1)).Pan((0, 0, 100), (3, 0, 100), (4.5, 0, 0))
            .Animate(coin, clip => clip.Scale((0, 0.2), (0.6, 1.6, Ease.OutBack), (3, 1.6), (4.5, 1)).Turn((0, -20), (0.6, 8), (1.2, 0))
                .Bob(0, 14, cycles: 5)).Play(0.4, "kit/coin").Play(0.7, "kit/sparkle")
            .ActOnce(ola, (0.8, "cheer")).Line(ola, 1, Voice, "CoinOutroOla", 2.3).ActOnce(otto, (3.6, "cheer"))
            .Play(4, "kit/fanfare").Line(otto, 5.2, Voice, "OttoCoinOutro", 2.8).ActOnce(otto, (8.2, "wave")).ActOnce(ola, (8.3, "wave"))
            .FadeOut(0.6));
}
