using static Korvane.Content.Palette;

namespace Korvane.Content;

/// <summary>The bonus crates: 2.4 m boxes centred on the origin, under parachutes that reach up to 7 m.</summary>
public static class Crates
{
    private const float Half = 1.2f;

    /// <summary>Faster fire: a lightning bolt on each side, under a yellow parachute.</summary>
    public static CrateModel RapidFire => field ??= Build(
        Navy, Yellow, Yellow,
        ([new(-0.3f, 1.05f), new(0.7f, -0.15f), new(-0.1f, -0.15f)], Tracer),
        ([new(0.3f, -1.05f), new(-0.7f, 0.15f), new(0.1f, 0.15f)], Tracer));

    /// <summary>Slower heating: a snowflake on each side, under a green parachute.</summary>
    public static CrateModel Coolant => field ??= Build(Teal, Ivory, Teal, Spoke(0f), Spoke(60f), Spoke(120f));

    private static (Vector2[], Color) Spoke(float degrees)
    {
        var turn = Matrix3x2.CreateRotation(float.DegreesToRadians(degrees));
        Vector2[] bar = [new(0f, 1.05f), new(0.15f, 0.8f), new(0.15f, -0.8f), new(0f, -1.05f), new(-0.15f, -0.8f),
            new(-0.15f, 0.8f)];
        return (Array.ConvertAll(bar, corner => Vector2.Transform(corner, turn)), Foam);
    }

    // The beams of two facing sides; the other two are a little thicker, so that where they cross at the corners their
    // faces never lie in one plane.
    private static MeshBuilder Beams(Color frame, float thickness) => new MeshBuilder()
        .Box(new(0f, Half - 0.08f, Half - 0.08f), new(2f * Half + 0.02f, thickness, thickness), frame)
        .Around(Vector3.UnitZ, 2).Around(Vector3.UnitY, 2);

    private static CrateModel Build(Color boards, Color frame, Color cloth, params (Vector2[], Color)[] sign)
    {
        var box = new MeshBuilder()
            .Quad(new(Half, -Half, Half), new(Half, Half, Half), new(-Half, Half, Half), new(-Half, -Half, Half), boards)
            .Mark(default, Vector3.UnitZ, 0.85f, sign)
            .Box(new(Half - 0.08f, 0f, Half - 0.08f), new(0.36f, 2f * Half + 0.24f, 0.36f), frame.Shade(0.85f))
            .Around(Vector3.UnitY, 4)
            .Add(Beams(frame, 0.32f)).Add(Beams(frame, 0.34f).Rotate(0f, 90f, 0f))
            .Box(default, new(2f * Half - 0.1f, 2f * Half, 2f * Half - 0.1f), boards);
        (float Y, float Radius)[] dome = [(4.6f, 3.1f), (5.5f, 2.95f), (6.4f, 2.1f), (6.95f, 0.9f), (7.05f, 0f)];
        var parachute = new MeshBuilder()
            .Loft(
                Array.ConvertAll(dome, ring => Array.ConvertAll(Markings.Regular(12, ring.Radius),
                    p => new Vector3(p.X, ring.Y, p.Y))),
                (_, gore) => gore % 2 == 0 ? cloth : Ivory, capped: false)
            .TwoSided()
            .Add(new MeshBuilder().Cylinder(new(0f, Half, 0.7f), new(0f, 4.6f, 3.1f), 0.04f, Ivory, 3).Around(Vector3.UnitY, 6));
        return new CrateModel(ModelPiece.From("Crate", box, Vector3.Zero),
            ModelPiece.From("Parachute", parachute, new(0f, Half, 0f)));
    }
}

/// <summary>A crate, and its parachute, which pivots on the lid.</summary>
public sealed record CrateModel(ModelPiece Crate, ModelPiece Parachute)
{
    public Mesh Whole => field ??= ModelPiece.Assemble([Crate, Parachute]);
}
