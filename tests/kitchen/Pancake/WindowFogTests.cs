using Whisko_Kitchens;
using Whisko_Pancake;

namespace Whisko_Cake.Tests;

/// <summary>The steamed-up window by the stove, which a finger wipes clear.</summary>
public sealed class WindowFogTests
{
    const int R = 4;

    // (stroke from, to, whether the stroke was under way, texels that must be wiped, texels that must not)
    public static TheoryData<string, int, int, int, int, bool, (int, int)[], (int, int)[]> Strokes => new()
    {
        // A tap wipes one disc; the box it reaches stops short of its far edges.
        { "a tap", 0, 0, 50, 50, false, [(50, 50), (46, 50), (50, 46), (52, 52)], [(45, 45), (54, 50), (50, 54), (55, 50)] },
        // A fast swipe leaves a band with rounded ends, and no gap between the frames' points.
        { "a swipe", 10, 50, 90, 50, true, [(6, 50), (30, 50), (30, 53), (60, 47), (93, 50)], [(30, 55), (5, 50), (95, 50), (7, 54)] },
        { "a diagonal", 10, 10, 40, 40, true, [(10, 10), (25, 25), (28, 23), (40, 40)], [(10, 40), (40, 10), (30, 20)] },
        // At the edge the disc is cut: nothing beyond the picture is touched.
        { "at the edge", 0, 0, 1, 98, false, [(0, 98), (0, 99), (4, 98)], [(5, 98)] },
    };

    [Theory, MemberData(nameof(Strokes))]
    public void AStrokeWipesTheBandOfItsNewestPart(string stroke, int fromX, int fromY, int toX, int toY, bool drawing, (int, int)[] wiped, (int, int)[] kept)
    {
        using var mask = new EraseMask(100, 100);
        Assert.True(Texture_Controller.Wipe(mask, (fromX, fromY), (toX, toY), R, drawing) > 0, stroke);
        foreach (var (x, y) in wiped) Assert.True(mask[x, y] == 255, $"{stroke}: ({x}, {y}) is wiped");
        foreach (var (x, y) in kept) Assert.True(mask[x, y] == 0, $"{stroke}: ({x}, {y}) is left");
    }

    [Fact]
    public void AFingerHeldStillWipesNothingMoreAndOneComingBackJoinsTheWayItLeft()
    {
        using var mask = new EraseMask(100, 100);
        Texture_Controller.Wipe(mask, (20, 20), (20, 20), R, drawing: false);
        Assert.Equal(0, Texture_Controller.Wipe(mask, (20, 20), (20, 20), R, drawing: true));

        // Off the picture and back while held: the band runs straight from where it left to where it came back.
        Texture_Controller.Wipe(mask, (20, 20), (80, 20), R, drawing: true);
        Assert.Equal(255, mask[50, 20]);
    }

    [Fact]
    public void TheFingerWipesTheWindowByTheStoveAndNothingElseWipesIt() => TestDevice.RunOnce(app =>
    {
        app.OpenPancakeKitchen();
        app.PickPancakeFlavour("Banana");
        app.MixPancakeBatter();
        app.WaitUntil(() => Frying.Kitchen.fryingSet.LocalPosition.X == 0, within: 6, what: "the stove is in");
        var fog = Stage.Find<Texture_Controller>()!;
        Assert.Equal(0, fog.m_Texture!.Hidden);

        app.Tap("StoveKnob");
        Assert.Equal(0, fog.m_Texture.Hidden);
        var window = fog.Node.XY;
        app.Swipe(Target.InWorld(window + new Vector2(-1.4f, 0.5f)), by: new Vector2(280, 0));
        app.Wait(0.2f);
        Assert.InRange(fog.m_Texture.Hidden, 0.05f, 0.5f);
        var middle = fog.spriteRend!.TexelAt(window + new Vector2(0, 0.5f));
        Assert.Equal(255, fog.m_Texture[(int)middle.X, (int)middle.Y]);
        app.Snapshot("pancake/window-wiped");
    });
}
