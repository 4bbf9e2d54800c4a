/*
 * Plays effects without a screen and judges them by the numbers their particles give. One test
 * boots the game and follows a spawned hit while the player flies on; the others build effects on
 * bare scene objects. Layer picks the single emitter whose look is checked, while Through runs a
 * line of sight past an effect's particles after each host step and gives the share of light that
 * is left.
 */
using Korvane.Content;

namespace Korvane.Tests;

public sealed class EffectTests : GameTest
{
    /// <summary>
    /// Depth is how far below the player the hit is spawned: at 0 it must travel along, at 55 it
    /// must stay where it was.
    /// </summary>
    [Theory]
    [InlineData(0f, true)]
    [InlineData(55f, false)]
    public void A_hit_in_the_air_keeps_up_with_the_player_and_one_on_the_ground_stays(float depth, bool keepsUp)
    {
        Boot();
        Await(() => Flow.player is { speed: > 0f });
        var player = Flow.player!.transform;
        var hit = Effects.Pool.Value.spawnedObjects.Single(item => item.name == Effects.HitSparks).poolObjectRef
            .Instantiate(player.Position + Vector3.Down * depth, Quaternion.Identity).transform;
        var (playerStart, hitStart) = (player.Position, hit.Position);

        // The player must first cover more than 6 units, well past the 1.5 allowed below, so that
        // staying and following can't be mistaken for each other.
        Await(() => Vector3.Distance(player.Position, playerStart) > 6f);

        var expected = keepsUp ? hitStart + player.Position - playerStart : hitStart;
        Assert.InRange(Vector3.Distance(hit.Position, expected), 0f, 1.5f);
    }

    [Theory]
    [InlineData(Effects.LightSmoke, 0)]
    [InlineData(Effects.HeavySmoke, 0)]
    [InlineData(Effects.WreckTrail, 0)]
    [InlineData(Effects.SmokeColumn, 0)]
    [InlineData(Effects.ExplosionMedium, 1)]
    [InlineData(Effects.DirtPuff, 0)]
    [InlineData(EngineSmoke, 0)]
    [InlineData(GunSteam, 0)]
    [InlineData(Effects.ExplosionMedium, 0)]
    [InlineData(Effects.ExplosionBig, 6)]
    [InlineData(Effects.GroundExplosion, 1)]
    [InlineData(Effects.Fire, 0)]
    [InlineData(Effects.Scorch, 0)]
    [InlineData(Effects.BigSplash, 0)]
    [InlineData(Effects.BigSplash, 2)]
    [InlineData(Effects.Splash, 1)]
    [InlineData(Effects.BulletSplash, 0)]
    [InlineData(FlameJet, 0)]
    public void Smoke_flame_and_spray_are_soft_and_see_through_and_thin_as_they_age(string name, int layer)
    {
        var puffs = Layer(name, layer);
        Assert.Equal((null, Blending.Alpha, ParticleLook.Soft), (puffs.mesh, puffs.material.Blending, puffs.look));
        // The opacity is the curve over life times the emitter's own, so a curve at 1 still keeps
        // under the 0.9 limit when the emitter's alpha is 0.7.
        var alpha = (float age) => puffs.colorOverLife!.Evaluate(age).A * puffs.color.A;
        Assert.True(alpha(0.2f) > alpha(0.6f) && alpha(0.6f) > alpha(0.95f) && alpha(0.2f) < 0.9f);
    }

    // The fail screen looks down at the wreck from some way off, as it meets the sea. The spray may veil it for a moment (half
    // a second), but never hides it.
    [Theory]
    [InlineData(Effects.BigSplash)]
    [InlineData(Effects.Splash)]
    public void The_wreck_shows_through_its_splash(string name)
    {
        var effect = Effects.Build(name, SceneObject.Create("Wreck"));
        effect.transform.LocalScale = Vector3.One * 1.3f;
        var (eye, wreck) = (new Vector3(0f, 9f, -30f), new Vector3(0f, 1.5f, 0f));
        var (least, veiled) = (1f, 0f);
        for (int frame = 0; frame < 150; frame++)
        {
            Host.Step();
            float through = Through(effect.sceneObject, eye, wreck);
            (least, veiled) = (MathF.Min(least, through), veiled + (through < 0.5f ? HeadlessHost.FrameSeconds : 0f));
        }

        // A single frame at 5 % or less fails, and so do frames below half that add up to 0.5 s,
        // even if they don't follow one another.
        Assert.True(least > 0.05f && veiled < 0.5f, $"{least:P0} of the wreck shows at worst; half is hidden for {veiled} s");
    }

    /// <summary>
    /// Layer sends these names to GunEffects, where the layer number plays no part; other names go
    /// to Effects.Build.
    /// </summary>
    private const string EngineSmoke = "the player's engine smoke", GunSteam = "a hot gun's steam", FlameJet = "the flame jet";

    // A layer of a pooled effect, or one of the effects that belong to the player's plane and guns.
    private static ParticleEmitter Layer(string name, int layer) => name switch
    {
        EngineSmoke => GunEffects.EngineSmoke(SceneObject.Create("Engine")).Get<ParticleEmitter>(),
        GunSteam => GunEffects.Steam(30f, Palette.PaleSmoke.WithAlpha(0.7f)),
        FlameJet => GunEffects.FlameJet(40f),
        _ => Effects.Build(name, SceneObject.Create("Test")).AllInChildren<ParticleEmitter>().ElementAt(layer),
    };

    // The share of the light from a point that reaches the eye past an effect's particles. A solid one stops all that it
    // covers; a soft sprite lets through more the further out it is met.
    private static float Through(SceneObject effect, Vector3 eye, Vector3 point)
    {
        var sight = (point - eye).Normalized;
        float through = 1f;
        foreach (var emitter in effect.AllInChildren<ParticleEmitter>().Where(emitter => emitter.facing == ParticleFacing.Camera))
        {
            float scale = MathF.Abs(emitter.transform.WorldScale.X);
            foreach (var particle in emitter.Particles)
            {
                var centre = emitter.worldSpace ? particle.Position : emitter.transform.ToWorldPoint(particle.Position);
                float along = Vector3.Dot(centre - eye, sight);
                if (along > Vector3.Distance(eye, point)) continue;
                // 0 is a line through the sprite's centre, 1 one through its rim. A sprite 4 wide
                // at scale 1, passed at a distance of 1, gives 0.5 and so a soft cover of (1 -
                // 0.25)² = 0.56 before the opacities are multiplied in.
                float off = Vector3.Distance(centre, eye + sight * along) / (emitter.SizeOf(particle).X * scale / 2f);
                if (off >= 1f) continue;
                float cover = emitter.mesh is not null && emitter.material.Blending == Blending.Opaque ? 1f
                    : MathF.Pow(1f - off * off, 2f) * emitter.ColorOf(particle).W * emitter.material.Color.A;
                // Covers multiply, so two of 0.5 leave a quarter of the light, in whatever order
                // the particles come.
                through *= 1f - cover;
            }
        }

        return through;
    }
}
