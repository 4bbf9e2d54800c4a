namespace Engine;

/// <summary>
/// Keeps a rig camera above the <see cref="HeightMap"/> in force and clear of every <see cref="Obstacle"/>, with a clear
/// sight of what it looks at. Where its place is taken, it swings round the target to the nearest free bearing, and where
/// land looms behind the target, to a free one with sea or sky behind; where none is free, it rises.
/// </summary>
public sealed class Clearance
{
    private const float SwingStep = 30f;
    private const int Bearings = (int)(360f / SwingStep) + 1;

    // When no bearing is free with an open view: the rise in metres that is worth the whole picture above the target, and
    // by how much another bearing must do better than the one it has.
    private const float RiseWorth = 50f, SettleMargin = 0.1f;

    // Metres by which the sight passes an obstacle, to the side and above: it stands nearer than the land does.
    private const float ObstacleMargin = 2f;

    // The picture above the target is read along this many rays, from just above it to the top edge.
    private const int BackdropRays = 4;

    // Beyond this the haze has most land in hand, and the step of the reading along each ray.
    private const float BackdropReach = 600f, BackdropStep = 10f;

    private readonly List<Obstacle> _near = [];
    private readonly float[] _lifts = new float[Bearings], _looms = new float[Bearings];
    private float _swing;
    private float? _easedSwing;

    /// <summary>Metres between the camera and the top of whatever is round it, so that nothing fills the view up close.</summary>
    public float Height { get; init; } = 6f;

    /// <summary>How far round the camera that counts.</summary>
    public float Radius { get; init; } = 36f;

    /// <summary>Metres between the line of sight and what it passes over, short of the target's own ground.</summary>
    public float SightHeight { get; init; } = 4f;

    public float SwingEaseTime { get; init; } = 0.6f;

    /// <summary>
    /// The share of the picture above the target that land may fill before another bearing is sought. Land counts only
    /// where it stands higher than this many metres above the target, so a beach or a plain that it lies on does not.
    /// </summary>
    public float BackdropShare { get; init; } = 0.25f;

    public float BackdropRise { get; init; } = 3f;

    internal void Snap() => (_swing, _easedSwing) = (0f, null);

    internal Vector3 Keep(Vector3 position, Vector3 target, float fieldOfView)
    {
        var ground = HeightField.Active;
        if (ground is null && Obstacle.Live.Count == 0) return position;
        GatherObstacles(position, target);

        // Bearing i is a swing of Swing(i) degrees; each is measured at most once in a frame.
        var (lifts, looms) = (_lifts, _looms);
        Array.Fill(lifts, float.NaN);
        Array.Fill(looms, float.NaN);
        float Lift(int bearing) =>
            float.IsNaN(lifts[bearing]) ? lifts[bearing] = LiftAt(ground, Swung(position, target, Swing(bearing)), target)
                : lifts[bearing];
        float Loom(int bearing)
        {
            if (!float.IsNaN(looms[bearing])) return looms[bearing];
            var camera = Swung(position, target, Swing(bearing)) + Vector3.Up * MathF.Max(0f, Lift(bearing));
            return looms[bearing] = ground is null ? 0f : Looming(ground, camera, target, fieldOfView);
        }
        bool IsOpen(int bearing) => Lift(bearing) <= 0f && Loom(bearing) <= BackdropShare;
        float Trade(int bearing) => MathF.Max(0f, Lift(bearing)) / RiseWorth + Loom(bearing);

        // Where it was put, when that is free with an open view; else the bearing it has, while that stays so; else the
        // nearest such. Failing all, a rise is traded against the land behind, and the bearing it has wins a near thing.
        int kept = BearingOf(_swing);
        if (IsOpen(0)) _swing = 0f;
        else if (kept == 0 || !IsOpen(kept))
        {
            int open = 1;
            while (open < Bearings && !IsOpen(open)) open++;
            if (open < Bearings) _swing = Swing(open);
            else
            {
                (float least, int best) = (Trade(kept) - SettleMargin, kept);
                for (int bearing = 0; bearing < Bearings; bearing++)
                    if (Trade(bearing) < least) (least, best) = (Trade(bearing), bearing);
                _swing = Swing(best);
            }
        }

        float eased = _easedSwing is { } from
            ? from + Maths.DeltaAngle(from, _swing) * RigCamera.EaseShare(SwingEaseTime)
            : _swing;
        _easedSwing = eased;
        if (eased == 0f) return position + Vector3.Up * MathF.Max(0f, Lift(0));
        var placed = Swung(position, target, eased);
        return placed + Vector3.Up * MathF.Max(0f, LiftAt(ground, placed, target));
    }

