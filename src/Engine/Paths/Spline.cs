/*
 * Turns points into Bezier segments once, in the constructor, and tabulates the running length at
 * 64 even steps of t in each. PointAt and DirectionAt both go through Locate, which applies the
 * end rule, searches the table and interpolates within one step to get a segment and its t. Equal
 * distances therefore give nearly equal steps along the curve, although t itself runs unevenly.
 */
namespace Engine;

/// <summary>A smooth chain of cubic Bezier segments through a list of points, measured by arc length.</summary>
public sealed class Spline
{
    private const int SamplesPerSegment = 64;

    private readonly Segment[] _segments;
    private readonly float[] _distances;

    public Spline(ReadOnlySpan<Vector3> points, bool closed)
    {
        if (points.Length < 2)
            throw new ArgumentException("A path needs at least two points.", nameof(points));

        // A closed path has one segment more, from the last point back to the first.
        _segments = new Segment[closed ? points.Length : points.Length - 1];
        for (var i = 0; i < _segments.Length; i++)
        {
            var next = (i + 1) % points.Length;
            // Both handles are a third of the straight distance, so evenly spaced points on a line
            // give constant speed.
            var handle = Vector3.Distance(points[i], points[next]) / 3;
            _segments[i] = new Segment(
                points[i], Heading(points, i, closed) * handle, Heading(points, next, closed) * handle, points[next]);
        }

        _distances = new float[_segments.Length * SamplesPerSegment + 1];
        var length = 0d;
        for (var i = 1; i < _distances.Length; i++)
        {
            // Speed at the middle of each step stands for the whole step. The sum is a double to
            // keep rounding from building up.
            var (segment, t) = AtSample(i - 1, 0.5f);
            length += segment.Velocity(t).Length() / SamplesPerSegment;
            _distances[i] = (float)length;
        }
    }

    public float Length => _distances[^1];

    public Vector3 PointAt(float distance, EndOfPath rule = EndOfPath.Loop)
    {
        var (segment, t) = Locate(distance, rule);
        return segment.Point(t);
    }

    /// <summary>The way the path runs at that place, from first point to last, whatever the rule.</summary>
    public Vector3 DirectionAt(float distance, EndOfPath rule = EndOfPath.Loop)
    {
        var (segment, t) = Locate(distance, rule);
        return segment.Velocity(t).Normalized;
    }

    private static Vector3 Heading(ReadOnlySpan<Vector3> points, int index, bool closed)
    {
        // Neighbours wrap round on a closed path; at an open end the point stands in for its
        // missing neighbour.
        var before = closed ? (index + points.Length - 1) % points.Length : Math.Max(index - 1, 0);
        var after = closed ? (index + 1) % points.Length : Math.Min(index + 1, points.Length - 1);
        return ((points[index] - points[before]).Normalized + (points[after] - points[index]).Normalized).Normalized;
    }

    private (Segment, float) Locate(float distance, EndOfPath rule)
    {
        // Coinciding points leave no length to wrap or search.
        if (Length == 0)
            return (_segments[0], 0);

        // With length 10, a distance of 12 becomes 2 under Loop, 8 under Reverse and 10 under
        // Stop.
        distance = rule switch
        {
            EndOfPath.Loop => Maths.Repeat(distance, Length),
            EndOfPath.Reverse => Length - MathF.Abs(Maths.Repeat(distance, 2 * Length) - Length),
            _ => Math.Clamp(distance, 0, Length),
        };
        // A miss returns the complement of the next larger entry, so one less is the step's start.
        // The clamp keeps sample + 1 inside the table at the very end.
        var found = _distances.AsSpan().BinarySearch(distance);
        var sample = Math.Clamp(found >= 0 ? found : ~found - 1, 0, _distances.Length - 2);
        return AtSample(sample, Maths.InverseLerp(_distances[sample], _distances[sample + 1], distance));
    }

    /// <summary>
    /// Sample 70 with share 0.5 is segment 1 at t = 6.5 / 64.
    /// </summary>
    private (Segment, float) AtSample(int sample, float share) =>
        (_segments[sample / SamplesPerSegment], (sample % SamplesPerSegment + share) / SamplesPerSegment);

    /// <summary>
    /// Leave and Arrive are offsets that both point forwards: the inner control points are Start +
    /// Leave and End - Arrive, and Middle joins them.
    /// </summary>
    private readonly record struct Segment(Vector3 Start, Vector3 Leave, Vector3 Arrive, Vector3 End)
    {
        private Vector3 Middle => End - Start - Leave - Arrive;

        // Summed relative to the start, so that a path far from the origin doesn't shimmer.
        public Vector3 Point(float t) =>
            Start + (Leave * (1 - (1 - t) * (1 - t) * (1 - t)) + Middle * (t * t * (3 - 2 * t)) + Arrive * (t * t * t));

        public Vector3 Velocity(float t) => 3 * (Leave * ((1 - t) * (1 - t)) + Middle * (2 * t * (1 - t)) + Arrive * (t * t));
    }
}
