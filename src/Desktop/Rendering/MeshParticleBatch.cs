using System.Runtime.InteropServices;

namespace Korvane.Desktop;

/// <summary>A frame's mesh particles, moved into world space and merged into one buffer.</summary>
internal sealed class MeshParticleBatch
{
    private const int RoomForABattle = 48_000;

    private readonly List<MeshVertex> _vertices = new(RoomForABattle);
    private readonly List<MeshVertex> _fading = [];
    private readonly List<(Matrix4x4 ToWorld, Vector4 Tint)> _chips = [];

    // A flat dark chip reads as a hole in the view, so one burst of them may hide far less of it than soft smoke does, and so
    // may all the bursts of a frame between them.
    private const float MostHidden = 0.012f;

    private float _hidden;

    // The frame's chips are thinned by how many the last frame held: by the time the frame's own are counted, the solid
    // ones among them have been drawn. A frame later is too soon to be seen.
    private float _crowded = 1;

    // Made on first upload, so that a frame's batch can be built and read with no graphics card.
    public GpuBuffer Buffer => field ??= MeshVertex.NewBuffer();
    public int Count => _vertices.Count;

    /// <summary>The frame's triangles so far, three corners each.</summary>
    internal ReadOnlySpan<MeshVertex> Vertices => CollectionsMarshal.AsSpan(_vertices);

    /// <summary>
    /// Adds an emitter's particles as one run of triangles. Those that fade near the lens come last, so that an opaque
    /// emitter can draw them blended: the result counts them.
    /// </summary>
    public int Add(ParticleEmitter emitter, Mesh mesh, in View view, bool isBlended)
    {
        var space = new ParticleSpace(emitter);
        var reach = Vector3.Max(Vector3.Abs(mesh.Bounds.Min), Vector3.Abs(mesh.Bounds.Max));
        var doubleSided = emitter.material.DoubleSided;
        var hidden = 0f;
        foreach (ref readonly var particle in emitter.Particles)
        {
            var centre = space.Place(particle);
            var size = emitter.SizeOf(particle) * space.Scale;
            var extent = reach * size;
            if (!view.Sees(centre, extent.Length())) continue;

            var radius = MathF.Max(extent.X, MathF.Max(extent.Y, extent.Z));
            var clearance = Shown(emitter, view, centre, radius);
            if (clearance < 0.01f) continue;

            var spin = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, particle.Angle);
            var rotation = emitter.facing switch
            {
                ParticleFacing.Velocity => Quaternion.Look(space.Velocity(particle)) * spin,
                ParticleFacing.Emitter => emitter.transform.Rotation * spin,
                ParticleFacing.Level => Quaternion.CreateFromAxisAngle(Vector3.UnitY, particle.Angle),
                _ => Quaternion.CreateFromAxisAngle(particle.Axis, particle.Angle),
            };
            var tint = emitter.ColorOf(particle);
            tint.W *= clearance;

            // Tumbling, a chip shows about half the square around it.
            hidden += view.Hides(centre, view.Right * radius, view.Up * radius) / 2 * tint.W;
            _chips.Add(new(Matrix4x4.Compose(centre, rotation, size), tint));
        }

        if (!emitter.closeUp) _hidden += hidden;
        var thinned = emitter.closeUp ? 1 : View.Thinned(hidden, MostHidden) * _crowded;
        foreach (var (toWorld, tint) in _chips)
        {
            var shown = tint with { W = tint.W * thinned };
            if (shown.W < 0.01f) continue;
            Add(shown.W < 1 && !isBlended ? _fading : _vertices, mesh, toWorld, shown, doubleSided, view.Eye);
        }

        _chips.Clear();
        var faded = _fading.Count;
        _vertices.AddRange(CollectionsMarshal.AsSpan(_fading));
        _fading.Clear();
        return faded;
    }

    /// <summary>How much of a solid particle shows: one that stays with the weapon always shows whole.</summary>
    internal static float Shown(ParticleEmitter emitter, in View view, Vector3 centre, float radius) =>
        emitter.closeUp ? 1 : view.ChipClearance(centre, radius);

    public void Upload()
    {
        Buffer.Fill<MeshVertex>(CollectionsMarshal.AsSpan(_vertices), everyFrame: true);
        EndFrame();
    }

    /// <summary>Starts the next frame's batch, uploaded or not.</summary>
    internal void EndFrame()
    {
        (_crowded, _hidden) = (View.Thinned(_hidden, MostHidden), 0);
        _vertices.Clear();
    }

    private static void Add(List<MeshVertex> vertices, Mesh mesh, in Matrix4x4 toWorld, Vector4 tint, bool doubleSided,
        Vector3 eye)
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
            vertices.AddRange(new(a, normal, Tint(colors[i])), new(b, normal, Tint(colors[i + 1])),
                new(c, normal, Tint(colors[i + 2])));
        }
    }
}