    // Out from where it was put, to either side in turn: 0, -30, 30, -60, 60 ... 180.
    private static float Swing(int bearing) => (bearing + 1) / 2 * SwingStep * (bearing % 2 == 0 ? 1f : -1f);

    private static int BearingOf(float swing)
    {
        int steps = (int)MathF.Round(swing / SwingStep);
        return steps == 0 ? 0 : steps < 0 ? -steps * 2 - 1 : Math.Min(steps * 2, Bearings - 1);
    }

    private static Vector3 Swung(Vector3 position, Vector3 target, float degrees) =>
        target + Quaternion.Euler(0f, degrees, 0f) * (position - target);

    // The few obstacles that a camera anywhere on its circle round the target could meet or look past.
    private void GatherObstacles(Vector3 position, Vector3 target)
    {
        _near.Clear();
        float reach = new Vector2(position.X - target.X, position.Z - target.Z).Length() + Radius;
        foreach (var obstacle in Obstacle.Live)
            if (obstacle.DistanceTo(target.X, target.Z) <= reach) _near.Add(obstacle);
    }

    // How far the camera must rise to be clear. Rising by h lifts a point of the sight line by h times its share of the way.
    private float LiftAt(HeightMap? ground, Vector3 camera, Vector3 target)
    {
        float top = float.NegativeInfinity;
        if (ground is not null)
        {
            top = ground.HeightNear(camera.X, camera.Z);
            for (int bearing = 0; bearing < 8; bearing++)
            {
                var way = Quaternion.Euler(0f, bearing * 45f, 0f) * Vector3.Forward;
                foreach (float reach in (ReadOnlySpan<float>)[Radius / 3f, Radius * 2f / 3f, Radius])
                    top = MathF.Max(top, ground.HeightNear(camera.X + way.X * reach, camera.Z + way.Z * reach));
            }
        }

        foreach (var obstacle in _near)
            if (obstacle.DistanceTo(camera.X, camera.Z) <= Radius) top = MathF.Max(top, obstacle.Top);

        float lift = top + Height - camera.Y;
        if (ground is not null)
        {
            var (land, props) = HeightField.ActiveLand is { } bare ? (bare, PropField.Active) : (ground, null);
            for (float share = 0.1f; share < 0.75f; share += 0.1f)
            {
                var point = Vector3.Lerp(camera, target, share);
                float under = land.HeightNear(point.X, point.Z);
                if (props is not null) under = MathF.Max(under, props.TopNear(point.X, point.Z, ObstacleMargin));
                lift = MathF.Max(lift, (under + SightHeight - point.Y) / (1f - share));
            }
        }

        // An obstacle is passed all the way to the target, unless the target lies on it or in it.
        foreach (var obstacle in _near)
        {
            if (obstacle.DistanceTo(target.X, target.Z) <= 0f) continue;
            for (float share = 0.05f; share < 0.97f; share += 0.05f)
            {
                var point = Vector3.Lerp(camera, target, share);
                if (obstacle.DistanceTo(point.X, point.Z) <= ObstacleMargin)
                    lift = MathF.Max(lift, (obstacle.Top + ObstacleMargin - point.Y) / (1f - share));
            }
        }

        return lift;
    }

    // The share of rays through the picture above the target that meet land standing up behind it.
    private float Looming(HeightMap ground, Vector3 camera, Vector3 target, float fieldOfView)
    {
        var flat = new Vector2(target.X - camera.X, target.Z - camera.Z);
        float distance = flat.Length();
        if (distance < 1f) return 0f;

        var way = flat / distance;
        float pitch = MathF.Atan2(target.Y - camera.Y, distance), half = fieldOfView * Maths.DegToRad / 2f;
        float floor = MathF.Max(ground.Floor, target.Y) + BackdropRise;
        int met = 0;
        for (int ray = 0; ray < BackdropRays; ray++)
        {
            float slope = MathF.Tan(MathF.Min(pitch + half * (ray + 0.5f) / BackdropRays, 1.5f));
            for (float reach = distance + BackdropStep; reach < BackdropReach; reach += BackdropStep)
            {
                // A ray that comes down to the target's level has met the plain that the target lies on, or the sea.
                float height = camera.Y + slope * reach;
                if (height > ground.Highest || (slope < 0f && height <= floor)) break;
                float top = ground.HeightNear(camera.X + way.X * reach, camera.Z + way.Y * reach);
                if (top < height || top <= floor) continue;
                met++;
                break;
            }
        }

        return (float)met / BackdropRays;
    }
}
