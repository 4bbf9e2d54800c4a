namespace Engine;

// Surfaces swept through cross-sections. Each comes out facing outwards, whichever way round its outline was listed.
public sealed partial class MeshBuilder
{
    public MeshBuilder Loft(IReadOnlyList<Vector3[]> sections, Color color) => Loft(sections, (_, _) => color);

    /// <summary>
    /// Skins closed outlines of equal length. <paramref name="paint"/> colours the strip that ends at a section and starts at
    /// a corner; the first cap asks for section 0 and the last cap for the last section.
    /// </summary>
    public MeshBuilder Loft(IReadOnlyList<Vector3[]> sections, Func<int, int, Color> paint, bool capped = true)
    {
        if (sections.Count < 2 || sections.Any(section => section.Length != sections[0].Length))
        {
            throw new ArgumentException("A loft needs two or more sections, all with the same number of corners.",
                nameof(sections));
        }

        var skin = new MeshBuilder();
        for (var s = 1; s < sections.Count; s++)
        {
            Vector3[] from = sections[s - 1], to = sections[s];
            for (var i = 0; i < from.Length; i++)
            {
                var next = (i + 1) % from.Length;
                skin.Quad(from[i], from[next], to[next], to[i], paint(s, i));
            }
        }

        var caps = new MeshBuilder()
            .Polygon([.. Enumerable.Reverse(sections[0])], paint(0, 0))
            .Polygon(sections[^1], paint(sections.Count - 1, 0));
        var origin = sections[0][0];
        var insideOut = skin._faces.Concat(caps._faces).Sum(face => Vector3.Dot(face.A - origin, face.AreaNormal)) < 0f;
        var faces = (capped ? skin.Add(caps) : skin)._faces;
        _faces.AddRange(insideOut ? faces.Select(face => face.Reversed) : faces);
        return this;
    }

    /// <summary>Sweeps a flat outline along a straight line.</summary>
    public MeshBuilder Extrude(Vector3[] outline, Vector3 sweep, Color color) =>
        Loft([outline, Array.ConvertAll(outline, corner => corner + sweep)], color);

    /// <summary>Turns a profile round an axis. One that doubles back makes a bore; one that ends at its start, a hoop.</summary>
    public MeshBuilder Lathe(Vector3 origin, Vector3 axis, int sides, params Ring[] profile)
    {
        axis = Vector3.Normalize(axis);
        var side = SideOf(axis);
        return Loft(
            Array.ConvertAll(profile, ring => Circle(origin + axis * ring.At, axis, side, ring.Radius, sides)),
            (section, _) => profile[section].Color,
            capped: (profile[0].At, profile[0].Radius) != (profile[^1].At, profile[^1].Radius));
    }

    /// <summary>Runs a round tube through a list of points: pipes, cables, railings, handles.</summary>
    public MeshBuilder Tube(float radius, int sides, Color color, params Vector3[] points)
    {
        var sections = new Vector3[points.Length][];
        var side = SideOf(Vector3.Normalize(points[1] - points[0]));
        for (var i = 0; i < points.Length; i++)
        {
            var along = Vector3.Normalize(points[Math.Min(i + 1, points.Length - 1)] - points[Math.Max(i - 1, 0)]);

            // Carrying the last side along keeps the tube from twisting at its bends.
            side = Vector3.Normalize(side - along * Vector3.Dot(side, along));
            sections[i] = Circle(points[i], along, side, radius, sides);
        }

        return Loft(sections, color);
    }

    /// <summary>
    /// An open sheet through a grid of points, for terrain. It faces up when columns run along +x and rows along +z.
    /// </summary>
    public MeshBuilder Grid(int columns, int rows, Func<int, int, Vector3> point, Func<Face, Color> paint)
    {
        var sheet = new MeshBuilder();
        Vector3[] Row(int row) => [.. Enumerable.Range(0, columns + 1).Select(column => point(column, row))];
        var near = Row(0);
        for (var row = 1; row <= rows; row++)
        {
            var far = Row(row);
            for (var column = 0; column < columns; column++)
            {
                sheet.Quad(near[column], far[column], far[column + 1], near[column + 1], default);
            }

            near = far;
        }

        return Add(sheet.Paint(paint));
    }

    private static Vector3 SideOf(Vector3 axis) =>
        Vector3.Normalize(Vector3.Cross(MathF.Abs(axis.Y) < 0.99f ? Vector3.UnitY : Vector3.UnitZ, axis));

    // The half step puts a flat face, not an edge, at the side: four sides make an upright square.
    private static Vector3[] Circle(Vector3 centre, Vector3 axis, Vector3 side, float radius, int sides)
    {
        var up = Vector3.Cross(axis, side);
        var corners = new Vector3[sides];
        for (var i = 0; i < sides; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * (i + 0.5f) / sides);
            corners[i] = centre + (side * cos + up * sin) * radius;
        }

        return corners;
    }
}
