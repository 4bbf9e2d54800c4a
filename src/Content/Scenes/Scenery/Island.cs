namespace Korvane.Content;

/// <summary>
/// The shape of one piece of land: a ragged coast round a spine, beaches and cliffs, a plateau, and hills on it.
/// </summary>
/// <param name="Radius">From the spine to the coast, on average.</param>
public sealed record Island(float X, float Z, float Radius)
{
    /// <summary>From the middle to either end of the spine, in (x, z). Zero makes a round island.</summary>
    public Vector2 Spine { get; init; }

    /// <summary>The height of the plateau, and so of the cliffs.</summary>
    public float Plateau { get; init; } = 12;

    /// <summary>How far the hills rise above the plateau. At 0 the inland is flat, and things can stand on it.</summary>
    public float Hills { get; init; } = 10;

    /// <summary>About the share of the coast that is beach and not cliff.</summary>
    public float Beaches { get; init; } = 0.55f;

    /// <summary>About the share of the inland that is wooded.</summary>
    public float Woods { get; init; } = 0.4f;

    /// <summary>How far bays and headlands depart from the radius, as a share of it.</summary>
    public float Raggedness { get; init; } = 0.3f;

    /// <summary>The width of a facet. Coarser land is cheaper, and gets fewer and larger trees.</summary>
    public float Facet { get; init; } = 13;

    public Vector2 Centre => new(X, Z);
    public float Girth => MathF.Tau * Radius + 4 * Spine.Length();

    internal int Seed => (int)(X * 3 + Z * 7) % 997;

    /// <summary>The point of the spine, and the direction from it, that lead to the coast a share of the way round.</summary>
    public (Vector2 Root, Vector2 Outward) Spoke(float turn)
    {
        var along = Spine == default ? Vector2.UnitX : Spine.Normalized;
        var (side, cap) = (2 * Spine.Length(), MathF.PI * Radius);
        var travelled = Maths.Repeat(turn, 1) * Girth;
        if (travelled >= side + cap) (along, travelled) = (-along, travelled - side - cap);

        var (sin, cos) = MathF.SinCos(MathF.Max(0, travelled - side) / Radius);
        return (Centre + along * (MathF.Min(travelled, side) - side / 2), new Vector2(-along.Y, along.X) * cos + along * sin);
    }

    /// <summary>How far the coast lies from the spine along a spoke.</summary>
    public float Reach(Vector2 root, Vector2 outward)
    {
        var place = (root / Radius + outward) * 1.25f;
        return Radius * (1 + Raggedness * (Noise.Rolling(place, Seed) + 0.35f * Noise.Rolling(place * 2.7f, Seed + 1)));
    }

    /// <summary>1 where a spoke ends on a beach, 0 where it ends in a cliff.</summary>
    public float Sandiness(Vector2 root, Vector2 outward) =>
        Maths.SmoothStep((Noise.Rolling(root / Radius + outward * 1.1f, Seed + 2) * 0.6f + Beaches - 0.5f) * 3.5f + 0.5f);

    /// <summary>Negative on land.</summary>
    public float DistanceFromCoast(Vector2 point)
    {
        var share = Spine == default ? 0 : Math.Clamp(Vector2.Dot(point - Centre, Spine) / Spine.LengthSquared(), -1, 1);
        var root = Centre + Spine * share;
        return Vector2.Distance(point, root) - Reach(root, (point - root).Normalized);
    }

    /// <summary>The height of the hills at a point that lies a share of the way from the cliff tops to the spine.</summary>
    public float HillHeight(Vector2 point, float inland)
    {
        var ridges = 1 - MathF.Abs(Noise.Rolling(point / (Radius * 0.5f), Seed + 3));
        var summits = 0.85f + 0.3f * Noise.Rolling(point / (Radius * 0.3f), Seed + 5);
        return Hills * summits * (0.45f * inland + 0.65f * inland * inland * inland) * (0.55f + 0.45f * ridges);
    }

    /// <summary>Above 0 in the woods.</summary>
    public float Woodedness(Vector2 point) => Noise.Rolling(point / (Facet * 3.6f), Seed + 4) * 0.6f + Woods - 0.5f;
}
