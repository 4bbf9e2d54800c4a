/*
 * Describes perks as data: a name, a place, an icon, a bullet script name and a list of keyed
 * properties. Bullet perks go through Bullets, which adds the properties they share and passes on
 * to Perk; plane perks call Perk directly. Property keys are plain strings, so a misspelt one
 * still compiles.
 */
using static Korvane.PerkProperty.PerkPropertyTypeEnum;

namespace Korvane.Content;

/// <summary>The three perks that are picked before a level, and the two that come with a plane.</summary>
public static class Perks
{
    public static readonly Asset<PerkData> Exploding = Bullets(
        PerkNameEnum.ExplodingBullets, Icons.ExplodingBullets, nameof(BulletExplodeTarget), Shots.ExplodingLook,
        Number("chance", 70f), Number("radius", 24f), Number("damage", 30f),
        Text("explosion_effect_name", Effects.ExplosionMedium));

    /// <summary>
    /// The key damageMod holds 1.3 here and 0.3 in Electric, so check how each behaviour uses it
    /// before copying a value across.
    /// </summary>
    public static readonly Asset<PerkData> Super = Bullets(
        PerkNameEnum.SuperBullets, Icons.SuperBullets, nameof(BulletSuper), Shots.SuperLook,
        Number("damageMod", 1.3f, shown: true));

    public static readonly Asset<PerkData> Electric = Bullets(
        PerkNameEnum.ElectricBullets, Icons.ElectricBullets, nameof(BulletElectric), Shots.ElectricLook,
        Number("damageMod", 0.3f, shown: true), Number("radius", 36f), Text("bulletPoolName", Shots.Spark));

    /// <summary>
    /// Upgrades attaches this perk to the Heron, and RapidFire to the Sovereign.
    /// </summary>
    public static readonly Asset<PerkData> CoolBarrels =
        Perk(PerkNameEnum.PlaneWeaponOverheat, PerkPlaceEnum.Plane, Icons.Cooling, "",
            Number("heatGrowingSpeedMod", 0.25f, shown: true));

    public static readonly Asset<PerkData> RapidFire =
        Perk(PerkNameEnum.PlaneWeaponSpeed, PerkPlaceEnum.Plane, Icons.RapidFire, "", Number("speedMod", 0.2f, shown: true));

    public static readonly Asset<PerkLibrary> Library =
        new("PerkLibrary", () => new() { perks = [Exploding, Super, Electric, CoolBarrels, RapidFire] });

    /// <summary>
    /// The caller's properties come first, then the look and the tracer group index. Exploding, for
    /// one, ends up with six: its own four and these two.
    /// </summary>
    private static Asset<PerkData> Bullets(PerkNameEnum name, Sprite icon, string behaviour, string look,
        params PerkProperty[] properties) =>
        Perk(name, PerkPlaceEnum.LevelStart, icon, behaviour,
        [
            .. properties, Text("bulletEffectName", look),
            new() { name = "disableObjectsIndex", propertyType = Int, intValue = Shots.TracerGroup },
        ]);

    /// <summary>
    /// The asset's name is made from the enum member, as in SuperBulletsPerk, so renaming a member
    /// renames the asset too.
    /// </summary>
    private static Asset<PerkData> Perk(PerkNameEnum name, PerkPlaceEnum place, Sprite icon,
        string behaviour, params PerkProperty[] properties) =>
        new($"{name}Perk", () =>
            new() { perkName = name, perkPlace = place, icon = icon, bulletScriptName = behaviour, properties = properties });

    private static PerkProperty Number(string name, float value, bool shown = false) =>
        new() { name = name, propertyType = Float, floatValue = value, showValueInDescription = shown };

    /// <summary>
    /// String is spelt out in full because the bare word could also mean the type System.String.
    /// </summary>
    private static PerkProperty Text(string name, string value) =>
        new() { name = name, propertyType = PerkProperty.PerkPropertyTypeEnum.String, stringValue = value };
}
