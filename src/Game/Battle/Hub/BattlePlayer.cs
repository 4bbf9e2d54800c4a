/*
 * Answers three events, each through SpawnPlayer, which loads a plane, and TakeOver, which makes
 * it the shared player and puts it on the path. Preparing a level and reviving then report back to
 * the game manager. A change of model keeps the old plane until the new one has loaded, and swaps
 * them at the end of a frame at the same path distance.
 */
namespace Korvane;

/// <summary>Owns the player's plane: spawns it with the level, and replaces it on a revive or a change of model.</summary>
public sealed class BattlePlayer : BattleComponent
{
    /// <summary>
    /// The template last asked for, set before its load ends; a request for the same one is
    /// dropped.
    /// </summary>
    private Template? _modelReference;
    private CharacterData _playerData = null!;
    /// <summary>
    /// Covers the load and the wait for the end of the frame, and holds back further changes.
    /// </summary>
    private bool _isChangingModel;

    /// <summary>
    /// Read at each use, so a revive takes the model selected in the upgrades, not the one last
    /// passed to OnChangeModel.
    /// </summary>
    private Template SelectedModel => _playerData.upgrades.GetSelectedModelReference(UpgradeNameEnum.Plane);

    protected override void OnCreate()
    {
        base.OnCreate();
        _playerData = Settings.Require<CharacterData>();
    }

    protected override void OnEnable()
    {
        _gameManager.EventPrepareLevel += OnPrepareLevel;
        _gameManager.EventPlayerRevive += OnPlayerRevive;
        _battleMaster.EventChangeModel += OnChangeModel;
    }

    protected override void OnDisable()
    {
        _gameManager.EventPrepareLevel -= OnPrepareLevel;
        _gameManager.EventPlayerRevive -= OnPlayerRevive;
        _battleMaster.EventChangeModel -= OnChangeModel;
    }

    private void OnPrepareLevel() => PrepareLevel().Forget();
    private void OnPlayerRevive() => RevivePlayer().Forget();
    private void OnChangeModel(Template modelReference) => ChangePlayerModel(modelReference).Forget();

    private async Job PrepareLevel()
    {
        if (await SpawnPlayer(SelectedModel, Vector3.Zero, default) is not { } plane) return;
        TakeOver(plane, distance: 0f);
        _gameManager.CallEventLevelPrepared();
    }

    private async Job RevivePlayer()
    {
        // Whatever hangs under the path container is unparented first, so that it does not go with
        // the wreck. Taking child 0 each time works because the list shrinks.
        var wreck = _battleMaster.player;
        while (wreck.pathContainer.ChildCount > 0) wreck.pathContainer.GetChild(0).SetParent(null);
        // The distance has to be read before the wreck is destroyed. With a destroyDistance of
        // 200, a bombing run lost at 900 resumes at 700, and one lost at 150 at 0. Air battles
        // restart at 0.
        var level = _battleMaster.levelData;
        // A set-back past the start would wrap round to the path's end, beyond every target.
        float spawnDistance = level.isBombing ? MathF.Max(0f, wreck.distanceTravelled - level.destroyDistance) : 0f;
        wreck.sceneObject.Destroy();

        if (await SpawnPlayer(SelectedModel, Vector3.Zero, default) is not { } plane) return;
        TakeOver(plane, spawnDistance);
        plane.CallEventStartMove(0f);
        // Comes last because BattleEnemies answers the resume by replaying its wave, which needs
        // the new plane in place.
        _gameManager.CallEventResumeLevel();
    }

    private async Job ChangePlayerModel(Template modelReference)
    {
        // One change at a time: each has to find the plane that the one before has left.
        while (_isChangingModel)
            if (await Awaits.Until(() => !_isChangingModel, this)) return;
        // Compared only after the wait, since the change before may have brought in this very
        // model.
        if (modelReference == _modelReference) return;

        _isChangingModel = true;
        var old = _battleMaster.player;
        old.CallEventStopMove();
        if (await SpawnPlayer(modelReference, old.transform.Position, old.transform.Rotation) is { } plane)
            StartRoutine(ReplaceAtEndOfFrame(old, _battleMaster.player = plane));
    }

    private IEnumerator<Wait> ReplaceAtEndOfFrame(PlaneMaster old, PlaneMaster plane)
    {
        yield return Wait.EndOfFrame;
        _isChangingModel = false;
        TakeOver(plane, old.distanceTravelled);
        plane.CallEventStartMove(0f);
        // Destroyed last: its distance is what puts the new plane at the same place on the path.
        old.sceneObject.Destroy();
    }

    private async Job<PlaneMaster?> SpawnPlayer(Template modelReference, Vector3 position, Quaternion rotation)
    {
        _modelReference = modelReference;
        return (await modelReference.InstantiateAsync(position, rotation, _battleMaster.playerContainer))?.Get<PlaneMaster>();
    }

    // The distance goes in first, since initialising is what puts the plane on its path.
    private void TakeOver(PlaneMaster plane, float distance)
    {
        plane.distanceTravelled = distance;
        _battleMaster.player = plane;
        _gameManager.SetPlayer(plane);
        plane.CallEventInitialize(_playerData, _battleMaster.playerPath);
    }
}
