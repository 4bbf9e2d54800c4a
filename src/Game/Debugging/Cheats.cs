using Kelmoor.Inject;
using Publisher;

namespace Korvane;

/// <summary>The debug console's commands and the debug screen's page.</summary>
public static class Cheats
{
    public const string LevelTooLow = "The new level should be 1 or more";

    public static void Register()
    {
        DebugCommand[] commands =
            [new ABTestCheat(), new AdDebuggerCheat(), new LevelCheat(), new MoneyCheat(), new PerksCheat()];
        foreach (var command in commands) DebugConsole.Add(command);
        Velloch.AddDebugPage(new GameProgressCustomDebugger());
    }

    /// <summary>Saves a displayed level and loads it, with the menu. False, with nothing saved, for one below 1.</summary>
    public static bool TryGoToLevel(GameManager gameManager, int level)
    {
        if (level < 1) return false;
        var saveBox = SaveBoxLoader.Load();
        saveBox.displayLevelIndex = level;
        SaveBoxLoader.Write(saveBox);
        FlyOnlyWhatIsUnlocked();
        gameManager.CallEventLoadLevel(true);
        return true;
    }

    // A level set below an item's unlocking locks it again; one that is flown gives way to the last that stays unlocked.
    private static void FlyOnlyWhatIsUnlocked()
    {
        foreach (var line in Settings.Require<CharacterData>().upgrades.upgrades)
        {
            if (!line.IsLocked(line.selectedItem)) continue;
            int unlocked = Enumerable.Range(0, line.items.Length).LastOrDefault(item => !line.IsLocked(item));
            line.SetSelected(unlocked);
        }
    }
}

/// <summary>Keeps the built-in configuration in force, from the next start on.</summary>
public sealed class ABTestCheat : DebugCommand
{
    public const string PREF_NAME = RemoteConfigsLoader.DisablePrefName;

    public bool disableRemoteConfigs;

    public override string Path => "Cheats/ABTestCheat";

    public override void SetUp() => disableRemoteConfigs = PrefsHelper.GetBool(PREF_NAME);
    public override void Execute() => PrefsHelper.Set(PREF_NAME, disableRemoteConfigs);
}

/// <summary>Holds the place of an advertisement network's debugger. There is no network, so it has nothing to open.</summary>
public sealed class AdDebuggerCheat : DebugCommand
{
    public override string Path => "Cheats/AdDebuggerCheat";

    public override void Execute() { }
}

public sealed class LevelCheat : DebugCommand
{
    public int level;

    [Inject] private GameManager? _gameManager = null;

    public override string Path => "Cheats/LevelCheat";

    public override void Execute()
    {
        if (_gameManager is null) KelInject.Inject(this);
        if (Cheats.TryGoToLevel(_gameManager!, level)) return;
        Log.Warning(Cheats.LevelTooLow);
        DebugConsole.ShowLog();
    }
}

/// <summary>Adds to the balance.</summary>
public sealed class MoneyCheat : DebugCommand
{
    public int money = 999999999;

    [Inject] private GameManager _gameManager = null!;

    public override string Path => "Cheats/MoneyCheat";

    public override void SetUp() => SceneObject.Create("ConsoleSwitch").Add<ConsoleHelper>().sceneObject.KeepAcrossScenes();

    public override void Execute()
    {
        KelInject.Inject(this);
        _gameManager.CallEventMoneyChange(money);
    }
}

public sealed class PerksCheat : DebugCommand
{
    public bool freePerks;

    public override string Path => "Cheats/PerksCheat";

    public override void SetUp() => freePerks = GameState.freePerks;
    public override void Execute() => GameState.freePerks = freePerks;
}
