using System.Diagnostics;
using Korvane.Content;

namespace Korvane.Playtest;

public sealed record BenchResult(double EmptyFrameMs, double BattleFrameMs, double BattleP99Ms, double SimMs, double Sim4xMs,
    long BytesPerFrame, int Gen2, int MenuMs, long PeakMb);

/// <summary>
/// Times the battle at the level with the heaviest wave, drawn, undrawn, and four times as full: each figure over more than
/// one battle, from a save that stands at that level with the same upgrades whatever the game's balance.
/// </summary>
public sealed class Bench(Session session)
{
    private const int WarmUpFrames = 60, EmptyFrames = 300, MostBattleFrames = 3600;

    // How one battle goes moves a figure as much as the code does: enemies that fall sooner leave fewer in the air.
    private const int DrawnBattles = 2, UndrawnBattles = 3;

    // Of the newest item open in each upgrade line, as a player who buys as they go might have.
    private const int LevelsBought = 2;

    private readonly Player _player = new(session);

    public BenchResult Run()
    {
        BenchResult result = new(0, 0, 0, 0, 0, 0, 0, 0, 0);
        session.Attempt(() => result = Measure());
        return result;
    }

    private BenchResult Measure()
    {
        int menuMs = TimeToMenu();

        // The way to the menu went by the wall clock: its number of frames, and what it saved, differ from run to run. From
        // here on every run plays the same: the game starts afresh, and no level starts later for a bake that took longer
        // this time.
        LevelScenes.WaitsOverFrames = false;
        session.Window!.SkipDrawing = true;
        var save = StandAtTheHeaviestLevel();

        // The first battle of a process runs code that is not yet compiled at its best: it is played, and not timed.
        TimeBattle(save, draw: false, crowd: 1);
        double emptyMs = TimeEmptySea();
        var (drawn, gen2) = TimeBattles(save, DrawnBattles, draw: true, crowd: 1);
        long peakMb = Process.GetCurrentProcess().PeakWorkingSet64 >> 20;
        double p99 = drawn.Select(frame => frame.Milliseconds).Order().ElementAt(drawn.Count * 99 / 100);
        var undrawn = TimeBattles(save, UndrawnBattles, draw: false, crowd: 1).Frames;
        var crowded = TimeBattles(save, UndrawnBattles, draw: false, crowd: 4).Frames;
        return new(emptyMs, Mean(drawn), Math.Round(p99, 3), Mean(undrawn), Mean(crowded),
            (long)drawn.Average(frame => frame.Bytes), gen2, menuMs, peakMb);
    }

    // A new save at the level with the heaviest wave, as a player who won every level before it would have it. A campaign
    // to it would buy what its battles earned, and any change to play would change the battle timed.
    private KeyValuePair<string, string>[] StandAtTheHeaviestLevel()
    {
        session.BootAfresh();
        _player.PlayUntil(() => Sight.Place == Place.Menu);
        int won = Sight.Levels.Index().MaxBy(level => Weight(level.Item)).Index;
        var box = SaveBoxLoader.Load();
        (box.levelIndex, box.displayLevelIndex, box.tutorialOverheatCompleted) = (won, won + 1, true);
        SaveBoxLoader.Write(box);

        var difficulty = Settings.Require<DifficultySettings>();
        for (int level = difficulty.startLevel; level <= won; level++) difficulty.UpdateDifficulty(isPlayerWin: true);
        foreach (var line in Settings.Require<CharacterData>().upgrades.upgrades)
        {
            int newest = Enumerable.Range(0, line.items.Length).Last(item => !line.IsLocked(item));
            line.SetSelected(newest);
            for (int level = 0; level < LevelsBought; level++) line.Upgrade(newest, increaseSelectedItem: false);
        }

        World.Stop();
        return session.Save.Files.ToArray();
    }

    private static double Mean(List<FrameCost> frames) => Math.Round(frames.Average(frame => frame.Milliseconds), 3);

    private static int Weight(LevelData? level) => level?.waves.Select(wave => wave.items
        .Sum(item => item.count * item.enemy.reference.Sample.AllInChildren<PlanePartMaster>(includeInactive: true).Length))
        .DefaultIfEmpty().Max() ?? 0;

    // By the wall clock, so that the curtain takes as long to lift as it does for a player.
    private int TimeToMenu()
    {
        session.Boot();
        while (Sight.Place != Place.Menu) session.Step((float)session.LastFrame.Milliseconds / 1000f);
        return (int)(DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds;
    }

    private double TimeEmptySea()
    {
        var window = session.Window!;
        World.Start(window, seed: 1);
        SceneObject.Create("Sky").Add<Atmosphere>();
        SceneObject.Create("Sea").Add<SeaSurface>();
        SceneObject.Create("Camera").Add<Camera>().transform.Position = new Vector3(0f, 60f, 0f);
        window.SkipDrawing = false;
        for (int i = 0; i < WarmUpFrames; i++) window.Step();
        var watch = Stopwatch.StartNew();
        for (int i = 0; i < EmptyFrames; i++) window.Step();
        return Math.Round(watch.Elapsed.TotalMilliseconds / EmptyFrames, 3);
    }

    private (List<FrameCost> Frames, int Gen2) TimeBattles(KeyValuePair<string, string>[] save, int battles, bool draw, int crowd)
    {
        var (frames, gen2) = (new List<FrameCost>(battles * MostBattleFrames), 0);
        for (int battle = 0; battle < battles; battle++)
        {
            var timed = TimeBattle(save, draw, crowd);
            frames.AddRange(timed.Frames);
            gen2 += timed.Gen2;
        }
        return (frames, gen2);
    }

    /// <summary>Counts only frames with enemies in the air: the lulls would flatter the figures.</summary>
    private (List<FrameCost> Frames, int Gen2) TimeBattle(KeyValuePair<string, string>[] save, bool draw, int crowd)
    {
        World.Stop();
        foreach (var (name, text) in save) session.Save.Write(name, text);
        session.Window!.SkipDrawing = !draw;
        session.Boot();
        _player.PlayUntil(() => Sight.Place == Place.Menu);
        var battle = Sight.Flow.battleMaster!;
        Multiply(battle, crowd);
        _player.PlayUntil(() => Sight.Place == Place.Battle);

        var frames = new List<FrameCost>(MostBattleFrames);
        int gen2 = GC.CollectionCount(2);
        session.Stepped += Record;
        _player.PlayUntil(() => Sight.Flow.gameOver || frames.Count >= MostBattleFrames);
        session.Stepped -= Record;
        return (frames, GC.CollectionCount(2) - gen2);

        void Record()
        {
            if (battle.enemies.Count > 0) frames.Add(session.LastFrame);

            // The plane is patched up as it goes, so that every run gets as far as the heaviest wave.
            battle.player.health = battle.player.maxHealth;
        }
    }

    private static void Multiply(BattleMaster battle, int crowd)
    {
        foreach (var item in battle.levelData.waves.SelectMany(wave => wave.items)) item.count *= crowd;
        for (int i = 1; i < crowd; i++)
        {
            var paths = new SceneObject("SidePaths");
            battle.enemyPaths = [.. battle.enemyPaths, .. SidePaths.Build(paths)];
            paths.Spawn(battle.transform);
        }
    }
}
