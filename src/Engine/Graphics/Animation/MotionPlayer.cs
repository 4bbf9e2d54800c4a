/*
 * Moves transforms by adding a clip's offsets to the poses recorded when the component was
 * created. OnFrame advances the time and Pose writes the channels from those fixed poses, so
 * errors do not build up and replaying starts from the same place.
 */
namespace Engine;

/// <summary>Plays a <see cref="MotionClip"/> on its object and the children that the clip names.</summary>
public sealed class MotionPlayer : Component
{
    public required MotionClip clip;
    public bool playOnEnable;

    /// <summary>
    /// One entry for each track, at the track's index in the clip, so the clip must be set before
    /// OnCreate and keep its tracks in order.
    /// </summary>
    private (Transform Target, Vector3 Position, Quaternion Rotation, Vector3 Scale)[] _rest = [];
    private float _time;

    public bool IsPlaying { get; private set; }

    /// <summary>Plays the clip from its start.</summary>
    public void Play() => (IsPlaying, _time) = (true, 0);

    protected override void OnCreate() => _rest =
    [
        .. clip.Tracks.Select(track => TargetOf(track)).Select(t => (t, t.LocalPosition, t.LocalRotation, t.LocalScale)),
    ];

    protected override void OnEnable()
    {
        if (playOnEnable) Play();
    }

    protected override void OnDisable()
    {
        // Stopping midway jumps to the last keys, so the object is not left half moved.
        if (IsPlaying) Pose(clip.Length);
        IsPlaying = false;
    }

    protected override void OnFrame()
    {
        if (!IsPlaying) return;
        _time += Clock.Delta;
        // With a length of 2, a time of 2.5 wraps to 0.5. A length of 0 is left out because the
        // remainder would be NaN.
        if (clip.Looping && clip.Length > 0) _time %= clip.Length;
        // The frame that passes the end still poses: at 2.03 of 2 the tracks hold their last keys,
        // so the movement finishes exactly.
        IsPlaying = clip.Looping || _time < clip.Length;
        Pose(_time);
    }

    private void Pose(float time)
    {
        for (var i = 0; i < _rest.Length; i++)
        {
            var (target, position, rotation, scale) = _rest[i];
            var value = clip.Tracks[i].Evaluate(time);
            switch (clip.Tracks[i].Channel)
            {
                case MotionChannel.Position: target.LocalPosition = position + value; break;
                // The offset is multiplied on the right, so it turns about the axes of the resting
                // pose.
                case MotionChannel.Rotation: target.LocalRotation = rotation * Quaternion.Euler(value); break;
                case MotionChannel.Scale: target.LocalScale = scale * value; break;
            }
        }
    }

    private Transform TargetOf(MotionTrack track) => track.Target == "" ? transform
        : Search(transform, track.Target)
            ?? throw new InvalidOperationException($"The clip's target \"{track.Target}\" is missing.");

    /// <summary>
    /// Depth first, starting with the object itself, so the first match down the branches wins when
    /// names repeat.
    /// </summary>
    private static Transform? Search(Transform from, string name)
    {
        var found = from.sceneObject.Name == name ? from : null;
        for (var i = 0; found is null && i < from.ChildCount; i++) found = Search(from.GetChild(i), name);
        return found;
    }
}
