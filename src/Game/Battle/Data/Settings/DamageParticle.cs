namespace Korvane;

/// <summary>A smoke or fire effect that starts once a part has lost a percentage of its health.</summary>
public sealed class DamageParticle()
{
    public int percentToActivate;
    public string particlePoolName = "";
    public bool isActivated;

    /// <summary>A part's own copy, not yet activated.</summary>
    public DamageParticle(DamageParticle other) : this()
    {
        percentToActivate = other.percentToActivate;
        particlePoolName = other.particlePoolName;
    }
}
