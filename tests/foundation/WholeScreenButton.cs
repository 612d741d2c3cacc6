/*
 * Builds a canvas with a stretched button whose component passes each click on to the action it
 * was given.
 */
namespace Quillora.Foundation.Tests;

/// <summary>A scene's worth of something to click.</summary>
sealed class WholeScreenButton(Action onClick) : Component
{
    public static Node Build(Action onClick) =>
        new("Screen", new Canvas(), new Node("Button", new Blocker(), new WholeScreenButton(onClick)).Stretched());

    protected override void OnClicked(Pointer pointer) => onClick();
}
