using System.Reflection;
using System.Runtime.Loader;

namespace Quillora.Harness;

/// <summary>
/// One boot's own copy of every Quillora assembly, and so of every static field. The libraries beneath them are shared,
/// which spares compiling them again for each boot.
/// </summary>
sealed class BootContext() : AssemblyLoadContext("boot", isCollectible: true)
{
    public static bool IsCopiedForEachBoot(AssemblyName assembly) =>
        assembly.Name?.StartsWith("Quillora.", StringComparison.Ordinal) == true;

    protected override Assembly? Load(AssemblyName assembly) =>
        IsCopiedForEachBoot(assembly) ? LoadFromAssemblyPath(Path.Combine(AppContext.BaseDirectory, assembly.Name + ".dll")) : null;
}
