/*
 * Stages the closing story in two shots: the meeting, where the sandwich is shared, and the party
 * at night. As in the intro, pictures are listed first and then moved, shown and given sounds by
 * keys in seconds from the start of their shot. The party times its fireworks in a loop, while
 * everything else is keyed by hand.
 */
using static rooftoprunner.StorySet;

namespace rooftoprunner;

/// <summary>How it ends: the aliens were only hungry, so he shares, and they all picnic under fireworks.</summary>
static class OutroStory
{
    public static Story Build() => new(Meeting(), Party()) { Music = "rooftoprunner/story-music" };

    /// <summary>
    /// The sandwich falls from beside the thief at 2.2 and comes to rest at (-60, Roof + 84) by
    /// 3.2. At 8.2 it is hidden and the two halves appear on that same spot, one mirrored, so that
    /// it seems to split; the three places and times must stay equal. Their half lands at 9.4, amid
    /// cheers that start 0.15 s apart, at 9.3, 9.45 and 9.6.
    /// </summary>
    static Shot Meeting() => new Shot(12,
            Backdrop("candy"), Building("cake", -1040),
            Aliens.Puppet("long", "sad").At(740, Roof).Scaled(1.6f).As(out var tall),
            Aliens.Puppet("burr", "sad").At(540, Roof).Scaled(1.5f).As(out var burr),
            Aliens.Puppet("blob", "sad", "purple").At(310, Roof).Scaled(1.5f).As(out var blob),
            Aliens.Puppet("thief", "fly").Scaled(1.5f).As(out var thief),
            Art.View("story#wish").At(560, 250).As(out var wish),
            Zeph("run", 0).As(out var zeph),
            Art.View("pickups#sandwich").As(out var sandwich),
            Art.View("story#half").As(out var theirs), Art.View("story#half").Scaled(-1, 1).As(out var his),
            new Node("Hearts", new Particles(Art.Of("pickups#small-heart"))
            {
                Rate = 7,
                Loop = true,
                Area = new Vector2(560, 60),
                Direction = (75, 105),
                Speed = (140, 240),
                Lifetime = 1.5f,
                Scale = (1, 1.9f),
            }).At(520, -40).As(out var hearts))
        .FadeIn().Say(0.6, Voice, "Caught")
        .Move(zeph, (0, -1200, Roof), (1.8, -420, Roof, Ease.OutSine)).Act(zeph, (1.5, "idle"), (7.2, "talk"), (10, "idle-happy"))
        .ActOnce(zeph, (1.5, "skid"), (2.5, "point"), (10, "thumbs-up"))
        .Move(thief, (0, -300, 240), (1.8, 60, 130), (12, 40, 160)).Act(thief, (3.4, "sad"), (9.4, "fly"))
        .Animate(sandwich, clip => clip.Move((2.2, 60, 150), (3.2, -60, Roof + 84, Ease.OutBounce)).Scale((2.2, 0), (2.5, 1)))
        .Show(sandwich, from: 2.2, until: 8.2).Play(2.5, "kit/boing")
        .PopIn(wish, 3.9).Show(wish, from: 3.9, until: 8.4).Play(3.9, "kit/pop").Say(4, Voice, "Hungry")
        .Say(7.3, Voice, "Share").Play(8.2, "kit/sparkle").Show(theirs, from: 8.2).Show(his, from: 8.2)
        .Move(theirs, (8.2, -60, Roof + 84), (8.8, 20, Roof + 260), (9.4, 80, Roof + 84, Ease.InQuad))
        .Move(his, (8.2, -60, Roof + 84), (9, -110, Roof + 84))
        .Act(tall, (9.3, "cheer")).Act(burr, (9.45, "cheer")).Act(blob, (9.6, "cheer")).Show(hearts, from: 9.3)
        .Play(9.4, "rooftoprunner/health-collect").FadeOut();

    static Shot Party()
    {
        // Kept in an array because the nodes are needed twice, as pictures in the shot and again
        // below to be timed.
        Node[] fireworks = [Firework(Ramp.Pink, -560, 260), Firework(Ramp.Gold, 60, 330), Firework(Ramp.Teal, -220, 170)];
        // The fireworks are spread in straight after the backdrop, ahead of the buildings and the
        // party.
        var shot = new Shot(6.5,
        [
            Backdrop("night"), .. fireworks, Building("hotel", -1300), Blanket(60),
            Aliens.Puppet("long", "cheer").At(720, Roof).Scaled(1.6f),
            Aliens.Puppet("burr", "idle").At(510, Roof).Scaled(1.5f),
            Aliens.Puppet("blob", "cheer", "purple").At(-720, Roof).Scaled(-1.5f, 1.5f),
            Aliens.Puppet("thief", "fly").At(260, 20).Scaled(1.4f),
            Art.View("story#basket").At(280, Roof - 6), Art.View("story#jar").At(110, Roof - 4),
            Art.View("story#half").At(-110, Roof + 80), Zeph("dance", -350),
        ]);
        foreach (var (index, firework) in fireworks.Index())
        {
            // The fireworks first show at 0.6, 1.15 and 1.7, and their sounds follow at 2, 2.55
            // and 3.1. Steps of 0.55 spread three of them almost evenly over the 1.7 s loop in
            // Bursts.Firework; with more fireworks or another loop length the step should change
            // too.
            var first = 0.6 + index * 0.55;
            shot.Show(firework, from: first).Play(first + 1.4, "rooftoprunner/firework", 0.5f);
        }
        // The zoom's last key equals the shot's length of 6.5, so the picture keeps drawing back
        // until the end; change the two together.
        return shot.FadeIn().Zoom((0, 1.15), (6.5, 1)).Say(0.7, Voice, "Party").Play(4, "kit/fanfare").FadeOut(0.8);
    }

    static Node Firework(Ramp colour, float x, float y) => new Node("Firework", Bursts.Firework(colour.Base)).At(x, y);
}
