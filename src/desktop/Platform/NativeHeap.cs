using System.Runtime.InteropServices;

namespace Quillora.Desktop;

/// <summary>The C library's heap, where bitmaps and software textures live.</summary>
public static unsafe class NativeHeap
{
    /// <summary>The GNU library's option for the most arenas it may make.</summary>
    const int ArenaLimitOption = -8;

    /// <summary>Enough for the drawing thread and the threads that rasterise beside it.</summary>
    const int MostArenas = 2;

    static readonly nint Libc = NativeLibrary.TryLoad("libc.so.6", out var libc) ? libc : 0;

    static readonly delegate* unmanaged<nuint, int> Trim = (delegate* unmanaged<nuint, int>)Export("malloc_trim");

    static readonly delegate* unmanaged<int, int, int> SetOption = (delegate* unmanaged<int, int, int>)Export("mallopt");

    /// <summary>
    /// Call first, before other threads start. Keeps the heap from making an arena for each thread that rasterises pictures: the pages that those arenas free stay
    /// scattered and resident, and a long sitting would grow by a tenth of its memory with each round of games.
    /// </summary>
    public static void LimitArenas()
    {
        if (SetOption is not null) SetOption(ArenaLimitOption, MostArenas);
    }

    /// <summary>The GNU library keeps freed pages to itself until it is asked; with any other this does nothing.</summary>
    public static void ReturnFreePages()
    {
        if (Trim is not null) Trim(0);
    }

    static nint Export(string name) => Libc != 0 && NativeLibrary.TryGetExport(Libc, name, out var address) ? address : 0;
}
