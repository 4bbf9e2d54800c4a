namespace Korvane.Content;

/// <summary>The effects that are part of a weapon, a shot or a plane, rather than drawn from a pool.</summary>
internal static class GunEffects
{
    private static readonly Gradient Fading = Gradient.Even(Color.White, Color.White, Color.White.WithAlpha(0f));

    public static ParticleEmitter MuzzleFlash(float size) => new()
    {
        playOnEnable = false, closeUp = true, worldSpace = false, duration = 0.05f, bursts = [new(0f, 2f)],
        lifetime = 0.055f,
        size = (size * 0.6f, size), angle = (0f, 360f), look = ParticleLook.Flash, color = Palette.Flash,
        otherColor = Palette.Tracer,
    };

    /// <summary>Rises off hot metal. It stays with the weapon, or the slipstream would leave nothing to see.</summary>
    public static ParticleEmitter Steam(float rate, Color color) => new()
    {
        playOnEnable = false, closeUp = true, looping = true, worldSpace = false, rateOverTime = rate,
        shape = EmitterShape.Fountain(25f, 0.08f),
        lifetime = (0.4f, 0.7f), speed = (0.5f, 1f), size = (0.14f, 0.26f), sizeOverLife = Curve.Linear((0f, 0.5f), (1f, 1.6f)),
        look = ParticleLook.Puff, angle = (0f, 360f), color = color, colorOverLife = Fading,
    };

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

    public static SceneObject EngineSmoke(SceneObject engine) => engine.With(new ParticleEmitter
    {
        looping = true, rateOverTime = 24f, shape = EmitterShape.Sphere(0.3f), lifetime = (0.7f, 1f), speed = (0f, 1.5f),
        size = (0.8f, 1.3f), sizeOverLife = Curve.Linear((0f, 0.5f), (1f, 2.2f)), angle = (0f, 360f), look = ParticleLook.Puff,
        color = Palette.Smoke.WithAlpha(0.6f), colorOverLife = Fading, gravity = -0.9f,
    });

    /// <summary>The flamethrower's jet, as long as its reach.</summary>
    public static ParticleEmitter FlameJet(float reach)
    {
        const float Seconds = 0.7f;
        return new()
        {
            closeUp = true, looping = true, worldSpace = false, rateOverTime = 60f, shape = EmitterShape.Cone(3.5f),
            lifetime = Seconds,
            speed = (reach / Seconds * 0.5f, reach / Seconds), size = (7f, 11f),
            sizeOverLife = Curve.Linear((0f, 0.03f), (1f, 1f)),
            angle = (0f, 360f), spin = (-120f, 120f), look = ParticleLook.Puff, color = Color.White.WithAlpha(0.55f),
            colorOverLife = Gradient.Even(Palette.Tracer, Palette.Flame, Palette.Flame, Palette.Ember,
                Palette.Ember.WithAlpha(0f)),
        };
    }

    public static Trail Streak(Color color, float width, float time = 0.045f) =>
        new() { time = time, width = width, color = color, widthAlong = Curves.Shrinking, colorAlong = Fading };
}
