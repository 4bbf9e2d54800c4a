namespace Korvane.Content;

/// <summary>A ground target in metres. It faces +z, and its origin is on the ground or at the waterline.</summary>
public sealed class GroundModel
{
    internal GroundModel(MeshBuilder body) => Body = ModelPiece.From("Body", body, Vector3.Zero);

    /// <summary>All of it but the gun. Its pivot is the origin.</summary>
    public ModelPiece Body { get; }

    /// <summary>An armed target's gun.</summary>
    public GroundGun? Gun { get; internal init; }

    /// <summary>Where explosions and smoke look right.</summary>
    public required IReadOnlyList<Vector3> FirePoints { get; init; }

    /// <summary>The whole target in one mesh.</summary>
    public Mesh Whole => field ??= ModelPiece.Assemble([Body, Gun?.Turret, Gun?.Barrel]);

    /// <summary>A box for the target's collider.</summary>
    public Bounds Box => Gun is null
        ? Body.Box
        : Body.Box.Including(Gun.Turret.Box.Transformed(Matrix4x4.CreateTranslation(Gun.Turret.Pivot)));

    /// <summary>The body broken into up to eight chunks, each pivoting about its middle. The gun is not among them.</summary>
    public IReadOnlyList<ModelPiece> Shards => field ??= Wreckage.Shatter(Body.Mesh);

    /// <summary>The charred stump that a land target leaves on scorched ground, to stay when the shards have flown.</summary>
    public Mesh Wreck => field ??= Wreckage.Ruin(Body.Mesh);
}

/// <summary>
/// A gun at rest, level and pointing along +z. The turret yaws about its pivot; the barrel, on it, pitches about its own.
/// </summary>
/// <param name="Muzzle">In the model's space.</param>
public sealed record GroundGun(ModelPiece Turret, ModelPiece Barrel, Vector3 Muzzle)
{
    /// <summary>
    /// Takes a turret drawn round its foot and a barrel drawn round its trunnion, and stands them in the model.
    /// </summary>
    internal static GroundGun At(Vector3 foot, MeshBuilder turret, Vector3 trunnion, MeshBuilder barrel) => new(
        new ModelPiece("Turret", turret.Build(), foot),
        new ModelPiece("Barrel", barrel.Build(), foot + trunnion),
        foot + trunnion + Vector3.UnitZ * barrel.Bounds.Max.Z);
}
