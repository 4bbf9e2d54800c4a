using System.Runtime.InteropServices;

namespace Korvane.Desktop;

/// <summary>A frame's flat particles and ribbons, as triangles in one buffer.</summary>
internal sealed class SpriteBatch
{
    private readonly List<Vertex> _vertices = [];

    private readonly List<(int First, float Hides)> _thinnable = [];
    private float _hidden;

    // Made on first upload, so that a frame's batch can be built and read with no graphics card.
    public GpuBuffer Buffer => field ??= new(VertexField.Float3, VertexField.Float4, VertexField.Color);
    public int Count => _vertices.Count;

    /// <summary>The frame's triangles so far, three corners each.</summary>
    internal ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(_vertices);

    /// <summary>How much of the picture the frame's effects hide between them, each particle by its shape and how much shows.</summary>
    internal float Hidden => _hidden;

    /// <param name="seaLevel">See <see cref="Placed"/>.</param>
    public void Add(ParticleEmitter emitter, in View view, float seaLevel)
    {
        var facesTheEye = emitter.facing == ParticleFacing.Camera && !emitter.closeUp;
        var space = new ParticleSpace(emitter);
        var (uvMin, uvMax) = ParticleSheet.Region(emitter.look);
        var (blend, tint) = (Blend(emitter.material), emitter.material.Color.ToVector());
        var filled = ParticleSheet.Filled(emitter.look);
        foreach (ref readonly var particle in emitter.Particles)
        {
            var centre = space.Place(particle);
            var half = emitter.SizeOf(particle).XY * (space.Scale / 2);
            var (across, up) = Axes(emitter, space, particle, view, centre, half);
            if (!view.Sees(centre, (across + up).Length())) continue;

            // One that is about to fill the picture fades instead: it would blind the player and cost a whole screen of blending.
            var color = emitter.ColorOf(particle) * tint;
            var radius = MathF.Min(half.X, half.Y);

            color.W *= Shown(emitter, view, centre, radius, MathF.Max(across.Length(), up.Length()));
            if (facesTheEye)
            {
                (centre, var kept, var shown) = Placed(centre, radius, view.Eye, seaLevel);
                (across, up, color.W) = (across * kept, up * kept, color.W * shown);
            }

            if (color.W < 0.01f) continue;
            if (!emitter.closeUp)
            {
                var hides = view.Hides(centre, across, up) * filled * color.W;
                (_hidden, var first) = (_hidden + hides, _vertices.Count);
                _thinnable.Add((first, hides));
            }

            var packed = Color.FromVector(color).Pack();
            AddQuad(
                new(centre - across - up, new(uvMin.X, uvMax.Y), blend, packed), new(centre - across + up, uvMin, blend, packed),
                new(centre + across + up, new(uvMax.X, uvMin.Y), blend, packed), new(centre + across - up, uvMax, blend, packed));
        }
    }

    /// <summary>
    /// Thins out the frame's effects when between them they would hide more of the picture than the view can spare: a blast
    /// close by, with the smoke of the planes around it, would otherwise draw a wall over it. The biggest in the picture give
    /// way, each down to the same share, while the small ones, a blast farther off or a column of smoke on the horizon, show
    /// as they are. What stays with the gun is left alone.
    /// </summary>
    internal void Thin()
    {
        if (_hidden > View.MostHidden)
        {
            var most = Cap(_thinnable, View.MostHidden);
            var vertices = CollectionsMarshal.AsSpan(_vertices);
            foreach (var (first, hides) in _thinnable)
            {
                if (hides <= most) continue;
                foreach (ref var vertex in vertices.Slice(first, 6))
                {
                    var color = Color.Unpack(vertex.Color);
                    vertex = vertex with { Color = color.WithAlpha(color.A * most / hides).Pack() };
                }
            }
        }

        _hidden = 0;
        _thinnable.Clear();
    }

    // The share that each may hide at most, so that together they hide the budget.
    private static float Cap(List<(int First, float Hides)> quads, float budget)
    {
        var (low, high) = (0f, 0f);
        foreach (var (_, hides) in quads) high = MathF.Max(high, hides);
        for (var step = 0; step < 24; step++)
        {
            var (cap, total) = ((low + high) / 2, 0f);
            foreach (var (_, hides) in quads) total += MathF.Min(hides, cap);
            (low, high) = total > budget ? (low, cap) : (cap, high);
        }

        return low;
    }

