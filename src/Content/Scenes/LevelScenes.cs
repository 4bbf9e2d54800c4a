namespace Korvane.Content;

/// <summary>The scenes that levels are played in: each is the battle's hub over a scenery.</summary>
public static class LevelScenes
{
    public const string Islands = "Archipelago", Canyon = "SunsetCanyon", Arctic = "ArcticSound";
    public const string Desert = "DesertRoad", Strait = "DuskStrait";

    // In the order in which a new player meets them.
    private static readonly (string Name, Lazy<Scenery> Scenery)[] All =
    [
        (Islands, new(Archipelago.Compose)), (Canyon, new(SunsetCanyon.Compose)), (Desert, new(DesertRoad.Compose)),
        (Arctic, new(ArcticSound.Compose)), (Strait, new(DuskStrait.Compose)),
    ];

    public static void Register()
    {
        foreach (var (name, scenery) in All) Catalog.AddScene(name, () => Build(scenery.Value));
    }

    /// <summary>Bakes every scenery in the background. One that fails throws again when its level asks for it.</summary>
    public static void BakeAhead() => Task.Run(() =>
    {
        foreach (var (_, scenery) in All)
        {
            _ = scenery.Value;

            // A bake's scraps are large. Left to pile up, they would set the game's peak memory.
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
        }
    });

    private static SceneObject[] Build(Scenery scenery)
    {
        var land = scenery.Build();
        var battle = new SceneObject("Battle");
        var hub = new BattleMaster
        {
            playerContainer = battle.Child("Player").transform,
            enemyContainer = battle.Child("Enemies").transform,
            playerPath = land.Get<BezierPath>(),
            enemyPaths = SidePaths.Build(battle.Child("SidePaths")),
        };

        battle.With(
            new SceneInjector { objectsToInject = [hub] }, hub, new BattlePlayer(), new BattlePerks(), new BattleAchievements(),
            new BattleBonusDrop(), new BattleSplines(),
            new BattleEnemies
            {
                waveCaption = "WAVE", battlePrompts = ("Drag to aim at the enemy!", "Bandits on our tail! Drag to aim!"),
                waveWarningMessages = ["Here comes the main force!", "More of them, closing fast!", "Big wave incoming!"],
            },
            new BattleGroundTargets
            {
                groundTargetsContainer = battle.Child("GroundTargets").transform, missionPrompt = "Destroy the targets below!",
            });
        battle.Child("WarmUp").Add(new WarmUp { Battle = hub });
        return [battle, land];
    }
}
