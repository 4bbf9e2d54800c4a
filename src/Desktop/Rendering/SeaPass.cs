/*
 * Builds a flat disc of radius 1 once, and draws it each frame with uniforms that carry its
 * radius, its level and the shore map's placing. The wave pattern is uploaded once, while shore
 * textures are cached by their map. SceneRenderer draws it after the solids, with depth testing
 * on, and before the sky.
 */
using System.Runtime.InteropServices;

namespace Korvane.Desktop;

/// <summary>Draws the sea as a disc under the camera that reaches into the fog.</summary>
internal sealed class SeaPass
{
    private const int Sectors = 40;
    private const int Rings = 26;
    private const float RingRatio = 0.78f;

    /// <summary>
    /// Used for a sea without shores; being one shared instance, it stays the same cache key from
    /// frame to frame.
    /// </summary>
    private static readonly ShoreMap OpenSea = new(Vector2.Zero, Vector2.One * 12);

    private readonly SceneProgram _program = new("sea", ShoreSteps());
    private readonly GpuBuffer _disc = new GpuBuffer(VertexField.Float2).Fill<Vector2>(Disc());
    private readonly GpuTexture _waves;
    private readonly GpuCache<ShoreMap, GpuTexture> _shores = new(map => new GpuTexture(map.Width, map.Height, map.Cells));

    public SeaPass(byte[] wavePattern)
    {
        _waves = new GpuTexture(WavePattern.Size, WavePattern.Size, wavePattern, tiled: true);
        // The unit must match the one that Draw binds the shore texture to.
        _program.TieSampler("shores", 1);
    }

    public void Draw(SeaSurface sea, in View view, in AirUniforms air, int pixelsHigh)
    {
        var shores = sea.shores ?? OpenSea;
        _waves.Bind();
        _shores[shores].Bind(1);
        _shores.EndFrame();
        _program.Use(air);
        _program.SetItem(new Uniforms(sea.deep, sea.shallow, sea.lagoon, sea.foam,
            sea.transform.Position.Y, Clock.Now, view.Range * 1.02f, view.Spread.Y * 2 / pixelsHigh,
            shores.Origin, Vector2.One / shores.Size));
        _disc.Draw();
    }

    // How the shader reads a byte of the shore map back into a distance.
    private static string ShoreSteps() => string.Join('\n', [
        $"#define SHORE_COAST {ShoreMap.Coast:F1}", $"#define SHORE_FINE_STEPS {ShoreMap.FineSteps:F1}",
        $"#define SHORE_STEP {ShoreMap.Step:F3}", $"#define SHORE_REACH {ShoreMap.Reach:F1}"]);

    // The rings close up towards the middle, so that each covers about as much of the picture as the next.
    private static Vector2[] Disc()
    {
        static Vector2 Spot(int ring, int sector)
        {
            // The remainder makes sector 40 the same as sector 0, so the disc closes without a
            // seam.
            var (sin, cos) = MathF.SinCos(MathF.Tau * (sector % Sectors) / Sectors);
            // Ring 0 has radius 1, ring 1 has 0.78 and ring 2 about 0.61. Powers never reach 0, so
            // the last ring is set there to leave no hole.
            return new Vector2(sin, cos) * (ring == Rings ? 0 : MathF.Pow(RingRatio, ring));
        }

        var corners = new List<Vector2>();
        for (var ring = 0; ring < Rings; ring++)
        {
            for (var sector = 0; sector < Sectors; sector++)
            {
                corners.AddRange(Spot(ring, sector), Spot(ring, sector + 1), Spot(ring + 1, sector));
                // In the innermost ring this triangle has two corners at the centre, so it covers
                // nothing.
                corners.AddRange(Spot(ring, sector + 1), Spot(ring + 1, sector + 1), Spot(ring + 1, sector));
            }
        }

        return [.. corners];
    }

    /// <summary>
    /// Filled by position in Draw and sent as raw memory, so the order here must suit both that
    /// call and the shader.
    /// </summary>
    [StructLayout(LayoutKind.Sequential)]
    private readonly record struct Uniforms(Color Deep, Color Shallow, Color Lagoon, Color Foam,
        float Level, float Time, float Radius, float MetresPerPixel, Vector2 ShoreOrigin, Vector2 ShorePerMetre);
}
