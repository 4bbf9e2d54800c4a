using System.Runtime.InteropServices;

namespace Korvane.Desktop;

/// <summary>Keeps the C heap from shrinking between frames.</summary>
/// <remarks>
/// A software renderer takes and frees megabytes in every frame. Left to itself, the GNU C library hands them back to the
/// system each time, and fetching them again doubles the cost of a busy frame.
/// </remarks>
internal static unsafe class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int SeparateMappingThreshold = -3;
    private const int Megabyte = 1 << 20;

    public static void KeepFreedMemory()
    {
        // Other C libraries have no such setting.
        if (!NativeLibrary.TryLoad("libc.so.6", out var library)
            || !NativeLibrary.TryGetExport(library, "mallopt", out var entry))
            return;

        var set = (delegate* unmanaged[Cdecl]<int, int, int>)entry;
        set(TrimThreshold, 64 * Megabyte);
        set(SeparateMappingThreshold, 16 * Megabyte);
    }
}
