/*
 * Drives an air battle as a chain of asynchronous steps. StartSpawn resets the wave index and
 * calls SpawnNextWave, which plays the finished wave's cutscene, advances the index, then starts a
 * wave or wins. While a wave runs, OnFrame polls TryEndWave, which carries the chain on once the
 * enemy list and the spawn queue are both empty. A revive clears the enemies and replays the same
 * wave. Steps that wait keep the revive count they began with and stop once Outdated finds it
 * changed.
 */
using Kelmoor.Inject;
using Tolmar.Audio;
using Vantrel;
using Vantrel.UI;

namespace Korvane;

/// <summary>Runs an air battle: sends the waves one after the other, and wins the level when the last is cleared.</summary>
public sealed partial class BattleEnemies : BattleComponent
{
    private const float ReplayDelay = 1f;

    /// <summary>One is drawn for the warning before a wave.</summary>
    public string[] waveWarningMessages = [];
    public (string First, string Second) battlePrompts = ("", "");
    public string waveCaption = "";

    private readonly SlowMotion _slowMotion = new();
    [Inject] private ScreenPointerManager _screenPointerManager = null!;
    [Inject] private SoundManager _soundManager = null!;
    private InGameController _inGame = null!;
    private TutorialController _tutorial = null!;
    private BattleSettings _battleSettings = null!;
    private GameSettings _gameSettings = null!;
    private LevelLibrary _levelLibrary = null!;
    private SpawnWave[] _spawnWaves = [];
    /// <summary>
    /// Index into _spawnWaves: -1 before the first wave, and equal to the array's length once the
    /// last one is cleared.
    /// </summary>
    private int _currentWave = -1;
    private bool _levelUnloaded;
    private bool _isWaveRunning;

    /// <summary>Counts the revives, so that a step begun before one does not run on beside the replay.</summary>
    private int _revives;

    protected override void OnCreate()
    {
        base.OnCreate();
        _inGame = Menu.Require<InGameController>();
        _tutorial = Menu.Require<TutorialController>();
        _battleSettings = Settings.Require<BattleSettings>();
        _gameSettings = Settings.Require<GameSettings>();
        _levelLibrary = Settings.Require<LevelLibrary>();
        _spawnWaves = _battleMaster.levelData.waves;
        Enabled = _battleMaster.levelData.isAirBattle;
    }

    protected override void OnEnable()
    {
        _gameManager.EventStartLevel += StartSpawn;
        _gameManager.EventLoadLevel += StopSpawn;
        _gameManager.EventResumeLevel += OnResumeLevel;
    }

    protected override void OnDisable()
    {
        _gameManager.EventStartLevel -= StartSpawn;
        _gameManager.EventLoadLevel -= StopSpawn;
        _gameManager.EventResumeLevel -= OnResumeLevel;
    }

    protected override void OnFrame()
    {
        // Stepped between waves too, since PlayCutScene waits for Elapsed to grow while no wave is
        // running.
        _slowMotion.Step();
        // An airplane that the water takes is removed without ever being shot down.
        if (_isWaveRunning) TryEndWave();
    }

    private void StartSpawn()
    {
        _inGame.ShowWavesCount(true);
        _screenPointerManager.ClearPointers();
        _screenPointerManager.SetPointerSize(new(_battleSettings.airPointerSize.X), new(_battleSettings.airPointerSize.Y));
        _screenPointerManager.SetPointerAlpha(0.5f);
        _battleMaster.enemies.Clear();
        _currentWave = -1;
        // At index -1 there is no finished wave, so no cutscene plays here in spite of the flag.
        SpawnNextWave(needCutScene: true).Forget();

        string prompt = Chance.Passes(50) ? battlePrompts.First : battlePrompts.Second;
        LiftCurtainAndStart(prompt);
    }

    private void StopSpawn(bool showMenu)
    {
        // Makes Outdated true for the steps still waiting, so that none goes on to start a wave or
        // report a win.
        _levelUnloaded = true;
        _slowMotion.End();
    }

    private void OnResumeLevel() => ResumeSpawnAfterRevive().Forget();

