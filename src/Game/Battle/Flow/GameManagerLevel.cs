/*
 * Steers a level by answering the events of GameManager and the main menu. LoadLevel draws the
 * curtain and LoadScene loads a scene, whose completion raises the prepare event; once
 * LevelPrepared is called, either the menu appears or play starts at once. From the menu, PlayGame
 * leads to the perks or straight to the start event, and OnStartLevel sets up the gunner's view.
 * One load runs at a time, tracked by _isLoading and _loadAgain, while _loads lets delayed steps
 * notice that their level is gone.
 */
using Kelmoor.Inject;
using Publisher;
using Vantrel;
using Vantrel.UI;

namespace Korvane;

/// <summary>Carries a level from its loading through the menu into play, and back into play after a revive.</summary>
public sealed partial class GameManagerLevel : Component
{
    private const float HudDelay = 1f;
    private static readonly Vector3 PerkCameraOffset = new(0f, -10f, 7f);

    [Inject] private CameraController _cameraController = null!;
    [Inject] private LevelManager _levelManager = null!;
    [Inject] private ScreenPointerManager _screenPointerManager = null!;
    [Inject] private AsyncPooler _asyncPooler = null!;
    private GameManager _gameManager = null!;
    private GameSettings _gameSettings = null!;
    private DifficultySettings _difficultySettings = null!;
    private LevelLibrary _levelLibrary = null!;
    private InGameController _inGame = null!;
    private InGameWithParticlesController _inGameWithParticles = null!;
    private MainMenuController _mainMenu = null!;
    private TransitionController _curtain = null!;
    private WinController _win = null!;
    private FailController _fail = null!;

    /// <summary>
    /// What the latest load asked for. LevelPrepared reads it only when the loading is over, so a
    /// request that had to wait overrides the earlier one.
    /// </summary>
    private bool _showMenu;
    private bool _levelLoaded;
    private bool _isFirstShowMenu = true;
    /// <summary>
    /// Stays true from the start of a scene load until LevelPrepared, so it covers the level's
    /// preparation too.
    /// </summary>
    private bool _isLoading;
    private bool _loadAgain;

    /// <summary>Counts the loads, so that a step which has waited can tell that its level was left meanwhile.</summary>
    private int _loads;

    /// <summary>
    /// Needs a battle master, so it fails between levels, when there is none.
    /// </summary>
    private bool IsAirBattle => _gameManager.battleMaster!.levelData.isAirBattle;
    private static int DisplayedLevel => SaveBoxLoader.Load().displayLevelIndex;

    protected override void OnCreate()
    {
        // OnEnable subscribes to _gameManager and _mainMenu, so both must have been found before
        // it runs.
        KelInject.InjectMono(this);
        _gameManager = GameManager.Instance!;
        _gameSettings = Settings.Require<GameSettings>();
        _difficultySettings = Settings.Require<DifficultySettings>();
        _levelLibrary = Settings.Require<LevelLibrary>();
        _inGame = Menu.Require<InGameController>();
        _inGameWithParticles = Menu.Require<InGameWithParticlesController>();
        _mainMenu = Menu.Require<MainMenuController>();
        _curtain = Menu.Require<TransitionController>();
        _win = Menu.Require<WinController>();
        _fail = Menu.Require<FailController>();
        SaveStartDate();
    }

    protected override void OnEnable()
    {
        _gameManager.EventLoadLevel += LoadLevel;
        _gameManager.EventLevelPrepared += LevelPrepared;
        _mainMenu.EventPlay += PlayGame;
        _gameManager.EventStartLevel += OnStartLevel;
        _gameManager.EventLevelComplete += OnLevelComplete;
        _gameManager.EventPlayerRevive += OnPlayerRevive;
    }

    /// <summary>
    /// Mirrors OnEnable line for line. A handler left out here would run twice per event after the
    /// component is enabled again.
    /// </summary>
    protected override void OnDisable()
    {
        _gameManager.EventLoadLevel -= LoadLevel;
        _gameManager.EventLevelPrepared -= LevelPrepared;
        _mainMenu.EventPlay -= PlayGame;
        _gameManager.EventStartLevel -= OnStartLevel;
        _gameManager.EventLevelComplete -= OnLevelComplete;
        _gameManager.EventPlayerRevive -= OnPlayerRevive;
    }

    private void LoadLevel(bool showMenu)
    {
        // Counted at the request, not in LoadScene, so steps of the old level are dropped even
        // while the new load still waits its turn.
        _loads++;
        Menu.Require<TutorialController>().Hide(true);
        // A load from the debug tools may come while the hangar is open; the menu that the load brings would lie on it.
        if (Menu.Require<HangarController>() is { IsVisible: true } hangar) hangar.Hide(true);
        _screenPointerManager.DeleteAllPointers();
        ShowHud(false);
        _showMenu = showMenu;
        _curtain.Show(true);

        // Two loads at once would leave two level scenes; the later one waits its turn.
        if (_isLoading) _loadAgain = true;
        else LoadScene();
    }

