namespace Quillora.Desktop.Tests;

public sealed class FrameLoopTests
{
    [Theory]
    // Right after a touch every frame is drawn, however dear.
    [InlineData(0.1, 40, 0)]
    // While what it set going settles, cheap frames keep coming often, dear ones as their share of a core allows.
    [InlineData(1.5, 5, 1000 / 30.0)]
    [InlineData(1.5, 25, 50)]
    [InlineData(1.5, 500, 1000 / 15.0)]
    // Once the child only looks, cheap frames come at the quiet rate, dear ones as their cost allows, and never too seldom.
    [InlineData(3, 1, 1000 / 15.0)]
    [InlineData(3, 3, 100)]
    [InlineData(30, 500, 200)]
    public void FramesComeLessOftenTheLongerTheChildOnlyLooksAndTheMoreEachCosts(double secondsSinceTouch, double frameCostMs, double pauseMs)
    {
        var pause = FrameLoop.PauseBetweenFrames(TimeSpan.FromSeconds(secondsSinceTouch), TimeSpan.FromMilliseconds(frameCostMs));
        Assert.Equal(pauseMs, pause.TotalMilliseconds, 0.5);
    }
}
