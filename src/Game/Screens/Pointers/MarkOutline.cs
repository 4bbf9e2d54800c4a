/// <summary>
/// What a mark on a point of its own frames: a box round the point, in the point's own space. A plane of many pieces is
/// marked by the box round them all, which none of its pieces' meshes spans.
/// </summary>
public sealed class MarkOutline : Component
{
    public Vector3 size;

    /// <summary>The box's corner of the given index, 0 to 7, in the point's own space.</summary>
    public Vector3 Corner(int index) => new Bounds(-size / 2f, size / 2f).Corner(index);
}
