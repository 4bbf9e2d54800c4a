namespace Korvane.Content;

/// <summary>A player's weapon in metres. It fires along +z, and its origin sits on <see cref="TurretMount.Seat"/>.</summary>
public sealed class WeaponModel
{
    /// <summary>Where the weapons were drawn to be seen from: a camera here, looking along +z with a 60° tall view.</summary>
    public static readonly Vector3 Eye = new(0f, 1.15f, -1.95f);

    /// <summary>The saddle and whatever else stands still while the body recoils.</summary>
    public required ModelPiece Frame { get; init; }

    /// <summary>Recoils along -z, and carries all the pieces below. Its pivot is the origin.</summary>
    public required ModelPiece Body { get; init; }

    /// <summary>Spins about +z through its pivot.</summary>
    public ModelPiece? Spinner { get; init; }

    /// <summary>The metal that shows the heat. It spins with the spinner, if there is one, about the same pivot.</summary>
    public required ModelPiece Glow { get; init; }

    /// <summary>Lamps and cells, for an unlit material.</summary>
    public ModelPiece? Lights { get; init; }

    /// <summary>Turns about +y through its pivot.</summary>
    public ModelPiece? Magazine { get; init; }

    public required IReadOnlyList<Vector3> Muzzles { get; init; }

    /// <summary>Where spent cases leave, each towards its own side.</summary>
    public IReadOnlyList<Vector3> ShellPorts { get; init; } = [];

    /// <summary>The whole weapon in one mesh, for icons and the hangar.</summary>
    public Mesh Whole => field ??= ModelPiece.Assemble([Frame, Body, Spinner, Glow, Lights, Magazine]);

    internal static ModelPiece Piece(string name, MeshBuilder shape) => ModelPiece.From(name, shape, Vector3.Zero);
}
