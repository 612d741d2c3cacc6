using System.Reflection;
using System.Runtime.Loader;

namespace Quillora.Harness;

/// <summary>
/// One boot's own copy of every Quillora assembly, and so of every static field. The libraries beneath them are shared,
/// which spares compiling them again for each boot.
/// </summary>
/// <remarks>
/// A context is never unloaded, and is not collectible: with collectible contexts, boots that were still playing beside
/// others now and then lost their statics and the runtime's reflection data for their types, and the test process died;
/// unloading finished contexts only while no boot played still garbled a later boot's statics. A finished boot's objects
/// are collected as usual; only its statics and code stay until the process ends.
/// </remarks>
sealed class BootContext() : AssemblyLoadContext("boot")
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
