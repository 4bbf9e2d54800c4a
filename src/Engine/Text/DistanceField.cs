/*
 * Turns an outline into signed distances, painted into a texture or wrapped in a shape that is
 * evaluated point by point. Both ways cut the edges into short pieces, drop those buried in the
 * glyph and measure to the nearest piece left. The sign is found separately, from how all the
 * edges wind around the point, so they must form closed chains.
 */
using System.Runtime.CompilerServices;
using Edge = Engine.GlyphOutline.Edge;

namespace Engine;

/// <summary>Paints an outline as distances in the alpha channel: a half on the edge, more inside, less outside.</summary>
internal static class DistanceField
{
    private const float PieceLength = 1.5f;

    /// <summary>The edges are in pixels from the bottom left; alpha reaches 0 and 1 at the spread, in pixels.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static Texture Paint(List<Edge> edges, int width, int height, float spread)
    {
        var nearest = new float[width * height];
        // Distances stay squared until the second pass and start at the cap, so a pixel that no
        // piece comes near ends at alpha 0 or 1.
        Array.Fill(nearest, spread * spread);
        foreach (var (from, to) in VisiblePieces(edges))
        {
            var min = Vector2.Max(Vector2.Min(from, to) - new Vector2(spread), Vector2.Zero);
            var max = Vector2.Min(Vector2.Max(from, to) + new Vector2(spread), new Vector2(width - 1, height - 1));
            for (var y = (int)min.Y; y <= max.Y; y++)
            {
                for (var x = (int)min.X; x <= max.X; x++)
                {
                    var squared = Shape.SquaredDistanceToSegment(new Vector2(x + 0.5f, y + 0.5f), from, to);
                    if (squared < nearest[y * width + x]) nearest[y * width + x] = squared;
                }
            }
        }

        var field = new Texture(width, height);
        for (var y = 0; y < height; y++)
        {
            var crossing = edges.FindAll(edge => Crosses(edge, y + 0.5f));
            for (var x = 0; x < width; x++)
            {
                var distance = MathF.Sqrt(nearest[y * width + x]) / spread;
                if (!IsInside(crossing, new Vector2(x + 0.5f, y + 0.5f))) distance = -distance;
                // With a spread of 14, a pixel 7 inside gets 0.5 + 0.5 * 0.5 = 0.75 and one 7
                // outside gets 0.25. The rows are flipped: the bottom one goes to the texture's
                // last.
                field[x, height - 1 - y] = Color.White.WithAlpha(0.5f + 0.5f * distance);
            }
        }
        return field;
    }

    /// <summary>The same distances as a shape, for lettering inside a sprite.</summary>
    public static Shape ToShape(List<Edge> edges)
    {
        Edge[] pieces = [.. VisiblePieces(edges)];
        return new Shape(point =>
        {
            var nearest = float.MaxValue;
            foreach (var (from, to) in pieces) nearest = MathF.Min(nearest, Shape.SquaredDistanceToSegment(point, from, to));
            return IsInside(edges, point) ? -MathF.Sqrt(nearest) : MathF.Sqrt(nearest);
        });
    }

    // Glyphs are often drawn as overlapping strokes. An edge buried in another stroke would show as a seam.
    private static IEnumerable<Edge> VisiblePieces(List<Edge> edges)
    {
        foreach (var (from, to) in edges)
        {
            // An edge 4 long gives 3 pieces. One of no length gives none, so the undefined normal
            // computed for it next is not used.
            var count = (int)MathF.Ceiling(Vector2.Distance(from, to) / PieceLength);
            var aside = Vector2.Normalize(new Vector2(from.Y - to.Y, to.X - from.X)) * 0.02f;
            for (var i = 0f; i < count; i++)
            {
                var middle = Vector2.Lerp(from, to, (i + 0.5f) / count);
                if (IsInside(edges, middle + aside) && IsInside(edges, middle - aside)) continue;
                yield return new Edge(Vector2.Lerp(from, to, i / count), Vector2.Lerp(from, to, (i + 1f) / count));
            }
        }
    }

    /// <summary>
    /// Half open, so an outline passing through a corner exactly at this height is counted once. A
    /// level edge never crosses, which keeps IsInside from dividing by zero.
    /// </summary>
    private static bool Crosses(Edge edge, float y) => edge.From.Y > y != edge.To.Y > y;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static bool IsInside(List<Edge> edges, Vector2 point)
    {
        var winding = 0;
        foreach (var edge in edges)
        {
            if (!Crosses(edge, point.Y)) continue;
            var along = edge.To - edge.From;
            // Counts the crossings to the right of the point, signed by direction. Two overlapping
            // strokes wound alike give 2, still inside; a hole wound the other way gives 1 - 1 =
            // 0.
            if (point.X < edge.From.X + (point.Y - edge.From.Y) / along.Y * along.X) winding += Math.Sign(along.Y);
        }
        return winding != 0;
    }
}
