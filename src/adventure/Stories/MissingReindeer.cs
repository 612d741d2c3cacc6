using static OttoAndOla.Staging;

namespace OttoAndOla;

/// <summary>The missing reindeer: Rudy is gone before the holidays, and a trail of hoof prints leads from friend to friend.</summary>
static class MissingReindeer
{
    const string Episode = "missingreindeer";
    const string Voice = "MissingReindeer_Story";

    /// <summary>How much bigger than in its game a place is drawn in a film, so that the camera can move over it.</summary>
    const float Stretch = 1.72f;

    static Story Film(params Shot[] shots) => new(shots) { Music = "adventure/missingreindeer/story-music" };

    static Node Set(string place) => SpriteView.Of($"adventure/{Episode}/{place}").Scaled(Stretch);

    /// <summary>
    /// The two talk it over at a place: Ola says her line, Otto answers, while the camera drifts closer, and something of
    /// the place is seen on the way.
    /// </summary>
    static Story Talk(string place, string olaLine, string ottoLine, float panX = 0, params Node[] extras)
    {
        var shot = new Shot(9,
                [Set(place), .. extras, Cast(Ola.Kid, -300).As(out var ola), Cast(Otto.Kid, -40).As(out var otto)])
            .FadeIn().Zoom((0, 1.15), (9, 1.3)).Pan((0, panX - 120, -60), (9, panX, -80))
            .ActOnce(ola, (0.2, "point")).Line(ola, 0.4, Voice, olaLine, 3.2)
            .ActOnce(otto, (4.2, "surprise")).Line(otto, 4.6, Voice, ottoLine, 3.2).ActOnce(otto, (8.0, "wave")).FadeOut();
        return Film(shot);
    }

    public static Story StartIntro() => Talk("closet", "StartIntroOla", "OttoStartIntro", 250);
    public static Story StartOutro() => Talk("closet", "StartOutroOla", "OttoStartOutro", -200);
    public static Story ClosetOutro() => Talk("closet", "ClosetOutroOla", "OttoClosetOutro", 300);
    public static Story Filler1Intro() => Talk("closet", "Filler1IntroOla", "OttoFiller1Intro", 200);
    public static Story Filler1Outro() => Talk("kitchen", "Filler1OutroOla", "OttoFiller1Outro", 0);
    public static Story GingerIntro() => Talk("kitchen", "GingerIntroOla", "OttoGingerIntro", 250);
    public static Story GingerOutro() => Talk("kitchen", "GingerOutroOla", "OttoGingerOutro", -200);
    public static Story GingerLast() => Talk("frosty-window", "GingerLastOla", "OttoGingerLast", 100);
    public static Story SnowIntro() => Talk("frosty-window", "SnowIntroOla", "OttoSnowIntro", 250);
    public static Story SnowOutro() => Talk("frosty-window", "SnowOutroOla", "OttoSnowOutro", -200);
    public static Story SnowLast() => Talk("frosty-window", "SnowLastOla", "OttoSnowLast", 0);
}
