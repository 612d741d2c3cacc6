/*
 * Builds a small scene of a cake under a tappable area and bites into it by tapping, without
 * opening a kitchen. Both tests load the kitchens' bundle first, show the plate, and then read the
 * state that Eating keeps: its count and its list of masks. One test uses up the pool, follows the
 * crunches and resets; the other presses with two fingers at once.
 */
namespace Whisko_Cake.Tests;

/// <summary>Bites: the masks in turn, a pool that grows, the crunches, and a reset that makes the food whole.</summary>
public sealed class EatingTests
{
    // The bites and crunches come with the kitchens' scenes.
    static Bundle? Kitchens() => Bundle.Load(Path.Combine(AppContext.BaseDirectory, "packs/whiskoinapp/Whisko/Android/whisko"));

    static IEnumerable<Node> Plate()
    {
        // The same node is Eating's mask holder and a child of the eating area, so whatever is put
        // under the holder belongs to the shown scene.
        var masks = new Node("Masks");
        var eating = new Eating
        {
            bitMaskTemplate = new Template("Bite", () => new Node("Bite", new SpriteMask("cake/bites#bite-1")).Scaled(0.45f)),
            bitMaskHolderObj = masks,
            eatingSFXs = ["cake/bite-1", "cake/bite-2", "cake/bite-3", "cake/bite-4", "cake/crumbs"],
        };
        return
        [
            Camera.Orthographic(GameManager.CameraSize).At(0, 0, -15),
            KitchenServices.Build(),
            new Node("Cake", new SpriteView("cake/oven#dollop") { Masking = Masking.Outside, Size = new Vector2(4, 3) }),
            new Node("EatingArea", new BoxCollider(4, 3), new SpriteView { SortingOrder = 47 }, eating, masks),
        ];
    }

    [Fact]
    public void BitesTakeTheMasksInTurnTheCrunchesCycleAndAResetStartsAgain() => TestDevice.RunOnce(app =>
    {
        Kitchens();
        app.Show(Plate);
        var eating = Stage.Find<Eating>()!;
        Assert.Equal(10, eating.bitMaskList.Count);
        // Rows of five, 0.6 apart: bite 0 falls at (-1.2, -0.6) and bite 10 at (-1.2, 0.6), all
        // inside the 4 by 3 collider.
        for (var bite = 0; bite < 11; bite++) app.Tap(Target.InWorld(new Vector2(bite % 5 * 0.6f - 1.2f, bite / 5 * 0.6f - 0.6f)));

        // The eleventh bite found the pool used up, and it grew by ten.
        Assert.Equal((10, 20), (eating.count, eating.bitMaskList.Count));
        Assert.Equal(11, eating.bitMaskList.Count(mask => mask.IsActive));
        var crunches = app.Sounds.Where(sound => sound.StartsWith("cake/", StringComparison.Ordinal)).ToList();
        Assert.Equal(["cake/bite-1", "cake/bite-2", "cake/bite-3", "cake/bite-4"], crunches[..4]);
        Assert.Contains(crunches[4], new[] { "cake/bite-4", "cake/crumbs" });
        Assert.Equal("cake/bite-1", crunches[5]);

        eating.OnResetEating();
        // The count is the index of the last mask used, so -1 means none, and the next bite takes
        // mask 0 again.
        Assert.Equal(-1, eating.count);
        Assert.DoesNotContain(eating.bitMaskList, mask => mask.IsActive);
        app.Tap(Target.InWorld(Vector2.Zero));
        Assert.Equal(0, eating.count);
        Assert.True(eating.bitMaskList[0].IsActive);
    });

    [Fact]
    public void ASecondFingerTakesNoBiteWhileTheFirstIsDown() => TestDevice.RunOnce(app =>
    {
        Kitchens();
        app.Show(Plate);
        var eating = Stage.Find<Eating>()!;
        app.Press(Target.InWorld(new Vector2(-1, 0)), finger: 0);
        app.Press(Target.InWorld(new Vector2(1, 0)), finger: 1);
        app.Release(finger: 1);
        app.Release(finger: 0);
        // One bite leaves index 0; a second one from finger 1 would have left 1.
        Assert.Equal(0, eating.count);
    });
}
