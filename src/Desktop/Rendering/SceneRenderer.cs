using System.Runtime.InteropServices;
using Raylib_cs;
using Mesh = Engine.Mesh;

namespace Korvane.Desktop;

/// <summary>
/// Draws the 3D view: solids from near to far, then sea and sky where they still show, then the rest from far to near.
/// </summary>
internal sealed class SceneRenderer
{
    private readonly SceneProgram _meshProgram = new("mesh", "#define ACROSS_FACE smooth");
    private readonly SceneProgram _facetProgram = new("mesh", "#define ACROSS_FACE flat");
    private readonly SceneProgram _spriteProgram = new("sprite");
    private readonly GpuCache<Mesh, GpuMesh> _meshes = new(mesh => new GpuMesh(mesh));
    private readonly SkyPass _sky = new();
    private readonly SeaPass _sea;
    private readonly SpriteBatch _sprites = new();
    private readonly MeshParticleBatch _meshParticles = new();
    private readonly GpuTexture _sheet;
    private readonly DrawQueue _solids = new(writesDepth: true);
    private readonly DrawQueue _blended = new(writesDepth: false);
    private readonly FaintWholes _faint = new();

    /// <param name="wavePattern">As <see cref="WavePattern.Paint"/> paints it: painted while the window opens.</param>
    public SceneRenderer(byte[] wavePattern)
    {
        _sea = new SeaPass(wavePattern);
        var sheet = ParticleSheet.Texture;
        _sheet = new GpuTexture(sheet.Width, sheet.Height, MemoryMarshal.AsBytes(sheet.Pixels.AsSpan()));
    }

    /// <summary>Draws into the current viewport. It leaves depth testing and culling off.</summary>
    public void Draw(Camera camera, int pixelsHigh)
    {
        var view = new View(camera, Atmosphere.Current);
        var air = new AirUniforms(view, Atmosphere.Current);
        var sea = Collect(camera, view);
        _sprites.Upload();
        _meshParticles.Upload();
        _meshProgram.Use(air);
        _facetProgram.Use(air);
        _spriteProgram.Use(air);

        Rlgl.EnableDepthTest();
        Rlgl.DisableColorBlend();
        // The card draws them while the sea, the sky and the effects are sent. Each hand-over costs a renderer in software a
        // round of all the picture's tiles: handing them on in parts as they are sent makes the frame slower, and with none
        // to hand on, over the empty sea, it would be a round for nothing but the clearing.
        if (_solids.Flush() > 0) GpuQueue.Flush();
        if (sea is not null) _sea.Draw(sea, view, air, pixelsHigh);
        Rlgl.DisableDepthMask();
        _sky.Draw(view, air);

        Rlgl.EnableColorBlend();
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        _sheet.Bind();
        _blended.Flush();
        Rlgl.SetBlendMode(BlendMode.Alpha);
        Rlgl.EnableDepthMask();
        Rlgl.DisableDepthTest();
        _meshes.EndFrame();
    }

    private SeaSurface? Collect(Camera camera, in View view)
    {
        SeaSurface? sea = null;
        foreach (var renderer in Renderer.All)
            if (renderer is SeaSurface surface && camera.Sees(surface.sceneObject.Layer)) sea = surface;

        var seaLevel = sea?.transform.Position.Y ?? float.NegativeInfinity;
        foreach (var renderer in Renderer.All)
        {
            if (!camera.Sees(renderer.sceneObject.Layer)) continue;
            var first = _sprites.Count;
            switch (renderer)
            {
                case MeshRenderer { mesh: { } mesh } solid: Add(solid, mesh, view); break;
                case ParticleEmitter { Particles.IsEmpty: true }: break;
                case ParticleEmitter when UiCanvas.Above(renderer.transform) is not null: break;
                case ParticleEmitter { mesh: { } mesh } emitter: Add(emitter, mesh, view); break;
                case ParticleEmitter emitter: _sprites.Add(emitter, view, seaLevel); break;
                case Ribbon { PointCount: > 1 } ribbon: _sprites.Add(ribbon, view); break;
            }

            if (_sprites.Count == first) continue;
            var sprites = new Draw(_spriteProgram, _sprites.Buffer, first, _sprites.Count - first, Sides.Both, null);
            _blended.Add(-Distance(renderer, renderer.transform.Position, view), sprites);
        }

        _faint.MoveTo(_blended);
        return sea;
    }

    private void Add(MeshRenderer renderer, Mesh mesh, in View view)
    {
        ref readonly var toWorld = ref renderer.transform.Matrix;
        var scale = renderer.transform.WorldScale;
        var centre = Vector3.Transform(mesh.Bounds.Center, toWorld);

        // Also when out of sight: a level's land is then uploaded behind the curtain, not as the gun swings on to it.
        var copy = _meshes[mesh];
        var radius = (mesh.Bounds.Size * scale).Length() / 2;
        if (!view.Sees(centre, radius)) return;
        var clearance = view.Clearance(renderer, centre, radius) * renderer.opacity;
        if (clearance < 0.01f) return;

        var sides = scale.X * scale.Y * scale.Z < 0 ? Sides.Mirrored : Sides.Front;
        var program = copy.IsFaceted ? _facetProgram : _meshProgram;
        var distance = Distance(renderer, centre, view);
        object? whole = null;
        for (var slot = 0; slot < mesh.SlotCount; slot++)
        {
            var surface = renderer.SlotSurface(slot);
            // Thinned out, even an opaque one is blended, and sorted among the effects: as part of the solid thing it makes.
            var isFaint = clearance < 1 && surface.Blending == Blending.Opaque;
            if (clearance < 1) surface = surface with { Tint = surface.Tint with { W = surface.Tint.W * clearance } };
            var (first, count) = mesh.SlotVertices(slot).GetOffsetAndLength(mesh.Positions.Length);
            var shown = surface.Material.DoubleSided ? Sides.Both : sides;
            var draw = new Draw(program, copy.Buffer, first, count, shown, new(toWorld, surface));
            if (isFaint) _faint.Add(whole ??= FaintWholes.WholeOf(renderer), distance - radius, draw);
            else Queue(draw, surface, distance);
        }
    }

    private void Add(ParticleEmitter emitter, Mesh mesh, in View view)
    {
        var surface = Surface.Of(emitter.material, emitter.Block, emitter.Block);
        var isBlended = surface.Blending != Blending.Opaque;
        var first = _meshParticles.Count;
        var faded = _meshParticles.Add(emitter, mesh, view, isBlended);
        var solid = _meshParticles.Count - first - faded;
        var distance = Distance(emitter, emitter.transform.Position, view);
        var uniforms = new MeshUniforms(Matrix4x4.Identity, surface);
        Queue(new Draw(_meshProgram, _meshParticles.Buffer, first, solid, Sides.Both, uniforms), surface, distance);

        // Those near the lens are see-through, whatever the material.
        var fading = new Draw(_meshProgram, _meshParticles.Buffer, first + solid, faded, Sides.Both, uniforms);
        _blended.Add(-distance, fading);
    }

    private void Queue(in Draw draw, in Surface surface, float distance)
    {
        if (surface.Blending == Blending.Opaque) _solids.Add(distance, draw);
        else if (surface.Tint.W > 0) _blended.Add(-distance, draw);
    }

    private static float Distance(Renderer renderer, Vector3 centre, in View view) =>
        Vector3.Distance(centre, view.Eye) - renderer.sortBias;
}
