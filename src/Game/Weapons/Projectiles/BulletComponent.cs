using Kelmoor.Inject;

namespace Korvane;

/// <summary>A behaviour beside a projectile's hub. While it is enabled it hears the hub's events that it overrides.</summary>
/// <remarks>
/// It subscribes once, in the order of the components: subscribing anew for each flight would allocate at every shot.
/// </remarks>
public abstract class BulletComponent : Component
{
    [Inject] protected FeedbackController _feedbackController = null!;
    [Inject] protected AsyncPooler _asyncPooler = null!;
    protected BulletMaster _bulletMaster = null!;

    protected WeaponData Weapon => _bulletMaster.weaponData;

    /// <summary>The flight's perk, if this is the behaviour that it names.</summary>
    protected PerkData? OwnPerk => _bulletMaster.perkData is { } perk && perk.bulletScriptName == GetType().Name ? perk : null;

    protected override void OnCreate()
    {
        KelInject.InjectAll(this);
        _bulletMaster = Get<BulletMaster>();
        _bulletMaster.EventInitialize += () =>
        {
            if (IsRunning) OnInitialize();
        };
        _bulletMaster.EventTargetReached += (targetGo, target) =>
        {
            if (IsRunning) OnTargetReached(targetGo, target);
        };
    }

    protected virtual void OnInitialize() { }
    protected virtual void OnTargetReached(SceneObject targetGo, ICanDamage? target) { }
}
