namespace Engine;

/// <summary>A value that starts at <c>From</c> and settles on <c>To</c>, two thirds of the way after <c>Seconds</c>.</summary>
public readonly record struct Glide(float From, float To, float Seconds)
{
    public static implicit operator Glide(float steady) => new(steady, steady, 1f);

    public float At(float time) => From == To ? To : To + (From - To) * MathF.Exp(-time / Seconds);
}
