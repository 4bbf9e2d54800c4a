using static Korvane.Content.AirLevels;
using static Korvane.Content.BombingLevels;

namespace Korvane.Content;

/// <summary>The order of the levels.</summary>
public static class Campaign
{
    public static readonly Asset<LevelLibrary> Library = new("LevelLibrary", () => new()
    {
        // The same levels in both; they differ in how enemies grow into view.
        levelsSequence = [new() { levels = Levels }, new() { levels = Levels, useNewSpawnScale = true }],
        distanceToCompleteGroundLevel = 120f,
    });

    private static LevelData[] Levels =>
    [
        FirstSortie, ReturnFire, SupplyRoad, MissileAlert, IronWings, Blockade, SkyFortress, Swarm,
        TankColumn, Convoy, Crossfire, BattleFleet, Gauntlet, Citadel, Armada,
    ];
}
