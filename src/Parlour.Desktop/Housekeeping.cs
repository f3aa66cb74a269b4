using System.Runtime.InteropServices;

namespace Parlour.Desktop;

/// <summary>Hands memory that is no longer used back to the system, which neither heap would do by itself.</summary>
internal static unsafe class Housekeeping
{
    /// <summary>Holds up the program for a frame or two, so it is for a moment in which nothing moves.</summary>
    public static void ReleaseMemory()
    {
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
