using static Korvane.Content.Palette;

namespace Korvane.Content;

/// <summary>Derives a target's broken forms from its intact mesh, so that they always match it.</summary>
internal static class Wreckage
{
    private const int Cuts = 3;

    public static ModelPiece[] Shatter(Mesh body)
    {
        List<MeshBuilder> chunks = [AboveGround(body)];
        for (var cut = 0; cut < Cuts; cut++)
        {
            chunks.AddRange(chunks.ConvertAll(chunk => chunk.TakeBeyond(Across(chunk.Bounds))));
            chunks.RemoveAll(chunk => chunk.Faces.Count == 0);
        }

        return [.. chunks.Select((chunk, i) => ModelPiece.From($"Shard{i}", Lined(chunk)))];
    }

    public static Mesh Ruin(Mesh body)
    {
        var (size, middle) = (body.Bounds.Size, body.Bounds.Center with { Y = 0f });
        var height = Math.Clamp(body.Bounds.Max.Y * 0.3f, 1.2f, 2.6f);
        var stump = new MeshBuilder().Add(body);
        stump.TakeBeyond(new Plane(new Vector3(0.5f * height / size.X, 1f, 0.7f * height / size.Z), -height));
        stump.Paint(face => Color.Lerp(face.Color, Soot, 0.5f));

        var rubble = new MeshBuilder()
            .Sphere(new(0.17f, 0.02f, 0.1f), new Vector3(0.15f, 0.1f, 0.13f), Smoke, 0)
            .Sphere(new(0.44f, 0.01f, -0.12f), 0.035f, Ember, 0).Around(Vector3.UnitY, 5)
            .Cone(new(0f, -0.1f, 0f), new(0f, 0.02f, 0f), 0.75f, DarkWood.Shade(0.6f), 11, 0.58f)
            .Scale(size.X, 5f * height, size.Z).Roughen(0.25f).Move(middle);
        // The floor of the pit is whatever the target stood on: lined bottoms would lie on it, and on each other where
        // parts overlap, and flicker.
        return Lined(stump, face => face.Normal.Y > -0.5f).Add(rubble).Mottle(0.15f).Build();
    }

    private static MeshBuilder AboveGround(Mesh body) => new MeshBuilder().Add(body).TakeBeyond(new Plane(Vector3.UnitY, 0f));

    // A slanted cut through the middle of the longest side.
    private static Plane Across(Bounds box)
    {
        var size = box.Size;
        var longest = size.X >= size.Y && size.X >= size.Z ? Vector3.UnitX : size.Z >= size.Y ? Vector3.UnitZ : Vector3.UnitY;
        var normal = longest + new Vector3(0.2f, -0.25f, 0.15f);
        return new Plane(normal, -Vector3.Dot(normal, box.Center));
    }

    // A cut shell is open, so it gets a dark inside.
    private static MeshBuilder Lined(MeshBuilder shell, Predicate<Face>? where = null)
    {
        foreach (var face in shell.Faces.ToArray())
        {
            if (where?.Invoke(face) == false) continue;
            shell.Triangle(face.A, face.C, face.B, Charcoal);
        }

        return shell;
    }
}