    private async Job ResumeSpawnAfterRevive()
    {
        // Raised first, so that a cutscene or a win still waiting finds itself outdated.
        _revives++;
        // Must be false before the list is emptied, or OnFrame would take the empty list for a
        // cleared wave during the delay.
        _isWaveRunning = false;
        _slowMotion.End();
        RemoveDeadEnemies();
        foreach (var (enemy, _) in _battleMaster.enemies)
        {
            foreach (var target in enemy.pointerTargets) _screenPointerManager.DeletePointer(target);
            enemy.sceneObject.Destroy();
        }
        _battleMaster.enemies.Clear();

        if (await AwaitEx.Delay(ReplayDelay, this)) return;
        // SpawnNextWave adds the one back: after a crash in wave index 2 this gives 1, and index 2
        // is played again. Without a cutscene, since that would be the one belonging to index 1.
        _currentWave--;
        await SpawnNextWave(needCutScene: false);
    }

    private void TryEndWave()
    {
        RemoveDeadEnemies();
        // An empty list alone does not end the wave, as enemies may still be queued to appear.
        if (!_isWaveRunning || _battleMaster.enemies.Count > 0 || _spawnQueueCount > 0) return;
        // Cleared before the next step, which may wait through a cutscene: later frames would
        // otherwise each begin another wave.
        _isWaveRunning = false;
        SpawnNextWave(needCutScene: true).Forget();
    }

    private async Job SpawnNextWave(bool needCutScene)
    {
        int revives = _revives;
        if (Outdated(revives) || _gameManager.gameOver) return;
        if (needCutScene && _currentWave >= 0) await PlayCutScene(_spawnWaves[_currentWave], revives);
        // Asked again because a revive, an unload or a game over can come during the cutscene, and
        // the index must not move on then.
        if (Outdated(revives) || _gameManager.gameOver) return;

        _currentWave++;
        _inGame.SetWavesCount(waveCaption, _currentWave + 1, _spawnWaves.Length);
        if (_currentWave < _spawnWaves.Length) StartWave(_spawnWaves[_currentWave]);
        else await Win(revives);
    }

    private async Job PlayCutScene(SpawnWave finished, int revives)
    {
        // The wave's slowMotionDuration is only tested for being above zero. The length comes from
        // winViewDelay, measured in real seconds without pauses.
        if (finished.slowMotionDuration > 0f)
        {
            ChangeTimeScale(_battleSettings.slowMotionTimeScale, 0.5f);
            await Awaits.Until(() => _slowMotion.Elapsed >= _gameSettings.winViewDelay || Outdated(revives), this);
            // The time scale needs no care here: the revive and the unload both end the slow
            // motion themselves.
            if (Outdated(revives)) return;
            ChangeTimeScale(1f, 1f);
        }
        if (finished.cutSceneDuration > 0f && !_gameManager.gameOver)
        {
            // The text gets at least one second, but the wait below does not: at 0.4 the next wave
            // begins after 0.4 seconds.
            _tutorial.ShowTopText(waveWarningMessages.GetRandom()!, MathF.Max(finished.cutSceneDuration, 1f));
            await AwaitEx.Delay(finished.cutSceneDuration, this);
        }
    }

    private void StartWave(SpawnWave wave)
    {
        // The spawns are started together and not awaited, each with its item's delay. A wave
        // without items counts as cleared on a later frame's check.
        _isWaveRunning = true;
        foreach (var item in wave.items)
            for (int i = 0; i < item.count; i++) SpawnEnemy(item.enemy, item.side, item.spawnDelay).Forget();
    }

    private async Job Win(int revives)
    {
        _soundManager.PlayAudioClip("level_win_sound");
        _inGame.ShowHealthBar(false);
        _inGame.ShowWeaponReloadButton(false);
        _inGame.ShowWeaponButton(false);
        _inGame.ShowWavesCount(false);
        await AwaitEx.Delay(_gameSettings.winViewDelay, this);
        // A revive or an unload during the delay cancels the win.
        if (!Outdated(revives)) _gameManager.CallEventLevelComplete(true);
    }

    private void ChangeTimeScale(float value, float duration) => _slowMotion.Change(value, duration);

    private bool Outdated(int revives) => IsDestroyed || _levelUnloaded || revives != _revives;
}
