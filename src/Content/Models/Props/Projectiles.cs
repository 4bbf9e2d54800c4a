using static Korvane.Content.Palette;

namespace Korvane.Content;

/// <summary>The solid things that weapons throw, each centred on the origin and pointing along +z.</summary>
public static class Projectiles
{
    /// <summary>1.3 m long.</summary>
    public static Mesh PlayerMissile => field ??= PlayerMissileShape().Build();

    /// <summary>3 m long, and fat enough to be shot down.</summary>
    public static Mesh EnemyMissile => field ??= EnemyMissileShape().Build();

    /// <summary>A spent case, 0.16 m long.</summary>
    public static Mesh ShellCasing => field ??= new MeshBuilder().Lathe(
        default, Vector3.UnitZ, 6, (-0.08f, 0.03f, Copper), (-0.065f, 0.026f, Copper), (0.04f, 0.025f, Brass),
        (0.08f, 0.016f, Brass),
        (0.07f, 0.012f, Soot)).Build();

    internal static MeshBuilder PlayerMissileShape() => Missile(Ivory, Cobalt, Yellow).Scale(0.65f);

    internal static MeshBuilder EnemyMissileShape() => Missile(Charcoal, Crimson, Yellow).Scale(1.7f, 1.7f, 1.5f);

    private static MeshBuilder Missile(Color body, Color trim, Color band) => new MeshBuilder()
        .Extrude([new(-0.012f, 0.1f, -0.35f), new(-0.012f, 0.38f, -0.75f), new(-0.012f, 0.38f, -1f), new(-0.012f, 0.1f, -0.85f)],
            new(0.024f, 0f, 0f), trim)
        .Rotate(0f, 0f, 45f).Around(Vector3.UnitZ, 4)
        .Lathe(default, Vector3.UnitZ, 8, (-0.95f, 0.11f, Flame), (-0.7f, 0.17f, Iron), (0.3f, 0.17f, body), (0.45f, 0.17f, band),
            (0.75f, 0.13f, trim), (1f, 0f, trim));
}