    public void Add(Ribbon ribbon, in View view)
    {
        // The line through the middle of a particle shape is the ribbon's cross-section.
        var (uvMin, uvMax) = ParticleSheet.Region(ribbon.softEdges ? ParticleLook.Soft : ParticleLook.Square);
        var middle = (uvMin.Y + uvMax.Y) / 2;
        var blend = Blend(ribbon.material);
        var halfWidth = ribbon.width * MathF.Abs(ribbon.transform.WorldScale.X) / 2;
        var last = ribbon.PointCount - 1;
        Vertex left = default, right = default;
        Vector3 before = default, sideways = default;
        var next = ribbon.Point(0);
        for (var i = 0; i <= last; i++)
        {
            var (position, along) = next;
            if (i < last) next = ribbon.Point(i + 1);
            var across = Vector3.Cross(next.Position - (i == 0 ? position : before), position - view.Eye).Normalized;
            if (across != default) sideways = Vector3.Dot(across, sideways) < 0 ? -across : across;

            var half = halfWidth * (ribbon.widthAlong?.Evaluate(along) ?? 1);
            var offset = sideways * half;
            var color = ribbon.color * ribbon.material.Color * (ribbon.colorAlong?.Evaluate(along) ?? Color.White);
            color.A *= Shown(ribbon, view, position, half);
            var packed = color.Pack();
            var nextLeft = new Vertex(position - offset, new(uvMin.X, middle), blend, packed);
            var nextRight = new Vertex(position + offset, new(uvMax.X, middle), blend, packed);
            if (i > 0) AddQuad(left, nextLeft, nextRight, right);
            (left, right, before) = (nextLeft, nextRight, position);
        }
    }

    public void Upload()
    {
        Thin();
        Buffer.Fill<Vertex>(CollectionsMarshal.AsSpan(_vertices), everyFrame: true);
        _vertices.Clear();
    }

    private static (Vector3 Across, Vector3 Up) Axes(
        ParticleEmitter emitter, in ParticleSpace space, in Particle particle, in View view, Vector3 centre, Vector2 half)
    {
        if (emitter.facing == ParticleFacing.Velocity)
        {
            var travel = space.Velocity(particle) * (emitter.stretch / 2);
            var sight = centre - view.Eye;
            var side = Vector3.Cross(travel, sight).Normalized;

            // Its own length is laid across the line of sight, so that seen end on it is a dot and not a sliver.
            if (side != default) return (side * half.X, Vector3.Cross(sight, side).Normalized * half.Y + travel);
        }

        var (across, up) = emitter.facing switch
        {
            ParticleFacing.Level => (Vector3.Right, Vector3.Forward),
            ParticleFacing.Emitter => (emitter.transform.Right, emitter.transform.Up),
            _ => (view.Right, view.Up),
        };
        var (sin, cos) = MathF.SinCos(particle.Angle);
        return ((across * cos + up * sin) * half.X, (up * cos - across * sin) * half.Y);
    }

    /// <summary>
    /// How much of a flat particle shows, by how much of the picture it spans. A spark is judged by its length, which is what
    /// would cross the picture; one that stays with the weapon, only once the lens is inside it.
    /// </summary>
    internal static float Shown(ParticleEmitter emitter, in View view, Vector3 centre, float radius, float halfLength) =>
        emitter.closeUp ? Maths.Clamp01(view.DepthOf(centre) / (radius + 1e-6f) - 1)
        : emitter.facing == ParticleFacing.Velocity ? view.StreakClearance(centre, halfLength)
        : view.Clearance(centre, radius);

    /// <summary>How much of a ribbon shows at one of its points, by its half-width there, if it fades near the lens.</summary>
    internal static float Shown(Ribbon ribbon, in View view, Vector3 point, float halfWidth) =>
        ribbon.fadesNearLens ? view.BandClearance(point, halfWidth) : 1;

    /// <summary>
    /// Where a particle that faces the eye is drawn, how much smaller, and how much of it shows. One that dips into the sea is
    /// lifted on to it, or the water would cut it off in a straight line, and one that has sunk further fades away. It is then
    /// brought nearer the eye by its radius and shrunk to look the same, so that the ground or a hull doesn't cut it either.
    /// </summary>
    internal static (Vector3 Centre, float Kept, float Shown) Placed(Vector3 centre, float radius, Vector3 eye, float seaLevel)
    {
        var (sunk, shown) = (seaLevel + radius * 0.8f - centre.Y, 1f);
        if (sunk > 0) (centre.Y, shown) = (centre.Y + sunk, Maths.Clamp01(1 - sunk / (radius * 1.8f)));
        var distance = Vector3.Distance(centre, eye);
        var kept = 1 - MathF.Min(radius, distance / 2) / (distance + 1e-6f);
        return (eye + (centre - eye) * kept, kept, shown);
    }

    private static Vector2 Blend(Material material) =>
        new(material.Blending == Blending.Additive ? 0 : material.Cover, material.Fog);

    private void AddQuad(in Vertex a, in Vertex b, in Vertex c, in Vertex d) => _vertices.AddRange(a, b, c, a, c, d);

    [StructLayout(LayoutKind.Sequential)]
    internal readonly record struct Vertex(Vector3 Position, Vector2 Uv, Vector2 CoverageAndFog, uint Color);
}
