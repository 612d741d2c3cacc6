using System.Reflection;
using System.Runtime.Loader;

namespace Quillora.Harness;

/// <summary>
/// One boot's own copy of every Quillora assembly, and so of every static field. The libraries beneath them are shared,
/// which spares compiling them again for each boot.
/// </summary>
/// <remarks>
/// The context is collectible, so that a boot's statics and compiled code are given back once it is over and a test process
/// stays the same size however many boots it runs. <see cref="BootContexts"/> says when.
/// </remarks>
sealed class BootContext() : AssemblyLoadContext("boot", isCollectible: true)
{
    public static bool IsCopiedForEachBoot(AssemblyName assembly) =>
        assembly.Name?.StartsWith("Quillora.", StringComparison.Ordinal) == true;

    /// <summary>Whether the type, or one that it is made of, is a boot's own copy.</summary>
    public static bool IsFromABoot(Type type) =>
        GetLoadContext(type.Assembly) is BootContext
        || (type.HasElementType && IsFromABoot(type.GetElementType()!))
        || type.GenericTypeArguments.Any(IsFromABoot);

    protected override Assembly? Load(AssemblyName assembly) =>
        IsCopiedForEachBoot(assembly) ? LoadFromAssemblyPath(Path.Combine(AppContext.BaseDirectory, assembly.Name + ".dll")) : null;
}
