namespace Engine;

/// <summary>A face of a drawn mesh: which of a grid's meshes it lies in, and the index of its first corner there.</summary>
/// <remarks>Both go in four bytes, since a scenery keeps one for every face of its solid land for as long as it is kept.</remarks>
public readonly record struct DrawnFace
{
    private const int CornerBits = 22;
    private const uint CornerMask = (1u << CornerBits) - 1, MostMesh = uint.MaxValue >> CornerBits;

    private readonly uint _packed;

    public DrawnFace(int mesh, int corner)
    {
        if ((uint)mesh > MostMesh || (uint)corner > CornerMask)
        {
            throw new ArgumentOutOfRangeException(nameof(corner),
                $"A face at corner {corner} of mesh {mesh} is beyond what a drawn face holds (mesh {MostMesh}, corner {CornerMask} at most).");
        }

        _packed = (uint)mesh << CornerBits | (uint)corner;
    }

    public int Mesh => (int)(_packed >> CornerBits);
    public int Corner => (int)(_packed & CornerMask);
}
