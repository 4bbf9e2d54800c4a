/*
 * Turns each live particle of an emitter into one rotated quad in the draw list, using only the X
 * and Y of its position, size and velocity. The caller has already set the list's transform,
 * opacity and clip.
 */
namespace Engine;

/// <summary>Draws an emitter that sits under a canvas in its place among the graphics, flat on the screen.</summary>
internal static class UiParticles
{
    public static void Draw(UiDrawList list, ParticleEmitter emitter)
    {
        var (uvMin, uvMax) = ParticleSheet.Region(emitter.look);
        // Same corner order as the quad below: bottom left, top left, top right, bottom right,
        // with V growing downwards.
        ReadOnlySpan<Vector2> uvs = [new(uvMin.X, uvMax.Y), uvMin, new(uvMax.X, uvMin.Y), uvMax];
        var additive = emitter.material.Blending == Blending.Additive;
        foreach (ref readonly var particle in emitter.Particles)
        {
            var (centre, half) = (particle.Position.XY, emitter.SizeOf(particle).XY / 2f);
            var angle = particle.Angle;
            if (emitter.facing == ParticleFacing.Velocity)
            {
                // Points the quad's up axis along the velocity: (1, 0) gives -90 degrees, so up
                // becomes (1, 0).
                angle = MathF.Atan2(-particle.Velocity.X, particle.Velocity.Y);
                half.Y += particle.Velocity.XY.Length() * emitter.stretch / 2f;
            }

            var (sin, cos) = MathF.SinCos(angle);
            Vector2 across = new Vector2(cos, sin) * half.X, up = new Vector2(-sin, cos) * half.Y;
            list.AddQuad(ParticleSheet.Texture,
                [centre - across - up, centre - across + up, centre + across + up, centre + across - up],
                uvs, Color.FromVector(emitter.ColorOf(particle)) * emitter.material.Color, additive);
        }
    }
}
