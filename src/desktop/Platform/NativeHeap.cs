using System.Runtime.InteropServices;

namespace Quillora.Desktop;

/// <summary>The C library's heap, where bitmaps and software textures live.</summary>
public static unsafe class NativeHeap
{
    /// <summary>The GNU library's option for the most arenas it may make.</summary>
    const int ArenaLimitOption = -8;

    /// <summary>Enough for the drawing thread and the threads that rasterise beside it.</summary>
    const int MostArenas = 2;

    /// <summary>The GNU library's option for the size from which a block gets pages of its own.</summary>
    const int MapThresholdOption = -3;

    /// <summary>Above this, a block is most likely a bitmap, or the texture that the graphics driver makes of it.</summary>
    const int MappedFrom = 256 << 10;

    static readonly nint Libc = NativeLibrary.TryLoad("libc.so.6", out var libc) ? libc : 0;

    static readonly delegate* unmanaged<nuint, int> Trim = (delegate* unmanaged<nuint, int>)Export("malloc_trim");

    static readonly delegate* unmanaged<int, int, int> SetOption = (delegate* unmanaged<int, int, int>)Export("mallopt");

    /// <summary>
    /// Call first. Keeps the heap from making yet more arenas for the threads that rasterise pictures, and gives every bitmap pages
    /// of its own: the pages that a scene's bitmaps free in the arenas stay scattered and resident, and a long sitting would grow with each round of games.
    /// </summary>
    public static void LimitArenas()
    {
        if (SetOption is null) return;
        SetOption(ArenaLimitOption, MostArenas);
        // Left to itself, the library raises this threshold to the size of each mapped block that is freed, up to 32 MB,
        // and from then on carves bitmaps out of its arenas. The runtime's own threads have made several arenas before
        // this is called, and the threads that rasterise share them all, so a bitmap freed there leaves a hole that stays
        // resident and that the next scene's bitmaps seldom fit. With a fixed threshold every bitmap has pages of its own,
        // which go back the moment it is freed.
        SetOption(MapThresholdOption, MappedFrom);
    }

    /// <summary>The GNU library keeps freed pages to itself until it is asked; with any other this does nothing.</summary>
    public static void ReturnFreePages()
    {
        if (Trim is not null) Trim(0);
    }

    static nint Export(string name) => Libc != 0 && NativeLibrary.TryGetExport(Libc, name, out var address) ? address : 0;
}
