/*
 * Sends homing sparks from the point of a hit to targets around it, if the flight's perk names
 * this behaviour and the target still stands. The level type picks the search: one part of each
 * other plane in an air battle, ground targets in the other two. Sparks are launched without being
 * awaited, so the hub can pool the bullet meanwhile.
 */
namespace Korvane;

/// <summary>The electric perk: sparks leap from a hit to the targets near it.</summary>
public sealed class BulletElectric : BulletComponent
{
    public WeaponData electricWeaponData = null!;

    protected override void OnTargetReached(SceneObject targetGo, ICanDamage? target)
    {
        if (OwnPerk is not { } perk || target is not { isDestroyed: false }) return;
        float radius = perk.GetProperty<float>("radius");
        // With a perk radius of 30, bombing searches 10 round the hit and a sea battle the full
        // 30.
        var struck = _bulletMaster.battleMaster.levelData.levelType switch
        {
            LevelTypeEnum.AirBattle => DamageAir(target, radius),
            LevelTypeEnum.Bombing => DamageGround(radius / 3f),
            LevelTypeEnum.SeaBattle => DamageGround(radius),
            var other => throw new ArgumentOutOfRangeException(nameof(target), other, null),
        };
        foreach (var next in struck)
        {
            BulletPerks.ShootToTarget(_asyncPooler, _bulletMaster.battleMaster, perk, electricWeaponData,
                transform.Position, next, Weapon.UpgradedDamage()).Forget();
            Log.Info($"ShootToTarget: planePart = {next.sceneObject.Name}");
        }
    }

    /// <summary>
    /// A target that belongs to no plane gives no sparks.
    /// </summary>
    private IEnumerable<ICanDamage> DamageAir(ICanDamage target, float radius) =>
        target.plane is null ? [] : BulletPerks.OnePartOfEachOtherPlane(transform.Position, radius, target.plane);

    // The target that was hit gets a spark too.
    private IEnumerable<ICanDamage> DamageGround(float radius) =>
        Blast.Around(transform.Position, radius).Carrying<GroundTargetMaster>().Select(target => target.damageTargets[0]);
}
