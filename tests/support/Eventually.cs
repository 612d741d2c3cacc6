using System.Runtime.CompilerServices;

namespace Quillora.Testing;

/// <summary>Waits in real time for what another thread or process is doing.</summary>
static class Eventually
{
    public static void True(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string text = "") =>
        Assert.True(SpinWait.SpinUntil(condition, TimeSpan.FromSeconds(90)), $"Never came true: {text}");
}
