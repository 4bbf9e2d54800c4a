/*
 * Puts a chainable service in front of LevelLoader, which does the actual loading. Every way of
 * choosing a level ends in a scene name: SceneAt turns an index into one, and DrawLevelIndex picks
 * an index by weight. The loader's finish callbacks come back to FinishLoading and
 * FinishUnloading, which run the actions given to OnLoaded and OnUnloaded.
 */
using Kelmoor.Core;
using Kelmoor.Utils;

/// <summary>The service that changes the level scene: by name, by its index in a preset, or at random.</summary>
public sealed class LevelManager : Component
{
    private const float ProbabilityGrowth = 0.05f;

    public LevelsPreset levelsPreset = null!;
    public string entityContainerName = "Stage";
    public bool setLoadedSceneAsActive;

    /// <summary>
    /// Null until the first random draw. The weights then last as long as this component does.
    /// </summary>
    private RandomLevelItem[]? _randomLevels;
    private Action? _loadedCallback;
    private Action? _unloadedCallback;

    public event Action? EventFinishLoading;

    public bool IsLevelLoaded => Find<LevelLoader>() is { HasScene: true };
    public string LastScene => _loader.LastScene;
    public IReadOnlyList<string> ScenesHistory => _loader.scenesHistory;
    public int TotalLevels => levelsPreset.levels.Length;

    /// <summary>
    /// Fetched on first use and kept in the property's backing field.
    /// </summary>
    private LevelLoader _loader => field ??= Get<LevelLoader>();

    public LevelManager LoadLevel(string aLevelName)
    {
        _loader.LoadScene(aLevelName).OnFinishLoading(FinishLoading);
        return this;
    }

    public LevelManager UnloadCurrentAndLoad(string aLevelName)
    {
        _loader.UnloadCurrentAndLoad(aLevelName).OnFinishUnloading(FinishUnloading).OnFinishLoading(FinishLoading);
        return this;
    }

    public LevelManager UnloadLevel(string aLevelName)
    {
        _loader.UnloadScene(aLevelName).OnFinishUnloading(FinishUnloading);
        return this;
    }

    public LevelManager LoadLevel(int aLevelIndex) => SceneAt(aLevelIndex) is { } scene ? LoadLevel(scene) : this;

    public LevelManager UnloadCurrentAndLoad(int aLevelIndex) =>
        SceneAt(aLevelIndex) is { } scene ? UnloadCurrentAndLoad(scene) : this;

    public LevelManager LoadRandom() => LoadLevel(DrawLevelIndex());
    public LevelManager UnloadCurrentAndLoadRandom() => UnloadCurrentAndLoad(DrawLevelIndex());

    public LevelManager OnLoaded(Action aCallback)
    {
        _loadedCallback = aCallback;
        return this;
    }

    /// <summary>The callback runs when the unloading has finished.</summary>
    public LevelManager OnUnloaded(Action aCallback)
    {
        _unloadedCallback = aCallback;
        return this;
    }

    private void FinishLoading()
    {
        // Done before the event and the callback, so both find the new scene already active.
        if (setLoadedSceneAsActive) Scenes.Active = Scenes.ByName(_loader.CurrentScene)!;
        EventFinishLoading?.Invoke();
        OneShot.Run(ref _loadedCallback);
    }

    private void FinishUnloading() => OneShot.Run(ref _unloadedCallback);

    private string? SceneAt(int aLevelIndex)
    {
        // A negative index or one past the end gives null, so the callers load nothing and return
        // the manager for further chaining.
        var level = levelsPreset.levels.ElementAtOrDefault(aLevelIndex);
        if (level == null) KelDebug.Warning($"Index of level out of bounds ({aLevelIndex}).", "[LevelManager]");
        return level?.sceneName;
    }

    // A level just played can't come again at once, and the longer one waits, the likelier it gets.
    private int DrawLevelIndex()
    {
        _randomLevels ??= [.. levelsPreset.levels.Index()
            .Where(level => level.Item.isAllowForRandomSelection).Select(level => new RandomLevelItem(level.Index))];
        // With no level allowed for random choice, the draw falls back to the first level of the
        // preset.
        if (_randomLevels.Length == 0) return 0;

        var left = KelRandom.Range(0f, _randomLevels.Sum(item => item.probability));
        // Takes weights off until the drawn number is used up. With weights 1, 1, 1 and a draw of
        // 1.4, 0.4 is left after the first and -0.6 after the second, which is chosen. The last
        // item serves if rounding leaves a remainder.
        var chosen = Array.Find(_randomLevels, item => (left -= item.probability) <= 0) ?? _randomLevels[^1];
        foreach (var item in _randomLevels) item.probability += ProbabilityGrowth;
        // Must follow the growth, so that the chosen weight ends at 0, not 0.05; the others now
        // stand at 1.05. A sole candidate is still picked at weight 0, since 0 <= 0 holds.
        chosen.probability = 0;
        return chosen.levelIndex;
    }

    private sealed class RandomLevelItem(int aLevelIndex)
    {
        public readonly int levelIndex = aLevelIndex;
        public float probability = 1;
    }
}
