using System.Runtime.InteropServices;

namespace Chatterpaws.Desktop;

/// <summary>
/// The C library's heap, in which the driver keeps its copies of meshes and pictures, and on a software rasteriser
/// its pictures and programs. Freed memory stays with the heap for its next use unless it is given back.
/// </summary>
public static partial class NativeHeap
{
    static bool isMissing = !OperatingSystem.IsLinux();

    /// <summary>Gives back to the system what the heap holds free, where the C library can.</summary>
    public static void GiveBackFree()
    {
        if (isMissing)
            return;
        try
        {
            Trim(0);
        }
        catch (Exception missing) when (missing is DllNotFoundException or EntryPointNotFoundException)
        {
            // Not every C library can.
            isMissing = true;
        }
    }

    /// <summary>
    /// What the heap holds for its callers and what it holds free, both in its own pages and in the large blocks it
    /// maps apart; nothing where the C library cannot tell.
    /// </summary>
    public static (long InUse, long Free)? Figures()
    {
        if (isMissing)
            return null;
        try
        {
            var info = Statistics();
            return ((long)(info.InUse + info.Mapped), (long)info.Free);
        }
        catch (Exception missing) when (missing is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
    }

    [StructLayout(LayoutKind.Sequential)]
    struct Info
    {
        public nuint Arena,
            FreeChunks,
            FastChunks,
            MappedChunks,
            Mapped,
            MostMapped,
            FastFree,
            InUse,
            Free,
            Trimmable;
    }

    [LibraryImport("libc", EntryPoint = "mallinfo2")]
    private static partial Info Statistics();

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint keep);
}
