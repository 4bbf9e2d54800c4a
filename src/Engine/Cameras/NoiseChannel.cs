namespace Engine;

/// <summary>Shakes the view of a rig camera, on top of its pose and without disturbing it.</summary>
public sealed class NoiseChannel
{
    private double _phase;

    public NoiseProfile? Profile { get; set; }

    public float AmplitudeGain { get; set; }

    public float FrequencyGain { get; set; }

    public void SetGains(float amplitude, float frequency) => (AmplitudeGain, FrequencyGain) = (amplitude, frequency);

    internal CameraPose Shake(CameraPose pose)
    {
        if (Profile == null || AmplitudeGain == 0)
            return pose;

        _phase += Clock.Delta * FrequencyGain * Profile.Frequency * Math.Tau;
        var sway = new Vector3(Wave(0), Wave(1), Wave(2)) * Profile.Position * AmplitudeGain;
        var tilt = new Vector3(Wave(3), Wave(4), Wave(5)) * Profile.Rotation * AmplitudeGain;
        return pose with { Position = pose.Position + pose.Rotation * sway, Rotation = pose.Rotation * Quaternion.Euler(tilt) };
    }

    // Two sines at unrelated rates never visibly repeat, and leave the game's random sequence alone.
    private float Wave(int axis) =>
        (float)(0.65 * Math.Sin(_phase * (0.83 + 0.071 * axis) + 2.4 * axis) + 0.35 * Math.Sin(_phase * 1.618 + 4.1 * axis));
}
