/*
 * Moves cameras with sine waves that fade from cycle to cycle. Each DoShake routine owns one
 * ShakeState in its camera's list and rewrites it every frame; the camera then shows the average
 * of the whole list, so overlapping shakes blend rather than add up. CancelShake stops these
 * routines and either fades what they left, in DoResetState, or clears it at once. All three ways
 * of ending go through Release, which restores the camera.
 */
namespace Kelmoor.Cameras;

// The running shakes, and how they move a camera.
public sealed partial class KelCameraShake
{
    /// <summary>
    /// Compared with squared lengths for vectors, so a vector shorter than about 0.003 counts as
    /// none.
    /// </summary>
    private const float Negligible = 1e-5f;

    private readonly record struct Wave(
        int Cycles, Vector3 Shift, Vector3 Turn, float Distance, float Speed, float Decay, bool Scaled)
    {
        /// <summary>
        /// Both parts must hold. A wave without turn passes the first whatever its strength, and a
        /// distance near zero passes the second, so a wave that only turns is not cut off.
        /// </summary>
        public bool IsNoticeable(float strength) =>
            (Turn.LengthSquared() <= Negligible || strength > MIN_ROTATION_VALUE)
            && (Shift.LengthSquared() <= Negligible || Distance > MIN_SHAKE_VALUE || MathF.Abs(Distance) <= Negligible);
    }

    private sealed class ShakeState(ShakeType shakeType)
    {
        public readonly ShakeType _shakeType = shakeType;
        public Vector3 _shakePosition;
        public Quaternion _shakeRotation = Quaternion.Identity;
    }

    private readonly Dictionary<Camera, List<ShakeState>> _states = [];

    /// <summary>Ends all shakes, and blends the cameras back to rest over some game time.</summary>
    public void CancelShake(float aTime = 0)
    {
        // The shake routines must end first, or they would overwrite the states being faded. A
        // fade already under way ends too, and a new one starts from its present values.
        StopAllRoutines();
        _cancelling = false;
        if (aTime > 0 && _shaking && sceneObject.IsActive) StartRoutine(DoResetState(aTime));
        else ResetAll();
    }

    private IEnumerator<Wait> DoShake(Camera camera, ShakeType type, Wave wave)
    {
        if (_cancelling) yield return Wait.NextFrame;
        if (!_shaking)
        {
            _shaking = true;
            EventStartShaking?.Invoke(this);
        }

        var state = new ShakeState(type);
        if (!_states.TryGetValue(camera, out var states)) _states[camera] = states = [];
        states.Add(state);
        EventPreShake?.Invoke(this);

        // The time scale is read once, so a change during the shake does not alter its size.
        float strength = 1, cycleStart = Clock.Now, scale = wave.Scaled ? Clock.TimeScale : 1;
        for (int cyclesLeft = wave.Cycles; cyclesLeft > 0 && wave.IsNoticeable(strength) && states.Contains(state);)
        {
            float phase = (Clock.Now - cycleStart) * wave.Speed;
            var (sin, cos) = MathF.SinCos(phase);
            // At phase 0 the sine is 0 and the cosine 1, so the shake begins with the full shift
            // on Y alone.
            state._shakePosition = new Vector3(sin, cos, sin) * wave.Shift * (wave.Distance * strength * scale);
            state._shakeRotation = Quaternion.Euler(new Vector3(cos, sin, cos) * wave.Turn * (strength * scale));

            var (position, rotation) = Average(states);
            Displace(camera, type, position, rotation);
            EventShakeOffset?.Invoke(position, rotation);

            // A full turn ends a cycle. With a decay of 0.25 the cycles have strengths 1, 0.75 and
            // 0.5625; a decay of 1 or more leaves nothing after the first.
            if (phase > MathF.Tau)
            {
                cycleStart = Clock.Now;
                strength *= 1 - Maths.Clamp01(wave.Decay);
                cyclesLeft--;
            }
            yield return Wait.NextFrame;
        }

        // Heard while the camera still shows the shake's last frame.
        EventPostShake?.Invoke(this);
        Release(camera, states, state);
        if (states.Count > 0) yield break;
        _shaking = false;
        EventEndShaking?.Invoke(this);
    }

    // The cancelled shakes stay in their lists, fading, so that a new shake blends in with what is left of them.
    private IEnumerator<Wait> DoResetState(float time)
    {
        _cancelling = true;
        // Copies the starting offsets, since the states are overwritten below. Shakes that begin
        // during the fade are not in the copy and keep their own motion.
        var snapshot = _states.SelectMany(entry => entry.Value.Select(state =>
            (Camera: entry.Key, State: state, Position: state._shakePosition, Rotation: state._shakeRotation))).ToArray();

        for (float elapsed = 0; elapsed < time; elapsed += Clock.Delta)
        {
            foreach (var (camera, state, position, rotation) in snapshot)
            {
                // A quarter of the way through, 0.75 of the shift remains and the rotation is a
                // quarter of the way to none.
                state._shakePosition = position * (1 - elapsed / time);
                state._shakeRotation = Quaternion.Slerp(rotation, Quaternion.Identity, elapsed / time);
                var offset = Average(_states[camera]);
                Displace(camera, state._shakeType, offset.Position, offset.Rotation);
            }
            yield return Wait.NextFrame;
        }

        foreach (var shake in snapshot) Release(shake.Camera, _states[shake.Camera], shake.State);
        // Stays true if a shake that began during the fade is still listed.
        _shaking = _states.Values.Any(states => states.Count > 0);
        _cancelling = false;
    }

    private void ResetAll()
    {
        foreach (var (camera, states) in _states)
        {
            while (states.Count > 0) Release(camera, states, states[^1]);
        }
        _shaking = false;
    }

    /// <summary>Takes a shake off a camera, and puts back what it moved unless another shake of its type goes on.</summary>
    private static void Release(Camera camera, List<ShakeState> states, ShakeState state)
    {
        // Removed first, so that the search below finds only other shakes.
        states.Remove(state);
        if (states.Exists(other => other._shakeType == state._shakeType)) return;

        if (state._shakeType == ShakeType.CameraMatrix) camera.ResetViewMatrix();
        else Displace(camera, ShakeType.LocalPosition, Vector3.Zero, Quaternion.Identity);
    }

    private static (Vector3 Position, Quaternion Rotation) Average(List<ShakeState> states)
    {
        // The list must not be empty, as its count is the divisor. Rotation starts at all zeros,
        // so the first dot product is 0 and that rotation is added negated, which still means the
        // same turn.
        var (position, rotation) = (Vector3.Zero, default(Quaternion));
        foreach (var state in states)
        {
            // The result is the negated mean: shifts of 0.2 and 0.4 on X give -0.3.
            position -= state._shakePosition;
            // A quaternion and its negative are one rotation: sum those that point the same way.
            rotation += Quaternion.Dot(rotation, state._shakeRotation) > 0 ? state._shakeRotation : -state._shakeRotation;
        }
        return (position / states.Count, rotation.Normalized);
    }

    private static void Displace(Camera camera, ShakeType type, Vector3 position, Quaternion rotation)
    {
        // This sets the local pose outright, so the camera's rest pose is zero and unrotated under
        // its parent.
        if (type == ShakeType.LocalPosition)
        {
            (camera.transform.LocalPosition, camera.transform.LocalRotation) = (position, rotation);
            return;
        }

        // Cleared each time, or the offsets of successive frames would pile up in the matrix.
        camera.ResetViewMatrix();
        camera.ViewMatrix *= Matrix4x4.Compose(position, rotation, Vector3.One);
    }
}
