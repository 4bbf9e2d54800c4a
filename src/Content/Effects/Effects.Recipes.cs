/*
 * Lists the shared effects in four groups, which Recipes in the other part of the class joins into
 * one array. A recipe holds a function, so Fill gets new emitters each time it builds an effect.
 * Fill puts the first layer on the root and the rest on children, and Build returns that first
 * one, so the order matters and a recipe needs at least one layer. Names must be unique, because
 * Build looks them up with Single, which throws on a duplicate.
 */
using static Engine.EmitterShape;
using static Korvane.Content.Palette;
using static Korvane.Content.Particles;

namespace Korvane.Content;

// What each effect looks like.
public static partial class Effects
{
    /// <summary>
    /// Palette is spelt out because Particles, also imported here, has a Smoke method. The result
    /// lies 18% of the way to pale smoke.
    /// </summary>
    private static Color Ash => Color.Lerp(Palette.Smoke, PaleSmoke, 0.18f);

    /// <summary>
    /// A Lag of 0 is not the same as none. Zero still passes the null test in Pooled, so the effect
    /// gets an EffectDrift and keeps up with the fight; DirtPuff sets none and gets no drift.
    /// </summary>
    private static Recipe[] Hits() =>
    [
        new(HitSparks, 12, () =>
            [Flash(5.5f, Tracer, 0.1f), Sparks(7, 0.65f, 36, Flame, 0.35f), Debris(2, 1, 14, Charcoal, Crimson, 0.55f)])
            {
                Lag = 0,
            },
        new(Ricochet, 8, () => [Wave(5, Color.White, 0.2f), Sparks(5, 0.5f, 46, Silver, 0.26f)]) { Lag = 0 },
        new(Shock, 8, () => [Flash(5, Laser, 0.1f), Sparks(6, 0.55f, 28, Laser, 0.28f)]) { Lag = 0 },
        new(Scorch, 8, () => [Fireball(4, 5.5f, 0.45f), Sparks(3, 0.5f, 16, Flame)]) { Lag = 0 },
        // Plays at the gunner's elbow, so it is small, and leaves the view clear.
        new(RamImpact, 2, () => [Sparks(26, 0.07f, 11, Flame, 0.6f), Debris(10, 0.22f, 8, Charcoal, Crimson, 0.8f)]) { Lag = 0 },
        new(DirtPuff, 12, () =>
            [Cloud(5, 6, Earth, 0.7f).From(Fountain(40)), Debris(3, 0.7f, 16, Earth, DarkWood, 0.7f).From(Fountain(30))]),
    ];

    /// <summary>
    /// Blasts in the air set a Lag, while GroundExplosion leaves it out and so gets no EffectDrift.
    /// NearShare is set only on the medium and big explosions and the flak puff; the others keep
    /// all their particles near the camera.
    /// </summary>
    private static Recipe[] Blasts() =>
    [
        new(ExplosionSmall, 10, () => Explosion(7.5f, pieces: 7, seconds: 0.5f)) { Lag = 0.7f },
        new(ExplosionMedium, 8, () => Explosion(12, pieces: 10, seconds: 0.7f)) { Lag = 0.7f, NearShare = 0.8f },
        new(ExplosionBig, 2, () =>
            [.. Explosion(18, pieces: 14, seconds: 0.9f), Fireball(8, 11, 0.7f).From(Sphere(12)).After(0.18f)])
            {
                // Lower than the 0.7 of the smaller explosions, so the big one falls behind more
                // slowly.
                Lag = 0.5f, NearShare = 0.7f,
            },
        new(GroundExplosion, 4, () =>
        [
            Fireball(12, 17, 0.85f).From(Fountain(80, 4)),
            Fireball(6, 15, 0.9f).Rising(95, 3).After(0.08f),
            Cloud(9, 20, Ash, 1.9f).From(Fountain(60, 6)).After(0.25f),
            Cloud(10, 13, Khaki, 1).From(Ring(7, 5)),
            Debris(12, 1.8f, 38, Charcoal, Earth, 1.6f).From(Fountain(50)),
            Sparks(14, 0.8f, 70, Flame, 0.8f).From(Fountain(60)),
            Flash(26, Palette.Flash),
        ]),
        new(FlakPuff, 6, () =>
            [Fireball(4, 3.2f, 0.28f), Cloud(6, 4.2f, Charcoal, 0.65f), Sparks(6, 0.22f, 24, Flame), Flash(4.5f, Tracer)])
            {
                Lag = 1.5f, NearShare = 0.6f,
            },
        new(CrateBurst, 2, () =>
            [Debris(14, 1.6f, 22, Wood, DarkWood), Sparks(16, 0.6f, 40, Coin, 0.7f), Wave(16, Coin, 0.4f),
                Flash(10, Palette.Flash)])
            {
                Lag = 0.1f,
            },
        new(BalloonPop, 3, () =>
        [
            Debris(22, 2.6f, 30, Crimson, Amber, 1.3f).From(Sphere(3)), Cloud(7, 11, Ivory, 0.6f),
            Wave(26, Color.White), Flash(17, Palette.Flash),
        ]) { Lag = 0.7f },
    ];

