/*
 * Runs each load or unload as a routine that moves through the same stages: a begin callback and
 * event, progress reports from Follow, then a finish event and callback. CurrentScene and HasScene
 * change just before the finish event, so its listeners see the new state. UnloadCurrentAndLoad
 * joins the two by hooking LoadNext to the end of the unloading. The stopwatch and the last
 * reported progress are shared by both routines, and each resets them when it starts.
 */
using System.Diagnostics;
using Kelmoor.Core;

/// <summary>Loads and unloads level scenes beside the start scene, over some frames, telling how far it has got.</summary>
public sealed class LevelLoader : Component
{
    public delegate void LoadingDelegate(string aSceneName, float aProgress);

    private const string Sender = "[LevelLoader]";
    private const float DelayBeforeUnloading = 0.1f;
    /// <summary>
    /// Once an eleventh name is added, the oldest is dropped.
    /// </summary>
    private const int HistoryLength = 10;

    /// <summary>
    /// Seconds between the end of the scene operation and the finish event. HasScene does not
    /// change until they have passed, and the logged time includes them.
    /// </summary>
    public float delayAfterSceneLoading = 0.25f;
    public readonly List<string> scenesHistory = [];

    private readonly Stopwatch _stopwatch = new();
    private string _nextScene = "";
    /// <summary>
    /// The progress last reported, kept so that Follow can stay quiet while nothing moves.
    /// </summary>
    private float _progress;
    private Action? _beginLoadingCallback, _finishLoadingCallback, _beginUnloadingCallback, _finishUnloadingCallback;

    public event LoadingDelegate? EventBeginLoading, EventProcessLoading, EventFinishLoading;
    public event LoadingDelegate? EventBeginUnloading, EventProcessUnloading, EventFinishUnloading;

    public string CurrentScene { get; private set; } = "";
    public bool HasScene { get; private set; }
    /// <summary>
    /// The name loaded most recently. Unloading does not take it out, so it outlives CurrentScene;
    /// it is empty before the first load.
    /// </summary>
    public string LastScene => scenesHistory.LastOrDefault("");

    public LevelLoader LoadScene(string aSceneName) => Run(Loading(aSceneName));
    public LevelLoader UnloadScene(string aSceneName) => Run(Unloading(aSceneName));

    public LevelLoader UnloadCurrentAndLoad(string aSceneName)
    {
        _nextScene = aSceneName;
        // LoadNext must be hooked up before the unloading ends, since the finish event is what
        // starts the next load.
        EventFinishUnloading += LoadNext;
        return UnloadScene(CurrentScene);
    }

    public LevelLoader OnBeginLoading(Action aCallback) => Set(out _beginLoadingCallback, aCallback);
    public LevelLoader OnFinishLoading(Action aCallback) => Set(out _finishLoadingCallback, aCallback);
    public LevelLoader OnBeginUnloading(Action aCallback) => Set(out _beginUnloadingCallback, aCallback);
    public LevelLoader OnFinishUnloading(Action aCallback) => Set(out _finishUnloadingCallback, aCallback);

    private IEnumerator<Wait> Loading(string aSceneName)
    {
        KelDebug.Verbose($"Start loading `{aSceneName}` scene.", Sender);
        _stopwatch.Restart();
        _progress = 0;
        OneShot.Run(ref _beginLoadingCallback);
        EventBeginLoading?.Invoke(aSceneName, 0);

        var operation = Scenes.Load(aSceneName);
        // Holds the scene back from activating until Follow sees that its progress has reached
        // ReadyProgress.
        operation.AllowActivation = false;
        while (Follow(operation, aSceneName, EventProcessLoading)) yield return Wait.NextFrame;
        yield return Wait.Seconds(delayAfterSceneLoading);

        EventProcessLoading?.Invoke(aSceneName, _progress = 1);
        (CurrentScene, HasScene) = (aSceneName, true);
        scenesHistory.Add(aSceneName);
        if (scenesHistory.Count > HistoryLength) scenesHistory.RemoveAt(0);
        KelDebug.Verbose($"Scene `{aSceneName}` loaded in {_stopwatch.Elapsed.TotalMilliseconds} ms.", Sender);
        EventFinishLoading?.Invoke(CurrentScene, 1);
        OneShot.Run(ref _finishLoadingCallback);
    }

    private IEnumerator<Wait> Unloading(string aSceneName)
    {
        KelDebug.Verbose($"Start unloading `{aSceneName}` scene.", Sender);
        _stopwatch.Restart();
        yield return Wait.Seconds(DelayBeforeUnloading);
        _progress = 0;
        OneShot.Run(ref _beginUnloadingCallback);
        EventBeginUnloading?.Invoke(aSceneName, 0);

        var operation = Scenes.Unload(aSceneName);
        while (Follow(operation, aSceneName, EventProcessUnloading)) yield return Wait.NextFrame;

        EventProcessUnloading?.Invoke(aSceneName, _progress = 1);
        (CurrentScene, HasScene) = ("", false);
        KelDebug.Verbose($"Scene `{aSceneName}` unloaded in {_stopwatch.Elapsed.TotalMilliseconds}ms.", Sender);
        // Raised before the callback below, so after UnloadCurrentAndLoad the next load is
        // requested before the finish-unloading callback runs.
        EventFinishUnloading?.Invoke(LastScene, 1);
        OneShot.Run(ref _finishUnloadingCallback);
    }

    /// <summary>Reports a change of progress, and tells whether the operation is still under way.</summary>
    private bool Follow(SceneOperation aOperation, string aSceneName, LoadingDelegate? aReport)
    {
        if (aOperation.IsDone) return false;
        // A progress of 0 is not reported here, because the begin event has already carried it.
        if (!Maths.Approximately(aOperation.Progress, _progress))
        {
            _progress = aOperation.Progress;
            aReport?.Invoke(aSceneName, _progress);
        }
        // The |= only ever turns the permission on, so one already given is not withdrawn on a
        // later frame.
        aOperation.AllowActivation |= _progress >= SceneOperation.ReadyProgress;
        return true;
    }

    private void LoadNext(string aSceneName, float aProgress)
    {
        // Unhooked first, so that a later plain UnloadScene does not load _nextScene again.
        EventFinishUnloading -= LoadNext;
        LoadScene(_nextScene);
    }

    private LevelLoader Run(IEnumerator<Wait> aSteps)
    {
        StartRoutine(aSteps);
        return this;
    }

    /// <summary>
    /// Each slot holds one action, so setting another before it has run replaces the first.
    /// </summary>
    private LevelLoader Set(out Action? aSlot, Action aCallback)
    {
        aSlot = aCallback;
        return this;
    }
}
