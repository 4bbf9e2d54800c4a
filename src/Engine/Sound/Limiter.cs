namespace Engine;

/// <summary>Keeps the mix under full scale. It runs one block behind, so the gain is already down when a peak comes.</summary>
internal sealed class Limiter(int blockSamples)
{
    public const float Ceiling = 0.92f;

    // Per block: about a quarter of a second to recover, slow enough not to distort a rumble.
    private const float Recovery = 0.012f;

    private readonly float[] _held = new float[blockSamples];
    private float _heldLimit = 1f;
    private float _gain = 1f;

    /// <summary>Takes a block of stereo samples and leaves the one before it, limited, in its place.</summary>
    public void Process(Span<float> block)
    {
        float peak = Ceiling;
        foreach (float sample in block)
            peak = MathF.Max(peak, MathF.Abs(sample));

        float limit = Ceiling / peak;
        float target = MathF.Min(_gain + (1f - _gain) * Recovery, MathF.Min(limit, _heldLimit));
        float step = (target - _gain) / block.Length;
        for (int i = 0; i < block.Length; i++)
            (block[i], _held[i]) = (_held[i] * (_gain + step * i), block[i]);

        _gain = target;
        _heldLimit = limit;
    }
}
