/*
 * Lists the air battles as assets, each a sequence of waves that ends in a Finale. The waves sit
 * in a lambda that AirLevel calls inside the asset's own factory, so they are not built when this
 * class initialises. In a From, the number after the enemy is how many come, 1 if left out, and
 * delay holds that group back. Campaign sets the order of play and mixes in the bombing runs.
 */
using static Korvane.Content.Enemies;
using static Korvane.Content.LevelScenes;
using static Korvane.Content.LevelSheet;
using static Korvane.EnemySideEnum;

namespace Korvane.Content;

/// <summary>The air battles, from the easiest to the hardest.</summary>
public static class AirLevels
{
    /// <summary>
    /// The one air battle with no warning before its finale. It brings in its enemies one at a
    /// time: the rammer, then the balloon in wave two and the gunner in wave three.
    /// </summary>
    public static readonly Asset<LevelData> FirstSortie = AirLevel("FirstSortie", [Islands], again: false, () =>
    [
        Wave(From(Mid, Rammer), From(MidLow, Rammer, delay: 3)),
        Wave(From(Mid, Rammer, 3), From(Mid, Balloon, 2)),
        Wave(From(Mid, Gunner), From(Top, Rammer, delay: 3)),
        Wave(From(Left, Rammer), From(Right, Rammer, delay: 2), From(Top, Rammer, delay: 4)),
        Finale(From(Mid, Gunner), From(MidLow, Rammer, 2, delay: 1)),
    ]);

    /// <summary>
    /// The warning wave stands just before the finale, a place it keeps in the later air battles.
    /// </summary>
    public static readonly Asset<LevelData> ReturnFire = AirLevel("ReturnFire", [Canyon], again: false, () =>
    [
        Wave(From(Mid, Gunner), From(MidLow, Rammer, 2, delay: 2)),
        Wave(From(Left, Gunner), From(Right, Rammer, 2, delay: 1), From(Mid, Balloon, 2)),
        WaveThenWarning(From(Top, Rammer, 3), From(MidLow, Gunner, delay: 3)),
        Finale(From(Mid, Gunner, 3), From(MidCurve, Rammer, 2, delay: 3)),
    ]);

    /// <summary>
    /// The first to field missile carriers: one in wave two, then a pair that opens the finale
    /// while the other groups are held back by 2 and 5.
    /// </summary>
    public static readonly Asset<LevelData> MissileAlert = AirLevel("MissileAlert", [Arctic], again: false, () =>
    [
        Wave(From(Mid, Gunner, 2), From(MidLow, Rammer, 2, delay: 1)),
        Wave(From(Mid, MissileCarrier), From(Left, Rammer, 2, delay: 2), From(Mid, Balloon, 3)),
        WaveThenWarning(From(Right, Gunner, 2), From(Top, Rammer, 3, delay: 3)),
        Finale(From(MidCurve, MissileCarrier, 2), From(MidLow, Gunner, 2, delay: 2), From(Top, Rammer, 2, delay: 5)),
    ]);

    /// <summary>
    /// The first heavy opens the finale, and the other groups come in one after another at 2, 4 and
    /// 6.
    /// </summary>
    public static readonly Asset<LevelData> IronWings = AirLevel("IronWings", [Islands], again: false, () =>
    [
        Wave(From(Left, Gunner, 2), From(Right, Gunner, 2, delay: 4)),
        Wave(From(HordeRight, Rammer, 4), From(Mid, MissileCarrier, delay: 3), From(Mid, Balloon, 2)),
        WaveThenWarning(From(Top, Gunner, 3), From(Bottom, Rammer, 2, delay: 3)),
        Finale(From(Mid, Heavy), From(Left, Gunner, delay: 2), From(Right, Gunner, delay: 4), From(Top, Rammer, 2, delay: 6)),
    ]);

    /// <summary>
    /// The first air battle that may be drawn again, and the first with a boss, which has only two
    /// rammers beside it in the finale.
    /// </summary>
    public static readonly Asset<LevelData> SkyFortress = AirLevel("SkyFortress", [Canyon], again: true, () =>
    [
        Wave(From(Mid, Gunner, 3), From(Top, Rammer, 3, delay: 2)),
        Wave(From(Left, MissileCarrier, 2), From(Right, Gunner, 2, delay: 3), From(Mid, Balloon, 3)),
        WaveThenWarning(From(Mid, Heavy), From(HordeLeft, Rammer, 4, delay: 3)),
        Finale(From(Mid, Boss), From(HordeRight, Rammer, 2, delay: 6)),
    ]);

