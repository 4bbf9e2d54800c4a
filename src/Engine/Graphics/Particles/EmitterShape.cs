namespace Engine;

/// <summary>Where particles are born and which way they leave, in their emitter's space.</summary>
public readonly struct EmitterShape
{
    private readonly Kind _kind;
    private readonly Vector3 _extents;
    private readonly float _cosine;

    private EmitterShape(Kind kind, Vector3 extents, float degrees = 0) =>
        (_kind, _extents, _cosine) = (kind, extents, MathF.Cos(float.DegreesToRadians(degrees)));

    private enum Kind { Sphere, Cone, Fountain, Ring, Box }

    /// <summary>From inside a ball, outwards.</summary>
    public static EmitterShape Sphere(float radius = 0) => new(Kind.Sphere, new(radius));

    /// <summary>From a disc, along +z and up to <paramref name="degrees"/> off it.</summary>
    public static EmitterShape Cone(float degrees, float radius = 0) => new(Kind.Cone, new(radius), degrees);

    /// <summary>A cone along +y; at 90 degrees, a dome.</summary>
    public static EmitterShape Fountain(float degrees, float radius = 0) => new(Kind.Fountain, new(radius), degrees);

    /// <summary>From a level circle, outwards, raised by <paramref name="degrees"/>.</summary>
    public static EmitterShape Ring(float radius = 0, float degrees = 0) => new(Kind.Ring, new(radius), degrees);

    /// <summary>From inside a box, along +z.</summary>
    public static EmitterShape Box(Vector3 size) => new(Kind.Box, size / 2);

    internal (Vector3 Position, Vector3 Direction) Pick(ref EffectDice dice)
    {
        switch (_kind)
        {
            case Kind.Sphere:
                var outwards = dice.Direction();
                return (outwards * _extents * MathF.Cbrt(dice.Next()), outwards);
            case Kind.Box:
                return (new Vector3(dice.Signed(), dice.Signed(), dice.Signed()) * _extents, Vector3.UnitZ);
        }

        var (sin, cos) = MathF.SinCos(dice.Next() * MathF.Tau);
        if (_kind == Kind.Ring)
            return (new Vector3(cos, 0, sin) * _extents, new(cos * _cosine, MathF.Sqrt(1 - _cosine * _cosine), sin * _cosine));

        var onDisc = new Vector3(cos, sin, 0) * _extents * MathF.Sqrt(dice.Next());
        var ahead = dice.DirectionInCone(_cosine);
        return _kind == Kind.Cone ? (onDisc, ahead) : (new(onDisc.X, 0, onDisc.Y), new(ahead.X, ahead.Z, ahead.Y));
    }
}
