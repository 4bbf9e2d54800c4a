/*
 * Fills a bombing level in two phases that share SpawnAt and SpawnTargets. SpawnInitialTargets
 * places hidden targets along the first stretch, and OnLevelStart waits for their loading to end,
 * shows them and sets the plane moving. From then on OnLateFrame removes targets left behind and
 * spawns further ones as the player advances. Once the groups run out, it checks the distance to
 * the last target to end the level. The last spawn distance and the group counters carry over from
 * the first phase to the second.
 */
using Kelmoor.Inject;
using Tolmar.Audio;
using Vantrel;
using Vantrel.UI;

namespace Korvane;

/// <summary>
/// Runs a bombing level: places targets along the path ahead of the player, and wins the level at the last one.
/// </summary>
public sealed class BattleGroundTargets : BattleComponent
{
    public Transform groundTargetsContainer = null!;
    public string missionPrompt = "";

    /// <summary>In path order: spawns end in the order in which they began.</summary>
    private readonly List<SceneObject> spawnedTargets = [];
    [Inject] private ScreenPointerManager _screenPointerManager = null!;
    [Inject] private SoundManager _soundManager = null!;
    /// <summary>
    /// Path distance of the latest spawn attempt, and the gap from it to the next one.
    /// </summary>
    private float lastSpawnDistance, spawnDistanceInterval;
    /// <summary>
    /// The group being placed, and how many of its targets have been begun.
    /// </summary>
    private int currentGroup, currentCount;

    // Spawns begun, and spawns ended.
    private int initialTargetsCount, targetsSpawned;
    /// <summary>
    /// Set by the first attempt after the groups run out, not by the last spawn itself, so
    /// completion is checked only one gap later.
    /// </summary>
    private bool isAllTargetsSpawned;

    private LevelData Level => _battleMaster.levelData;
    private PlaneMaster Player => _battleMaster.player;

    protected override void OnCreate()
    {
        base.OnCreate();
        Enabled = Level.isBombing;
    }

    protected override void OnEnable()
    {
        _gameManager.EventSpawnInitialObjects += SpawnInitialTargets;
        _gameManager.EventStartLevel += OnStartLevel;
    }

    protected override void OnDisable()
    {
        _gameManager.EventSpawnInitialObjects -= SpawnInitialTargets;
        _gameManager.EventStartLevel -= OnStartLevel;
    }

    protected override void OnLateFrame()
    {
        if (!_gameManager.levelStarted || Player.IsGone()) return;
        DestroyFarTargets();
        if (isAllTargetsSpawned)
        {
            CheckLevelComplete();
        }
        else if (Player.distanceTravelled + Level.spawnDistance > lastSpawnDistance + spawnDistanceInterval)
        {
            // With 100 travelled, a look-ahead of 500, the last spawn at 560 and a gap of 30, 600
            // exceeds 590 and a target goes to 590. At most one is begun per frame.
            SpawnAt(lastSpawnDistance + spawnDistanceInterval, spawnDeactivated: false);
            spawnDistanceInterval = Level.spawnDistanceIntervalRange.GetRandom();
        }
    }

    // The first stretch stays hidden while the menu is up.
    private void SpawnInitialTargets()
    {
        var pointerSize = Settings.Require<BattleSettings>().groundPointerSize;
        _screenPointerManager.SetPointerSize(new(pointerSize.X), new(pointerSize.Y));
        _screenPointerManager.SetPointerAlpha(1f);
        var gaps = Level.spawnDistanceIntervalRange;
        spawnDistanceInterval = gaps.GetRandom();
        float first = Level.startDistance + spawnDistanceInterval;
        // Each step draws a fresh gap. Starting at 100 with gaps of 50 and a limit of 240, targets
        // go to 150 and 200.
        for (float distance = first; distance < Level.spawnDistance; distance += gaps.GetRandom())
            SpawnAt(distance, spawnDeactivated: true);
    }

    private void OnStartLevel() => OnLevelStart().Forget();

