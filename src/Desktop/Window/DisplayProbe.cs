/*
 * Loads libX11 and libGL at run time and calls them through function pointers, so a machine
 * without them gets an answer instead of a load failure. Ask opens the display, hands it to
 * AskOpenGl and closes it whatever comes back. AskOpenGl gives null when the library or an entry
 * point can't be had, which Ask turns into an offer of OpenGL with no version.
 */
using System.Runtime.InteropServices;

namespace Korvane.Desktop;

/// <summary>Asks the X display, over a connection of its own, whether it offers OpenGL and which version.</summary>
/// <remarks>
/// Only Mesa's drivers tell the version without a context. A display that doesn't, or a library that is missing, gives an
/// offer without one: the window library's own words then say the rest.
/// </remarks>
internal static unsafe class DisplayProbe
{
    private const int CoreProfileVersion = 0x818A, CompatibilityProfileVersion = 0x818B;

    public static DisplayOffer Ask()
    {
        var name = Environment.GetEnvironmentVariable("DISPLAY");
        // Failing to ask proves nothing, so the fallback claims OpenGL without a version, and only
        // a firm no changes it.
        var unknown = new DisplayOffer(name, DisplayAnswer.OpenGl);
        if (string.IsNullOrEmpty(name)) return unknown with { Answer = DisplayAnswer.Absent };
        if (Entry("libX11.so.6", "XOpenDisplay") is not (var x11, var openAt)
            || !NativeLibrary.TryGetExport(x11, "XCloseDisplay", out var close)
            || !NativeLibrary.TryGetExport(x11, "XDefaultScreen", out var defaultScreen))
            return unknown;

        // A null name makes Xlib read DISPLAY itself, the variable read above.
        var display = ((delegate* unmanaged[Cdecl]<byte*, nint>)openAt)(null);
        if (display == 0) return unknown with { Answer = DisplayAnswer.Absent };
        try
        {
            return AskOpenGl(display, ((delegate* unmanaged[Cdecl]<nint, int>)defaultScreen)(display)) is (var answer, var version)
                ? new(name, answer, version) : unknown;
        }
        finally
        {
            ((delegate* unmanaged[Cdecl]<nint, int>)close)(display);
        }
    }

    private static (DisplayAnswer, Version?)? AskOpenGl(nint display, int screen)
    {
        if (Entry("libGL.so.1", "glXQueryExtension") is not (var gl, var hasGlx)
            || !NativeLibrary.TryGetExport(gl, "glXQueryExtensionsString", out var extensions)
            || !NativeLibrary.TryGetExport(gl, "glXGetProcAddress", out var lookUp))
            return null;

        int errorBase, eventBase;
        if (((delegate* unmanaged[Cdecl]<nint, int*, int*, int>)hasGlx)(display, &errorBase, &eventBase) == 0)
            return (DisplayAnswer.NoOpenGl, null);

        var listed = Marshal.PtrToStringUTF8(((delegate* unmanaged[Cdecl]<nint, int, nint>)extensions)(display, screen));
        nint query;
        // The lookup can return a pointer even for a function that the driver lacks, so the
        // extension list must also name it before it is called.
        fixed (byte* entry = "glXQueryRendererIntegerMESA\0"u8) query = ((delegate* unmanaged[Cdecl]<byte*, nint>)lookUp)(entry);
        if (listed?.Contains("GLX_MESA_query_renderer", StringComparison.Ordinal) != true || query == 0)
            return (DisplayAnswer.OpenGl, null);

        Version? Profile(int attribute)
        {
            var pair = stackalloc uint[2];
            var asked = ((delegate* unmanaged[Cdecl]<nint, int, int, int, uint*, int>)query)(display, screen, 0, attribute, pair);
            // Null when the query fails or gives major version 0; 4 and 5 become 4.5.
            return asked != 0 && pair[0] > 0 ? new((int)pair[0], (int)pair[1]) : null;
        }

        var (core, compatible) = (Profile(CoreProfileVersion), Profile(CompatibilityProfileVersion));
        // A null Version compares as less than any other, so a missing profile yields the other
        // one: null and 3.1 give 3.1, and two nulls give null.
        return (DisplayAnswer.OpenGl, core > compatible ? core : compatible);
    }

    private static (nint Library, nint Entry)? Entry(string library, string name) =>
        NativeLibrary.TryLoad(library, out var handle) && NativeLibrary.TryGetExport(handle, name, out var entry)
            ? (handle, entry) : null;
}
