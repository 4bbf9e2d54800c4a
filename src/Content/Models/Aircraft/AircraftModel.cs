namespace Korvane.Content;

/// <summary>An aircraft's geometry and anchor points, in metres with the nose along +z. The first piece is the core.</summary>
public sealed class AircraftModel
{
    private readonly List<AircraftPiece> _pieces = [];
    private readonly List<PropellerModel> _propellers = [];
    private readonly List<(Vector3 Position, string Carrier)> _muzzles = [];

    internal AircraftModel(MeshBuilder core) => Piece("Core", AircraftPieceKind.Core, core, Vector3.Zero);

    /// <summary>Pieces that come in pairs are named "…Left" and "…Right". A carrier is listed before what it carries.</summary>
    public IReadOnlyList<AircraftPiece> Pieces => _pieces;

    public IReadOnlyList<PropellerModel> Propellers => _propellers;

    /// <summary>Where its shots leave, along +z, and the piece that holds each gun.</summary>
    public IReadOnlyList<(Vector3 Position, string Carrier)> Muzzles => _muzzles;

    /// <summary>A player's plane: where the turret mount stands in air battles, on its back.</summary>
    public Vector3 GunMount { get; internal init; }

    /// <summary>A player's plane: where the turret mount goes on bombing runs, under its belly.</summary>
    public Vector3 BellyMount { get; internal init; }

    /// <summary>Every piece in one mesh, without the propellers.</summary>
    public Mesh Body => field ??= ModelPiece.Assemble(_pieces);

    /// <summary>The whole aircraft in one mesh, for icons and the hangar.</summary>
    public Mesh Whole => field ??= ModelPiece.Assemble([.. _pieces, .. _propellers]);

    /// <summary>Adds a piece. Here and below, whatever is placed right of the centre line gets a twin on the left.</summary>
    internal AircraftModel Piece(string name, AircraftPieceKind kind, MeshBuilder shape, Vector3 joint, string? on = null) =>
        OnEachSide(joint, (flip, side) =>
            {
                var piece = ModelPiece.From(name + side, shape.Copy().Scale(flip.X, 1f, 1f));
                _pieces.Add(new AircraftPiece(piece.Name, piece.Mesh, piece.Pivot, kind, joint * flip,
                    on is null ? null : Find(on, side)));
            });

    internal AircraftModel Propeller(string on, Vector3 hub, float radius, int blades, Color spinner) =>
        OnEachSide(hub, (flip, side) => _propellers.Add(PropellerModel.Make(hub * flip, Find(on, side), radius, blades,
            spinner)));

    internal AircraftModel Muzzle(string on, Vector3 position) =>
        OnEachSide(position, (flip, side) => _muzzles.Add((position * flip, Find(on, side))));

    private AircraftModel OnEachSide(Vector3 point, Action<Vector3, string> add)
    {
        if (point.X > 0f)
        {
            add(new Vector3(-1f, 1f, 1f), "Left");
        }

        add(Vector3.One, point.X > 0f ? "Right" : "");
        return this;
    }

    private string Find(string name, string side) => _pieces.First(piece => piece.Name == name || piece.Name == name + side).Name;
}
