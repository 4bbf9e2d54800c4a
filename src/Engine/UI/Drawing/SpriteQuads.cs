namespace Engine;

/// <summary>Cuts a sprite laid over a rectangle into quads.</summary>
internal readonly struct SpriteQuads(UiDrawList list, Sprite? sprite, Rect rect, Color color)
{
    private const int Octants = 8;

    /// <summary>Adds the nine slices, as far as they lie within <paramref name="shown"/>.</summary>
    public void AddSliced(float borderScale, Rect shown)
    {
        var border = sprite?.Border ?? default;
        var pixels = sprite?.Size ?? Vector2.One;
        Vector2 low = new(border.Left, border.Bottom), high = new(border.Right, border.Top);

        // Borders too thick for the rectangle shrink on both axes alike, so that round corners stay round.
        var fit = rect.Size / (low + high);
        var scale = MathF.Min(borderScale, MathF.Min(fit.X, fit.Y));
        ReadOnlySpan<Vector2> cuts = [rect.Min, rect.Min + low * scale, rect.Max - high * scale, rect.Max];
        ReadOnlySpan<Vector2> shares = [Vector2.Zero, low / pixels, Vector2.One - high / pixels, Vector2.One];

        for (var slice = 0; slice < 9; slice++)
        {
            var (row, column) = Math.DivRem(slice, 3);
            Vector2 min = new(cuts[column].X, cuts[row].Y), max = new(cuts[column + 1].X, cuts[row + 1].Y);
            Vector2 from = Vector2.Max(min, shown.Min), to = Vector2.Min(max, shown.Max);
            if (to.X <= from.X || to.Y <= from.Y)
                continue;

            Vector2 shareMin = new(shares[column].X, shares[row].Y), shareMax = new(shares[column + 1].X, shares[row + 1].Y);
            var uvFrom = Uv(Vector2.Lerp(shareMin, shareMax, (from - min) / (max - min)));
            var uvTo = Uv(Vector2.Lerp(shareMin, shareMax, (to - min) / (max - min)));
            list.AddQuad(sprite?.Texture, [from, new(from.X, to.Y), to, new(to.X, from.Y)],
                [uvFrom, new(uvFrom.X, uvTo.Y), uvTo, new(uvTo.X, uvFrom.Y)], color);
        }
    }

    /// <summary>Adds a share of a full turn as a fan of triangles, one for each half of a side.</summary>
    public void AddSweep(float amount, bool clockwise)
    {
        var middle = new Vector2(0.5f);
        for (var octant = 0; octant < amount * Octants; octant++)
        {
            var from = OnEdge((float)octant / Octants, clockwise);
            var to = OnEdge(MathF.Min(amount, (octant + 1f) / Octants), clockwise);
            list.AddQuad(sprite?.Texture, [At(middle), At(from), At(to), At(to)], [Uv(middle), Uv(from), Uv(to), Uv(to)], color);
        }
    }

    private static Vector2 OnEdge(float turns, bool clockwise)
    {
        var (sin, cos) = float.SinCosPi(2f * turns);
        return new Vector2(0.5f) + new Vector2(clockwise ? sin : -sin, cos) * 0.5f / MathF.Max(MathF.Abs(sin), MathF.Abs(cos));
    }

    private Vector2 At(Vector2 share) => rect.Min + rect.Size * share;

    private Vector2 Uv(Vector2 share) => sprite?.Uv(share.X, share.Y) ?? share;
}
