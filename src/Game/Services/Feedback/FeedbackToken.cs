/// <summary>What an awaited feedback started.</summary>
public sealed class FeedbackToken
{
    public ParticleEmitter? particle;

    /// <summary>0 when no sound was asked for.</summary>
    public int audioId;
}
