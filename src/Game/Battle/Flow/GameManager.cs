namespace Korvane;

/// <summary>The hub of the game flow: each stage of a level is one of its events. Flags change before listeners run.</summary>
public sealed class GameManager : MasterSingleton<GameManager>
{
    public Transform hangarContainer = null!;

    /// <summary>The coin balance. Change it only through <see cref="CallEventMoneyChange"/>.</summary>
    public IntVariable money = null!;

    public event Action? EventStartGame;
    public event Action<long>? EventMoneyChange;
    public event Action? EventMoneyChanged;
    public event Action<bool>? EventLoadLevel;
    public event Action? EventPrepareLevel;
    public event Action? EventLevelPrepared;
    public event Action? EventSpawnInitialObjects;
    public event Action? EventStartLevel;
    public event Action? EventResumeLevel;
    public event Action<bool>? EventLevelComplete;
    public event Action<Vector3>? EventSpawnPortal;
    public event Action? EventPlayerRevive;
    public event Action? EventShowPerks;

    /// <summary>The level has ended or was left.</summary>
    public bool gameOver { get; set; }

    /// <summary>Play is running: aiming and firing are allowed.</summary>
    public bool levelStarted { get; set; }

    /// <summary>Coins gained, less coins spent, since play began.</summary>
    public int levelMoney { get; set; }

    /// <summary>Missiles fired since play began, a revive included.</summary>
    public int launcherShootsCount { get; set; }

    /// <summary>None between levels, and during a revive.</summary>
    public PlaneMaster? player { get => field.IsAlive() ? field : null; set; }

    /// <summary>None between levels.</summary>
    public BattleMaster? battleMaster { get => field.IsAlive() ? field : null; set; }

    /// <summary>The balance for code that counts in 32 bits; a larger one reads as the most there can be.</summary>
    public int balance => int.CreateSaturating(money.Value);

    public bool HasMoney(int value) => money.Value >= value;
    public void SetPlayer(PlaneMaster aPlayer) => player = aPlayer;
    public void SetBattleMaster(BattleMaster aBattleMaster) => battleMaster = aBattleMaster;

    public void CallEventStartGame() => EventStartGame?.Invoke();
    public void CallEventLoadLevel(bool showMenu) => EventLoadLevel?.Invoke(showMenu);
    public void CallEventLevelPrepared() => EventLevelPrepared?.Invoke();
    public void CallEventSpawnInitialObjects() => EventSpawnInitialObjects?.Invoke();
    public void CallEventSpawnPortal(Vector3 position) => EventSpawnPortal?.Invoke(position);
    public void CallEventPlayerRevive() => EventPlayerRevive?.Invoke();
    public void CallEventShowPerks() => EventShowPerks?.Invoke();

    public void CallEventMoneyChange(int value)
    {
        levelMoney = Saturating.Add(levelMoney, value);
        EventMoneyChange?.Invoke(value);
        EventMoneyChanged?.Invoke();
    }

    public void CallEventLevelPrepare()
    {
        gameOver = false;
        EventPrepareLevel?.Invoke();
    }

    public void CallEventStartLevel()
    {
        (levelMoney, launcherShootsCount) = (0, 0);
        EventStartLevel?.Invoke();
    }

    public void CallEventResumeLevel()
    {
        gameOver = false;
        levelStarted = true;
        EventResumeLevel?.Invoke();
    }

    /// <summary>A level completes once, until a revive resumes it.</summary>
    public void CallEventLevelComplete(bool isPlayerWin)
    {
        if (gameOver) return;
        gameOver = true;
        levelStarted = false;
        EventLevelComplete?.Invoke(isPlayerWin);
    }

    protected override void OnStart() => App.TargetFrameRate = 60;
}
