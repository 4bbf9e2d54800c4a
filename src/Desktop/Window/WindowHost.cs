using System.Diagnostics;
using Raylib_cs;

namespace Korvane.Desktop;

/// <summary>How the window opens.</summary>
public sealed record WindowOptions
{
    /// <summary>Frames follow each other as fast as they can be drawn.</summary>
    public bool Uncapped { get; init; }

    /// <summary>In pixels. Without one, the window is fitted to the monitor.</summary>
    public (int Width, int Height)? Size { get; init; }

    /// <summary>Anti-aliases the edges of meshes.</summary>
    public bool Smooth { get; init; } = true;
}

/// <summary>The host with a window. Start the <see cref="World"/> on it, then <see cref="Run"/> it or step it by hand.</summary>
public sealed class WindowHost : IHost, IDisposable
{
    private readonly WindowOptions _options;
    private readonly Controls _controls = new();
    private readonly SceneRenderer _scene;
    private readonly SmoothingPass? _smoothing;
    private readonly UiPass _ui;

    public WindowHost(IStorage storage, WindowOptions? options = null)
    {
        Storage = storage;
        var waves = Task.Run(WavePattern.Paint);
        NativeWindow.Open(_options = options ?? new WindowOptions());
        _scene = new SceneRenderer(waves.Result);
        _smoothing = _options.Smooth ? new SmoothingPass() : null;
        _ui = new UiPass();

        // The back buffer takes on the window's size only once it has been shown.
        Raylib.BeginDrawing();
        Raylib.EndDrawing();
    }

    public IStorage Storage { get; }

    /// <summary>While set, the game reads this instead of the mouse and the keyboard.</summary>
    public HostInput? ScriptedInput { get; set; }

    /// <summary>While set, frames run but draw nothing: a script can hurry on to what it wants to see.</summary>
    public bool SkipDrawing { get; set; }

    /// <summary>Set, from any thread, to end <see cref="Run"/> after the current frame.</summary>
    public bool IsClosing { get; set; }

    /// <summary>Runs frames by the wall clock until the window is closed.</summary>
    public void Run()
    {
        var before = Stopwatch.GetTimestamp();
        for (var rate = 0; !IsClosing && !Raylib.WindowShouldClose();)
        {
            if (!_options.Uncapped && rate != App.TargetFrameRate) Raylib.SetTargetFPS(rate = App.TargetFrameRate);
            var now = Stopwatch.GetTimestamp();
            Step((float)Stopwatch.GetElapsedTime(before, now).TotalSeconds);
            before = now;
        }
    }

    /// <summary>Runs one frame, in which the game is told that so much time has passed, and shows it.</summary>
    public void Step(float seconds = HeadlessHost.FrameSeconds)
    {
        if (!SkipDrawing) Raylib.BeginDrawing();
        World.Frame(seconds);
        if (!SkipDrawing) Raylib.EndDrawing();
    }

    /// <summary>Writes the world as it stands to a PNG file, and gives back the picture.</summary>
    public Texture SaveScreenshot(string path)
    {
        Paint();
        var picture = Raylib.LoadImageFromScreen();
        try
        {
            if (!Raylib.ExportImage(picture, path)) throw new IOException($"Can't write the picture {path}.");
            return Copy(picture);
        }
        finally
        {
            Raylib.UnloadImage(picture);
        }
    }

    public void Dispose() => Raylib.CloseWindow();

    private static unsafe Texture Copy(Image picture)
    {
        var copy = new Texture(picture.Width, picture.Height);
        var colors = Raylib.LoadImageColors(picture);
        try
        {
            // Both hold a pixel as its red, green, blue and alpha bytes in turn.
            new ReadOnlySpan<uint>(colors, copy.Pixels.Length).CopyTo(copy.Pixels);
        }
        finally
        {
            Raylib.UnloadImageColors(colors);
        }

        return copy;
    }

    HostInput IHost.ReadInput() => ScriptedInput ?? _controls.Read();

    void IHost.Draw()
    {
        if (!SkipDrawing) Paint();
    }

    private void Paint()
    {
        var box = Letterbox.Fit(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
        Raylib.ClearBackground(Raylib_cs.Color.Black);
        Rlgl.Viewport(box.X, box.Y, box.Width, box.Height);
        var camera = Camera.Main;
        if (camera is not null)
        {
            _smoothing?.Begin(box.Width, box.Height);
            _scene.Draw(camera, box.Height);
            GpuQueue.Flush();
        }

        // While the card draws the view: smoothing it must wait until all of the view is drawn.
        _ui.Gather();
        if (camera is not null) _smoothing?.End(box);
        _ui.Draw(box);
    }
}
