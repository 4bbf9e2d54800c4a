/*
 * Makes ready-tuned particle emitters, a new one on each call, from a few sizes, counts and
 * colours. Each method goes through Burst for a single puff or Stream for a looping flow; these
 * set the defaults and then run the method's own tuning, which can override them. Layers made of
 * solid pieces call Solid first in that tuning. The curves, gradients and two meshes are shared
 * between emitters, so changing one changes every layer that uses it.
 */
using static Korvane.Content.Palette;

namespace Korvane.Content;

/// <summary>The layers that effects are stacked from. Sizes are in metres.</summary>
internal static class EffectLayers
{
    /// <summary>
    /// Ends at zero, so solid pieces shrink away and need no fading. A piece that lives 1 s is at
    /// full size after 0.15 s.
    /// </summary>
    private static readonly Curve Bloom = Curve.Linear((0f, 0.35f), (0.15f, 1f), (0.6f, 0.85f), (1f, 0f));
    /// <summary>
    /// Ends above 1, so a ring of size 10 finishes 13 wide. It never shrinks, which is why its
    /// users pair it with Fading.
    /// </summary>
    private static readonly Curve Swell = Curve.Linear((0f, 0.3f), (0.3f, 0.8f), (1f, 1.3f));
    private static readonly Gradient Fading = Gradient.Even(Color.White, Color.White, Color.White.WithAlpha(0f));
    /// <summary>
    /// Cools from flash to smoke: over a life of 0.5 s, a piece reaches the flame colour at 0.2 s.
    /// </summary>
    private static readonly Gradient Burning = new((0f, Flash), (0.15f, Tracer), (0.4f, Flame), (0.7f, Ember), (1f, Smoke));

    /// <summary>
    /// Built on the first read and then kept, as Ball is, so that all emitters share one mesh.
    /// </summary>
    private static Mesh Lump => field ??= new MeshBuilder().Sphere(default, 0.5f, Color.White, 0).Build();

    // Faceted and half lit, so that fire and smoke look like the models that they come from.
    private static Mesh Ball => field ??= new MeshBuilder().Sphere(default, 0.5f, Color.White).Roughen(0.05f).Build();

    public static ParticleEmitter Glare(float size, Color color) => Burst(1, 0.09f, emitter =>
        (emitter.size, emitter.look, emitter.color) = (size, ParticleLook.Flash, color));

    /// <summary>
    /// At size 10 the pieces are 4.5 to 8 wide, start within 1.5 of the centre and leave at 8 to
    /// 20, and the drag then holds them back.
    /// </summary>
    public static ParticleEmitter Fireball(float size, int count) => Burst(count, (0.4f, 0.7f), emitter =>
    {
        Solid(emitter, Ball, lighting: 0.3f, (size * 0.45f, size * 0.8f));
        (emitter.shape, emitter.speed, emitter.drag) = (EmitterShape.Sphere(size * 0.15f), (size * 0.8f, size * 2f), 4f);
        emitter.colorOverLife = Burning;
    });

    /// <summary>
    /// Slower and longer-lived than a fireball, and its negative gravity makes it rise. The second
    /// colour lies 30% of the way to pale smoke.
    /// </summary>
    public static ParticleEmitter Billow(float size, int count, Color color) => Burst(count, (0.8f, 1.3f), emitter =>
    {
        Solid(emitter, Ball, lighting: 0.8f, (size * 0.3f, size * 0.55f));
        (emitter.shape, emitter.speed, emitter.drag) = (EmitterShape.Sphere(size * 0.2f), (size * 0.6f, size * 1.3f), 2.5f);
        (emitter.color, emitter.otherColor, emitter.gravity) = (color, Color.Lerp(color, PaleSmoke, 0.3f), -0.25f);
    });

    /// <summary>
    /// Width follows speed: at speed 50 the sparks leave at 25 to 50 and are 0.6 to 1 wide.
    /// </summary>
    public static ParticleEmitter Sparks(float speed, int count, Color color) => Burst(count, (0.18f, 0.4f), emitter =>
    {
        (emitter.speed, emitter.size, emitter.drag) = ((speed * 0.5f, speed), (speed * 0.012f, speed * 0.02f), 2f);
        (emitter.look, emitter.facing, emitter.stretch) = (ParticleLook.Spark, ParticleFacing.Velocity, 0.07f);
        (emitter.color, emitter.otherColor, emitter.sizeOverLife) = (color, Flash, GunEffects.Shrinking);
    });

