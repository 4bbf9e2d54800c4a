/*
 * Keeps the live particles packed in the first _count places of one array, in order of birth, and
 * carries them from birth to death. Advance runs Move before EmitDue, which calls Emit, so
 * newborns are not moved a second time in their first frame. Emit appends at the end and Move
 * closes the gaps, which preserves the order.
 */
namespace Engine;

// The particles' birth, flight and end.
public sealed partial class ParticleEmitter
{
    private static EffectDice _dice;

    private Particle[] _particles = [];
    private int _count;

    static ParticleEmitter() => World.OnReset(() => _dice = default);

    /// <summary>The live particles, oldest first.</summary>
    public ReadOnlySpan<Particle> Particles => _particles.AsSpan(0, _count);

    private float WorldScale => MathF.Abs(transform.WorldScale.X);

    // Room for a typical run is made at creation, so that an effect's first use doesn't allocate.
    protected override void OnCreate()
    {
        // At a rate of 20, a longest lifetime of 2 and one burst of 10, this comes to 51, so 52
        // places are made if maxParticles allows.
        var expected = rateOverTime * lifetime.Max + (rateOverDistance > 0 ? 32 : 1);
        foreach (var burst in bursts) expected += burst.Count;
        _particles = new Particle[Math.Min((int)expected + 1, maxParticles)];
    }

    private void Emit(in Birth birth, float framesAgo)
    {
        // At the limit a newborn is dropped; no older particle makes way for it.
        if (_count >= maxParticles) return;
        if (_count == _particles.Length) Array.Resize(ref _particles, Math.Min(_count * 2 + 8, maxParticles));

        var (position, direction) = shape.Pick(ref _dice);
        var velocity = direction * _dice.Within(speed);
        var age = framesAgo * birth.Step;
        if (worldSpace)
        {
            // The matrix holds the emitter's present place, so earlier births step back along its
            // path: with 3 metres travelled and framesAgo at 2/3, 2 metres back.
            position = Vector3.Transform(position, birth.ToWorld) - birth.Travel * framesAgo;
            // Travel over Step is the emitter's velocity; Advance lets no step of zero through.
            velocity = Vector3.Transform(velocity, birth.Rotation) * birth.Scale + birth.Travel * (inheritVelocity / birth.Step);
        }

        _particles[_count++] = new Particle
        {
            Position = position + velocity * age,
            Velocity = velocity,
            Color = Vector4.Lerp(color.ToVector(), (otherColor ?? color).ToVector(), _dice.Next()),
            Axis = mesh is null ? Vector3.UnitZ : _dice.Direction(),
            Age = age,
            Lifetime = MathF.Max(_dice.Within(lifetime), 0.001f),
            Size = _dice.Within(size),
            Scale = worldSpace ? birth.Scale : 1,
            Angle = float.DegreesToRadians(_dice.Within(angle)),
            Spin = float.DegreesToRadians(_dice.Within(spin)),
        };
    }

    private void Move(float step)
    {
        var fall = new Vector3(0, -gravity * step, 0);
        // Local particles turn with the emitter, so the world's downward pull is turned back into
        // its space.
        if (!worldSpace && gravity != 0) fall = Vector3.Transform(fall, Quaternion.Conjugate(transform.Rotation));
        // Exponential decay makes the loss independent of frame rate: two half steps multiply to
        // the same factor as one whole step.
        var keptSpeed = MathF.Exp(-drag * step);
        // Moved where they stand; the living close up over the dead only once one has died.
        var particles = _particles.AsSpan(0, _count);
        // The next place to keep a particle in, never ahead of i, so no unread particle is
        // overwritten.
        var alive = 0;
        for (var i = 0; i < particles.Length; i++)
        {
            ref var particle = ref particles[i];
            particle.Age += step;
            if (particle.Age >= particle.Lifetime) continue;
            particle.Velocity = particle.Velocity * keptSpeed + fall * particle.Scale;
            particle.Position += particle.Velocity * step;
            particle.Angle += particle.Spin * step;
            if (alive != i) particles[alive] = particle;
            alive++;
        }

        _count = alive;
    }

    /// <summary>The emitter's pose and motion in the frame in which particles are born.</summary>
    private readonly record struct Birth(Matrix4x4 ToWorld, Quaternion Rotation, float Scale, Vector3 Travel, float Step);
}
