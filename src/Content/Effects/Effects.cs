namespace Korvane.Content;

/// <summary>The shared effects by their pool names, and the pools that hold them.</summary>
public static partial class Effects
{
    public const string HitSparks = "hit_sparks";
    public const string Ricochet = "ricochet";
    public const string Shock = "shock";
    public const string Scorch = "scorch";
    public const string RamImpact = "ram_impact";
    public const string DirtPuff = "dirt_puff";
    public const string ExplosionSmall = "explosion_small";
    public const string ExplosionMedium = "explosion_medium";
    public const string ExplosionBig = "explosion_big";
    public const string GroundExplosion = "ground_explosion";
    public const string FlakPuff = "flak_puff";
    public const string CrateBurst = "crate_burst";
    public const string BalloonPop = "balloon_pop";
    public const string LightSmoke = "light_smoke";
    public const string HeavySmoke = "heavy_smoke";
    public const string Fire = "fire";
    public const string SmokeColumn = "smoke_column";
    public const string BulletSplash = "bullet_splash";

    // The rules ask for these three by their text.
    public const string WreckTrail = "plane_part_smoke";
    public const string Splash = "water_splash";
    public const string BigSplash = "water_explosion";

    // Enemies fly no more than 20 m below the player; ground targets stand well below that.
    private const float FightDepth = 30;

    public static readonly Asset<PoolData> Pool = new("EffectPools", () => new()
    {
        spawnedObjects = [.. Recipes.Select(recipe => new PoolWeightSettings(recipe.Name, Pooled(recipe), recipe.Stock))],
    });

    private static Recipe[] Recipes => field ??= [.. Hits(), .. Blasts(), .. Splashes(), .. Smokes()];

    /// <summary>Builds an effect into a draft, outside the pools. It plays whenever its object is activated.</summary>
    public static ParticleEmitter Build(string name, SceneObject parent, Vector3 at = default) =>
        Fill(parent.Child(name, at), Recipes.Single(recipe => recipe.Name == name));

    private static Template Pooled(Recipe recipe) => new(recipe.Name, root =>
    {
        Fill(root, recipe);
        root.Add<EffectPoolObject>();
        if (recipe.Name == BigSplash) root.Add(SoundBank.OnShow(SoundNames.Splash)).Volume = 0.4f;
        if (recipe.Lag is { } lag) root.Add(new EffectDrift { drag = lag, maxDepth = FightDepth });
        if (recipe.NearShare is { } share) root.Add(new EffectOptimization { particlesCountMod = share });
    });

    private static ParticleEmitter Fill(SceneObject root, Recipe recipe)
    {
        var layers = recipe.Layers();
        foreach (var layer in layers)
        {
            // The pool takes an effect back after its longest duration, live particles or not.
            if (layer.bursts.Length > 0) layer.duration = layer.bursts.Max(burst => burst.Time) + layer.lifetime.Max;
            (layer == layers[0] ? root : root.Child("Layer")).Add(layer);
        }

        return layers[0];
    }

    /// <param name="Stock">How many are made ahead of need.</param>
    private sealed record Recipe(string Name, int Stock, Func<ParticleEmitter[]> Layers)
    {
        /// <summary>When set, the effect travels with the fight, and falls behind at this rate.</summary>
        public float? Lag { get; init; }

        /// <summary>When set, only this share of its particles appears close to the camera.</summary>
        public float? NearShare { get; init; }
    }
}
