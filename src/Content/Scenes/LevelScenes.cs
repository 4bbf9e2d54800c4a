namespace Korvane.Content;

/// <summary>The scenes that levels are played in: each is the battle's hub over a scenery.</summary>
public static class LevelScenes
{
    public const string Islands = "Archipelago", Canyon = "SunsetCanyon", Arctic = "ArcticSound";
    public const string Desert = "DesertRoad", Strait = "DuskStrait";

    // In the order in which a new player meets them.
    private static readonly (string Name, SceneryBake Bake)[] All =
    [
        (Islands, new(Archipelago.Compose)), (Canyon, new(SunsetCanyon.Compose)), (Desert, new(DesertRoad.Compose)),
        (Arctic, new(ArcticSound.Compose)), (Strait, new(DuskStrait.Compose)),
    ];

    /// <summary>
    /// Whether a level's load waits over frames for its scenery. Otherwise the load waits inside its frame, however long
    /// the bake takes, so that a game stepped by hand repeats exactly. Getting ahead turns it on.
    /// </summary>
    public static bool WaitsOverFrames { get; set; }

    public static void Register()
    {
        foreach (var (name, bake) in All)
            Catalog.AddScene(name, () => Build(bake.Result), () => !WaitsOverFrames || bake.Start().IsCompleted);
    }

    /// <summary>
    /// Bakes the first level's scenery in the background. From now on, a level's load waits for its bake over frames.
    /// </summary>
    public static void BakeAhead()
    {
        WaitsOverFrames = true;
        All[0].Bake.Start().ContinueWith(_ => SceneryBake.ClearScraps(), TaskScheduler.Default);
    }

    /// <summary>Bakes in the background whatever the level after this one may be played in.</summary>
    public static void BakeNext()
    {
        int level = Math.Max(1, SaveBoxLoader.Load().displayLevelIndex);
        var next = Settings.Require<LevelLibrary>().GetListedLevel(Saturating.Add(level, 1));
        foreach (var name in SceneriesFor(next)) Bake(name).Start();
    }

    /// <summary>Where a level may be played; past the end of the list, where levels are drawn, anywhere.</summary>
    public static IEnumerable<string> SceneriesFor(LevelData? level) =>
        All.Select(scene => scene.Name).Where(name => level is null || level.scenes.Contains(name));

    internal static SceneryBake Bake(string name) => Array.Find(All, scene => scene.Name == name).Bake
        ?? throw new ArgumentException($"No scenery is named '{name}'.");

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
