namespace Korvane.Content;

/// <summary>
/// The layers that effects are made of. Debris are solid little meshes that tumble and shrink away. Fire, water, smoke and
/// brief light are flat: fire, spray and smoke are soft and see-through, and thin out as they age, so that what burns or
/// sinks in them still shows. Sizes are widths, in metres.
/// </summary>
internal static class Particles
{
    private static readonly Curve Swell = Curve.Smooth((0, 0.35f), (0.16f, 1), (0.55f, 0.9f), (1, 0));
    private static readonly Curve Billow = Curve.Smooth((0, 0.25f), (0.45f, 1), (1, 0));
    private static readonly Curve Dwindle = Curve.Linear((0, 1), (0.6f, 0.85f), (1, 0));
    private static readonly Curve Widen = Curve.Linear((0, 0.2f), (0.2f, 0.6f), (0.5f, 0.87f), (1, 1));
    private static readonly Gradient Fade = Gradient.Even(Color.White, Color.White.WithAlpha(0.8f), Color.White.WithAlpha(0));
    private static readonly Gradient Thinning = new(
        (0, Color.White.WithAlpha(0.6f)), (0.15f, Color.White.WithAlpha(0.85f)), (0.5f, Color.White.WithAlpha(0.5f)),
        (1, Color.White.WithAlpha(0)));

    // A soft sprite looks about half as wide as it is.
    private const float PuffWidth = 1.7f;

    // From white heat to soot, and thinner all the while, so a fireball is never a solid slab of orange.
    private static readonly Gradient Cooling = new(
        (0, Palette.Flash.WithAlpha(0.8f)), (0.14f, Palette.Tracer.WithAlpha(0.85f)), (0.4f, Palette.Flame.WithAlpha(0.7f)),
        (0.68f, Palette.Ember.WithAlpha(0.42f)), (1, Palette.Smoke.WithAlpha(0)));

    // Thrown water is at its thickest once it has left the sea, which leaves what fell in it in view, and falls back as a
    // thin rain.
    private static readonly Gradient Scattering = new(
        (0, Color.White.WithAlpha(0.3f)), (0.15f, Color.White.WithAlpha(0.85f)), (0.5f, Color.White.WithAlpha(0.5f)),
        (1, Color.White.WithAlpha(0)));

    private static readonly Material Haze = Material.Translucent with { Fog = 0.6f };
    private static readonly Material Glow = Material.Translucent with { Fog = 0.3f, Cover = 0.6f };

    private static Mesh Chip => field ??= new MeshBuilder()
        .Cone(new(0, -0.4f, 0), new(0.15f, 0.6f, 0), 0.45f, Color.White, sides: 3).Scale(1, 1, 0.45f).Build();

    /// <summary>A comic-book bang.</summary>
    public static ParticleEmitter Flash(float size, Color color, float seconds = 0.12f) =>
        Flat(ParticleLook.Flash, (size * 0.85f, size), color, seconds, Curve.Linear((0, 0.6f), (0.35f, 1), (1, 0.55f)));

    /// <summary>A blast wave, facing the eye.</summary>
    public static ParticleEmitter Wave(float size, Color color, float seconds = 0.3f)
    {
        var wave = Flat(ParticleLook.Ring, size, color, seconds, Widen);
        wave.colorOverLife = Fade;
        return wave;
    }

    /// <summary>A ring that spreads over water or ground.</summary>
    public static ParticleEmitter Ripple(float size, Color color, float seconds)
    {
        var ripple = Wave(size, color, seconds);
        ripple.facing = ParticleFacing.Level;
        return ripple;
    }

    public static ParticleEmitter Sparks(int count, float size, float speed, Color color, float seconds = 0.45f) => new()
    {
        worldSpace = false, bursts = [new(0, count)], lifetime = (seconds * 0.5f, seconds), speed = (speed * 0.5f, speed),
        size = (size * 0.7f, size), sizeOverLife = Dwindle, drag = 3, gravity = 14, look = ParticleLook.Spark,
        facing = ParticleFacing.Velocity, stretch = 0.07f, color = color, otherColor = Palette.Flash,
    };

    /// <summary>A cluster of flames about so wide in all, cooling from white heat to soot.</summary>
    public static ParticleEmitter Fireball(int count, float size, float seconds)
    {
        var fire = Soft(Glow, count, size * 0.46f, Color.White, seconds, Swell, Cooling);
        (fire.shape, fire.speed, fire.drag) = (EmitterShape.Sphere(size * 0.14f), (size * 0.8f, size * 2.5f), 6);
        fire.gravity = -size;
        return fire;
    }

    /// <summary>A cloud of smoke or dust about so wide in all.</summary>
    public static ParticleEmitter Cloud(int count, float size, Color color, float seconds)
    {
        var cloud = Puffs(count, size * 0.38f, color, seconds);
        (cloud.shape, cloud.speed, cloud.drag) = (EmitterShape.Sphere(size * 0.2f), (size * 0.4f, size * 0.9f), 3);
        cloud.gravity = -size * 0.8f;
        return cloud;
    }

