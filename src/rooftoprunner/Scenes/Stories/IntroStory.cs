/*
 * Stages the opening story as two timed shots, the theft of the picnic and then the chase, played
 * under one piece of music. A shot lists its pictures first, catching those that move in out
 * variables, and then chains keys on them, with times in seconds from the shot's start. Sounds,
 * poses and movements are tied together by nothing but equal times, so shifting one means shifting
 * its partners.
 */
using static rooftoprunner.StorySet;

namespace rooftoprunner;

/// <summary>Why he runs: an alien beams up his picnic and flies off, losing candy all the way.</summary>
static class IntroStory
{
    public static Story Build() => new(Theft(), Chase()) { Music = "rooftoprunner/story-music" };

    /// <summary>
    /// The thief hovers at x 230 from 5.2 to 8.6, right where the beam stands, and the beam is open
    /// from 5.3 to 7.7. Within that the sandwich rises from 5.7 to 7 and the jar from 6 to 7.3,
    /// when the pop sounds.
    /// </summary>
    static Shot Theft() => new Shot(12.6,
            Backdrop("morning"), Art.View("towns/clouds#cloud").At(-600, 260).As(out var cloud),
            Building("bakery", -1040), Blanket(230), Art.View("story#basket").At(590, Roof - 6),
            Zeph("idle-happy", -340).As(out var zeph),
            Art.View("story#beam").At(230, 230).As(out var beam),
            Art.View("story#jar").At(370, Roof - 4).As(out var jar),
            Art.View("pickups#sandwich").At(120, Roof + 84).As(out var sandwich),
            Aliens.Puppet("thief", "fly").Scaled(1.7f).As(out var thief))
        .FadeIn().Zoom((0, 1.25), (3.2, 1.25), (4.6, 1)).Pan((0, 30, -100), (3.2, 30, -100), (4.6, 0, 0))
        .Move(cloud, (0, -600, 260), (12.6, -300, 260, Ease.Linear))
        .ActOnce(zeph, (0.5, "wave"), (4.2, "look-up"), (7.2, "oops")).Act(zeph, (5.6, "reach"), (7.2, "sad"))
        .Say(0.5, Voice, "Picnic")
        .Move(thief, (3.4, 1400, 520), (5.2, 230, 200, Ease.OutCubic), (8.6, 230, 200), (9.2, 110, 160), (10.4, 1500, 420, Ease.InCubic))
        .Play(3.5, "rooftoprunner/alien-fly").Say(4.1, Voice, "Visitor")
        .Animate(beam, clip => clip.Scale((5.3, 0, 1), (5.6, 1, 1), (7.4, 1, 1), (7.7, 0, 1))).Play(5.4, "rooftoprunner/beam")
        .Animate(sandwich, clip => BeamUp(clip, 120, Roof + 84, 5.7)).Animate(jar, clip => BeamUp(clip, 370, Roof - 4, 6))
        .Play(7.3, "kit/pop").Say(7.7, Voice, "Stolen").Play(9, "rooftoprunner/alien-fly-away", 0.6f).FadeOut(0.3);

    /// <summary>
    /// Lifts a picture to (230, 240), by the hovering thief, in 1.3 s while it turns and, from 0.5
    /// s on, shrinks to nothing. With from at 5.7 it starts shrinking at 6.2 and is gone at 7. The
    /// x and y must repeat where the picture was placed, or it jumps as the clip begins.
    /// </summary>
    static Clip BeamUp(Clip clip, double x, double y, double from) => clip
        .Move((from, x, y), (from + 1.3, 230, 240, Ease.InQuad)).Turn((from, 0), (from + 1.3, 300, Ease.InQuad))
        .Scale((from + 0.5, 1), (from + 1.3, 0, Ease.InQuad));

    /// <summary>
    /// The roofs slide left at 600 pixels a second while Zeph stays near x -400, so the jumps must
    /// match the gaps. At 1.45 the townhouse's x is 900 - 870 = 30, and when he lands at 2.35 it is
    /// 900 - 1410 = -510, already behind him. The villa does the same between 3.7 and 4.6. Negative
    /// x scale turns the thief, who is drawn facing left, to the right.
    /// </summary>
    static Shot Chase() => new Shot(5,
            Backdrop("morning"),
            new Node("Roofs", Building("brick", -1000), Building("townhouse", 900), Building("villa", 2280)).As(out var roofs),
            new Node("Getaway", CandyTrail().At(-190, 110), Aliens.Puppet("thief", "fly").Scaled(-1.5f, 1.5f)).As(out var thief),
            Zeph("run", 0).Scaled(0.52f).As(out var zeph))
        .FadeIn(0.3).Say(0.5, Voice, "Chase")
        .Move(roofs, (0, 0, 0), (5, -3000, 0, Ease.Linear))
        .Move(thief, (0, 300, 160), (1.5, 480, 220), (3.2, 560, 130), (5, 1400, 300, Ease.InQuad))
        .Animate(zeph, clip => clip.MoveX((0, -700), (1, -420), (4, -380), (5, 100, Ease.InQuad))
            .MoveY((1.45, Roof), (1.9, Roof + 270, Ease.OutQuad), (2.35, Roof, Ease.InQuad),
                (3.7, Roof), (4.15, Roof + 300, Ease.OutQuad), (4.6, Roof, Ease.InQuad)))
        .Act(zeph, (1.45, "rise"), (1.9, "fall"), (2.35, "run"), (3.7, "somersault"), (4.6, "run"))
        .Play(1.45, "rooftoprunner/single-jump").Play(3.7, "rooftoprunner/double-jump");
}
