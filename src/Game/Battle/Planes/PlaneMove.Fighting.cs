namespace Korvane;

// An enemy airplane dodges, stops near the player, and then either opens fire or makes a ramming run.
public sealed partial class PlaneMove
{
    private const float RecentreSeconds = 2f;

    private float _stopDistance;
    private float _nextManeuverTime = 10f;
    private bool _isStopped;
    private bool _doingManeuver;

    private void Fight()
    {
        if (!_isStopped) _planeMaster.speed = _startSpeed;
        if (!Data._isAirplane || _planeMaster.isAttacking) return;
        TryManeuver();
        if (!_isStopped && DistanceToPlayer <= _stopDistance) StartRoutine(TryStop());
    }

    private void TryManeuver()
    {
        if (Clock.Now > _nextManeuverTime && Data.maxRandomManeuverDistance > 0f && !_doingManeuver
            && StartManeuver(Rng.InsideUnitBall * Data.maxRandomManeuverDistance, 0f))
        {
            _nextManeuverTime = Clock.Now + Data.delayBetweenManeuvers.GetRandom();
        }
    }

    /// <summary>
    /// Slides the model to a local position, banking into the slide and back. A duration of 0 follows from the distance.
    /// </summary>
    private bool StartManeuver(Vector3 newPosition, float duration)
    {
        var model = _planeMaster.model;
        if (_planeMaster.isShotDown || !Data._isAirplane || _doingManeuver || model.IsGone()) return false;
        _doingManeuver = true;
        model.KillTweens();
        if (duration <= 0f) duration = Vector3.Distance(model.LocalPosition, newPosition) / Data.maneuverSpeed;

        float bank = duration * Data.maneuverRotationRange.GetRandom() * (newPosition.X < model.LocalPosition.X ? 1f : -1f);
        model.TweenLocalPosition(newPosition, duration).WithEase(Data.maneuverCurve).OnComplete(() => _doingManeuver = false);
        model.TweenLocalRotation(new Vector3(0f, 0f, bank), duration * 0.5f).WithEase(Data.maneuverCurve)
            .WithLoops(2, LoopType.Yoyo);
        return true;
    }

    private IEnumerator<Wait> TryStop()
    {
        _isStopped = true;
        while (_planeMaster.speed > 0f && !_hasLeftPath)
        {
            // Never past 0, or it would drift backwards, and in the end out of every gun's range.
            _planeMaster.speed = MathF.Max(0f, _planeMaster.speed - Clock.Delta * Data.stoppingSpeed);
            yield return Wait.NextFrame;
        }
        if (Data._hasWeapon)
        {
            _planeMaster.canAttack = true;
            yield break;
        }

        yield return Wait.Seconds(Data.waitBeforeAttackRange.GetRandom());
        // Back onto the path, which is what leads through the player.
        (_doingManeuver, _nextManeuverTime) = (false, Clock.Now + RecentreSeconds + 1f);
        StartManeuver(Vector3.Zero, RecentreSeconds);
        yield return Wait.Seconds(RecentreSeconds);
        if (_planeMaster.isShotDown) yield break;
        (_isStopped, _planeMaster.isAttacking) = (false, true);
        _startSpeed = Slowed(Data.attackSpeedRange.GetRandom());
    }
}
