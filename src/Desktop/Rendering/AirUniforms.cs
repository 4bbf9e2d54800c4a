/*
 * Packs the view and the atmosphere into one block, which SceneProgram.Use uploads for each
 * program; the order of the fields is the layout, so moving one means changing the shader with it.
 */
using System.Runtime.InteropServices;

namespace Korvane.Desktop;

/// <summary>The camera, the light and the air, laid out as air.glsl reads them.</summary>
[StructLayout(LayoutKind.Sequential)]
internal readonly struct AirUniforms(in View view, Atmosphere air)
{
    private readonly Matrix4x4 _toClip = view.ToClip;
    private readonly Vector4 _eyeAndFogStart = new(view.Eye, air.fogStart);
    /// <summary>
    /// The rate is one over the fog's depth: a range of 500 with fog from 100 gives 1/400. The
    /// floor of 1 keeps it finite and positive when fog starts at or past the range.
    /// </summary>
    private readonly Vector4 _sunAndFogRate = new(air.toSun.Normalized, 1 / MathF.Max(1, view.Range - air.fogStart));
    private readonly Color _sunLight = air.sunLight;
    private readonly Color _sunGlow = air.sunGlow;
    private readonly Color _skyLight = air.skyLight;
    private readonly Color _groundLight = air.groundLight;
    private readonly Color _horizon = air.horizon;
    private readonly Color _sky = air.sky;
    private readonly Color _zenith = air.zenith;
}
