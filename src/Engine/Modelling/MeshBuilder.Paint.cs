namespace Engine;

// Colouring and cutting what the builder holds.
public sealed partial class MeshBuilder
{
    public MeshBuilder Paint(Func<Face, Color> paint)
    {
        _faces = _faces.ConvertAll(face => face with { Color = paint(face) });
        return this;
    }

    /// <summary>
    /// Lightens or darkens each face by up to <paramref name="amount"/>, so that wide surfaces show their facets.
    /// </summary>
    public MeshBuilder Mottle(float amount, int seed = 0) =>
        Paint(face => face.Color.Shade(1f + Jitter(face.Centre, seed) * amount));

    /// <summary>
    /// Paints what lies between two distances along an axis, cutting faces so that the band's edges are straight.
    /// </summary>
    public MeshBuilder Band(Vector3 axis, float from, float to, Color color)
    {
        var band = TakeBeyond(new Plane(axis, -from));
        Add(band.TakeBeyond(new Plane(axis, -to)));
        return Add(band.Paint(_ => color));
    }

    /// <summary>Cuts along a plane, and hands over what lies on its normal's side. The cut is left open.</summary>
    public MeshBuilder TakeBeyond(Plane plane)
    {
        var beyond = new MeshBuilder();
        var flipped = new Plane(-plane.Normal, -plane.D);
        foreach (var face in TakeFaces())
        {
            List<Vector3> corners = [face.A, face.B, face.C];
            if (corners.TrueForAll(corner => Plane.DotCoordinate(plane, corner) <= 0f))
            {
                _faces.Add(face);
                continue;
            }

            beyond.Fan(Polygons.Clip(corners, plane), face.Color);
            Fan(Polygons.Clip(corners, flipped), face.Color);
        }

        return beyond;
    }

    /// <summary>
    /// Projects flat artwork onto the faces that look towards <paramref name="outward"/>. Each layer is a convex outline in
    /// any plane across that direction, and floats <paramref name="lift"/> above the one before.
    /// </summary>
    public MeshBuilder Decal(Vector3 outward, float lift, params (Vector3[] Outline, Color Color)[] layers)
    {
        var surface = _faces.FindAll(face => Vector3.Dot(face.Normal, outward) > 0.1f);
        var raised = Vector3.Zero;
        foreach (var (outline, color) in layers)
        {
            raised += outward * lift;
            var walls = Polygons.Walls(outline, outward);
            foreach (var face in surface)
            {
                List<Vector3> corners = [face.A + raised, face.B + raised, face.C + raised];
                Fan(walls.Aggregate(corners, Polygons.Clip), color);
            }
        }

        return this;
    }

    private void Fan(List<Vector3> convex, Color color)
    {
        for (var i = 2; i < convex.Count; i++)
        {
            Triangle(convex[0], convex[i - 1], convex[i], color);
        }
    }
}
