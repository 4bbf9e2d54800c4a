/*
 * Holds the game-wide settings as named assets with factories, and gathers the assets of the other
 * content classes into the lists that set the game up. Registry reads the Value of each entry and
 * is searched by type, so keep one entry per type. Pools joins the effect, shot and enemy weapon
 * pools. SetLayerPairs stands apart from the assets; a new layer collides with nothing until a
 * pair there names it.
 */
namespace Korvane.Content;

/// <summary>The data assets that the start scene lists. An asset's name is its save key: never change one.</summary>
public static class GameData
{
    /// <summary>
    /// Only the lower bound is set, so a new player's balance is whatever IntVariable starts with.
    /// Registry leaves this asset out.
    /// </summary>
    public static readonly Asset<IntVariable> Money = new("Money", () => new() { least = 0 });

    /// <summary>
    /// The view after a loss is set to wait 0.4 longer than the one after a win.
    /// </summary>
    public static readonly Asset<GameSettings> Game =
        new("GameSettings", () => new() { winViewDelay = 1.6f, failViewDelay = 2f });

    /// <summary>
    /// Nothing is overridden, so the values are the defaults of CreativeSettings; Registry still
    /// needs the asset to hand it out by type.
    /// </summary>
    public static readonly Asset<CreativeSettings> Creative = new("CreativeSettings", () => new());

    // Each win from the fourth level on adds 5% to the enemies' health and damage; a loss takes back two wins.
    public static readonly Asset<DifficultySettings> Difficulty = new("DifficultySettings", () => new()
    {
        startLevel = 4, diffUp = 1f, diffDown = 2f, maxDiff = 30f, diffStep = 5, healthMod = 0.25f, damageMod = 0.25f,
    });

    /// <summary>
    /// The damage particles are listed by rising percentage: light smoke at 20, heavy smoke at 45,
    /// fire at 65. Their names are plain strings that have to match a recipe in Effects, and the
    /// compiler does not check that. The Small explosion is mapped to PartTorn, which has a tearing
    /// sound, and not to ShellBurst, which shows the same effect.
    /// </summary>
    public static readonly Asset<BattleSettings> Battle = new("BattleSettings", () => new()
    {
        pointerActivateDistance = 105f, pointerDestroyDistance = 12f,
        airPointerSize = new(60f, 90f), groundPointerSize = new(60f, 84f),
        spawnScaleSettings =
        [
            new() { characterType = CharacterType.Airplane, durationRange = new(1f, 1.4f), enemySpeedWhileScale = 42f },
            new() { characterType = CharacterType.Balloon, durationRange = new(1.5f, 2f), enemySpeedWhileScale = 30f },
        ],
        enemySpawnScaleDuration = new(1.5f, 2.2f),
        damageParticles =
        [
            new() { percentToActivate = 20, particlePoolName = Effects.LightSmoke },
            new() { percentToActivate = 45, particlePoolName = Effects.HeavySmoke },
            new() { percentToActivate = 65, particlePoolName = Effects.Fire },
        ],
        explodeFeedbacks =
        [
            new() { feedbackName = ExplodeFeedbackEnum.Small, feedback = Feedbacks.PartTorn },
            new() { feedbackName = ExplodeFeedbackEnum.Medium, feedback = Feedbacks.ExplosionMedium },
            new() { feedbackName = ExplodeFeedbackEnum.Big, feedback = Feedbacks.ExplosionBig },
        ],
        isFlashOnDamage = true, damageColor = Palette.Tracer, damageAmount = 0.3f, damageFlashDuration = 0.05f,
        propellerRotationSpeed = new(0f, 0f, 1500f),
        rewardDropMinLevel = 2, rewardDropInterval = 4, rewardDropIntervalIncrease = 2,
    });

    /// <summary>What the rules fetch by type.</summary>
    public static DataAsset[] Registry =>
    [
        Player.Data.Value,
        Game.Value,
        Battle.Value,
        Difficulty.Value,
        Creative.Value,
        Campaign.Library.Value, Arsenal.Library.Value, Perks.Library.Value, Medals.Library.Value,
    ];

    /// <summary>Stocked once, behind the first curtain.</summary>
    public static PoolData[] Pools => [Effects.Pool, Shots.Pool, EnemyWeapons.Pool];

    /// <summary>The layers that touch each other. No others do.</summary>
    public static void SetLayerPairs() => Physics.MeetOnly(
        (Layers.PlayerShots, Layers.Targets), (Layers.PlayerShots, Layers.Shootables),
        (Layers.PlayerShots, Layers.Water), (Layers.PlayerShots, Layers.Ground),
        (Layers.Targets, Layers.Targets), (Layers.Rams, Layers.PlayerBody),
        (Layers.Targets, Layers.Water), (Layers.Targets, Layers.Ground),
        (Layers.Default, Layers.Water), (Layers.Default, Layers.Ground),
        (Layers.PlayerBody, Layers.Water), (Layers.PlayerBody, Layers.Ground),
        (Layers.Shootables, Layers.Water), (Layers.Shootables, Layers.Ground), (Layers.Shootables, Layers.Landing));
}
