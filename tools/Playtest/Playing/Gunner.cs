namespace Korvane.Playtest;

/// <summary>
/// Aims by dragging. It sees everything a quarter of a second late, and guesses where the target has got to since.
/// </summary>
public sealed class Gunner(Session session, Finger finger)
{
    public const float ReactionSeconds = 0.25f;

    private const int ReactionFrames = 15;
    private const float Eagerness = 0.2f, TremorPixels = 1.5f, LongestHold = 4f;
    private static readonly Rect ThumbRoom = new(120f, 420f, 840f, 1000f);

    private readonly Targets _targets = new();

    /// <summary>The target's bearings over the reaction time, oldest first.</summary>
    private readonly List<Vector2> _bearings = [];

    private ICanDamage? _target;
    private float _nextLook, _pressedAt;

    /// <summary>Plays on for a frame, or for as long as a gesture takes.</summary>
    public void Act()
    {
        if (Sight.Flow.player is not { weaponData: { } weapon } player || Camera.Main is not { } camera)
        {
            session.Step();
            return;
        }

        var sights = camera.RayThrough(Screen.Center);
        Watch(player, sights);
        if (player.weapon is { isShooting: true } && finger.Tap(Sight.View<InGameView>().weaponButton)) return;

        if (!finger.IsDown || !ThumbRoom.Contains(finger.Position) || session.Seconds > _pressedAt + LongestHold)
        {
            // Lifting is also what lets a charged second weapon go.
            finger.Press(ThumbRoom.Center);
            _pressedAt = session.Seconds;
        }
        else
        {
            var miss = _bearings.Count > ReactionFrames ? Guess() - Bearing(player, sights.Direction) : Vector2.Zero;
            finger.Slide(miss * Eagerness / weapon.turnSpeed + new Vector2(Tremor(), Tremor()));
        }
    }

    /// <summary>Yaw and elevation in degrees. Not wrapped: the mount can't turn all the way round either.</summary>
    private static Vector2 Bearing(PlaneMaster player, Vector3 direction)
    {
        var local = Quaternion.Inverse(Targets.Facing(player)) * direction.Normalized;
        return new Vector2(MathF.Atan2(local.X, local.Z), MathF.Asin(Math.Clamp(local.Y, -1f, 1f))) * Maths.RadToDeg;
    }

    private void Watch(PlaneMaster player, Ray sights)
    {
        var before = _target;
        if (_target is not null && !Targets.IsWorthShooting(_target)) _target = null;
        if (session.Seconds >= _nextLook)
        {
            _target = _targets.Choose(player, sights, _target);
            _nextLook = session.Seconds + ReactionSeconds;
        }

        if (_target != before) _bearings.Clear();
        if (_target is not null) _bearings.Add(Bearing(player, Targets.PointOf(_target) - sights.Origin));
        if (_bearings.Count > 2 * ReactionFrames) _bearings.RemoveAt(0);
    }

    // The drift up to what was last seen is carried on over the reaction time, and over the time that the hand lags.
    private Vector2 Guess()
    {
        int seen = _bearings.Count - 1 - ReactionFrames;
        var drift = (_bearings[seen] - _bearings[0]) / Math.Max(seen, 1);
        return _bearings[seen] + drift * (ReactionFrames + 1f / Eagerness);
    }

    private float Tremor() => (session.Dice.NextSingle() * 2f - 1f) * TremorPixels;
}
