using System.Runtime.InteropServices;
using SkiaSharp;

namespace Parlour.Desktop;

/// <summary>Hands memory that is no longer used back to the system, which neither heap would do by itself.</summary>
internal static unsafe class Housekeeping
{
    private const int MmapThreshold = -3;
    private const int ArenaMaximum = -8;
    private const int MostArenas = 4;
    private const int SmallestMappedBlock = 256 * 1024;

    /// <summary>
    /// The C heap gives every thread that allocates its own arena, hands little of an arena back, and after the first large block
    /// is freed keeps larger and larger ones in its arenas. Sprites are rasterised on workers, so unchecked the workers' arenas
    /// grow with every scene and the program's memory with them. Here a raster's pixels always get pages of their own, which go
    /// back to the system when the raster is dropped, and new threads share a few arenas.
    /// </summary>
    public static void LimitNativeHeap()
    {
        if (!NativeLibrary.TryLoad("libc.so.6", out var library) || !NativeLibrary.TryGetExport(library, "mallopt", out var export))
            return;
        var mallopt = (delegate* unmanaged[Cdecl]<int, int, int>)export;
        _ = mallopt(MmapThreshold, SmallestMappedBlock);
        _ = mallopt(ArenaMaximum, MostArenas);
    }

    /// <summary>Holds up the program for a frame or two, so it is for a moment in which nothing moves.</summary>
    public static void ReleaseMemory()
    {
        // Glyphs and the results of filters such as blurs are cached for pictures that the last scene drew.
        SKGraphics.PurgeAllCaches();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        Task.Run(TrimNativeHeap);
    }

    private static void TrimNativeHeap()
    {
        GC.WaitForPendingFinalizers();
        if (NativeLibrary.TryLoad("libc.so.6", out var library) && NativeLibrary.TryGetExport(library, "malloc_trim", out var trim))
            _ = ((delegate* unmanaged[Cdecl]<nuint, int>)trim)(0);
    }
}