    private async Job OnLevelStart()
    {
        // Halts the plane while the targets load; it is put back to its start before it moves
        // again.
        Player.CallEventStopMove();
        if (targetsSpawned != initialTargetsCount && await Awaits.Until(() => targetsSpawned == initialTargetsCount, this))
            return;
        foreach (var target in spawnedTargets) target.SetActive(true);
        Player.CallEventResetPosition();
        Player.CallEventStartMove(0f);
        LiftCurtainAndStart(missionPrompt);
    }

    /// <summary>
    /// The distance is recorded even if nothing gets placed, so the next attempt moves along the
    /// path instead of repeating this point.
    /// </summary>
    private void SpawnAt(float distance, bool spawnDeactivated) =>
        SpawnTargets(_battleMaster.playerPath.PointAt(lastSpawnDistance = distance), spawnDeactivated).Forget();

    private async Job SpawnTargets(Vector3 position, bool spawnDeactivated)
    {
        isAllTargetsSpawned = currentGroup >= Level.groundTargets.Length;
        // Looks for water or ground up to 1000 units below the path. A miss leaves the counters
        // alone, so the same group is tried at the next distance.
        if (isAllTargetsSpawned || !Physics.CastRay(position, Vector3.Down, out var hit, 1000f, Layers.SurfaceMask)) return;

        var group = Level.groundTargets[currentGroup];
        // Advanced before the load is awaited, so that overlapping spawns each take their own
        // turn. With a spawnCount of 2, the first call makes the count 1, and the second moves to
        // the next group at 0.
        if (++currentCount >= group.spawnCount) (currentGroup, currentCount) = (currentGroup + 1, 0);
        initialTargetsCount++;
        // Counted also if it fails, or the level's start would wait for it behind the curtain for ever.
        try
        {
            var rotation = Quaternion.Euler(0f, group.rotationRange.GetRandom(), 0f);
            if (await group.references.GetRandom()!.InstantiateAsync(hit.Point, rotation, groundTargetsContainer) is { } target)
                AddTarget(target, spawnDeactivated);
        }
        finally
        {
            targetsSpawned++;
        }
    }

    private void AddTarget(SceneObject target, bool spawnDeactivated)
    {
        target.Name += $"{currentGroup}_{currentCount}";
        target.SetActive(!spawnDeactivated);
        // Only targets that appear during play grow up from the ground; the hidden ones are shown
        // at full height.
        if (!spawnDeactivated)
            target.transform.TweenLocalScaleY(target.transform.LocalScale.Y, 0.4f).From(0.3f).WithEase(Ease.InSine);
        spawnedTargets.Add(target);
        // Inactive children are included because the initial targets are still hidden at this
        // point.
        _battleMaster.groundTargets.AddRange(target.AllInChildren<ITarget>(includeInactive: true));
    }

    private void DestroyFarTargets()
    {
        // Destroy does not take a target off the list, so the gone ones are dropped here before
        // their transforms are read.
        spawnedTargets.RemoveAll(static target => target.IsDestroyed);
        foreach (var target in spawnedTargets)
        {
            // Height is left out, so the plane's altitude does not count towards the distance.
            var away = (target.transform.Position - Player.transform.Position) with { Y = 0f };
            if (IsObjectBehind(target.transform) && away.Length() > Level.destroyDistance) target.Destroy();
        }
    }

    private bool IsObjectBehind(Transform target) => target.IsBehind(Player.transform);

    private void CheckLevelComplete()
    {
        // The level goes on while the last remaining target is farther off than the limit. Coming
        // within it ends the level, and so does an empty list, which skips the distance test. It
        // is a win only if the plane has not been shot down.
        if (spawnedTargets is [.., var last]
            && Vector3.Distance(last.transform.Position,
                Player.transform.Position) > Settings.Require<LevelLibrary>().distanceToCompleteGroundLevel)
        {
            return;
        }
        if (!Player.isShotDown) _soundManager.PlayAudioClip("level_win_sound");
        _gameManager.CallEventLevelComplete(!Player.isShotDown);
    }
}
