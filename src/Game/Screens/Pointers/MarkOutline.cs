/// <summary>
/// What a mark on a point of its own frames: a box round the point, in the point's own space. A plane of many pieces is
/// marked by the box round them all, which none of its pieces' meshes spans.
/// </summary>
public sealed class MarkOutline : Component
{
    public Vector3 size;

    /// <summary>
    /// The middle of one of the box's six faces, in the point's own space. A plane is a cross of wings, body and fin, which
    /// reaches the middles of its box's faces and none of its corners: seen at a slant, the corners stand far off it.
    /// </summary>
    public Vector3 Reach(int face)
    {
        var half = size / 2f;
        var reach = (face >> 1) switch
        {
            0 => new Vector3(half.X, 0f, 0f),
            1 => new Vector3(0f, half.Y, 0f),
            _ => new Vector3(0f, 0f, half.Z),
        };
        return (face & 1) == 0 ? reach : -reach;
    }
}
