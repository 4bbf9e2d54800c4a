/*
 * Ranks the candidates and takes the first that still has an intact part, or null if none has. Air
 * battles rank enemies by size; otherwise ground targets in range are ranked by index.
 */
namespace Korvane;

// A missile's choice of target, made once as it leaves.
public sealed partial class BulletAutoAim
{
    private BattleMaster Battle => _bulletMaster.battleMaster;
    private LevelWeaponSettings Limits => Settings.Require<WeaponLibrary>().GetWeaponSettings(Battle.levelData.levelType)!;

    private static ICanDamage? FirstIntactPart(ITarget target) =>
        Array.Find(target.damageTargets, part => part.IsAlive() && !part.isDestroyed);

    // In the air the largest comes first, which leaves those that are still growing in for later.
    private ITarget? GetNearTarget()
    {
        // This prunes the battle's own list, before the transforms of its entries are read.
        Battle.groundTargets.RemoveAll(target => target.IsGone());
        var candidates = Battle.levelData.isAirBattle
            ? Battle.enemies.Select(ITarget (live) => live.enemy).OrderByDescending(plane => plane.transform.LocalScale.X)
            : Battle.groundTargets.Where(target => IsObjectInRange(target.transform)).OrderBy(target => target.index);
        // Distance only breaks ties: index 2 at 90 comes before index 3 at 40.
        return candidates.ThenBy(target => Vector3.Distance(transform.Position, target.transform.Position))
            .FirstOrDefault(target => FirstIntactPart(target) is not null);
    }

    private bool IsObjectInRange(Transform target)
    {
        var offset = target.Position - transform.Position;
        return offset.Length() <= Limits.rocketLauncherDistance && !IsObjectBehind(target)
            && Vector3.Dot(offset, Battle.player.transform.Forward) >= 0f;
    }

    /// <summary>
    /// Height is left out of the offset. With a minimum of 20 and a level player, a target 15 ahead
    /// already counts as behind.
    /// </summary>
    private bool IsObjectBehind(Transform target) =>
        Vector3.Dot((target.Position - transform.Position) with { Y = 0f },
            Battle.player.transform.Forward) < Limits.rocketLauncherMinDistance;
}
