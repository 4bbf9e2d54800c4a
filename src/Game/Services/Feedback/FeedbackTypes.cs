/// <summary>The parts of a feedback that a caller allows on this occasion.</summary>
[Flags]
public enum FeedbackTypes
{
    None = 0,
    Particle = 1,
    Sound = 2,
    Haptic = 4,
    Shake = 8,
    All = Particle | Sound | Haptic | Shake,
    AllWithoutParticle = All & ~Particle,
    AllWithoutSound = All & ~Sound,
    AllWithoutShake = All & ~Shake,
    AllWithoutHaptic = All & ~Haptic,
}
