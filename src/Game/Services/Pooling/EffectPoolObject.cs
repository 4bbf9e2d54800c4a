using Kelmoor.Inject;

/// <summary>
/// A pooled particle effect. It goes back after its longest emitter's duration, unless its first emitter loops.
/// </summary>
public sealed class EffectPoolObject : BasePoolObject
{
    [Inject] private AsyncPooler _asyncPooler = null!;
    private float _duration;
    private bool _autoDestroy;

    public ParticleEmitter[] _particles { get; private set; } = [];

    protected override float TimeInUse => _autoDestroy ? MathF.Max(_duration, float.Epsilon) : 0f;

    protected override void OnCreate()
    {
        KelInject.Inject(this);
        _particles = AllInChildren<ParticleEmitter>();
        if (_particles.Length == 0) throw new InvalidOperationException("A pooled effect needs a particle emitter.");

        _duration = _particles.Max(emitter => emitter.duration);
        _autoDestroy = !_particles[0].looping;
    }

    public override void ReturnToPool()
    {
        base.ReturnToPool();
        _asyncPooler.ReturnToThePool(this);
    }
}