    public static ParticleEmitter Debris(int count, float size, float speed, Color color, Color other, float seconds = 1.1f)
    {
        var debris = Solid(Chip, Material.Lit, count, size, seconds, Dwindle);
        (debris.speed, debris.spin, debris.drag, debris.gravity) = ((speed * 0.5f, speed), (300, 800), 1.2f, 20);
        (debris.color, debris.otherColor) = (color, other);
        return debris;
    }

    /// <summary>Water that is thrown up so high, within so many degrees of upright, and falls back.</summary>
    public static ParticleEmitter Spout(int count, float size, float height, float degrees)
    {
        const float Gravity = 36;
        var speed = MathF.Sqrt(2 * Gravity * height);
        var water = Soft(Haze, count, size, Palette.Foam, 2 * speed / Gravity, Swell, Scattering);
        (water.shape, water.speed, water.gravity) = (EmitterShape.Fountain(degrees, size * 0.3f), (speed * 0.3f, speed), Gravity);
        water.otherColor = Color.Lerp(Palette.Foam, Palette.Glass, 0.45f);
        return water;
    }

    /// <summary>Smoke without end, so many puffs a second.</summary>
    public static ParticleEmitter Smoke(float rate, float size, Color color, float seconds) =>
        Endless(Puffs(0, size, color, seconds), rate);

    /// <summary>Fire without end, so many tongues a second.</summary>
    public static ParticleEmitter Flames(float rate, float size, float seconds) =>
        Endless(Soft(Glow, 0, size, Color.White, seconds, Swell, Cooling), rate);

    extension(ParticleEmitter layer)
    {
        public ParticleEmitter From(EmitterShape shape)
        {
            layer.shape = shape;
            return layer;
        }

        public ParticleEmitter After(float seconds)
        {
            layer.bursts = Array.ConvertAll(layer.bursts, burst => burst with { Time = burst.Time + seconds });
            return layer;
        }

        public ParticleEmitter Rising(float speed, float radius)
        {
            (layer.shape, layer.speed) = (EmitterShape.Fountain(11, radius), (speed * 0.7f, speed));
            return layer;
        }

        /// <summary>Streams off a plane and curls up: a pursuer is seen head on, and would hide a level trail.</summary>
        public ParticleEmitter Streaming(float keptSpeed)
        {
            (layer.worldSpace, layer.inheritVelocity, layer.gravity) = (true, keptSpeed, -9);
            (layer.shape, layer.speed) = (EmitterShape.Fountain(30, 0.25f), (2, 4));
            return layer;
        }

        /// <summary>Left behind in the air, marking the way that a piece has flown, for so long.</summary>
        public ParticleEmitter Trailing(float seconds)
        {
            (layer.looping, layer.duration) = (false, seconds);
            (layer.worldSpace, layer.shape, layer.speed, layer.gravity) = (true, EmitterShape.Sphere(0.3f), (0, 1), -3);
            return layer;
        }
    }

    private static ParticleEmitter Flat(ParticleLook look, Spread size, Color color, float seconds, Curve growth) => new()
    {
        worldSpace = false, bursts = [new(0, 1)], look = look, size = size, sizeOverLife = growth, lifetime = seconds,
        angle = (0, 360), color = color,
    };

    // Smoke and dust are soft and see-through, and thin out as they spread; a solid ball would read as a rock.
    private static ParticleEmitter Puffs(int count, float size, Color color, float seconds)
    {
        var puffs = Soft(Haze, count, size, color, seconds, Billow, Thinning);
        puffs.otherColor = Color.Lerp(color, Palette.PaleSmoke, 0.25f);
        return puffs;
    }

    // Sized as the solid ball that it stands for would be.
    private static ParticleEmitter Soft(
        Material material, int count, float size, Color color, float seconds, Curve growth, Gradient life) => new()
        {
            worldSpace = false, material = material, look = ParticleLook.Soft, bursts = [new(0, count)],
            size = (size * PuffWidth * 0.6f, size * PuffWidth), sizeOverLife = growth, lifetime = (seconds * 0.6f, seconds),
            angle = (0, 360), color = color, colorOverLife = life,
        };

    private static ParticleEmitter Solid(Mesh mesh, Material material, int count, float size, float seconds, Curve growth) =>
        new()
        {
            worldSpace = false, mesh = mesh, material = material, bursts = [new(0, count)], size = (size * 0.6f, size),
            sizeOverLife = growth, lifetime = (seconds * 0.6f, seconds), angle = (0, 360), spin = (-90, 90),
        };

    private static ParticleEmitter Endless(ParticleEmitter layer, float rate)
    {
        (layer.looping, layer.rateOverTime, layer.bursts) = (true, rate, []);
        return layer;
    }
}
