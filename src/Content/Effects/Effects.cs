using static Korvane.Content.EffectLayers;
using static Korvane.Content.Palette;

namespace Korvane.Content;

/// <summary>The shared effects, by their names in the pool.</summary>
public static class Effects
{
    public const string MetalHit = "metal_hit", Ricochet = "ricochet", Burn = "burn", Shock = "shock", ShellBurst = "shell_burst";
    public const string ExplosionSmall = "explosion_small", ExplosionMedium = "explosion_medium", ExplosionBig = "explosion_big";
    public const string GroundExplosion = "ground_explosion", BalloonPop = "balloon_pop", CrateBurst = "crate_burst";
    public const string BulletSplash = "bullet_splash", DirtPuff = "dirt_puff", Splash = "water_splash", BigSplash = "water_explosion";
    public const string DamageSmoke = "damage_smoke", DamageFire = "damage_fire", DebrisSmoke = "plane_part_smoke", SmokeColumn = "smoke_column";

    private static readonly Dictionary<string, (int Stock, Func<ParticleEmitter[]> Layers)> Recipes = new()
    {
        [MetalHit] = (10, () => [Sparks(30f, 7, Tracer), Glare(3.2f, Flash)]),
        [Ricochet] = (6, () => [Sparks(40f, 5, Silver), Ring(3f, 0.2f, Color.White, ParticleFacing.Camera)]),
        [Burn] = (10, () => [Fireball(3f, 3)]),
        [Shock] = (8, () => [Sparks(32f, 7, Laser), Glare(4.5f, Electric)]),
        [ShellBurst] = (8, () => [Fireball(3.4f, 4), Glare(5f, Flash)]),
        [ExplosionSmall] = (8, () => [Fireball(4f, 5), Sparks(36f, 8, Tracer), Debris(16f, 4, Charcoal, Maroon), Glare(7f, Flash)]),
        [ExplosionMedium] = (8, () => Explosion(8f)),
        [ExplosionBig] = (2, () => Explosion(16f)),
        [GroundExplosion] = (5, () => [.. Explosion(15f), Spout(14f, 12, Earth, Smoke)]),
        [BalloonPop] = (3, () => [.. Explosion(13f), Debris(28f, 16, Crimson, Yellow)]),
        [CrateBurst] = (2, () => [Debris(22f, 14, Wood, Coin), Sparks(40f, 14, Coin), Ring(12f, 0.35f, Coin, ParticleFacing.Camera)]),
        [BulletSplash] = (10, () => Water(4f, 6)),
        [DirtPuff] = (10, () => [Spout(3.5f, 6, Earth, Sand)]),
        [Splash] = (10, () => Water(8f, 10)),
        [BigSplash] = (8, () => Water(15f, 22)),
        [DamageSmoke] = (12, () => [SmokeStream(2.6f, 14f, Smoke.WithAlpha(0.6f))]),
        [DamageFire] = (12, () => [FireStream(2f, 24f)]),
        [DebrisSmoke] = (8, () => [Timed(SmokeStream(3.4f, 18f, Smoke.WithAlpha(0.8f)), 2.5f)]),
        [SmokeColumn] = (0, () => [Plume(6.5f), FireStream(4.5f, 12f)]),
    };

    public static readonly Asset<PoolData> Pool = new("EffectPool", () => new()
    {
        spawnedObjects =
        [
            .. from recipe in Recipes
               where recipe.Value.Stock > 0
               select new PoolWeightSettings(recipe.Key, new Template(recipe.Key, root => MakePooled(root, recipe.Key)), recipe.Value.Stock),
        ],
    });

    /// <summary>Builds an effect into a draft, for an object that keeps its own.</summary>
    internal static ParticleEmitter Build(string name, SceneObject parent, Vector3 at) => Stack(parent.Child(name, at), name);

    private static void MakePooled(SceneObject root, string name)
    {
        Stack(root, name);
        root.Add(new EffectPoolObject());
        if (name is ExplosionBig or GroundExplosion) root.Add(new EffectOptimization { particlesCountMod = 0.7f });
    }

    private static ParticleEmitter Stack(SceneObject root, string name)
    {
        var layers = Recipes[name].Layers();
        foreach (var layer in layers.Skip(1)) root.Child("Layer").Add(layer);
        return root.Add(layers[0]);
    }

    private static ParticleEmitter[] Explosion(float size) =>
    [
        Fireball(size, 9), Billow(size, 6, Smoke), Sparks(size * 6.5f, 14, Tracer), Debris(size * 2.6f, 7, Charcoal, Ember),
        Ring(size * 2.2f, 0.25f, Flash.WithAlpha(0.8f), ParticleFacing.Camera), Glare(size * 1.8f, Flash),
    ];

    private static ParticleEmitter[] Water(float height, int drops) =>
        [Spout(height, drops, Foam, SkyHorizon), Ring(height * 1.7f, 1.1f, Foam, ParticleFacing.Level)];

    private static ParticleEmitter Timed(ParticleEmitter stream, float seconds)
    {
        (stream.looping, stream.duration) = (false, seconds);
        return stream;
    }
}
