namespace Quillora.Desktop.Tests;

public sealed class FrameLoopTests
{
    [Theory]
    // Right after a touch every frame is drawn, however dear.
    [InlineData(0.1, 40, 0)]
    // While what it set going settles, frames keep coming often.
    [InlineData(1.5, 40, 1000 / 30.0)]
    // Once the child only looks, cheap frames come at the quiet rate, dear ones as their cost allows, and never too seldom.
    [InlineData(3, 1, 1000 / 15.0)]
    [InlineData(3, 15, 125)]
    [InlineData(30, 500, 200)]
    public void FramesComeLessOftenTheLongerTheChildOnlyLooksAndTheMoreEachCosts(double secondsSinceTouch, double frameCostMs, double pauseMs)
    {
        var pause = FrameLoop.PauseBetweenFrames(TimeSpan.FromSeconds(secondsSinceTouch), TimeSpan.FromMilliseconds(frameCostMs));
        Assert.Equal(pauseMs, pause.TotalMilliseconds, 0.5);
    }
}
