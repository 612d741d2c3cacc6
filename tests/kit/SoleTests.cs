/*
 * Checks through shown nodes that the first component of a Sole type holds the place, that a later
 * one is removed while its node lives on, and that destroying the holder frees the place.
 */
namespace Quillora.Kit.Tests;

public sealed class SoleTests : KitTest
{
    [Fact]
    public void The_first_holds_the_place_and_a_later_one_removes_only_itself()
    {
        Show(new Node("First", new Keeper()), new Node("Second", new Keeper()).As(out var second));
        Steps();

        Assert.Equal("First", Keeper.Current.Node.Name);
        Assert.True(second.IsAlive());
        Assert.Null(second.Find<Keeper>());

        Keeper.Current.Node.Destroy();
        Steps();
        Assert.False(Keeper.Exists);

        // No Steps() runs before the check, so the freed place must be taken as soon as the node
        // is shown.
        Show(new Node("Third", new Keeper()));
        Assert.Equal("Third", Keeper.instance?.Node.Name);
    }

    sealed class Keeper : Sole<Keeper>;
}
