/*
 * Turns an Island's outline into painted ground. Build makes rings of corners from the waterline
 * towards the spine, Stitch joins neighbouring rings with triangles, Close fills the last loop,
 * and Add paints each triangle as it enters the shared _ground. Ring numbers carry meaning: 0 to 5
 * follow the coast profile, later ones climb the hills, and Paint picks colours by them. _ground
 * is never emptied, so one instance serves one Build.
 */
namespace Korvane.Content;

/// <summary>
/// Builds an island's ground as rings from the waterline inwards, so that beaches and cliff tops have clean edges.
/// </summary>
internal sealed class IslandMesher(Island island, Biome biome)
{
    /// <summary>The height of the top of a beach.</summary>
    public const float DuneHeight = 2;

    private const int CoastRings = 6;
    /// <summary>
    /// Compared with the y of a face's normal: 0.72 is a slope of about 44 degrees, and 0.58 about
    /// 55.
    /// </summary>
    private const float SteepSlope = 0.72f;
    private const float CragSlope = 0.58f;

    private readonly MeshBuilder _ground = new();

    public MeshBuilder Build()
    {
        // A radius of 58, a spine of 30 and a facet of 13 give a girth of 484, so 42 corners and 3
        // inland rings.
        var coastCorners = Math.Max(9, (int)(island.Girth / island.Facet * 1.15f));
        var inlandRings = Math.Max(2, (int)(island.Radius * 0.75f / island.Facet));
        var outer = Ring(0, coastCorners, 0);
        for (var ring = 1; ring < CoastRings + inlandRings; ring++)
        {
            // Stays 0 up to ring 5, then rises but stops short of 1: 3 inland rings give 0.29,
            // 0.59 and 0.88. The 0.4 leaves a loop round the spine for Close.
            var inland = MathF.Max(0, ring - CoastRings + 1f) / (inlandRings + 0.4f);
            var corners = coastCorners * (1 - inland * MathF.Tau * island.Radius / island.Girth * 0.95f);
            var inner = Ring(ring, Math.Max(3, (int)corners), inland);
            Stitch(outer, inner, ring);
            outer = inner;
        }

        Close(outer);
        return _ground.Mottle(0.035f, island.Seed);
    }

    private Corner[] Ring(int ring, int count, float inland)
    {
        var corners = new Corner[count + 1];
        for (var i = 0; i < count; i++)
        {
            var shake = Noise.At(i, ring + island.Seed * 31);
            // Coast rings share the same turns, so their corners line up spoke by spoke; inland
            // ones are jittered.
            var turn = (i + (inland > 0 ? shake * 0.25f : 0)) / count;
            var (root, outward) = island.Spoke(turn);
            var sandy = island.Sandiness(root, outward);
            var (inset, height) = Profile(ring, sandy, shake);
            // Inland the rings grow rounder, or bays and headlands, drawn ever smaller, would zigzag and fold the ground.
            var reach = float.Lerp(island.Reach(root, outward), island.Radius, inland);
            // On a small island the inset could pass the spine, so a floor holds it back. It falls
            // from 0.55 of the reach to 0.43 by ring, to keep the rings nested.
            var point = root + outward * (
                MathF.Max(reach - inset, reach * (0.55f - 0.02f * Math.Min(ring, CoastRings))) * (1 - inland));
            if (inland > 0)
                height = float.Lerp(height, island.Plateau, Maths.SmoothStep(inland * 2.5f)) + island.HillHeight(point, inland);
            corners[i] = new Corner(new Vector3(point.X, height, point.Y), turn, sandy);
        }

        // The first corner again, one turn on, so that Stitch can run across the seam.
        corners[count] = corners[0] with { Turn = corners[0].Turn + 1 };
        return corners;
    }

