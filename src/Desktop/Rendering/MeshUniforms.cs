/*
 * Packs one draw's transform and surface into a block that DrawQueue.Flush sets just before
 * drawing; field order is the layout, so it must change together with the shader.
 */
using System.Runtime.InteropServices;

namespace Korvane.Desktop;

/// <summary>One mesh's place and surface, laid out as mesh.vert reads them.</summary>
[StructLayout(LayoutKind.Sequential)]
internal readonly struct MeshUniforms(in Matrix4x4 toWorld, in Surface surface)
{
    private readonly Matrix4x4 _toWorld = toWorld;
    private readonly Vector4 _tint = surface.Tint;
    /// <summary>
    /// Coverage is 0 for additive surfaces and 1 for others. Under the premultiplied blending of
    /// the blended queue, an alpha of 0 adds light without dimming what lies behind.
    /// </summary>
    private readonly Vector4 _emissionAndCoverage = new(surface.Emission, surface.Blending == Blending.Additive ? 0 : 1);
    private readonly Vector4 _damage = surface.Damage;
    private readonly Vector4 _tiling = surface.TilingAndOffset;
    private readonly float _lighting = surface.Material.Lighting;
    private readonly float _gloss = surface.Material.Gloss;
    private readonly float _fog = surface.Material.Fog;
    private readonly float _bands = surface.Material.Bands;
}
