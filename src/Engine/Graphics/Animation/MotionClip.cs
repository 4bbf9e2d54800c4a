namespace Engine;

/// <summary>What a track moves. Each is an offset from the pose at rest: metres, Euler degrees, and a factor.</summary>
public enum MotionChannel { Position, Rotation, Scale }

/// <summary>Keyframes for one channel of one transform, eased from each key to the next.</summary>
/// <param name="Target">The name of the player's object or of one below it; empty for the player's own.</param>
public sealed record MotionTrack(string Target, MotionChannel Channel, params (float Time, Vector3 Value)[] Keys)
{
    public Vector3 Evaluate(float time)
    {
        if (time <= Keys[0].Time) return Keys[0].Value;
        for (var i = 1; i < Keys.Length; i++)
        {
            if (time >= Keys[i].Time) continue;
            var t = (time - Keys[i - 1].Time) / (Keys[i].Time - Keys[i - 1].Time);
            return Vector3.Lerp(Keys[i - 1].Value, Keys[i].Value, t * t * (3 - 2 * t));
        }

        return Keys[^1].Value;
    }
}

/// <summary>A keyframed movement of an object and its children.</summary>
public sealed class MotionClip(params MotionTrack[] tracks)
{
    public IReadOnlyList<MotionTrack> Tracks => tracks;
    public float Length { get; } = tracks.Max(track => track.Keys[^1].Time);
    public bool Looping { get; init; }
}