    /// <summary>
    /// Serves the first request and a waiting one alike. Clearing _loadAgain here folds several
    /// requests made during one load into a single further load.
    /// </summary>
    private void LoadScene()
    {
        (_isLoading, _loadAgain) = (true, false);
        // Set before the loading begins, so that the callback is in place when it ends. It clears
        // gameOver and tells the listeners to prepare the level.
        _levelManager.OnLoaded(_gameManager.CallEventLevelPrepare);
        // Chosen when the load runs, so a load that waited takes the level that is current by
        // then.
        string scene = _levelLibrary.GetCurrentLevelData().GetRandomScene();
        // The first load has no earlier level to unload.
        if (_levelLoaded) _levelManager.UnloadCurrentAndLoad(scene);
        else _levelManager.LoadLevel(scene);
        _levelLoaded = true;
    }

    private void LevelPrepared()
    {
        _isLoading = false;
        // Another load was asked for meanwhile, so this level gets neither menu nor start.
        // LoadScene sets _isLoading again, and this method is reached once more for the next
        // level.
        if (_loadAgain)
        {
            LoadScene();
            return;
        }
        if (!_showMenu)
        {
            _gameManager.CallEventStartLevel();
            return;
        }

        ShowMenu();
        var battle = _gameManager.battleMaster!;
        // Behind the menu the camera waits at the player's place in the new level.
        _cameraController.mainCamera.transform.Position = battle.player.transform.Position;
        _cameraController.SwitchCamera(VirtualCameraName.Wait);
        if (battle.levelData.isBombing) _gameManager.CallEventSpawnInitialObjects();
    }

    private void ShowMenu()
    {
        // Only the first menu waits for the object pool. Later ones also check for newly unlocked
        // upgrades, which the first does not.
        if (!_isFirstShowMenu) _mainMenu.SetCheckUnlockedUpgrades().Show();
        else if (_asyncPooler.initialized) ShowMenuAfterPoolInitialized();
        else _asyncPooler.EventPoolInitialized += ShowMenuAfterPoolInitialized;
    }

    private void ShowMenuAfterPoolInitialized()
    {
        // Also reached directly when the pool was ready, with nothing subscribed; removing an
        // absent handler does nothing.
        _asyncPooler.EventPoolInitialized -= ShowMenuAfterPoolInitialized;
        _mainMenu.Show();
        _isFirstShowMenu = false;
    }

    private void PlayGame()
    {
        int level = DisplayedLevel;
        StatsWrapper.Track(TrackId.LevelStarted, "level", level);
        Analytics.GameStarted(level.ToString());

        var perks = RemoteConfigsLoader.Instance.perk;
        // The threshold counts: with levelsToShowPerks at 3, level 3 shows the perks and level 2
        // does not. On this branch the start event is not raised here, so play begins only when
        // other code raises it.
        if (perks.isEnabled && level >= perks.levelsToShowPerks)
        {
            _cameraController.ChangeOffset(PerkCameraOffset, reset: false);
            _gameManager.CallEventShowPerks();
        }
        else
        {
            // The start waits until the curtain is fully shown, which hides the change from the
            // menu's view to the gunner's.
            _curtain.OnShowComplete(_gameManager.CallEventStartLevel).Show();
        }
    }

    private void OnStartLevel()
    {
        ShowGunnersView();
        _cameraController.CameraReset();
        AfterDelay(HudDelay, () =>
        {
            // The level may have ended within the delay. AfterDelay drops the step only for a new
            // load, so gameOver has to be checked here.
            ShowHud(!_gameManager.gameOver);
            _fail.ResetRevive();
        }).Forget();
    }

    /// <summary>
    /// Puts back what OnLevelComplete hid, and at once, where a level's start waits HudDelay for
    /// the HUD.
    /// </summary>
    private void OnPlayerRevive()
    {
        Clock.TimeScale = 1f;
        ShowHud(true);
        if (IsAirBattle) _inGame.ShowWavesCount(true);
        ShowGunnersView();
        CutTheBlendShort().Forget();
    }

    private async Job CutTheBlendShort()
    {
        // The blend asked for by SwitchCamera may not exist yet in the same frame, and there would
        // be nothing to complete. Call this after the switch.
        await Awaits.Until(() => _cameraController.activeBlend is not null);
        _cameraController.CameraReset();
        _cameraController.CompleteCurrentBlend();
    }

    private void ShowGunnersView()
    {
        _inGame.ShowAim(true);
        _inGame.ShowHitMarker(false);
        _inGame.ShowHealthBar(true);
        _cameraController.SwitchCamera(IsAirBattle ? VirtualCameraName.Game : VirtualCameraName.Bombing);
    }

    private void ShowHud(bool show)
    {
        foreach (var screen in (IController[])[_inGame, _inGameWithParticles])
        {
            if (show) screen.Show();
            else screen.Hide();
        }
    }

    /// <summary>Drops the step if another level is being loaded by then.</summary>
    private async Job AfterDelay(float seconds, Action step)
    {
        int load = _loads;
        // Both conditions must hold: a delay that returns true drops the step, and so does a
        // changed count. A step begun at load 3 does nothing if _loads is 4 when its time comes.
        if (!await AwaitEx.Delay(seconds, this) && load == _loads) step();
    }
}
