using System.Runtime.InteropServices;

namespace Korvane.Desktop;

/// <summary>A frame's mesh particles, moved into world space and merged into one buffer.</summary>
internal sealed class MeshParticleBatch
{
    private const int RoomForABattle = 48_000;

    private readonly List<MeshVertex> _vertices = new(RoomForABattle);

    public GpuBuffer Buffer { get; } = MeshVertex.NewBuffer();
    public int Count => _vertices.Count;

    public void Add(ParticleEmitter emitter, Mesh mesh, in View view)
    {
        var space = new ParticleSpace(emitter);
        var reach = Vector3.Max(Vector3.Abs(mesh.Bounds.Min), Vector3.Abs(mesh.Bounds.Max));
        foreach (ref readonly var particle in emitter.Particles)
        {
            var centre = space.Place(particle);
            var size = emitter.SizeOf(particle) * space.Scale;
            if (!view.Sees(centre, (reach * size).Length())) continue;

            var spin = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, particle.Angle);
            var rotation = emitter.facing switch
            {
                ParticleFacing.Velocity => Quaternion.Look(space.Velocity(particle)) * spin,
                ParticleFacing.Emitter => emitter.transform.Rotation * spin,
                ParticleFacing.Level => Quaternion.CreateFromAxisAngle(Vector3.UnitY, particle.Angle),
                _ => Quaternion.CreateFromAxisAngle(particle.Axis, particle.Angle),
            };
            Add(mesh, Matrix4x4.Compose(centre, rotation, size), emitter.ColorOf(particle), emitter.material.DoubleSided,
                view.Eye);
        }
    }

    public void Upload()
    {
        Buffer.Fill<MeshVertex>(CollectionsMarshal.AsSpan(_vertices), everyFrame: true);
        _vertices.Clear();
    }

    private void Add(Mesh mesh, in Matrix4x4 toWorld, Vector4 tint, bool doubleSided, Vector3 eye)
    {
        var (positions, colors) = (mesh.Positions, mesh.Colors);
        var (plain, tinted) = (0u, 0u);
        uint Tint(uint color) => color == plain ? tinted : tinted = (Color.Unpack(plain = color) * Color.FromVector(tint)).Pack();

        for (var i = 0; i < positions.Length; i += 3)
        {
            var a = Vector3.Transform(positions[i], toWorld);
            var b = Vector3.Transform(positions[i + 1], toWorld);
            var c = Vector3.Transform(positions[i + 2], toWorld);
            var normal = Vector3.Cross(b - a, c - a);

            // Dropping the far side here halves the work of a software renderer.
            if (!doubleSided && Vector3.Dot(normal, a - eye) >= 0) continue;
            _vertices.AddRange(new(a, normal, Tint(colors[i])), new(b, normal, Tint(colors[i + 1])),
                new(c, normal, Tint(colors[i + 2])));
        }
    }
}
