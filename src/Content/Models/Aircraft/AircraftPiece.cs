namespace Korvane.Content;

/// <summary>What a piece is to its aircraft, which is what decides its health and the way it breaks off.</summary>
public enum AircraftPieceKind { Core, Nose, Wing, Tail, Motor, Weapon, Armour, Envelope }

/// <summary>A piece that can be shot off an aircraft. Its pivot is its middle, so that it tumbles naturally.</summary>
/// <param name="Joint">Where it tears away, in the model's space.</param>
/// <param name="Carrier">The name of the piece it hangs on and must fall with; none for the core and what the core holds.</param>
public sealed record AircraftPiece(string Name, Mesh Mesh, Vector3 Pivot, AircraftPieceKind Kind, Vector3 Joint, string? Carrier)
    : ModelPiece(Name, Mesh, Pivot)
{
    /// <summary>The direction in which it leaves the aircraft.</summary>
    public Vector3 Outward => Vector3.Normalize(Pivot - Joint + Vector3.UnitY * 0.3f);
}
