using Korvane.Desktop;

namespace Korvane.Tests;

/// <summary>
/// How much of the picture what flies loose in a battle hides, as the renderer would draw it this frame: every effect but
/// those that stay with the gun, and every model that fades by its own size, as a piece broken off a plane does. It is read
/// on a coarse grid of the screen, each cell by what shows through everything laid over it, a flat particle by its shape.
/// </summary>
internal sealed class EffectCover
{
    private const int Columns = 27, Rows = 48;

    private readonly float[,] _through = new float[Columns, Rows];

    // Kept from frame to frame, as the renderer keeps it: chips are thinned by how crowded the last frame was.
    private readonly MeshParticleBatch _chips = new();

    /// <summary>The share of the whole picture that is hidden.</summary>
    public float Whole { get; private set; }

    /// <summary>The same of its middle, a third of its width and height, where the aim is.</summary>
    public float Middle { get; private set; }

    public float Estimated { get; private set; }

    public void Read(Camera camera, Func<Renderer, bool>? only = null)
    {
        var view = new View(camera, Atmosphere.Current);
        var (sprites, chips) = (new SpriteBatch(), _chips);
        for (var x = 0; x < Columns; x++)
            for (var y = 0; y < Rows; y++)
                _through[x, y] = 1f;

        foreach (var renderer in Renderer.All.ToArray())
        {
            if (!camera.Sees(renderer.sceneObject.Layer) || UiCanvas.Above(renderer.transform) is not null) continue;
            if (only is not null && !only(renderer)) continue;
            switch (renderer)
            {
                case ParticleEmitter { closeUp: true } or ParticleEmitter { Particles.IsEmpty: true }: break;
                case ParticleEmitter { mesh: { } mesh } emitter: chips.Add(emitter, mesh, view, isBlended: true); break;
                case ParticleEmitter emitter: sprites.Add(emitter, view, float.NegativeInfinity); break;
                case MeshRenderer { fadesNearLens: true, mesh: { } mesh } loose when loose.FindInParents<FadesAsOne>() is null:
                    Lay(loose, mesh, view);
                    break;
            }
        }

        Estimated = sprites.Hidden;
        sprites.Thin();
        var solid = chips.Vertices;
        for (var i = 0; i + 2 < solid.Length; i += 3)
        {
            var shown = Color.Unpack(solid[i].Color).A;
            Fill(view, solid[i].Position, solid[i + 1].Position, solid[i + 2].Position, (_, _) => shown);
        }

        var sheet = ParticleSheet.Texture;
        float Texel(Vector2 uv) => sheet[Math.Clamp((int)(uv.X * sheet.Width), 0, sheet.Width - 1),
            Math.Clamp((int)(uv.Y * sheet.Height), 0, sheet.Height - 1)].A;
        var flat = sprites.Vertices;
        for (var i = 0; i + 2 < flat.Length; i += 3)
        {
            var (a, b, c) = (flat[i], flat[i + 1], flat[i + 2]);
            Fill(view, a.Position, b.Position, c.Position, (u, v) =>
                Texel(a.Uv * (1 - u - v) + b.Uv * u + c.Uv * v) * Color.Unpack(a.Color).A);
        }

        chips.EndFrame();
        (Whole, Middle) = (Hidden(0, Columns, 0, Rows), Hidden(Columns / 3, Columns * 2 / 3, Rows / 3, Rows * 2 / 3));
    }

    private void Lay(MeshRenderer loose, Mesh mesh, in View view)
    {
        var toWorld = loose.transform.Matrix;
        var centre = Vector3.Transform(mesh.Bounds.Center, toWorld);
        var shown = view.Clearance(loose, centre, (mesh.Bounds.Size * loose.transform.WorldScale).Length() / 2) * loose.opacity;
        if (shown < 0.01f) return;
        var corners = mesh.Positions;
        for (var i = 0; i + 2 < corners.Length; i += 3)
            Fill(view, Vector3.Transform(corners[i], toWorld), Vector3.Transform(corners[i + 1], toWorld),
                Vector3.Transform(corners[i + 2], toWorld), (_, _) => shown);
    }

    // Whatever reaches behind the lens is faded out whole by then, and is left out here.
    private void Fill(in View view, Vector3 a, Vector3 b, Vector3 c, Func<float, float, float> alpha)
    {
        var (pa, pb, pc) = (Seen(view, a), Seen(view, b), Seen(view, c));
        if (pa is not { } p0 || pb is not { } p1 || pc is not { } p2) return;
        var area = Side(p0, p1, p2);
        if (MathF.Abs(area) < 1e-9f) return;
        var cell = new Vector2(2f / Columns, 2f / Rows);
        var least = (Vector2.Min(p0, Vector2.Min(p1, p2)) + Vector2.One) / cell;
        var most = (Vector2.Max(p0, Vector2.Max(p1, p2)) + Vector2.One) / cell;
        int x0 = Math.Max(0, (int)MathF.Floor(least.X)), x1 = Math.Min(Columns - 1, (int)MathF.Ceiling(most.X));
        int y0 = Math.Max(0, (int)MathF.Floor(least.Y)), y1 = Math.Min(Rows - 1, (int)MathF.Ceiling(most.Y));
        for (var x = x0; x <= x1; x++)
            for (var y = y0; y <= y1; y++)
            {
                var p = (new Vector2(x, y) + new Vector2(0.5f)) * cell - Vector2.One;
                float u = Side(p0, p, p2) / area, v = Side(p0, p1, p) / area;
                if (u < 0 || v < 0 || u + v > 1) continue;
                _through[x, y] *= 1 - Maths.Clamp01(alpha(u, v));
            }
    }

    private static Vector2? Seen(in View view, Vector3 point)
    {
        var clip = Vector4.Transform(new Vector4(point, 1), view.ToClip);
        return clip.W > 0.01f ? clip.AsVector2() / clip.W : null;
    }

    private static float Side(Vector2 a, Vector2 b, Vector2 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);

    private float Hidden(int x0, int x1, int y0, int y1)
    {
        var hidden = 0f;
        for (var x = x0; x < x1; x++)
            for (var y = y0; y < y1; y++)
                hidden += 1 - _through[x, y];
        return hidden / ((x1 - x0) * (y1 - y0));
    }
}
