/*
 * Makes six cloud meshes from the seeds 1 to 6 on the first use of Shapes and keeps them; Shape
 * merges a row of spheres, strips hidden faces, flattens the underside and paints by height and
 * slope.
 */
namespace Korvane.Content;

/// <summary>A handful of puffy, flat-bottomed cloud shapes, each about two units long, to be scaled and turned.</summary>
public static class Clouds
{
    public static Mesh[] Shapes => field ??= [.. Enumerable.Range(1, 6).Select(Shape)];

    /// <summary>Mostly self-lit, as light scatters through a cloud.</summary>
    public static Material Material(Color tint) => new() { Lighting = 0.3f, Fog = 0.25f, Color = tint.Shade(1.1f) };

    private static Mesh Shape(int seed)
    {
        var random = new Random(seed);
        var count = 5 + seed % 3;
        var puffs = new (Vector3 Centre, float Radius)[count];
        for (var i = 0; i < count; i++)
        {
            // Runs from -1 to 1, so the puffs shrink towards both ends.
            var along = (float)i / (count - 1) * 2 - 1;
            var radius = float.Lerp(0.46f, 0.2f, MathF.Abs(along)) * random.Between(0.8f, 1.15f);
            puffs[i] = (new Vector3(along * 0.68f, radius * random.Between(0.25f, 0.6f),
                (i % 2 - 0.5f) * random.Between(0.1f, 0.5f)), radius);
        }

        var cloud = new MeshBuilder();
        foreach (var (centre, radius) in puffs) cloud.Sphere(centre, radius, Palette.Cloud);

        // A face goes only if one puff holds its three corners. The factor 0.93 spares a puff's
        // own faces, whose corners lie at its full radius.
        bool IsBuried(Face face) => puffs.Any(puff =>
            new[] { face.A, face.B, face.C }.All(corner => Vector3.Distance(corner, puff.Centre) < puff.Radius * 0.93f));

        // Faces are removed first, as puffs describes the spheres before Warp squeezes them.
        return cloud.Remove(IsBuried)
            .Warp(point => point.Y < 0 ? point with { Y = point.Y * 0.25f } : point)
            .Paint(face => Color.Lerp(Palette.CloudShade, Palette.Cloud, face.Centre.Y * 2.5f + face.Normal.Y * 0.5f + 0.4f))
            .Build();
    }
}
