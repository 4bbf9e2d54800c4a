namespace Korvane;

/// <summary>What the bullet perks do, whether a bullet or the laser carries them out.</summary>
internal static class BulletPerks
{
    public static int Scaled(PerkData perk, float damage) => Maths.FloorToInt(perk.GetProperty<float>("damageMod") * damage);

    public static bool NeedExplode(PerkData perk) => perk.GetProperty<float>("chance") > Rng.Range(0, 101);

    public static void Explode(AsyncPooler pooler, PerkData perk, Action<float, int> explodeInRadius, Vector3 point)
    {
        explodeInRadius(perk.GetProperty<float>("radius"), Maths.FloorToInt(perk.GetProperty<float>("damage")));
        pooler.Spawn(perk.GetProperty<string>("explosion_effect_name"), point);
    }

    /// <summary>Each plane's part that is nearest to the centre.</summary>
    public static IEnumerable<PlanePartMaster> OnePartOfEachOtherPlane(Vector3 centre, float radius, PlaneMaster? except) =>
        Blast.Around(centre, radius).Carrying<PlanePartMaster>().Where(part => part.plane != except)
            .DistinctBy(part => part.plane);

    /// <summary>Sends one homing spark, with the perk's share of a hit's damage.</summary>
    public static async Job ShootToTarget(
        AsyncPooler pooler, BattleMaster battle, PerkData perk, WeaponData sparkData, Vector3 from,
        ICanDamage target, float hitDamage)
    {
        if (await pooler.SpawnAsync(perk.GetProperty<string>("bulletPoolName"), from) is not { } spark) return;
        if (target.IsGone())
        {
            spark.ReturnToPool();
            return;
        }
        spark.transform.LookAt(target.transform.Position);
        spark.sceneObject.Get<BulletMaster>().CallEventInitialize(battle, sparkData, null, spark)
            .CallEventShootToTarget(target, Scaled(perk, hitDamage));
    }
}
