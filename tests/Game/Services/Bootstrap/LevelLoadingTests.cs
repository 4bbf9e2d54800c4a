/*
 * Runs LevelManager and LevelLoader on one object over three tiny scenes, and checks the order of
 * their events and the choice of random levels. Loading takes time, so the host has to run between
 * requests.
 */
namespace Korvane.Tests;

public sealed class LevelLoadingTests : EngineTest
{
    private readonly LevelLoader _loader = new();
    private readonly LevelManager _manager;

    public LevelLoadingTests()
    {
        string[] names = ["A", "B", "C"];
        foreach (var name in names) Catalog.AddScene(name, () => [new SceneObject(name)]);
        var preset = new LevelsPreset
        {
            levels = [.. names.Select(name =>
                new LevelsPreset.LevelItem { sceneName = name, isAllowForRandomSelection = name != "A" })],
        };
        _manager = Spawn(_loader).sceneObject.Add(new LevelManager { levelsPreset = preset, setLoadedSceneAsActive = true });
    }

    [Fact]
    public void A_level_change_unloads_then_loads_and_calls_back_once()
    {
        List<string> heard = [];
        _loader.EventBeginLoading += (scene, _) => heard.Add("load " + scene);
        _loader.EventFinishUnloading += (scene, _) => heard.Add("unloaded " + scene);
        _manager.EventFinishLoading += () => heard.Add("active " + Scenes.Active.Name);

        _manager.OnLoaded(() => heard.Add("callback")).LoadLevel("A");
        Host.Run(0.25f);
        Assert.False(_manager.IsLevelLoaded);
        Host.Run(0.25f);
        _manager.UnloadCurrentAndLoad(1);
        Host.Run(1);

        // The callback appears once although two levels load, so it serves only the load it was
        // given for.
        Assert.Equal(["load A", "active A", "callback", "unloaded A", "load B", "active B"], heard);
        Assert.Null(Scenes.ByName("A"));
    }

    [Fact]
    public void Random_levels_are_allowed_ones_never_twice_running_and_the_history_keeps_ten()
    {
        _manager.LoadLevel(3);
        ExpectWarning("Index of level out of bounds (3).");
        _manager.LoadLevel(0);
        for (var i = 0; i < 12; i++)
        {
            Host.Run(0.6f);
            _manager.UnloadCurrentAndLoadRandom();
        }
        // With only B and C allowed and no repeats, the choices must alternate; twelve changes
        // push A out of the ten entries.
        Assert.Matches("^((BC){5}|(CB){5})$", string.Concat(_manager.ScenesHistory));
    }
}
