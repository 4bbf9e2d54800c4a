namespace Engine;

// Moving and multiplying what the builder holds.
public sealed partial class MeshBuilder
{
    public MeshBuilder Move(Vector3 offset) => Transform(Matrix4x4.CreateTranslation(offset));

    public MeshBuilder Move(float x, float y, float z) => Move(new Vector3(x, y, z));

    /// <summary>Turns about the origin by Euler degrees.</summary>
    public MeshBuilder Rotate(Vector3 euler) => Rotate(euler.X, euler.Y, euler.Z);

    public MeshBuilder Rotate(float pitch, float yaw, float roll) => Transform(
        Matrix4x4.CreateFromYawPitchRoll(float.DegreesToRadians(yaw), float.DegreesToRadians(pitch),
            float.DegreesToRadians(roll)));

    public MeshBuilder Scale(float factor) => Scale(factor, factor, factor);

    public MeshBuilder Scale(float x, float y, float z) => Transform(Matrix4x4.CreateScale(x, y, z));

    public MeshBuilder Transform(Matrix4x4 matrix)
    {
        Warp(point => Vector3.Transform(point, matrix));
        if (matrix.GetDeterminant() < 0f)
        {
            _faces = _faces.ConvertAll(face => face.Reversed);
        }

        return this;
    }

    /// <summary>Moves every corner. The surface stays closed as long as equal points are sent to equal places.</summary>
    public MeshBuilder Warp(Func<Vector3, Vector3> move)
    {
        foreach (var face in TakeFaces())
        {
            Triangle(move(face.A), move(face.B), move(face.C), face.Color);
        }

        return this;
    }

    /// <summary>
    /// Shakes every corner by up to <paramref name="amount"/>, the same way on every run: rocks, clouds, rubble.
    /// </summary>
    public MeshBuilder Roughen(float amount, int seed = 0) =>
        Warp(p => p + new Vector3(Jitter(p, seed), Jitter(p, seed + 101), Jitter(p, seed + 202)) * amount);

    /// <summary>Adds the mirror image across x = 0: model the right half, get both.</summary>
    public MeshBuilder Mirror() => Add(Copy().Scale(-1f, 1f, 1f));

    /// <summary>Makes <paramref name="count"/> of it in a row.</summary>
    public MeshBuilder Repeat(int count, Vector3 step) => Multiply(count, i => Matrix4x4.CreateTranslation(step * i));

    /// <summary>Makes <paramref name="count"/> of it, evenly spaced round an axis through the origin.</summary>
    public MeshBuilder Around(Vector3 axis, int count) =>
        Multiply(count, i => Matrix4x4.CreateFromAxisAngle(Vector3.Normalize(axis), MathF.Tau * i / count));

    private MeshBuilder Multiply(int count, Func<int, Matrix4x4> pose)
    {
        var original = new MeshBuilder { _faces = TakeFaces() };
        for (var i = 0; i < count; i++)
        {
            Add(original.Copy().Transform(pose(i)));
        }

        return this;
    }

    private List<Face> TakeFaces()
    {
        var taken = _faces;
        _faces = new List<Face>(taken.Count);
        return taken;
    }

    // A hash of the place in -1..1. It leaves the game's random numbers alone, so building a model lazily changes no replay.
    public static float Jitter(Vector3 point, int seed)
    {
        var cell = Vector3.Round(point * 64f);
        var hash = (uint)((int)cell.X * 73856093 ^ (int)cell.Y * 19349663 ^ (int)cell.Z * 83492791 ^ seed * 668265263);
        hash = (hash ^ hash >> 16) * 0x7FEB352Du;
        hash = (hash ^ hash >> 15) * 0x846CA68Bu;
        return (hash >> 8) / (float)(1 << 23) - 1f;
    }
}
