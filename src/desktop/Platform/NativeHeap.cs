using System.Runtime.InteropServices;

namespace Quillora.Desktop;

/// <summary>The C library's heap, where bitmaps and software textures live.</summary>
static unsafe class NativeHeap
{
    static readonly delegate* unmanaged<nuint, int> Trim =
        NativeLibrary.TryLoad("libc.so.6", out var libc) && NativeLibrary.TryGetExport(libc, "malloc_trim", out var trim)
            ? (delegate* unmanaged<nuint, int>)trim
            : null;

    /// <summary>The GNU library keeps freed pages to itself until it is asked; with any other this does nothing.</summary>
    public static void ReturnFreePages()
    {
        if (Trim is not null) Trim(0);
    }
}
