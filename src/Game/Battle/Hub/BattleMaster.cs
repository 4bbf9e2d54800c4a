using Kelmoor.Inject;

namespace Korvane;

/// <summary>The hub of one level's battle: what its components share, and its events. It lives as long as the scene.</summary>
public sealed class BattleMaster : Component
{
    public Transform playerContainer = null!;
    public Transform enemyContainer = null!;
    public BezierPath playerPath = null!;
    public EnemyPath[] enemyPaths = [];

    /// <summary>
    /// Unset until the first spawn, and a destroyed plane during a revive: test it with IsAlive at those times.
    /// </summary>
    public PlaneMaster player = null!;

    /// <summary>The live enemy airplanes. Balloons are not counted.</summary>
    public readonly List<SpawnedEnemy> enemies = [];
    public readonly List<ITarget> groundTargets = [];
    public bool firstEnemyShotDown;

    [Inject] private GameManager _gameManager = null!;
    private LevelData? _levelData;

    public event Action<PlaneMaster>? EventActiveTargetChanged;
    public event Action<Transform>? EventMoveCameraTarget;

    /// <summary>A kill that counts for medals.</summary>
    public event Action? EventEnemyDestroyed;
    public event Action<PlaneMaster>? EventDropBonus;
    public event Action<Template>? EventChangeModel;
    public event Action<PerkData>? EventAddPerk;
    public event Action? EventTargetDamaged;

    public PlaneMaster? activeTarget { get; private set; }
    public Transform? cameraTarget { get; set; }
    public List<PerkData> activePerks { get; } = [];

    /// <summary>Kept from the first read, so that it stays this level's after a win has advanced the saved number.</summary>
    public LevelData levelData => _levelData ??= Settings.Require<LevelLibrary>().GetCurrentLevelData();

    public void CallEventMoveCameraTarget(Transform container) => EventMoveCameraTarget?.Invoke(container);
    public void CallEventDropBonus(PlaneMaster enemy) => EventDropBonus?.Invoke(enemy);
    public void CallEventChangeModel(Template reference) => EventChangeModel?.Invoke(reference);
    public void CallEventTargetDamaged() => EventTargetDamaged?.Invoke();

    public void CallEventChangeTarget(PlaneMaster target)
    {
        activeTarget = target;
        EventActiveTargetChanged?.Invoke(target);
    }

    public void CallEventEnemyDestroyed()
    {
        firstEnemyShotDown = true;
        EventEnemyDestroyed?.Invoke();
    }

    public void CallEventAddPerk(PerkData perkData)
    {
        activePerks.Add(perkData);
        EventAddPerk?.Invoke(perkData);
    }

    protected override void OnCreate()
    {
        KelInject.InjectMono(this);
        _gameManager.SetBattleMaster(this);
    }
}

/// <summary>A side path, authored in the space of the player's plane.</summary>
public sealed record EnemyPath(BezierPath path, EnemySideEnum enemySide);

/// <summary>A live airplane and the side path that it occupies.</summary>
public sealed record SpawnedEnemy(PlaneMaster enemy, BezierPath path);
