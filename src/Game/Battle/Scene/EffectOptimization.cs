/*
 * Records the emitters' normal settings at creation, lowers them when the effect is enabled near
 * the camera, and restores them when it is disabled. The choice is made once per enabling, so a
 * camera that approaches later changes nothing. The flag from that choice tells the disabling step
 * whether there is anything to undo.
 */
namespace Korvane;

/// <summary>Thins out a pooled effect that appears close to the camera, where its particles would fill the screen.</summary>
public sealed class EffectOptimization : Component
{
    public const float ACTIVATE_RANGE = 80f;

    public ParticleEmitter[] effectsToDisable = [];
    public float particlesCountMod = 0.2f;

    private EffectState[] _states = [];
    private Camera? _camera;
    private bool _effectsOptimized;
    private bool _firstEnable = true;

    protected override void OnCreate()
    {
        _states = Array.ConvertAll(Get<EffectPoolObject>()._particles, Record);
        _camera = Camera.Main;
    }

    protected override void OnEnable()
    {
        // The first time, the pool is only stocking up.
        if (_firstEnable)
        {
            _firstEnable = false;
            return;
        }

        // A missing camera counts as far away, and a distance of exactly 80 still counts as near.
        _effectsOptimized =
            _camera.IsAlive() && Vector3.Distance(_camera.transform.Position, transform.Position) <= ACTIVATE_RANGE;
        if (!_effectsOptimized) return;
        foreach (var state in _states)
        {
            state.Emit(particlesCountMod, state.thinBursts);
            // An emitter that was inactive when recorded stays off, whether or not it is listed
            // for disabling.
            state.emitter.sceneObject.SetActive(state.isActive && Array.IndexOf(effectsToDisable, state.emitter) < 0);
        }
    }

    protected override void OnDisable()
    {
        if (!_effectsOptimized) return;
        foreach (var state in _states)
        {
            state.Emit(1f, state.bursts);
            // The first is the effect's root, which the pool has just switched off.
            if (state.emitter != _states[0].emitter) state.emitter.sceneObject.SetActive(state.isActive);
        }
    }

    /// <summary>
    /// Thinned bursts are worked out once, with at least one particle each: at a share of 0.2, a
    /// burst of 30 becomes 6, while one of 3 would be 0.6 and is raised to 1.
    /// </summary>
    private EffectState Record(ParticleEmitter emitter) => new(
        emitter, emitter.sceneObject.IsActiveSelf, emitter.rateOverTime, emitter.rateOverDistance, emitter.bursts,
        Array.ConvertAll(emitter.bursts, burst => burst with { Count = MathF.Max(1f, burst.Count * particlesCountMod) }));

    private sealed record EffectState(
        ParticleEmitter emitter, bool isActive, float rateOverTime, float rateOverDistance, Burst[] bursts, Burst[] thinBursts)
    {
        public void Emit(float share, Burst[] withBursts)
        {
            // Rates are scaled from the recorded values, not the current ones, so repeated
            // thinning does not add up and a share of 1 restores them exactly.
            emitter.rateOverTime = rateOverTime * share;
            emitter.rateOverDistance = rateOverDistance * share;
            emitter.bursts = withBursts;
        }
    }
}
