/*
 * Attaches a pooled visual effect to the projectile's model when the perk names one, and gives it
 * back when the projectile is disabled. Enabling shows every group of parts again; the hub's
 * initialize event then clears the trails and starts an asynchronous spawn, which may hide groups
 * once the effect has arrived. The projectile can be pooled and reused during that wait, so the
 * spawn checks that it still serves the same flight.
 */
namespace Korvane;

/// <summary>Dresses a projectile in its perk's effect, and hides what that effect replaces.</summary>
public sealed class BulletEffects : BulletComponent
{
    public sealed record DisableObjects(int index, SceneObject[] objects);

    public DisableObjects[] disableOnPerkObjects = [];
    public string effectPropertyName = "bulletEffectName";
    public string disableIndexPropertyName = "disableObjectsIndex";

    private Trail[] _trails = [];
    private IPoolObject? _effectObject;

    protected override void OnCreate()
    {
        base.OnCreate();
        _trails = AllInChildren<Trail>();
    }

    protected override void OnEnable() => ToggleObjects(true, -1);

    protected override void OnDisable()
    {
        if (_effectObject.IsAlive()) _effectObject.ReturnToPool();
        _effectObject = null;
    }

    protected override void OnInitialize()
    {
        foreach (var trail in _trails) trail.Clear();
        // The list pattern needs at least one character, so a null or empty name spawns nothing.
        if (_bulletMaster.perkData is { } perk && perk.HasProperty(effectPropertyName)
            && perk.GetProperty<string>(effectPropertyName) is [_, ..] effect)
            SpawnPerkEffect(perk, effect).Forget();
    }

    private async Job SpawnPerkEffect(PerkData perk, string effectName)
    {
        // A count that has changed after the wait means this flight is over, and the late effect
        // must not dress the next one.
        int flight = sceneObject.Deactivations;
        // Shifts the effect by the gap from the first trail to the model; without trails there is
        // no shift.
        var offset = _trails is [var trail, ..] ? _bulletMaster.model.Position - trail.transform.Position : Vector3.Zero;
        if (await _asyncPooler.SpawnAsync(effectName, _bulletMaster.model, offset) is not { } effect) return;
        if (flight != sceneObject.Deactivations)
        {
            effect.ReturnToPool();
            return;
        }

        _effectObject = effect;
        effect.trailRenderer?.Clear();
        if (perk.HasProperty(disableIndexPropertyName)) ToggleObjects(false, perk.GetProperty<int>(disableIndexPropertyName));
    }

    /// <summary>A negative index stands for every group.</summary>
    private void ToggleObjects(bool value, int index)
    {
        foreach (var group in disableOnPerkObjects)
        {
            if (index >= 0 && index != group.index) continue;
            foreach (var part in group.objects) part.SetActive(value);
        }
    }
}
