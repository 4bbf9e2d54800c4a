namespace Korvane.Content;

/// <summary>
/// Makes the level's models and the battle's letters while the menu is up, so that none is first made in mid-battle,
/// and has the next level's scenery baked, clearing up after the bake as the level is left.
/// </summary>
internal sealed class WarmUp : Component
{
    // Not while the curtain lifts.
    private const float StartDelay = 0.8f;
    private const string CommonLetters = "0123456789+/!.,'WAVEDBCFHMOTabcdefghiklmnoprstuvwy";

    private static readonly Vector3 OutOfSight = Vector3.Down * 100_000f;

    public required BattleMaster Battle { get; init; }

    protected override void OnStart() => StartRoutine(WarmUpModels());

    // A full collection in mid-battle could cost a frame; behind the curtain, as the level is left, it can't.
    protected override void OnDestroy() => SceneryBake.ClearScraps();

    private static IEnumerable<Template> TemplatesOf(LevelData level)
    {
        var player = Settings.Require<CharacterData>();
        var enemies = level.waves.SelectMany(wave => wave.items).Select(item => item.enemy);
        return
        [
            player.GetActiveMainWeapon().model, player.GetActiveSecondWeapon().model, .. enemies.Select(enemy => enemy.reference),
            .. enemies.SelectMany(enemy => enemy.bonuses).Select(bonus => bonus.reference),
            .. level.groundTargets.SelectMany(group => group.references),
            .. GameData.Pools.SelectMany(pool => pool.spawnedObjects).Select(item => item.poolObjectRef),
        ];
    }

    private static IEnumerator<Wait> WarmUpLetters()
    {
        foreach (char letter in CommonLetters)
        {
            _ = Typeface.GlyphOf(letter).Field;
            yield return Wait.NextFrame;
        }
    }

    private IEnumerator<Wait> WarmUpModels()
    {
        transform.Position = OutOfSight;
        yield return Wait.RealSeconds(StartDelay);
        LevelScenes.BakeNext();
        StartRoutine(WarmUpLetters());
        HashSet<Mesh> known = [];
        foreach (var template in TemplatesOf(Battle.levelData).Distinct())
        {
            foreach (var renderer in template.Sample.AllInChildren<MeshRenderer>(includeInactive: true))
                if (renderer.mesh is { } mesh && known.Add(mesh)) sceneObject.Model(renderer.Name, mesh);
            yield return Wait.NextFrame;
        }
    }
}
