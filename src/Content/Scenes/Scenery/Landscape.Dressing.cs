namespace Korvane.Content;

// What is strewn over the land by chance: villages, rocks and trees.
public sealed partial class Landscape
{
    private const float HouseSpacing = 17;
    private const float GentleSlope = 0.7f;
    private const float LevelSlope = 0.94f;

    /// <summary>Builds up to so many houses outwards from a point, wherever the ground is gentle and free.</summary>
    public Landscape Village(float x, float z, int houses, params MeshBuilder[] kinds)
    {
        var street = _random.Between(0, 90);
        for (var plot = 0; houses > 0 && plot < 120; plot++)
        {
            // A sunflower's spiral fills a disc evenly from the middle.
            var (sin, cos) = MathF.SinCos(plot * 2.4f);
            var spot = new Vector2(x, z) + new Vector2(cos, sin) * (MathF.Sqrt(plot) * HouseSpacing * 0.62f);
            if (IsCleared(spot, 4)
                || GroundAt(spot) is not { Height: > IslandMesher.DuneHeight, Face.Normal.Y: > 0.9f }) continue;
            Place(Pick(kinds), spot.X, spot.Y, street + _random.Next(2) * 90 + _random.Between(-10, 10));
            houses--;
        }

        return this;
    }

    /// <summary>A pier on the nearest coast of an island, as seen from a point at sea.</summary>
    public Landscape Pier(Island island, float x, float z)
    {
        var (spot, outward) = (new Vector2(x, z), (new Vector2(x, z) - island.Centre).Normalized);
        for (var i = 0; i < 6; i++) spot -= outward * island.DistanceFromCoast(spot);
        Stamp(Buildings.Pier(), new Vector3(spot.X, 0, spot.Y), MathF.Atan2(outward.X, outward.Y) * Maths.RadToDeg, 1);
        return this;
    }

    /// <summary>Something that rises from the sea and has surf round it, with a few rocks at its foot.</summary>
    public Landscape Shoal(MeshBuilder model, float x, float z, float scale = 1, int rocks = 3)
    {
        _shoals.Add(new Vector2(x, z));
        Stamp(model, new Vector3(x, 0, z), _random.Between(0, 360), scale);
        for (var i = 0; i < rocks; i++)
        {
            var offset = Quaternion.Euler(0, _random.Between(0, 360), 0) * Vector3.Forward * (8 * scale);
            Stamp(Plants.Boulder(biome.Crag), new Vector3(x, 0, z) + offset, _random.Between(0, 360),
                _random.Between(1.5f, 3.5f));
        }

        return this;
    }

    private void Plant(Island island, MeshBuilder ground)
    {
        var boulder = Plants.Boulder(biome.Crag);
        var size = MathF.Pow(island.Facet / 13, 0.55f);
        foreach (var face in ground.Faces)
        {
            var (u, v) = (_random.NextSingle(), _random.NextSingle());
            var at = Vector3.Lerp(face.A, Vector3.Lerp(face.B, face.C, v), MathF.Sqrt(u));
            var spot = new Vector2(at.X, at.Z);
            var gentle = face.Normal.Y > GentleSlope;

            // How many are due on a face of the usual size.
            var (kinds, density) = at.Y switch
            {
                < 0.7f when !gentle => ([boulder], 2f),
                < 1.4f => ([], 0f),
                < IslandMesher.DuneHeight + 1.5f when gentle => (biome.ShoreTrees, MathF.Min(0.3f, island.Woods)),
                _ when gentle && at.Y < biome.TreeLine =>
                    (biome.Trees, island.Woodedness(spot) > 0 ? 0.6f : island.Woods * 0.06f),
                _ => (Array.Empty<MeshBuilder>(), 0f),
            };
            var due = density * face.AreaNormal.Length() / (island.Facet * island.Facet * size);
            if (kinds.Length == 0 || _random.NextSingle() > due || IsCleared(spot, 0)) continue;
            Stamp(Pick(kinds), at, _random.Between(0, 360),
                size * (gentle ? _random.Between(0.8f, 1.3f) : _random.Between(2, 4.5f)));
            if (kinds == biome.Trees && size < 1.2f && face.Normal.Y > LevelSlope) Shade(face, at, 3.4f * size);
        }
    }

    // A dark patch in the plane of the ground, without which a tree seems to float.
    private void Shade(Face ground, Vector3 at, float radius)
    {
        var tilt = Quaternion.Between(Vector3.Up, ground.Normal);
        var patch = Enumerable.Range(0, 6)
            .Select(i => at + tilt * (Quaternion.Euler(0, i * 60, 0) * new Vector3(0, 0.3f, radius)));
        ChunkAt(at).Polygon([.. patch], Color.Lerp(ground.Color.Shade(0.8f), Palette.Navy, 0.08f));
    }

    private bool IsCleared(Vector2 spot, float margin) =>
        _clearings.Exists(clearing => Vector2.Distance(spot, clearing.Centre) < clearing.Radius + margin);
}