    /// <summary>
    /// Has the most enemies of the air battles: 9 + 8 + 11 + 6 + 10 = 44 over five waves.
    /// </summary>
    public static readonly Asset<LevelData> Swarm = AirLevel("Swarm", [Arctic], again: true, () =>
    [
        Wave(From(Mid, Rammer, 3), From(MidLow, Rammer, 4, delay: 1), From(Top, Gunner, 2, delay: 3)),
        Wave(From(HordeLeft, Rammer, 5), From(Left, Gunner, 3, delay: 3)),
        Wave(From(HordeRight, Rammer, 5), From(Right, Gunner, 3, delay: 3), From(Mid, Balloon, 3)),
        WaveThenWarning(From(Mid, MissileCarrier, 3), From(Bottom, Rammer, 3, delay: 2)),
        Finale(From(Mid, Heavy), From(Top, Gunner, 3, delay: 1), From(Left, Rammer, 3, delay: 4),
            From(Right, Rammer, 3, delay: 7)),
    ]);

    /// <summary>
    /// Four heavies in all: one in the first wave, one in the third and two in the finale, where
    /// the rammers wait until 8.
    /// </summary>
    public static readonly Asset<LevelData> Convoy = AirLevel("Convoy", [Islands], again: true, () =>
    [
        Wave(From(Mid, Heavy), From(Top, Gunner, 3, delay: 2)),
        Wave(From(MidLow, MissileCarrier, 3), From(MidCurve, Gunner, 2, delay: 2), From(Mid, Balloon, 4)),
        WaveThenWarning(From(Right, Heavy), From(Left, Gunner, 3, delay: 2), From(Bottom, Rammer, 3, delay: 5)),
        Finale(From(Left, Heavy), From(Right, Heavy, delay: 2), From(Mid, Gunner, 3, delay: 4), From(Top, Rammer, 4, delay: 8)),
    ]);

    /// <summary>
    /// The boss's escorts are held back by 4 and 8, so it opens the finale by itself.
    /// </summary>
    public static readonly Asset<LevelData> Crossfire = AirLevel("Crossfire", [Canyon], again: true, () =>
    [
        Wave(From(Left, Gunner, 3), From(Right, Gunner, 3, delay: 2), From(Mid, Rammer, 3, delay: 4)),
        Wave(From(Top, MissileCarrier, 3), From(MidLow, Gunner, 4, delay: 2)),
        WaveThenWarning(From(Mid, Heavy), From(HordeLeft, Rammer, 4, delay: 1), From(HordeRight, Rammer, 4, delay: 4),
            From(Mid, Balloon, 3)),
        Finale(From(Mid, Boss), From(HordeLeft, MissileCarrier, 2, delay: 4), From(HordeRight, Gunner, 2, delay: 8)),
    ]);

    /// <summary>
    /// Five heavies: two at once in wave two, then three in the finale, spaced 2 apart.
    /// </summary>
    public static readonly Asset<LevelData> Gauntlet = AirLevel("Gauntlet", [Arctic], again: true, () =>
    [
        Wave(From(Mid, Gunner, 3), From(Top, Gunner, 3, delay: 1), From(MidLow, Rammer, 4, delay: 3)),
        Wave(From(Left, Heavy), From(Right, Heavy), From(Mid, MissileCarrier, 3, delay: 3), From(Mid, Balloon, 4)),
        Wave(From(HordeLeft, Gunner, 4), From(HordeRight, Rammer, 5, delay: 3)),
        WaveThenWarning(From(Top, MissileCarrier, 3), From(Bottom, Gunner, 3, delay: 2)),
        Finale(From(Mid, Heavy), From(Left, Heavy, delay: 2), From(Right, Heavy, delay: 4), From(Top, Rammer, 4, delay: 7)),
    ]);

    /// <summary>
    /// The only air battle with a boss before the finale: one in wave three, then two more, the
    /// second held back by 3.
    /// </summary>
    public static readonly Asset<LevelData> Armada = AirLevel("Armada", [Canyon], again: true, () =>
    [
        Wave(From(Mid, MissileCarrier, 3), From(Left, Gunner, 3, delay: 2), From(Right, Gunner, 3, delay: 4)),
        Wave(From(Top, Heavy), From(Bottom, Heavy), From(HordeLeft, Rammer, 4, delay: 3), From(HordeRight, Rammer, 4, delay: 6)),
        WaveThenWarning(From(Mid, Boss), From(HordeRight, Gunner, 3, delay: 4), From(Mid, Balloon, 4)),
        Finale(From(Left, Boss), From(Right, Boss, delay: 3), From(Top, MissileCarrier, 2, delay: 6),
            From(MidLow, Rammer, 2, delay: 10)),
    ]);
}
