/*
 * Moves the plane by adding to its distance along the flight path and placing its root there,
 * shifted by an offset. Initialize sets the speed and starting place, but nothing moves until a
 * start event arrives, and a plane shot down is left alone. After following the path, an enemy
 * either grows in at a separate speed or goes on to Fight, which sets the hub's speed for the next
 * frame.
 */
namespace Korvane;

/// <summary>Flies a plane along its path. An enemy's path rides with the player, so a stopped enemy holds station.</summary>
public sealed partial class PlaneMove : PlaneComponent
{
    public EndOfPath endOfPathInstruction = EndOfPath.Loop;

    /// <summary>
    /// Added to the path's point in world axes; its height keeps growing by upSpeed while the plane
    /// follows the path.
    /// </summary>
    private Vector3 _pathOffset;
    private bool _isMoving;
    private bool _hasLeftPath;

    /// <summary>An enemy's cruising speed, and later that of its attack run.</summary>
    private float _startSpeed;

    private bool _scaleInProgress;
    private float _scaleDuration, _scaleTimeLeft;
    private float _speedWhileScale, _enemySpeedWhileScale;

    private CharacterData Data => _planeMaster.data;

    protected override void OnEnable()
    {
        _planeMaster.EventInitialize += Initialize;
        _planeMaster.EventStartMove += StartMove;
        _planeMaster.EventStopMove += StopMove;
        _planeMaster.EventShotDown += OnShotDown;
        _planeMaster.EventResetPosition += ResetPlayerPosition;
        _gameManager.EventLevelPrepared += StartMove;
    }

    protected override void OnDisable()
    {
        _planeMaster.EventInitialize -= Initialize;
        _planeMaster.EventStartMove -= StartMove;
        _planeMaster.EventStopMove -= StopMove;
        _planeMaster.EventShotDown -= OnShotDown;
        _planeMaster.EventResetPosition -= ResetPlayerPosition;
        _gameManager.EventLevelPrepared -= StartMove;
    }

    protected override void OnFrame()
    {
        if (!_isMoving || _planeMaster.isShotDown) return;
        // With the player missing or shot down, or the path gone, there is nothing left to follow.
        if (Player is not { isShotDown: false } player || _planeMaster.flightPath.IsGone())
        {
            FlyStraightOn();
            return;
        }

        FollowPath(player);
        if (_planeMaster.isPlayer) return;
        if (_scaleInProgress) GrowIn(player);
        else Fight();
    }

    private static float PlaneUpgrade(int valueIndex) =>
        Settings.Require<CharacterData>().upgrades.GetValue(UpgradeNameEnum.Plane, valueIndex);

    /// <summary>
    /// An upgrade value of 0.2 turns a speed of 50 into 40.
    /// </summary>
    private static float Slowed(float speed) => speed - speed * PlaneUpgrade(UpgradeValue.EnemySlowdown);

    private void Initialize()
    {
        var level = _battleMaster.levelData;
        // Outside air battles all planes take the level's speed, with no upgrade or slowdown
        // applied.
        _planeMaster.speed = _startSpeed = !level.isAirBattle ? level.playerSpeed
            : Data.isPlayer ? Data.speed + Data.speed * PlaneUpgrade(UpgradeValue.PlaneSpeed)
            : Data._isAirplane ? Slowed(Data.speed)
            : Data.speed;
        if (level.isAirBattle && Data._isBalloon)
        {
            // Counted from where the player is now, so the player's plane must exist first: 300
            // travelled and a spawn distance of 200 put the balloon at 500.
            _planeMaster.distanceTravelled = _battleMaster.player.distanceTravelled + Data.spawnDistance;
            // The air paths run mainly along x, so "sideways" is z.
            _pathOffset = new Vector3(0f, Data.pathOffsetYRange.GetRandom(), Data.pathOffsetXRange.GetRandom());
        }
        _stopDistance = Data.stopDistanceRange.GetRandom();
        _nextManeuverTime = Clock.Now + Data.delayBetweenManeuvers.GetRandom();
        Place(_pathOffset);
    }

    private void StartMove() => _isMoving = true;
    private void StopMove() => _isMoving = false;
    /// <summary>
    /// A manoeuvre still running would go on sliding and rolling the wreck's model.
    /// </summary>
    private void OnShotDown(bool disableEffects) => _planeMaster.model.KillTweens();

    private void StartMove(float scaleDuration)
    {
        _isMoving = true;
        if (scaleDuration <= 0f) return;
        (_scaleDuration, _scaleTimeLeft, _scaleInProgress) = (scaleDuration, scaleDuration, true);
        _enemySpeedWhileScale = _battleSettings.GetSpawnScaleSetting(Data.characterType).enemySpeedWhileScale;
    }

    private void ResetPlayerPosition()
    {
        _planeMaster.distanceTravelled = 0f;
        Place(Vector3.Zero);
    }

    private void Place(Vector3 offset) => transform.SetPose(
        _planeMaster.flightPath.PointAt(_planeMaster.distanceTravelled, endOfPathInstruction) + offset,
        _planeMaster.flightPath.RotationAt(_planeMaster.distanceTravelled, endOfPathInstruction));

    private void FollowPath(PlaneMaster player)
    {
        float distance =
            _planeMaster.distanceTravelled += (_scaleInProgress ? _speedWhileScale : _planeMaster.speed) * Clock.Delta;
        // A stopped enemy turns as the player does, not as its own path bends.
        var heading = _isStopped ? player.transform.Rotation : _planeMaster.flightPath.RotationAt(distance, endOfPathInstruction);
        _pathOffset.Y += Data.upSpeed * Clock.Delta;
        transform.SetPose(
            _planeMaster.flightPath.PointAt(distance, endOfPathInstruction) + _pathOffset,
            Quaternion.Lerp(transform.Rotation, heading, Maths.Clamp01(Data.rotationSpeed * Clock.Delta)));
    }

    private void FlyStraightOn()
    {
        // The speed is rolled only on the first frame off the path; the flag also ends the braking
        // loop in TryStop.
        if (!_hasLeftPath) _planeMaster.speed = Slowed(Data.attackSpeedRange.GetRandom());
        _hasLeftPath = true;
        transform.Position += transform.Forward * _planeMaster.speed * Clock.Delta;
    }

    private void GrowIn(PlaneMaster player)
    {
        // Has to come after FollowPath, which has just turned the plane towards the path's
        // heading.
        transform.LookAt(player.transform.Position);
        // The 0 lasts only until Fight sets the cruising speed on the next frame.
        if (_scaleTimeLeft <= 0f)
        {
            (_scaleInProgress, _planeMaster.speed) = (false, 0f);
            return;
        }
        _scaleTimeLeft -= Clock.Delta;
        // Starts from the speed already reached, so it climbs ever more steeply: with 0.5 of 2
        // seconds left, one frame closes 0.75 of the remaining gap.
        _speedWhileScale = Maths.Lerp(_speedWhileScale, _enemySpeedWhileScale, 1f - _scaleTimeLeft / _scaleDuration);
    }
}
