namespace Korvane.Content;

/// <summary>A separately movable bit of a model: put an object at <see cref="Pivot"/>, unturned, and give it the mesh.</summary>
/// <param name="Mesh">Relative to the pivot.</param>
/// <param name="Pivot">In the model's space.</param>
public record ModelPiece(string Name, Mesh Mesh, Vector3 Pivot)
{
    /// <summary>A box for the piece's collider, relative to the pivot.</summary>
    public Bounds Box => Mesh.Bounds;

    /// <summary>Takes a shape drawn in the model's space. Without a pivot, the piece turns about its middle.</summary>
    public static ModelPiece From(string name, MeshBuilder shape, Vector3? pivot = null)
    {
        var origin = pivot ?? shape.Bounds.Center;
        return new ModelPiece(name, shape.Copy().Move(-origin).Build(), origin);
    }

    /// <summary>Puts pieces back together as one mesh.</summary>
    public static Mesh Assemble(IEnumerable<ModelPiece?> pieces)
    {
        var whole = new MeshBuilder();
        foreach (var piece in pieces.OfType<ModelPiece>())
        {
            whole.Add(new MeshBuilder().Add(piece.Mesh).Move(piece.Pivot));
        }

        return whole.Build();
    }
}
