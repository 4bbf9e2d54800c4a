namespace Korvane.Content;

/// <summary>The scenes that levels are played in: each is the battle's hub over a scenery.</summary>
public static class LevelScenes
{
    public const string Islands = "Archipelago";

    public static void Register()
    {
        Add(Islands, () => Archipelago.Scenery);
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

        battle.Add(new SceneInjector { objectsToInject = [hub] });
        battle.Add(hub);
        battle.Add<BattlePlayer>();
        return [battle, land];
    }
}
