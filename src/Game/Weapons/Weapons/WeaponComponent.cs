using Kelmoor.Inject;

namespace Korvane;

/// <summary>A component beside a weapon model's hub, with the hubs at hand and its own services injected.</summary>
public abstract class WeaponComponent : Component
{
    [Inject] protected GameManager _gameManager = null!;
    [Inject] protected BattleMaster _battleMaster = null!;
    protected WeaponMaster _weaponMaster = null!;

    public WeaponData weaponData => _weaponMaster.weaponData;
    public PlaneMaster planeMaster => _weaponMaster.planeMaster;

    protected override void OnCreate()
    {
        KelInject.InjectAll(this);
        _weaponMaster = Get<WeaponMaster>();
    }

    /// <summary>The battle's first perk that changes projectiles, if it has one.</summary>
    protected PerkData? GetPerkData() => _battleMaster.activePerks.Find(perk => !string.IsNullOrEmpty(perk.bulletScriptName));
}
