/*
 * Builds the trail as a vertical stack of sockets, hidden marks, boss sockets and two pins, and
 * gives LevelIndicator the parts it drives. Sockets, marks and pins share one spacing and one
 * starting point, so they line up only while all are derived from the same constants.
 */
namespace CometBlaster;

/// <summary>The menu's trail of levels. It is built upright, and lays itself on its side on a phone.</summary>
static class LevelTrail
{
    const float Step = 54;
    /// <summary>
    /// A pin's picture stands HandleLead above its node, so a handle placed at HandleStartY points
    /// exactly at the first mark.
    /// </summary>
    const float FirstMark = LevelIndicator.HandleStartY + LevelIndicator.HandleLead;

    /// <summary>For what must stand upright once the trail lies on its side.</summary>
    const float Upright = 90;

    public static Node Build()
    {
        var numbers = Enumerable.Range(1, LevelData.LevelCount).ToArray();
        // The column hangs from its top edge and is turned by 180 degrees, so it grows upwards. It
        // starts half a step below FirstMark, which puts the centre of the first socket on
        // FirstMark and the second 54 above.
        return new Node("LevelTrail", new Node("LevelIndicator",
            Ui.Picture(KitArt.In(Ramp.Violet, "kit/panels#plate")).Sized(1420, 92).At(0, 110).Turned(Upright),
            Ui.Column(0, new LevelSelectionManager { LevelEntry = new Template("Socket", Socket) })
                .Pivoted(0.5f, 1).At(0, FirstMark - Step / 2).Turned(180),
            new Node("BossSockets").WithAll(numbers.Where(IsBoss).Select(number => Mark(number, "boss-socket"))),
            new Node("Marks").WithAll(numbers.Select(number => Mark(number, IsBoss(number) ? "boss-mark" : "mark").Hidden()))
                .As(out var marks),
            Ui.Picture("shooter/play#badge").At(0, -582).Scaled(2.3f),
            new Node("Count", new Label { FontSize = 72, Color = Ramp.Violet.Outline }.As(out var count)).At(0, -582),
            Effects.Sparkles(8).Waiting(out var sparkles).At(0, -582),
            Handle("boss-pin").As(out var bossPin),
            Handle("pin").As(out var pin),
            new LevelIndicator
            {
                levelIndicatorTxt = count,
                levelIndicator = marks,
                levelHandle = [bossPin, pin],
                levelIndexParticle = sparkles,
            }));
    }

    static bool IsBoss(int number) => number % LevelIndicator.BossEvery == 0;

    static Node Socket() => new Node("Socket", Ui.Picture("shooter/menus#socket")).Sized(Step, Step);

    /// <summary>
    /// Named by its level number; level 3 lies two steps, or 108, above the first mark.
    /// </summary>
    static Node Mark(int number, string picture) =>
        Ui.Picture($"shooter/menus#{picture}").Named($"{number}").At(0, FirstMark + (number - 1) * Step).Turned(Upright);

    static Node Handle(string picture) => new Node("Handle",
        Effects.Sparkles(10).Waiting(out _).At(0, LevelIndicator.HandleLead),
        Ui.Picture($"shooter/menus#{picture}").At(-8, LevelIndicator.HandleLead).Turned(Upright).Scaled(0.8f)
            .Bobbing(0, 1.4f, width: 6)).Hidden();
}
