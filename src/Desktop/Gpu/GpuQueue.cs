using System.Runtime.InteropServices;
using Raylib_cs;

namespace Korvane.Desktop;

/// <summary>
/// Hands the draws sent so far on to the card, to be started on while the frame's later draws are still being sent. A card
/// of its own starts on them anyway; a renderer in software bins a frame's draws on the game's thread and draws none of them
/// until it is asked to, so without this the frame waits for all the binning first and all the drawing after.
/// </summary>
internal static unsafe class GpuQueue
{
    // The window library loads the card's functions for whatever system it opens the window on, but wraps no call that hands
    // work on. Its table holds the one it loaded: once the window is open, and never before.
    private static readonly delegate* unmanaged[Cdecl]<void>* s_flush = Find("glad_glFlush");

    /// <summary>Whether there is a way to hand draws on: without one, <see cref="Flush"/> leaves them until the frame is shown.</summary>
    public static bool CanFlush => s_flush != null;

    public static void Flush()
    {
        if (s_flush != null && *s_flush != null) (*s_flush)();
    }

    private static delegate* unmanaged[Cdecl]<void>* Find(string name) =>
        NativeLibrary.TryLoad(Raylib.NativeLibName, typeof(Raylib).Assembly, null, out var library)
        && NativeLibrary.TryGetExport(library, name, out var slot) ? (delegate* unmanaged[Cdecl]<void>*)slot : null;
}
