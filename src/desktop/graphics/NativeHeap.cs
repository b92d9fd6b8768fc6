using System.Runtime.InteropServices;

namespace Chatterpaws.Desktop;

/// <summary>
/// The C library's heap, in which the driver keeps its copies of meshes and pictures, and on a software rasteriser
/// its pictures and programs. Freed memory stays with the heap for its next use unless it is given back.
/// </summary>
static partial class NativeHeap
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

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint keep);
}
