using static Korvane.Content.Palette;

namespace Korvane.Content;

/// <summary>The mount under the player's weapon, its foot at the origin. It looks the same after half a turn.</summary>
public static class TurretMount
{
    private static readonly Vector3 Trunnion = new(0f, 0.75f, 0f);

    /// <summary>Where a weapon's origin goes, relative to the cradle's pivot.</summary>
    public static readonly Vector3 Seat = new(0f, 0.42f, 0f);

    /// <summary>Yaws about the origin.</summary>
    public static ModelPiece Pedestal => field ??= ModelPiece.From(
        "Pedestal",
        new MeshBuilder()
            .Extrude([new(0.15f, 0.4f, -0.17f), new(0.15f, 0.8f, -0.09f), new(0.15f, 0.8f, 0.09f), new(0.15f, 0.4f, 0.17f)],
                new(0.06f, 0f, 0f), Gunmetal)
            .Cylinder(Trunnion, Trunnion + new Vector3(0.24f, 0f, 0f), 0.06f, Brass, 6).Mirror()
            .Add(new MeshBuilder().Bolt(new(0.45f, 0.07f, 0f), Vector3.UnitY, 0.03f).Around(Vector3.UnitY, 8))
            .Lathe(default, Vector3.UnitY, 16, (-0.08f, 0.52f, Iron), (0.07f, 0.52f, Iron), (0.07f, 0.38f, Gunmetal),
                (0.2f, 0.22f, Navy), (0.34f, 0.2f, Navy), (0.36f, 0.28f, Iron), (0.42f, 0.28f, Yellow), (0.44f, 0.24f, Iron)),
        Vector3.Zero);

    /// <summary>Pitches about x through its pivot, and bears the turntable that swaps the weapons.</summary>
    public static ModelPiece Cradle => field ??= ModelPiece.From(
        "Cradle",
        new MeshBuilder()
            .Cylinder(new(-0.14f, 0f, 0f), new(0.14f, 0f, 0f), 0.14f, Iron, 10)
            .Lathe(default, Vector3.UnitY, 12, (0.05f, 0.12f, Iron), (0.12f, 0.22f, Iron), (0.16f, 0.22f, Steel))
            .Move(Trunnion),
        Trunnion);
}
