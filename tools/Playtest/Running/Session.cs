using System.Diagnostics;
using Korvane.Content;
using Korvane.Desktop;

namespace Korvane.Playtest;

/// <summary>The shipped game on a save in memory, stepped by hand, with a tally of what went well and what went wrong.</summary>
public sealed class Session : IDisposable
{
    private readonly int _seed;
    private readonly RemoteDocument? _remote;
    private readonly HeadlessHost _headless;
    private readonly HashSet<string> _seenErrors = [];
    private Watchdog _watchdog = new();
    private int _boots, _frames;

    /// <summary>What the next frame will read.</summary>
    public HostInput Input;

    public Session(int seed, RemoteDocument? remote = null, WindowOptions? window = null)
    {
        (_seed, _remote, Dice) = (seed, remote, new Random(seed));
        _headless = new HeadlessHost(Save);
        if (window is not null) GameContent.GetAhead();
        Window = window is null ? null : new WindowHost(Save, window);
        Log.Written += Hear;
    }

    public event Action? Stepped;

    public MemoryStorage Save { get; } = new();
    public WindowHost? Window { get; }

    /// <summary>The player's own, so that its whims take nothing from the game's random numbers.</summary>
    public Random Dice { get; }

    /// <summary>Each stall and each distinct error, with where it happened.</summary>
    public List<string> Faults { get; } = [];

    public int Won { get; private set; }
    public int Lost { get; private set; }
    public int Errors { get; private set; }
    public int Stalls { get; private set; }
    public float Seconds => _frames * HeadlessHost.FrameSeconds;

    /// <summary>What the last frame cost, without the player's own thinking.</summary>
    public FrameCost LastFrame { get; private set; }

    /// <summary>Starts the game, or closes it and starts it again on the same save.</summary>
    public void Boot()
    {
        World.Start(Window ?? (IHost)_headless, _seed + _boots++);
        (Input, _watchdog, RemoteRecords.Overrides) = (default, new Watchdog(), _remote);
        GameContent.Boot();
        Sight.Flow.EventLevelComplete += isWin => _ = isWin ? Won++ : Lost++;
    }

    /// <summary>Starts the game again as a new session would: on an empty save, with the clock at nought.</summary>
    public void BootAfresh()
    {
        World.Stop();
        Save.Files.Clear();
        _frames = 0;
        Boot();
    }

    public void Step(float seconds = HeadlessHost.FrameSeconds)
    {
        _headless.Input = Input;
        Window?.ScriptedInput = Input;
        var (start, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
        if (Window is null) World.Frame(seconds);
        else Window.Step(seconds);
        LastFrame = new(Stopwatch.GetElapsedTime(start).TotalMilliseconds, GC.GetAllocatedBytesForCurrentThread() - allocated);
        _frames++;
        _watchdog.Check();
        Stepped?.Invoke();
    }

    public void Wait(float seconds)
    {
        for (float end = Seconds + seconds; Seconds < end;) Step();
    }

    public bool Chance(double share) => Dice.NextDouble() < share;

    /// <summary>Runs a script to its end, or to a stall, which is noted.</summary>
    public void Attempt(Action script)
    {
        try
        {
            script();
        }
        catch (StallException stall)
        {
            Stalls++;
            Faults.Add($"Stall {Where()}: {stall.Message}");
        }
    }

    public void Dispose()
    {
        World.Stop();
        Log.Written -= Hear;
        Window?.Dispose();
    }

    private string Where() => $"at {Seconds:F1} s (level {Sight.Level}, {Sight.Place})";

    private void Hear(LogEntry entry)
    {
        if (entry.Level != LogLevel.Error) return;
        Errors++;
        if (_seenErrors.Add(entry.Message)) Faults.Add($"Error {Where()}: {entry.Message}");
    }
}

public readonly record struct FrameCost(double Milliseconds, long Bytes);