    /// <summary>
    /// None of these sets a Lag, so no EffectDrift carries the ripples off with the fight. The
    /// sound of BigSplash is not set here: Pooled adds it by comparing the name.
    /// </summary>
    private static Recipe[] Splashes() =>
    [
        new(BulletSplash, 16, () => [Spout(7, 2, 7, 9), Ripple(8, Foam, 0.8f)]),
        new(Splash, 8, () => [Spout(9, 3, 9, 10), Spout(10, 1.8f, 5, 45), Ripple(16, Foam, 1.3f)]),
        // Its finest spray comes down within some 25 m, short of the cameras that watch a wreck from outside.
        new(BigSplash, 8, () =>
        [
            Spout(14, 5.5f, 22, 9), Spout(14, 3, 13, 0).From(Ring(2.5f, 58)), Spout(14, 1.2f, 16, 22),
            Ripple(34, Foam, 1.8f), Ripple(20, Foam, 1.6f).After(0.5f),
        ]),
    ];

    /// <summary>
    /// A stock of 0 means that no smoke column is made ahead of need, unlike the other four, which
    /// are kept ready.
    /// </summary>
    private static Recipe[] Smokes() =>
    [
        new(LightSmoke, 12, () => [Particles.Smoke(16, 2, PaleSmoke, 0.8f).Streaming(0.4f)]),
        new(HeavySmoke, 12, () => [Particles.Smoke(18, 2.9f, Ash, 1).Streaming(0.4f)]),
        new(Fire, 12, () => [Flames(30, 2.3f, 0.45f).Streaming(0.7f)]),
        new(WreckTrail, 8, () => [Particles.Smoke(22, 2.4f, Ash, 0.9f).Trailing(3.5f), Flames(22, 1.8f, 0.25f).Trailing(2)]),
        new(SmokeColumn, 0, () => [Particles.Smoke(6, 6.5f, Ash, 3.2f).Rising(9, 1), Flames(11, 4.2f, 0.9f).Rising(6, 1.4f)]),
    ];

    /// <summary>
    /// Scales one blast from its size. Size 12 with 0.7 seconds gives a cloud of 11.4 that starts
    /// at 0.175 and is set to 1.19, so smoke outlasts the fire. Debris and sparks take a fixed part
    /// plus a share of the size, so they grow more slowly than the blast: debris is 1.34 at size 12
    /// and 1.76 at size 18.
    /// </summary>
    private static ParticleEmitter[] Explosion(float size, int pieces, float seconds) =>
    [
        Fireball(pieces, size, seconds),
        Cloud(pieces, size * 0.95f, Ash, seconds * 1.7f).After(seconds * 0.25f),
        Debris(pieces, 0.5f + size * 0.07f, 14 + size * 2, Charcoal, Rust),
        Sparks(pieces + 4, 0.4f + size * 0.035f, size * 7, Flame, seconds),
        Wave(size * 2, Palette.Flash.WithAlpha(0.75f), seconds * 0.4f),
        Flash(size * 1.5f, Amber),
    ];
}
