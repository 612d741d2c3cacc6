using System.Diagnostics.CodeAnalysis;

namespace Quillora.Engine;

public static class PartExtensions
{
    /// <summary>Is it still there? False for null and for a node or component that has been destroyed.</summary>
    public static bool IsAlive([NotNullWhen(true)] this IPart? part) => part is { IsDestroyed: false };

    /// <summary>The part while it is still there, else null: <c>hero.OrNull()?.Cheer()</c>.</summary>
    public static T? OrNull<T>(this T? part) where T : class, IPart => part.IsAlive() ? part : null;

    /// <summary>Names a part in the middle of a builder, so that something further down can be wired to it.</summary>
    public static T As<T>(this T part, out T name) where T : IPart => name = part;
}
