namespace Korvane.Content;

/// <summary>The effects that are part of a weapon, a shot or a plane, rather than drawn from a pool.</summary>
internal static class GunEffects
{
    private static readonly Gradient Fading = Gradient.Even(Color.White, Color.White, Color.White.WithAlpha(0f));

    // Seen from behind the gun, the whole jet lies along the line of sight, so each tongue is thin, or together they would
    // be one solid column.
    private static readonly Gradient Burning = new(
        (0f, Palette.Tracer.WithAlpha(0.4f)), (0.25f, Palette.Flame.WithAlpha(0.34f)), (0.6f, Palette.Ember.WithAlpha(0.2f)),
        (1f, Palette.Smoke.WithAlpha(0f)));

    public static ParticleEmitter MuzzleFlash(float size) => new()
    {
        playOnEnable = false, closeUp = true, worldSpace = false, duration = 0.05f, bursts = [new(0f, 2f)],
        lifetime = 0.055f,
        size = (size * 0.6f, size), angle = (0f, 360f), look = ParticleLook.Flash, color = Palette.Flash,
        otherColor = Palette.Tracer,
    };

    /// <summary>Rises off hot metal. It stays with the weapon, or the slipstream would leave nothing to see.</summary>
    public static ParticleEmitter Steam(float rate, Color color)
    {
        var steam = Particles.Smoke(rate, 0.35f, color, 0.7f);
        (steam.playOnEnable, steam.closeUp) = (false, true);
        (steam.shape, steam.speed) = (EmitterShape.Fountain(25f, 0.08f), (0.5f, 1f));
        return steam;
    }

    public static void Exhaust(SceneObject nozzle, float size)
    {
        nozzle.Add(new ParticleEmitter
        {
            looping = true, worldSpace = false, rateOverTime = 40f, lifetime = 0.06f, size = (size, size * 1.5f),
            angle = (0f, 360f),
            look = ParticleLook.Flash, color = Palette.Tracer, otherColor = Palette.Flame,
        });
        nozzle.Add(new Trail
        {
            time = 0.5f, width = size * 0.7f, color = Palette.PaleSmoke, widthAlong = Curve.Linear((0f, 0.4f), (1f, 1.5f)),
            colorAlong = Gradient.Even(Color.White.WithAlpha(0.8f), Color.White.WithAlpha(0f)),
        });
    }

    /// <summary>Pours from a hit engine and stays behind in the air, marking the way the plane has flown.</summary>
    public static SceneObject EngineSmoke(SceneObject engine)
    {
        var smoke = Particles.Smoke(24f, 2.2f, Palette.Smoke, 1f);
        (smoke.worldSpace, smoke.shape, smoke.speed, smoke.gravity) = (true, EmitterShape.Sphere(0.3f), (0f, 1.5f), -0.9f);
        return engine.With(smoke);
    }

    /// <summary>
    /// The flamethrower's jet, as long as its reach: tongues of fire that leave the nozzle narrow, spread, cool and thin out,
    /// so that what burns at its end still shows.
    /// </summary>
    public static ParticleEmitter FlameJet(float reach)
    {
        const float Seconds = 0.7f;
        var jet = Particles.Flames(60f, 6f, Seconds);
        (jet.closeUp, jet.shape, jet.lifetime, jet.colorOverLife) = (true, EmitterShape.Cone(3.5f), Seconds, Burning);
        (jet.speed, jet.sizeOverLife, jet.spin) = ((reach / Seconds * 0.5f, reach / Seconds), Curve.Linear((0f, 0.03f), (1f, 1f)),
            (-120f, 120f));
        return jet;
    }

    public static Trail Streak(Color color, float width, float time = 0.045f) =>
        new() { time = time, width = width, color = color, widthAlong = Curves.Shrinking, colorAlong = Fading };
}
