/*
 * Scripts the intro as two timed shots that Create joins into one Story. Each shot lists its
 * pictures, keeps hold of the ones that move, and then chains tracks of keys in seconds from the
 * start of that shot. The cues hang on one constant, Gust in the first shot and Go in the second,
 * so moving it shifts the linked actions together. Loops at the end add staggered tracks for the
 * foods and the arrows.
 */
namespace DirectionalCoding;

/// <summary>The wind scatters Captain Zeph's picnic, and he shows how arrows will lead him to it.</summary>
public static class IntroStory
{
    const float Path = Landscape.PathY;

    /// <summary>
    /// The music setting is read once, when the story is created; null leaves it without music.
    /// </summary>
    public static Story Create() => new(ThePicnic(), TheArrows()) { Music = HubSettings.IsMusicOn ? "directionalcoding/theme" : null };

    static Shot ThePicnic()
    {
        const double Gust = 4.4;
        string[] menu = ["sandwich", "juice", "watermelon", "cupcake", "apple", "cheese"];
        // Six foods run from x = -20 to 540 in steps of 112, with every second one 56 lower.
        // ToArray matters, since the shot and the loop below must handle the same nodes.
        var foods = menu.Select((food, i) => SpriteView.Of(Art.Food(food)).At(-20 + 112 * i, -290 - 56 * (i % 2))
            .Scaled(0.8f)).ToArray();

        // The wind drifts in from 3 seconds, ahead of the gust at 4.4, and has crossed by 8.4,
        // which leaves time for the last line before the shot ends at 9.2.
        var shot = new Shot(9.2,
        [
            Landscape.Whole(Place.Meadow),
            SpriteView.Of(Art.Picnic("blanket")).At(170, -370),
            SpriteView.Of(Art.Picnic("food-basket")).At(-160, -330).Scaled(1.15f).As(out var basket),
            CaptainZeph.Create().At(-440, -440).Scaled(0.7f).As(out var zeph),
            .. foods,
            SpriteView.Of(Art.Prop("wind")).As(out var wind),
            SpriteView.Of(Art.Prop("gust")).As(out var highGust),
            SpriteView.Of(Art.Prop("gust")).As(out var lowGust),
        ])
            .Zoom((0, 1), (3.4, 1.14), (Gust, 1)).Pan((0, 0, 0), (3.4, 0, -60), (Gust, 0, 0))
            .Act(zeph, (0, "wave"), (0.7, "talk"), (3.3, "look-around"), (Gust, "skid"), (Gust + 0.9, "oops"), (Gust + 2.9, "sad"))
            .Say(0.7, Lines.Table, "LovelyDay")
            .Animate(wind, clip => clip.Move((3, -1250, 380), (3.9, -640, 290), (6.4, -600, 270), (8.4, 1300, 440, Ease.InQuad))
                .Squash((3.8, 1), (Gust - 0.1, 1.2, 1.25), (Gust + 0.15, 1.1, 0.88), (6.2, 1)))
            .Play(Gust - 0.2, "directionalcoding/gust").Shake(Gust, 0.9, 6)
            .Move(highGust, (Gust - 0.4, -1250, 160), (Gust + 1.2, 1250, 20, Ease.Linear))
            .Move(lowGust, (Gust - 0.1, -1250, -140), (Gust + 1.6, 1250, -260, Ease.Linear))
            .Animate(basket, clip => clip.Turn((Gust, 0), (Gust + 0.4, -18), (Gust + 1, -10), (Gust + 1.8, 0, Ease.OutBounce)))
            .Say(Gust + 1.3, Lines.Table, "BlownAway").FadeOut();

        foreach (var (i, food) in foods.Index())
        {
            // Foods lift off 0.12 seconds apart: the first at 4.55, the sixth at 5.15. That one is
            // gone at 7.55, well inside the shot.
            var lift = Gust + 0.15 + 0.12 * i;
            shot.Animate(food, clip => clip.Turn((lift, 0), (lift + 2.4, -540))
                .Shift((lift, 0, 0), (lift + 0.6, 90, 300), (lift + 1.3, 40, 560 - 50 * i), (lift + 2.4, 1200, 640, Ease.InQuad)));
        }
        return shot;
    }

    static Shot TheArrows()
    {
        const double Go = 3.8;
        int[] codes = [BlockCode.WalkRight, BlockCode.WalkRight, BlockCode.JumpRight];
        var arrows = codes.Select((code, i) => SpriteView.Of(Art.Arrow(code)).At(-200 + 200 * i, -330)).ToArray();

        // Zeph's place comes from his MoveX and MoveY keys. He walks from -400 to 90 in 1.8
        // seconds, waits 0.3, then jumps to 330, peaking 290 above the path and landing 230 above
        // it, on the crate. The apple's end, the stars and the munch share Go + 2.55, just before
        // he lands, and must move together.
        var shot = new Shot(10.2,
        [
            Landscape.Whole(Place.Meadow),
            SpriteView.Of(Art.Prop("crate")).At(330, Path + 115).Scaled(1.28f),
            SpriteView.Of(Art.Food("apple")).At(330, Path + 345).Scaled(0.9f).Bobbing(8, 2).As(out var apple),
            CaptainZeph.Create().Scaled(0.4f).As(out var zeph),
            Effects.Stars(14).At(330, Path + 400).As(out var stars),
            .. arrows,
        ])
            .FadeIn().Say(0.6, Lines.Table, "ShowTheWay")
            .Act(zeph, (0, "talk"), (3.2, "idle"), (Go, "walk"), (Go + 1.8, "idle"), (Go + 2.1, "rise"),
                (Go + 2.7, "cheer"), (Go + 4.3, "wave"))
            .Animate(zeph, clip => clip
                .MoveX((Go, -400), (Go + 1.8, 90, Ease.Linear), (Go + 2.1, 90, Ease.Linear), (Go + 2.7, 330, Ease.Linear))
                .MoveY((Go + 2.1, Path), (Go + 2.5, Path + 290, Ease.OutQuad), (Go + 2.7, Path + 230, Ease.InQuad)))
            .Play(Go, "directionalcoding/steps").Play(Go + 0.9, "directionalcoding/steps").Play(Go + 2.1, "directionalcoding/jump")
            .Show(apple, 0, until: Go + 2.55).Show(stars, Go + 2.55).Play(Go + 2.55, "directionalcoding/munch")
            .Say(Go + 3.3, Lines.Table, "LetsGo");

        foreach (var (i, arrow) in arrows.Index())
        {
            // Arrows appear at 1, 1.6 and 2.2 seconds and swell at 3.8, 4.7 and 5.6. The two
            // walking arrows fill the 1.8 seconds of the walk, so a change to 0.9 needs new keys
            // for Zeph and the step sounds too.
            var (placed, run) = (1 + 0.6 * i, Go + 0.9 * i);
            shot.PopIn(arrow, placed).Play(placed, "kit/pop")
                .Animate(arrow, clip => clip.Scale((run, 1), (run + 0.3, 1.25), (run + 0.9, 1)));
        }
        return shot;
    }
}
