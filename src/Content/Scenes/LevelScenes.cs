namespace Korvane.Content;

/// <summary>The scenes that levels are played in: each is the battle's hub over a scenery.</summary>
public static class LevelScenes
{
    public const string Islands = "Archipelago", Canyon = "SunsetCanyon", Arctic = "ArcticSound";
    public const string Desert = "DesertRoad", Strait = "DuskStrait";

    public static void Register()
    {
        Add(Islands, () => Archipelago.Scenery);
        Add(Canyon, () => SunsetCanyon.Scenery);
        Add(Arctic, () => ArcticSound.Scenery);
        Add(Desert, () => DesertRoad.Scenery);
        Add(Strait, () => DuskStrait.Scenery);
    }

    private static void Add(string name, Func<Scenery> scenery) => Catalog.AddScene(name, () => Build(scenery()));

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
        return [battle, land];
    }
}