    public static ParticleEmitter Debris(float speed, int count, Color color, Color other) => Burst(count, (0.7f, 1.2f), emitter =>
    {
        Solid(emitter, Lump, lighting: 1f, (speed * 0.025f, speed * 0.05f));
        (emitter.speed, emitter.gravity, emitter.spin) = ((speed * 0.4f, speed), 1.5f, (-400f, 400f));
        (emitter.color, emitter.otherColor) = (color, other);
    });

    /// <summary>Thrown up and falling back: water, or earth.</summary>
    public static ParticleEmitter Spout(float height, int count, Color color, Color other) => Burst(count, (0.6f, 1.1f), emitter =>
    {
        // Speed and gravity both grow with height, so pieces take equally long to rise and fall at
        // any height, while the distance they climb grows in step with it.
        Solid(emitter, Lump, lighting: 0.45f, (height * 0.16f, height * 0.34f));
        (emitter.shape, emitter.speed) = (EmitterShape.Fountain(17f, height * 0.12f), (height * 1.2f, height * 3.6f));
        (emitter.gravity, emitter.color, emitter.otherColor) = (height * 0.62f, color, other);
    });

    public static ParticleEmitter Ring(float size, float seconds, Color color, ParticleFacing facing) => Burst(1, seconds, emitter =>
    {
        (emitter.size, emitter.look, emitter.facing, emitter.color) = (size, ParticleLook.Ring, facing, color);
        (emitter.sizeOverLife, emitter.colorOverLife) = (Swell, Fading);
    });

    public static ParticleEmitter SmokeStream(float size, float rate, Color color) => Stream(rate, (0.6f, 1f), emitter =>
    {
        (emitter.size, emitter.look, emitter.color, emitter.inheritVelocity) = ((size * 0.7f, size), ParticleLook.Puff, color, 0.4f);
        (emitter.sizeOverLife, emitter.colorOverLife, emitter.speed) = (Swell, Fading, (0.5f, 2f));
    });

    public static ParticleEmitter FireStream(float size, float rate) => Stream(rate, (0.25f, 0.45f), emitter =>
    {
        Solid(emitter, Lump, lighting: 0.15f, (size * 0.6f, size));
        (emitter.shape, emitter.speed) = (EmitterShape.Fountain(35f, size * 0.25f), (size * 1.5f, size * 2.5f));
        (emitter.colorOverLife, emitter.inheritVelocity) = (Burning, 0.7f);
    });

    /// <summary>
    /// At 5 a second and 3 s of life at most, about 15 pieces are alive at once, well under the cap
    /// in Stream.
    /// </summary>
    public static ParticleEmitter Plume(float size) => Stream(5f, (2.2f, 3f), emitter =>
    {
        Solid(emitter, Ball, lighting: 0.8f, (size * 0.7f, size));
        (emitter.shape, emitter.speed) = (EmitterShape.Fountain(12f, size * 0.2f), (size * 1.2f, size * 1.6f));
        (emitter.color, emitter.otherColor) = (Smoke, Color.Lerp(Smoke, PaleSmoke, 0.25f));
    });

    /// <summary>
    /// Also sets sizeOverLife to Bloom, so a layer that wants another curve must set it after this
    /// call. The with expression copies the material, leaving the shared Material.Lit as it was.
    /// </summary>
    private static void Solid(ParticleEmitter emitter, Mesh mesh, float lighting, Spread size) =>
        (emitter.mesh, emitter.material, emitter.size, emitter.sizeOverLife) = (mesh, Material.Lit with { Lighting = lighting }, size, Bloom);

    /// <summary>
    /// Everything appears at time 0, so the cap equals the count and the duration equals the
    /// longest lifetime. The duration is worked out before tune runs, so a tune that changed the
    /// lifetime would have to change it as well.
    /// </summary>
    private static ParticleEmitter Burst(int count, Spread lifetime, Action<ParticleEmitter> tune)
    {
        var emitter = new ParticleEmitter { bursts = [new(0f, count)], maxParticles = count, lifetime = lifetime, duration = lifetime.Max, angle = (0f, 360f) };
        tune(emitter);
        return emitter;
    }

    /// <summary>
    /// The cap of 40 limits the rate: with lifetimes up to 1 s, as in SmokeStream, a rate above 40
    /// a second can run into it.
    /// </summary>
    private static ParticleEmitter Stream(float rate, Spread lifetime, Action<ParticleEmitter> tune)
    {
        var emitter = new ParticleEmitter { looping = true, rateOverTime = rate, maxParticles = 40, lifetime = lifetime, angle = (0f, 360f) };
        tune(emitter);
        return emitter;
    }
}
