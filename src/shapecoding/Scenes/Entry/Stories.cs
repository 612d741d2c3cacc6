/*
 * Tells each vehicle's story in two shots: Mishap, 7.6 seconds of flight broken by a collision,
 * and Aftermath, 6 seconds beside the wreck. Rocket and Car supply only the pictures and places,
 * while the two shot builders hold the choreography that both stories share. A change of timing
 * there therefore alters both films. Scenery also serves the car's splash.
 */
namespace CodingGame;

/// <summary>How the rocket and the car lost their parts. The narration runs beside the pictures, and fits within their length.</summary>
public static class Stories
{
    /// <summary>
    /// Seconds into the mishap at which the hazard strikes; the burst, shake, sound, hero's
    /// reaction and flying parts all start from it. The keys around it are fixed, so they stay in
    /// time order only while it lies between 3.9, when he looks up, and 6.5, when the parts' key at
    /// Bump + 1.1 would meet their last one at 7.6.
    /// </summary>
    const double Bump = 5;

    public static Story Rocket() => new(
        Mishap(GameVersion.Rocket, Art.Of("story/space").Scaled(1.12f), Vehicles.RocketWithZeph().At(-300, -110).Turned(-68).Scaled(0.85f),
            Art.Of("story/troubles#rock").Swaying(14, 1.2f), Effects.Twinkles(1900, 1000, 10)),
        Aftermath("meadow", new Node("Wreck", Vehicles.RocketLegs(), Art.Of("rocket#frame")).At(540, -470).Turned(-5).Scaled(0.95f)));

    public static Story Car() => new(
        Mishap(GameVersion.Car, Scenery("beach"), Vehicles.CarWithZeph().At(0, -190).Turned(4),
            Art.Of("story/troubles#storm").Pulsing(), Art.Of("level#cloud-2").At(500, 380).Drifting(-260, -1300, 1300)),
        Aftermath("beach", new Node("Wreck", Art.Of("car#oil"), Art.Of("car#crates"), Art.Of("car#shards"), Art.Of("car#broken")).At(450, -480)));

    /// <summary>A level's backdrop, enlarged until its land reaches the bottom of the stage.</summary>
    internal static Node Scenery(string place) => new Node("Scenery",
        Art.Of($"places/{place}-sky"),
        Art.Of("places/lights#sun").At(-690, 500).Scaled(0.7f).Swaying(5),
        Art.Of($"places/{place}-land"),
        place == "meadow" ? Art.Of("level#sails").At(-620, 32).Spinning(-30) : null).At(0, -212).Scaled(1.16f);

    static Shot Mishap(GameVersion version, Node backdrop, Node vehicle, Node trouble, Node weather)
    {
        // The wrapper carries the flight's path and turn, so the vehicle inside keeps its own
        // pose, such as the rocket's turn of -68. The hazard is wrapped likewise and goes on
        // swaying or pulsing as it moves.
        var flight = new Node("Flight", vehicle);
        var hazard = new Node("Trouble", trouble);
        var burst = new Node("Burst", Effects.Poof(16).Scaled(2), Effects.Stars(14)).At(280, 60);
        // The parts of levels 1 to 12, from the same Art.Part that supplies a level's reward.
        Node[] parts = [.. Enumerable.Range(1, 12).Select(level => Art.Fitted(Art.Part(version, level), 150))];

        var shot = new Shot(7.6, [backdrop, weather, .. parts, flight, hazard, burst]).FadeIn().FadeOut(0.3)
            .Animate(flight, clip => clip
                .Move((0, -1400, -260), (2, -240, 20, Ease.OutCubic), (3.6, -140, 70), (Bump, -20, 40), (Bump + 0.5, -240, 110), (7.6, 60, -1200, Ease.InQuad))
                .Turn((Bump, 0), (Bump + 0.4, 24), (7.6, -330, Ease.InQuad))
                .Bob(0, 14, cycles: 4))
            .Move(hazard, (3.3, 1350, 420), (Bump, 440, 110, Ease.InQuad), (7.6, 700, 330, Ease.OutCubic))
            .Act(vehicle, (0, "wave"), (3.9, "look-up"), (Bump, "oops"))
            .Show(burst, Bump).Shake(Bump, 0.7, 20).Play(Bump, "shapecoding/bump").Play(0.3, "kit/whoosh");

        foreach (var (i, part) in parts.Index())
        {
            // Twelve parts at steps of 30 degrees fill the circle, at three distances in turn:
            // part 0 flies 560 at 15 degrees, part 1 flies 730 at 45, part 2 flies 900 at 75, and
            // part 3 is back to 560. Heights are then flattened to 0.6, and by the end of the shot
            // the parts have dropped 700 further.
            var away = Maths.Direction(15 + i * 30) * (560 + i % 3 * 170);
            shot.Show(part, Bump).Animate(part, clip => clip
                .Move((Bump, 0, 40), (Bump + 1.1, away.X, away.Y * 0.6, Ease.OutCubic), (7.6, away.X * 1.25, away.Y * 0.6 - 700, Ease.InQuad))
                .Turn((Bump, 0), (7.6, i % 2 == 0 ? 400 : -400, Ease.Linear)));
        }

        return shot;
    }

    static Shot Aftermath(string place, Node wreck)
    {
        var zeph = CaptainZeph.Create("sad").At(-600, -490).Scaled(0.8f);
        var bixo = Bixo.Create().At(-40, -480).Scaled(0.85f);
        // The blocks form an arch with its top at index 2: block 0 is at (-520, 310) and block 2
        // at (-50, 370).
        Node[] blocks = [.. Shape.All.Select((shape, i) => Art.Of($"blocks#{shape.Picture}").At(-520 + i * 235, 370 - Math.Abs(i - 2) * 30).Scaled(0.6f))];

        var shot = new Shot(6, [Scenery(place), wreck, zeph, bixo, .. blocks]).FadeIn(0.3).Zoom((0, 1.08), (6, 1))
            .Act(zeph, (0, "sad"), (1.5, "idle-happy"), (4.4, "cheer")).ActOnce(zeph, (1.5, "look-up"), (2.9, "point"))
            .Act(bixo, (0, "tighten"), (3.2, "cheer"));
        foreach (var (i, block) in blocks.Index())
        {
            // The first block pops in at 1.4 seconds, just before Zeph looks up at 1.5, and the
            // others follow 0.3 apart. A longer list of shapes must still fit within the shot's 6
            // seconds.
            var time = 1.4 + i * 0.3;
            shot.PopIn(block, time).Play(time, "kit/pop", 0.5f).Animate(block, clip => clip.Bob(0, 12, cycles: 4, lag: i * 0.15));
        }

        return shot;
    }
}
