using static Korvane.EnemySideEnum;

namespace Korvane.Content;

/// <summary>The enemies' paths, in the space of the player's plane. Each dives at the player from its own bearing.</summary>
public static class SidePaths
{
    private const float StartDistance = 140f;

    // The enemy gives chase, so bearings are measured from the tail.
    private const float Astern = 180f;

    // Widens every bearing, so that wing tips stay clear of each other.
    private const float Spread = 1.2f;

    // The sea is some 60 below and the hills are nearer: a path comes in no lower than this.
    private const float Floor = -20f;

    // A spawn still pending from before a revive joins the replayed wave, so each bearing has a spare beside it.
    private static readonly Vector2 SpareOffset = new(7f, 6f);

    // Bearings are degrees right and up, far enough apart that planes holding station don't touch. A path starts "swing"
    // degrees round from its bearing, so most appear near the middle of the view and then fan out. The gun fills the bottom
    // of the middle, so the low paths come in to either side of it, and the one between them no lower than its top.
    private static readonly (EnemySideEnum Side, float Swing, Vector2[] Bearings)[] Sides =
    [
        (Mid, 0f, [new(0, 4), new(-14, 5), new(14, 5)]),
        (MidLow, 0f, [new(-7, -8), new(7, -8), new(-21, -7), new(21, -7)]),
        (MidCurve, 30f, [new(-8, 13), new(8, 13)]),
        (Top, 0f, [new(0, 22), new(-16, 21), new(16, 21), new(0, 34)]),
        (Bottom, 0f, [new(-7, -12), new(7, -12), new(-16, -9)]),
        (Left, 12f, [new(-28, 4), new(-42, 6), new(-31, 17), new(-45, 19)]),
        (Right, -12f, [new(28, 4), new(42, 6), new(31, 17), new(45, 19)]),
        (HordeLeft, 18f, [new(-35, -7), new(-49, -5), new(-56, 8), new(-22, 31), new(-38, 31), new(-59, 21)]),
        (HordeRight, -18f, [new(35, -7), new(49, -5), new(56, 8), new(22, 31), new(38, 31), new(59, 21)]),
    ];

    private static (EnemySideEnum Side, Spline Curve)[] Curves => field ??=
    [
        .. from side in Sides
           from offset in (Vector2[])[Vector2.Zero, SpareOffset]
           from bearing in side.Bearings
           select (side.Side, Dive(bearing + offset, side.Swing)),
    ];

    public static EnemyPath[] Build(SceneObject parent) =>
        Array.ConvertAll(Curves,
            path => new EnemyPath(parent.Child($"{path.Side}Path").Add(new BezierPath(path.Curve)), path.Side));

    /// <summary>In from afar, straight through the player so that a ram lands, and round overhead to the start.</summary>
    private static Spline Dive(Vector2 bearing, float swing)
    {
        Vector3 At(float distance, float swung = 0f)
        {
            var point =
                Quaternion.Euler(-bearing.Y, Astern + bearing.X * Spread + swing * swung, 0f) * Vector3.Forward * distance;
            return point with { Y = MathF.Max(point.Y, Floor) };
        }

        return new Spline(
            [
                At(StartDistance, 1f), At(108f, 0.45f), At(75f), At(40f), Vector3.Zero, At(-30f),
                At(-50f) + Vector3.Up * 55f, At(120f) + Vector3.Up * 80f, At(StartDistance + 60f, 1.3f) + Vector3.Up * 30f,
            ],
            closed: true);
    }
}
