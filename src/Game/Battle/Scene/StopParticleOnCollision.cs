namespace Korvane;

/// <summary>Stops an object's particles a moment after it first hits something on the given layers.</summary>
public sealed class StopParticleOnCollision : Component
{
    public int collisionMask;
    public float stopDelay = 0.4f;

    private ParticleEmitter[] _particles = [];
    private bool _isActivated;

    protected override void OnCreate() => _particles = AllInChildren<ParticleEmitter>();

    protected override void OnContactBegin(Contact contact)
    {
        if (_isActivated || !contact.OtherObject.IsInLayerMask(collisionMask)) return;
        _isActivated = true;
        StartRoutine(StopAfterDelay());
    }

    private IEnumerator<Wait> StopAfterDelay()
    {
        yield return Wait.Seconds(stopDelay);
        foreach (var particles in _particles) particles.Stop();
    }
}
