using System.Text.Json;

/// <summary>Named wall-clock timers that go on running while the application is closed.</summary>
public sealed class SaveableTimer : Component
{
    public const string TIMERS_PREF_NAME = "timers";

    // A short loop after a long absence must not freeze the first frame.
    private const int MaxCompletionsPerCheck = 10_000;

    public static SaveableTimer? instance;

    private ActiveTimers _activeTimers = new();
    private bool _needCleanUp;

    static SaveableTimer() => World.OnReset(() =>
        (instance, Initialized, OnComplete, OnUpdate, WallClock) = (null, false, null, null, TimeProvider.System));

    public static event Action<string>? OnComplete;
    public static event Action<string, float>? OnUpdate;

    public static bool Initialized { get; private set; }
    public static TimeProvider WallClock { get; set; } = TimeProvider.System;

    private static DateTime Now => WallClock.GetLocalNow().DateTime;
    private static SaveableTimer Current => instance ?? throw new InvalidOperationException("Call SaveableTimer.Init first.");
    private static List<Timer> Timers => Current._activeTimers.timers;

    public static void Init()
    {
        if (instance.IsGone())
        {
            instance = Scenes.Find<SaveableTimer>() ?? SceneObject.Create(nameof(SaveableTimer)).Add<SaveableTimer>();
            instance.transform.Root.sceneObject.KeepAcrossScenes();
        }
        Initialized = true;
    }

    public static void StartTimer(string timerName, float duration, bool isLooped = false)
    {
        StopTimer(timerName);
        Timers.Add(new Timer { name = timerName, startTime = Now.Ticks, duration = duration, isLooped = isLooped });
        Current.SaveTimers();
    }

    /// <summary>The timer never completes after this, but stays listed until the next frame's check ends.</summary>
    public static void StopTimer(string timerName)
    {
        foreach (var timer in Timers)
            if (timer.name == timerName) Current.Stop(timer);
    }

    public static bool IsActiveTimer(string timerName) => Find(timerName) != null;
    public static float GetTimeRemaining(string timerName) => Find(timerName)?.Remaining(Now) ?? 0;

    protected override void OnCreate()
    {
        LoadTimers();
        Init();
    }

    protected override void OnFrame()
    {
        // A second component would complete every saved timer a second time.
        if (instance != this) return;

        // Timers that a listener starts wait for the next check.
        var timers = _activeTimers.timers;
        for (int i = 0, count = timers.Count; i < count; i++) Check(timers[i], Now);

        if (_needCleanUp && timers.RemoveAll(static timer => !timer.isActive) > 0) SaveTimers();
        _needCleanUp = false;
    }

    private static Timer? Find(string timerName) => Timers.Find(timer => timer.name == timerName);

    private void Check(Timer timer, DateTime now)
    {
        OnUpdate?.Invoke(timer.name, timer.Remaining(now));
        if (!timer.isActive || timer.duration <= 0)
        {
            Stop(timer);
            return;
        }

        var periods = Math.Floor(timer.Elapsed(now) / timer.duration);
        if (periods < 1) return;
        var completions = timer.isLooped ? Math.Min(periods, MaxCompletionsPerCheck) : 1;
        for (var i = 0; i < completions && timer.isActive; i++) OnComplete?.Invoke(timer.name);

        if (timer.isLooped)
        {
            timer.startTime += (long)(periods * timer.duration * TimeSpan.TicksPerSecond);
            SaveTimers();
        }
        else
        {
            Stop(timer);
        }
    }

    private void Stop(Timer timer) => (timer.isActive, _needCleanUp) = (false, true);

    // The digest has vouched for the text, so it is JSON that this class wrote.
    private void LoadTimers() => _activeTimers =
        PrefsHelper.GetString(TIMERS_PREF_NAME) is { Length: > 0 } json ? JsonSerializer.Deserialize<ActiveTimers>(json)! : new();

    private void SaveTimers() => PrefsHelper.Save(TIMERS_PREF_NAME, JsonSerializer.Serialize(_activeTimers));
}
