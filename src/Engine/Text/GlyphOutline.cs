/*
 * Reads a glyph's outline from the font's bytes and returns its edges, already transformed by the
 * placement. Read looks at the contour count: a simple glyph is decoded point by point, while a
 * composite calls Read again for each of its parts with a combined placement. The bytes have no
 * index, so a position moves through them and the parts must be read in their stored order.
 */
namespace Engine;

/// <summary>Turns a TrueType glyph into closed chains of straight edges, y up.</summary>
internal static class GlyphOutline
{
    public readonly record struct Edge(Vector2 From, Vector2 To);

    private const int CurveSteps = 6;

    public static List<Edge> Read(FontFile font, int glyph, Matrix3x2 placement)
    {
        if (font.OutlineOf(glyph) is not { } start) return [];
        var contours = font.I16(start);
        return contours < 0 ? ReadComposite(font, start + 10, placement) : ReadSimple(font, start + 10, contours, placement);
    }

    private static List<Edge> ReadSimple(FontFile font, int contourEnds, int contours, Matrix3x2 placement)
    {
        const int OnCurve = 1, Repeated = 8;
        // The last contour's end is the index of the last point, so one more is the number of
        // points.
        var count = font.U16(contourEnds + 2 * contours - 2) + 1;
        var at = contourEnds + 2 * contours;
        // Steps over the glyph's instructions: a length word, then that many bytes.
        at += 2 + font.U16(at);

        var flags = new List<byte>(count);
        while (flags.Count < count)
        {
            var flag = font.U8(at++);
            // A repeated flag is followed by a byte with the number of further copies, which is
            // read, and stepped over, just in that case.
            flags.AddRange(Enumerable.Repeat(flag, (flag & Repeated) == 0 ? 1 : 1 + font.U8(at++)));
        }
        // All x values are stored before the first y, so this call must leave the position where
        // the y values begin.
        var xs = ReadAxis(font, ref at, flags, oneByte: 2, sameOrPositive: 16);
        var ys = ReadAxis(font, ref at, flags, oneByte: 4, sameOrPositive: 32);
        Vector2 Point(int i) => Vector2.Transform(new Vector2(xs[i], ys[i]), placement);
        bool IsOnCurve(int i) => (flags[i] & OnCurve) != 0;

        // Between two control points the curve passes through their middle.
        Vector2 CurveEnd(int control, int other) => IsOnCurve(other) ? Point(other) : (Point(control) + Point(other)) / 2f;

        var edges = new List<Edge>();
        for (int contour = 0, first = 0; contour < contours; contour++)
        {
            var last = font.U16(contourEnds + 2 * contour);
            for (var i = first; i <= last; i++)
            {
                int previous = i == first ? last : i - 1, next = i == last ? first : i + 1;
                // A control point draws the whole curve around it, so a point on the curve adds an
                // edge just when the next one is on it too. Otherwise the neighbour's curve
                // already starts here.
                if (!IsOnCurve(i)) AddCurve(edges, CurveEnd(i, previous), Point(i), CurveEnd(i, next));
                else if (IsOnCurve(next)) edges.Add(new Edge(Point(i), Point(next)));
            }
            first = last + 1;
        }
        return edges;
    }

    /// <summary>
    /// Values are stored as steps from the previous point. In a one-byte step the mark gives the
    /// sign: from 100, a 20 without the mark leads to 80. Without the one-byte flag, the mark means
    /// no step and no bytes.
    /// </summary>
    private static int[] ReadAxis(FontFile font, ref int at, List<byte> flags, int oneByte, int sameOrPositive)
    {
        var values = new int[flags.Count];
        for (int i = 0, value = 0; i < values.Length; i++)
        {
            var marked = (flags[i] & sameOrPositive) != 0;
            if ((flags[i] & oneByte) != 0)
            {
                value += font.U8(at++) * (marked ? 1 : -1);
            }
            else if (!marked)
            {
                value += font.I16(at);
                at += 2;
            }
            values[i] = value;
        }
        return values;
    }

    private static void AddCurve(List<Edge> edges, Vector2 from, Vector2 control, Vector2 to)
    {
        var previous = from;
        for (var step = 1; step <= CurveSteps; step++)
        {
            var t = (float)step / CurveSteps;
            // The last step takes the end itself, not a rounded result, so that the chain meets
            // the next edge exactly and stays closed.
            var point = step == CurveSteps ? to : Vector2.Lerp(Vector2.Lerp(from, control, t), Vector2.Lerp(control, to, t), t);
            edges.Add(new Edge(previous, point));
            previous = point;
        }
    }

    private static List<Edge> ReadComposite(FontFile font, int at, Matrix3x2 placement)
    {
        const int WideOffsets = 1, OneScale = 8, More = 32, TwoScales = 64, FullMatrix = 128;
        // Reads at the old position and moves past it; 8192 gives 0.5. The tuples below rely on
        // being evaluated from left to right, in the order of the file.
        float NextFactor() => font.I16((at += 2) - 2) / 16384f;

        var edges = new List<Edge>();
        for (var flags = More; (flags & More) != 0;)
        {
            flags = font.U16(at);
            var glyph = font.U16(at + 2);
            var wide = (flags & WideOffsets) != 0;
            var piece = wide
                ? Matrix3x2.CreateTranslation(font.I16(at + 4), font.I16(at + 6))
                : Matrix3x2.CreateTranslation((sbyte)font.U8(at + 4), (sbyte)font.U8(at + 5));
            at += wide ? 8 : 6;

            if ((flags & OneScale) != 0) piece.M11 = piece.M22 = NextFactor();
            else if ((flags & TwoScales) != 0) (piece.M11, piece.M22) = (NextFactor(), NextFactor());
            else if ((flags & FullMatrix) != 0)
                (piece.M11, piece.M12, piece.M21, piece.M22) = (NextFactor(), NextFactor(), NextFactor(), NextFactor());
            // The part's own scale and offset apply first, then the placement of the whole, which
            // also carries through nested composites.
            edges.AddRange(Read(font, glyph, piece * placement));
        }
        return edges;
    }
}
