namespace Korvane;

/// <summary>The hub of one of the player's pooled projectiles. Every start overwrites what the last flight left in it.</summary>
public sealed class BulletMaster : Component
{
    /// <summary>The visible model, and the parent of a perk's effect.</summary>
    public Transform model = null!;

    public event Action? EventInitialize;
    public event Action? EventShoot;
    public event Action<SceneObject, ICanDamage?>? EventTargetReached;
    public event Action<ICanDamage, int>? EventDamageTarget;
    public event Action<ICanDamage, int>? EventShootToTarget;

    public bool isFired { get; private set; }

    /// <summary>Only a machine gun's projectiles end at a contact.</summary>
    public bool needDetectCollision { get; private set; }
    public WeaponData weaponData { get; private set; } = null!;
    public PerkData? perkData { get; private set; }
    public IPoolObject poolObject { get; private set; } = null!;
    public BattleMaster battleMaster { get; private set; } = null!;

    public BulletMaster CallEventInitialize(BattleMaster aBattleMaster, WeaponData aWeaponData,
        PerkData? aPerkData, IPoolObject aIPoolObject)
    {
        (battleMaster, weaponData, perkData, poolObject) = (aBattleMaster, aWeaponData, aPerkData, aIPoolObject);
        needDetectCollision = aWeaponData.weaponType == WeaponTypeEnum.MachineGun;
        EventInitialize?.Invoke();
        return this;
    }

    public void CallEventShoot()
    {
        isFired = true;
        EventShoot?.Invoke();
    }

    public void CallEventShootToTarget(ICanDamage target, int damage)
    {
        isFired = true;
        EventShootToTarget?.Invoke(target, damage);
    }

    public void CallEventTargetReached(SceneObject targetGo, ICanDamage? target)
    {
        EventTargetReached?.Invoke(targetGo, target);
        poolObject.ReturnToPool();
    }

    public void CallEventDamageTarget(ICanDamage target, int damage) => EventDamageTarget?.Invoke(target, damage);

    protected override void OnDisable() => isFired = false;
}
