namespace Engine;

/// <summary>Draws a mesh in software, lit and anti-aliased on a transparent background, so that icons need no window.</summary>
public static class ModelPicture
{
    private const int Samples = 3;
    private const float NearPlane = 0.05f;
    private const float Margin = 0.03f;

    // In the camera's space, so that every icon is lit from its upper left.
    private static readonly Vector3 ToSun = Vector3.Normalize(new Vector3(-0.45f, 0.8f, -0.4f));
    private static readonly Vector3 Sun = new(0.52f, 0.48f, 0.4f), SkyLight = new(0.64f, 0.68f, 0.76f),
    Bounce = new(0.5f, 0.5f, 0.56f);

    /// <summary>
    /// The whole mesh, as large as fits. The camera looks along <paramref name="yaw"/> and down by <paramref name="pitch"/>:
    /// by default the model comes towards the viewer and to the right.
    /// </summary>
    public static Texture Render(Mesh mesh, int width, int height, float yaw = -130f, float pitch = 24f)
    {
        var (centre, reach) = (mesh.Bounds.Center, mesh.Bounds.Size.Length());
        var faces = Project(new MeshBuilder().Add(mesh).Move(-centre).Rotate(0f, -yaw, 0f).Rotate(-pitch, 0f, 0f)
            .Move(0f, 0f, 2f * reach));
        Vector3 min = new(float.MaxValue), max = new(float.MinValue);
        foreach (var face in faces)
        {
            min = Vector3.Min(Vector3.Min(min, face.A), Vector3.Min(face.B, face.C));
            max = Vector3.Max(Vector3.Max(max, face.A), Vector3.Max(face.B, face.C));
        }

        var zoom = MathF.Min(width / (max.X - min.X), height / (max.Y - min.Y)) * (1f - 2f * Margin);
        return Draw(faces, width, height, (min + max) / 2f, zoom);
    }

    // Gives the lit faces that look at a camera at the origin, with corners as (x / z, y / z, 1 / z).
    private static List<Face> Project(MeshBuilder inView)
    {
        static Vector3 Divide(Vector3 point) => new Vector3(point.X, point.Y, 1f) / point.Z;
        return
        [
            .. inView.TakeBeyond(new Plane(Vector3.UnitZ, -NearPlane)).Faces
                .Where(face => Vector3.Dot(face.AreaNormal, face.A) < 0f)
                .Select(face => new Face(Divide(face.A), Divide(face.B), Divide(face.C), Lit(face))),
        ];
    }

    private static Color Lit(Face face)
    {
        var normal = face.Normal;
        var light = Vector3.Lerp(Bounce, SkyLight, normal.Y * 0.5f + 0.5f) + Sun * MathF.Max(0f, Vector3.Dot(normal, ToSun));
        var lit = Vector3.Min(Vector3.One, light * new Vector3(face.Color.R, face.Color.G, face.Color.B));
        return new Color(lit.X, lit.Y, lit.Z, 1f);
    }

    private static Texture Draw(List<Face> faces, int width, int height, Vector3 centre, float zoom)
    {
        var raster = new Raster(width, height, Samples);
        var scale = new Vector3(zoom, -zoom, 1f);
        var offset = new Vector3(width / 2f, height / 2f, 0f) - centre with { Z = 0f } * scale;
        foreach (var face in faces)
        {
            raster.Fill(face.A * scale + offset, face.B * scale + offset, face.C * scale + offset, face.Color);
        }

        return raster.Resolve();
    }
}