    // The coast in cross-section, as a blend of a beach's and a cliff's.
    private (float Inset, float Height) Profile(int ring, float sandy, float shake)
    {
        var beach = float.Lerp(1.5f, Math.Clamp(island.Radius * 0.24f, 9, 24), sandy);
        var top = DuneHeight + (island.Plateau - DuneHeight) * float.Lerp(1 + shake * 0.1f, 0.12f, sandy);
        var lean = 1.5f + top * 0.12f;
        return ring switch
        {
            0 => (-2, -1),
            1 => (beach * 0.22f, 0.7f),
            2 => (beach * (1 + shake * 0.15f), DuneHeight),
            3 => (beach * 1.15f + lean * (1 + shake * 0.9f), float.Lerp(DuneHeight, top, 0.55f + shake * 0.15f)),
            4 => (beach * 1.15f + lean * 2.1f, top - 0.2f),
            _ => (beach * 1.15f + lean * 2.1f + island.Facet * 0.4f, top + 0.4f),
        };
    }

    private void Stitch(Corner[] outer, Corner[] inner, int ring)
    {
        for (int o = 0, i = 0; o < outer.Length - 1 || i < inner.Length - 1;)
        {
            // Advances the side whose next corner comes first round the coast, or the one that has
            // corners left.
            var outerNext = i == inner.Length - 1 || o < outer.Length - 1 && outer[o + 1].Turn <= inner[i + 1].Turn;
            var (a, c) = (outer[o], inner[i]);
            var b = outerNext ? outer[++o] : inner[++i];
            Add(a, b, c, ring);
        }
    }

    // The innermost ring is a narrow loop round the spine, and no flatter than the hills on it: it is cut into triangles
    // as seen from above, where it lies flat, so that none of them is folded over its neighbours.
    private void Close(Corner[] ring)
    {
        var seen = new Dictionary<Vector2, Corner>();
        foreach (var corner in ring) seen.TryAdd(Plan(corner.Point), corner);
        // The closing duplicate is left out. The flat faces are mapped back to the real corners by
        // x and z, so Polygon must not move or add points.
        var floor = new MeshBuilder().Polygon([.. ring[..^1].Select(corner => corner.Point with { Y = 0 })], default);
        foreach (var face in floor.Faces)
        {
            var (a, b, c) = (seen[Plan(face.A)], seen[Plan(face.B)], seen[Plan(face.C)]);
            // Swaps two corners where the cut faces down, so that the ground faces up.
            if (face.Normal.Y > 0) Add(a, b, c, CoastRings);
            else Add(a, c, b, CoastRings);
        }
    }

    private static Vector2 Plan(Vector3 point) => new(point.X, point.Z);

    private void Add(Corner a, Corner b, Corner c, int ring) => _ground.Triangle(
        a.Point, b.Point, c.Point, Paint(new Face(a.Point, b.Point, c.Point, default), ring, (a.Sandy + b.Sandy + c.Sandy) / 3));

    /// <summary>
    /// Arms are tried in order, and ring is the inner one of the band. Sandy or gentle parts of
    /// bands 3 and 4 fall through to Meadow.
    /// </summary>
    private Color Paint(Face face, int ring, float sandy)
    {
        var place = new Vector2(face.Centre.X, face.Centre.Z);
        var steep = face.Normal.Y < SteepSlope;
        return ring switch
        {
            1 => sandy > 0.12f ? biome.WetBeach : biome.Cliff.Shade(0.62f),
            2 => sandy > 0.12f ? biome.Beach : biome.Cliff.Shade(0.75f),
            3 or 4 when steep && sandy < 0.9f => biome.Cliff.Shade(ring == 3 ? 0.92f : 1.08f),
            < CoastRings => biome.Meadow,
            _ when face.Centre.Y > biome.TreeLine * (1 + 0.2f * Noise.Rolling(place / 40)) => biome.Summit,
            _ when face.Normal.Y < CragSlope => biome.Crag,
            _ when island.Woodedness(place) > 0 => biome.WoodFloor,
            _ => Color.Lerp(biome.Field, biome.Meadow, 0.35f + 0.6f * Noise.Rolling(place / 55, 9)),
        };
    }

    private readonly record struct Corner(Vector3 Point, float Turn, float Sandy);
}
