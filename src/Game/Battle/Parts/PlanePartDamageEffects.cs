/*
 * Compares the share of health lost after each hit with a list of thresholds, and spawns a pooled
 * effect for each one newly passed. The effects go on the part, on the plane's model or on both.
 * Those spawned are kept in a list, so that they can be stopped when the plane is shot down and
 * returned to the pool when the part is disabled.
 */
using Kelmoor.Inject;

namespace Korvane;

public enum DamageEffectSpawnPlaceEnum { Plane, PlanePart, PlaneAndPlanePart }

/// <summary>Sets a part smoking and then burning as it loses its health.</summary>
public sealed class PlanePartDamageEffects : PartComponent
{
    /// <summary>Whether an effect stays with the plane when the part breaks off, leaves with the part, or both.</summary>
    public DamageEffectSpawnPlaceEnum damageEffectSpawnPlace;
    public bool hideOnShotDown;
    public bool useConnectionPointAsContainer = true;
    public Transform[] effectContainers = [];

    private readonly List<IPoolObject> damageEffects = [];
    [Inject] private AsyncPooler _asyncPooler = null!;
    private DamageParticle[] damageParticles = [];
    private Transform[] _containers = [];
    private Vector3[] offsets = [];

    protected override void OnCreate()
    {
        base.OnCreate();
        // Copied for each part because isActivated is written to them; marking the shared settings
        // would silence the other parts.
        damageParticles = Array.ConvertAll(_battleSettings.damageParticles, particle => new DamageParticle(particle));
        _containers = useConnectionPointAsContainer ? [_part.connectionPoint] : effectContainers;
        // Taken while the part is in place, in the model's space and in the order of the
        // containers, so effects on the plane sit where the part was attached.
        offsets = Array.ConvertAll(_containers, container => _planeMaster.model.ToLocalPoint(container.Position));
    }

    protected override void OnEnable()
    {
        _part.EventAfterDamage += UpdateEffects;
        _planeMaster.EventShotDown += OnShotDown;
    }

    protected override void OnDisable()
    {
        _part.EventAfterDamage -= UpdateEffects;
        _planeMaster.EventShotDown -= OnShotDown;
        // Or they would be destroyed with the part, and the pool would have to build new ones in mid-battle.
        foreach (var effect in damageEffects)
            if (effect.IsAlive() && effect.transform.IsUnder(transform)) effect.ReturnToPool();
        // Effects on the plane's model are only forgotten here, and go on playing there.
        damageEffects.Clear();
    }

    private void UpdateEffects()
    {
        if (!_part.canBeDamaged || _part.maxHealth == 0) return;
        // With 30 of 120 health left, 0.75 is lost: a threshold of 50 percent is passed, one of 80
        // is not.
        float lost = 1f - (float)_part.health / _part.maxHealth;
        foreach (var particle in damageParticles)
        {
            if (particle.isActivated || lost < particle.percentToActivate / 100f) continue;
            // Each effect fires once, even if health comes back, and one heavy hit can fire
            // several.
            particle.isActivated = true;
            for (int i = 0; i < _containers.Length; i++)
            {
                if (damageEffectSpawnPlace != DamageEffectSpawnPlaceEnum.Plane)
                    Spawn(particle, _containers[i], Vector3.Zero).Forget();
                if (damageEffectSpawnPlace != DamageEffectSpawnPlaceEnum.PlanePart)
                    Spawn(particle, _planeMaster.model, offsets[i]).Forget();
            }
        }
    }

    private async Job Spawn(DamageParticle particle, Transform container, Vector3 offset)
    {
        if (await _asyncPooler.SpawnAsync(particle.particlePoolName, container, offset) is not { } effect) return;
        FitToPlane(effect);
        damageEffects.Add(effect);
    }

    private void OnShotDown(bool disableEffects)
    {
        if (!hideOnShotDown) return;
        // Stopped effects stay in the list, so OnDisable can still return them.
        foreach (var effect in damageEffects) effect.sceneObject.Get<ParticleEmitter>().Stop();
    }
}
