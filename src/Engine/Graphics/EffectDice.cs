namespace Engine;

/// <summary>
/// Chance for what is only seen. Apart from the game's own, so that retouching an effect never changes a battle.
/// </summary>
internal struct EffectDice(uint seed)
{
    private uint _state = seed * 0x85EBCA6B;

    /// <summary>From 0 up to 1.</summary>
    public float Next()
    {
        var bits = _state += 0x9E3779B9;
        bits = (bits ^ bits >> 16) * 0x21F0AAAD;
        bits = (bits ^ bits >> 15) * 0x735A2D97;
        return (bits >> 8) / (float)(1 << 24);
    }

    public float Signed() => Next() * 2 - 1;

    public float Within(Spread spread) => float.Lerp(spread.Min, spread.Max, Next());

    public Vector3 Direction() => DirectionInCone(-1);

    /// <summary>Evenly spread around +z, out to the angle with the given cosine.</summary>
    public Vector3 DirectionInCone(float cosine)
    {
        var z = float.Lerp(cosine, 1, Next());
        var (sin, cos) = MathF.SinCos(Next() * MathF.Tau);
        return new Vector3(new Vector2(cos, sin) * MathF.Sqrt(MathF.Max(0, 1 - z * z)), z);
    }
}
