using System.Runtime.InteropServices;

namespace Engine;

/// <summary>A corner of a UI quad, laid out as the host's shader reads it. The colour is bytes, red lowest.</summary>
[StructLayout(LayoutKind.Sequential)]
public struct UiVertex
{
    public const float Plain = 0f, Picture = 1f, Glyph = 2f;

    public Vector2 Position;
    public Vector2 Uv;
    public uint Color;

    /// <summary>The kind, then for a glyph its edge and slope per pixel; otherwise 1 when additive.</summary>
    public Vector3 Style;
}

/// <summary>Where in a distance field (0..1) a glyph ends, lower for an outline, and how fast the field changes.</summary>
public readonly record struct GlyphStyle(float SlopePerTexel, float Edge);
