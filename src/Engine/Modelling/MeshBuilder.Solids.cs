/*
 * Appends boxes, round solids and ellipsoids to the builder's face list. Box stacks outlines for
 * Loft; Cylinder goes through Cone and Lathe and ends in Loft too. Loft turns an inside-out skin
 * round, so outline order is free there, but Sphere calls Triangle directly and its corner order
 * decides which way it faces.
 */
namespace Engine;

// The everyday solids.
public sealed partial class MeshBuilder
{
    /// <summary>A box whose edges are cut back by <paramref name="bevel"/>, which gives them a highlight.</summary>
    public MeshBuilder Box(Vector3 centre, Vector3 size, Color color, float bevel = 0f)
    {
        var half = size / 2f;
        Vector3[] Level(float y, float inset)
        {
            // Loft needs equal corner counts, so a bevelled level has eight corners even where
            // inset equals bevel: cut is then 0, they coincide in pairs, and Triangle drops the
            // empty faces. With half.X 1 and bevel 0.2, end levels get x 0.8, middle ones x 1.
            float x = half.X - inset, z = half.Z - inset, cut = bevel - inset;
            Vector2[] plan = bevel <= 0f
                ? [new(x, z), new(x, -z), new(-x, -z), new(-x, z)]
                :
                [
                    new(x - cut, z), new(x, z - cut), new(x, cut - z), new(x - cut, -z),
                    new(cut - x, -z), new(-x, cut - z), new(-x, z - cut), new(cut - x, z),
                ];
            return Array.ConvertAll(plan, corner => centre + new Vector3(corner.X, y, corner.Y));
        }

        return bevel <= 0f
            ? Loft([Level(-half.Y, 0f), Level(half.Y, 0f)], color)
            : Loft([Level(-half.Y, bevel), Level(bevel - half.Y, 0f), Level(half.Y - bevel, 0f), Level(half.Y, bevel)], color);
    }

    public MeshBuilder Cylinder(Vector3 from, Vector3 to, float radius, Color color, int sides = 8) =>
        Cone(from, to, radius, color, sides, radius);

    /// <summary>
    /// A tip radius of 0 shrinks the last circle to a point, which leaves no cap there.
    /// </summary>
    public MeshBuilder Cone(Vector3 foot, Vector3 tip, float radius, Color color, int sides = 8, float tipRadius = 0f) =>
        Lathe(foot, tip - foot, sides, (0f, radius, color), (Vector3.Distance(foot, tip), tipRadius, color));

    public MeshBuilder Sphere(Vector3 centre, float radius, Color color, int detail = 1) =>
        Sphere(centre, new Vector3(radius), color, detail);

    /// <summary>
    /// A faceted ellipsoid of 20 even triangles, four times as many for each step of <paramref name="detail"/>.
    /// </summary>
    public MeshBuilder Sphere(Vector3 centre, Vector3 radii, Color color, int detail = 1)
    {
        // Two poles and two staggered rings of five.
        static Vector3 Corner(int step)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * (step % 10) / 10f);
            return Vector3.Normalize(new Vector3(2f * sin, step % 2 == 0 ? 1f : -1f, 2f * cos));
        }

        // Splits on the unit sphere and stretches by radii only at the leaves. Neighbours compute
        // the same midpoint for a shared edge, so no gap opens.
        void Divide(Vector3 a, Vector3 b, Vector3 c, int steps)
        {
            if (steps <= 0)
            {
                Triangle(centre + a * radii, centre + b * radii, centre + c * radii, color);
                return;
            }

            Vector3 ab = Vector3.Normalize(a + b), bc = Vector3.Normalize(b + c), ca = Vector3.Normalize(c + a);
            Divide(a, ab, ca, steps - 1);
            Divide(ab, b, bc, steps - 1);
            Divide(ca, bc, c, steps - 1);
            Divide(ab, bc, ca, steps - 1);
        }

        // Five turns of four triangles; step % 10 closes the ring when i is 8. Detail 1 gives 20 *
        // 4 = 80.
        for (var i = 0; i < 10; i += 2)
        {
            Divide(Vector3.UnitY, Corner(i), Corner(i + 2), detail);
            Divide(Corner(i), Corner(i + 1), Corner(i + 2), detail);
            Divide(Corner(i + 1), Corner(i + 3), Corner(i + 2), detail);
            Divide(-Vector3.UnitY, Corner(i + 3), Corner(i + 1), detail);
        }

        return this;
    }
}
