using System.Diagnostics;
using Korvane.Content;

namespace Korvane.Playtest;

public sealed record BenchResult(double EmptyFrameMs, double BattleFrameMs, double BattleP99Ms, double SimMs, double Sim4xMs,
    long BytesPerFrame, int Gen2, int MenuMs, long PeakMb);

/// <summary>
/// Plays its way to the level with the heaviest wave, and times that battle: drawn, undrawn, and four times as full.
/// </summary>
public sealed class Bench(Session session)
{
    private const int WarmUpFrames = 60, EmptyFrames = 300, MostBattleFrames = 3600;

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
        // here on every run plays the same, to the same battle with the same upgrades: the campaign starts afresh, and no
        // level starts later for a bake that took longer this time.
        LevelScenes.WaitsOverFrames = false;
        session.Window!.SkipDrawing = true;
        session.BootAfresh();
        Campaign.Win(session, _player, Sight.Levels.Index().MaxBy(level => Weight(level.Item)).Index, TextWriter.Null);
        World.Stop();
        var save = session.Save.Files.ToArray();

        double emptyMs = TimeEmptySea();
        var (drawn, gen2) = TimeBattle(save, draw: true, crowd: 1);
        long peakMb = Process.GetCurrentProcess().PeakWorkingSet64 >> 20;
        double p99 = drawn.Select(frame => frame.Milliseconds).Order().ElementAt(drawn.Count * 99 / 100);
        return new(emptyMs, Mean(drawn), Math.Round(p99, 3), Mean(TimeBattle(save, draw: false, crowd: 1).Frames),
            Mean(TimeBattle(save, draw: false, crowd: 4).Frames), (long)drawn.Average(frame => frame.Bytes),
            gen2, menuMs, peakMb);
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
