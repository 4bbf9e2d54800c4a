using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Korvane.Desktop;

/// <summary>Opens the portrait window in the middle of the monitor.</summary>
internal static unsafe class NativeWindow
{
    private const int StartWidth = 540;
    private const int StartHeight = 960;

    // Leaves room for a title bar and a task bar.
    private const float ShareOfMonitor = 15f / 16;

    public static void Open(WindowOptions options)
    {
        NativeHeap.KeepFreedMemory();
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnLibraryMessage);
        Raylib.SetConfigFlags(
            ConfigFlags.ResizableWindow | ConfigFlags.HiddenWindow | (options.Uncapped ? 0 : ConfigFlags.VSyncHint));
        Raylib.InitWindow(StartWidth, StartHeight, "Korvane");
        Raylib.SetExitKey(KeyboardKey.Null);

        var monitor = Raylib.GetCurrentMonitor();
        var room = new Vector2(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        var fitted = Letterbox.Fit((int)room.X, (int)(room.Y * ShareOfMonitor));
        var (width, height) = options.Size ?? (fitted.Width, fitted.Height);
        var corner = Raylib.GetMonitorPosition(monitor) + (room - new Vector2(width, height)) / 2;
        Raylib.SetWindowMinSize(StartWidth / 3, StartHeight / 3);
        Raylib.SetWindowSize(width, height);
        Raylib.SetWindowPosition((int)corner.X, (int)corner.Y);
        Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
        Raylib.PollInputEvents();
    }

    private static readonly WindowOpening Opening = new();

    // When it can't make a window the library only warns, carries on and crashes. This is the last chance to leave cleanly,
    // and an exception can't cross the native frames above.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnLibraryMessage(int level, sbyte* format, sbyte* arguments)
    {
        var message = Logging.GetLogMessage((IntPtr)format, (IntPtr)arguments);
        if (Raylib.IsWindowReady())
        {
            Log.Write(level >= (int)TraceLogLevel.Error ? LogLevel.Error : LogLevel.Warning, message);
        }
        else if (Opening.Hear(message, DisplayProbe.Ask) is { } failure)
        {
            Console.Error.WriteLine(failure);
            Environment.Exit(1);
        }
    }
}
