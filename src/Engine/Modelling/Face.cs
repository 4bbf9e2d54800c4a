namespace Engine;

/// <summary>One flat-coloured triangle of a model under construction; its corners run clockwise seen from outside.</summary>
public readonly record struct Face(Vector3 A, Vector3 B, Vector3 C, Color Color)
{
    public Vector3 Centre => (A + B + C) / 3f;

    /// <summary>Points outwards, and is as long as twice the triangle's area.</summary>
    public Vector3 AreaNormal => Vector3.Cross(B - A, C - A);

    public Vector3 Normal => Vector3.Normalize(AreaNormal);

    public Face Reversed => new(A, C, B, Color);
}
