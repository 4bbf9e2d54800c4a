/*
 * Lists the bombing runs as assets. Each Targets entry gives a number of spawns and the templates
 * they are drawn from, and BombingLevel adds the speed and distances that the runs share. Unlike
 * the waves in AirLevels, the entries are built when this class initialises, so GroundTargets is
 * read then.
 */
using static Korvane.Content.GroundTargets;
using static Korvane.Content.LevelScenes;
using static Korvane.Content.LevelSheet;

namespace Korvane.Content;

/// <summary>The bombing runs, from the easiest to the hardest.</summary>
public static class BombingLevels
{
    /// <summary>
    /// Nine entries of one or two spawns, 12 in all; an entry with a single template fixes what
    /// appears.
    /// </summary>
    public static readonly Asset<LevelData> SupplyRoad = BombingLevel("SupplyRoad", Desert, again: false,
        Targets(1, Trucks), Targets(2, FlakNest, RadarPost), Targets(1, FuelDump), Targets(2, FlakPair), Targets(1, RadarPost),
        Targets(2, FlakPair), Targets(1, Depot), Targets(1, FlakPair), Targets(1, Trucks));

    public static readonly Asset<LevelData> Blockade = BombingLevel("Blockade", Strait, again: false,
        Targets(2, Patrol), Targets(2, Freighter), Targets(2, Flotilla, Patrol), Targets(1, Destroyer),
        Targets(3, Freighter, Flotilla), Targets(1, Destroyer), Targets(1, Freighter));

    public static readonly Asset<LevelData> TankColumn = BombingLevel("TankColumn", Desert, again: true,
        Targets(2, FlakPair, RadarPost), Targets(2, Armour), Targets(2, Depot, FuelDump), Targets(1, Stronghold),
        Targets(1, Trucks), Targets(4, Armour, FlakPair, Depot), Targets(1, Stronghold), Targets(1, FuelDump));

    /// <summary>
    /// The entry of 5 is the largest in these runs, a third of this level's 15 spawns.
    /// </summary>
    public static readonly Asset<LevelData> BattleFleet = BombingLevel("BattleFleet", Strait, again: true,
        Targets(2, Flotilla), Targets(3, Destroyer, Freighter), Targets(2, TaskForce), Targets(2, Flotilla, Freighter),
        Targets(5, TaskForce, Destroyer, Flotilla), Targets(1, Freighter));

    /// <summary>
    /// The two entries of 4 make up half of the 16 spawns.
    /// </summary>
    public static readonly Asset<LevelData> Citadel = BombingLevel("Citadel", Desert, again: true,
        Targets(2, Armour, FlakPair), Targets(2, Stronghold), Targets(2, Depot), Targets(4, Armour, Stronghold),
        Targets(1, FuelDump), Targets(4, Stronghold, Armour), Targets(1, Depot));
}
