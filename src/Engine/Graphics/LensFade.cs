namespace Engine;

/// <summary>
/// How much of something near the lens is let through: all of it while it is small in the picture, none once it would span
/// the share of the picture's width at which it is gone. Close up, a solid slab of colour would blind the player.
/// </summary>
public static class LensFade
{
    /// <summary>A model that fades as one whole is whole up to nine tenths of the width, as the biggest plane is where it stops.</summary>
    public const float WholeClear = 0.92f, WholeGone = 1.02f;

    /// <param name="depth">How far ahead of the lens its middle is.</param>
    /// <param name="halfSpan">Half the picture's narrower side, one metre ahead.</param>
    public static float Share(float depth, float radius, float halfSpan, float clear, float gone)
    {
        if (depth <= radius) return 0;
        var share = radius / (depth * halfSpan);
        return Maths.Clamp01((gone - share) / (gone - clear));
    }

    /// <summary>Half the narrower side of a camera's picture, one metre ahead.</summary>
    public static float HalfSpan(Camera camera) => MathF.Min(Screen.Center.X, Screen.Center.Y) * camera.UnitsPerPixel(1f);
}
