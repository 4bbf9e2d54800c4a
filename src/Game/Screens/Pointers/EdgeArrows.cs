/// <summary>
/// Spreads the arrows at one edge of the screen along it, so that none covers another: each stays as near to its target's
/// height as the others let it, in the order of their targets, and clear of the parts of the HUD that reach into the edge.
/// </summary>
public sealed partial class EdgeArrows
{
    private const float Gap = 4f;

    private readonly List<ScreenPointer> _atEdge = [];
    private readonly List<(float Low, float High)> _free = [], _cut = [];
    private Arrow[] _arrows = new Arrow[8];
    private int[] _firsts = new int[8];

    /// <summary>An arrow: the height it wants, how tall it stands, and the lowest and highest that its middle may go.</summary>
    public record struct Arrow(float Want, float Height, float Low = float.MinValue, float High = float.MaxValue)
    {
        public float At { get; set; } = Want;
    }

    /// <summary>
    /// Spreads the drawn arrows of the pointers along each edge, over the stretches of it that the HUD leaves free. They step
    /// off the HUD after, with every other mark.
    /// </summary>
    public void Spread(List<ScreenPointer> pointers, List<Rect> keptClear)
    {
        Spread(pointers, keptClear, left: true);
        Spread(pointers, keptClear, left: false);
    }

    private void Spread(List<ScreenPointer> pointers, List<Rect> keptClear, bool left)
    {
        _atEdge.Clear();
        foreach (var pointer in pointers)
            if (pointer is { IsRunning: true, IsAtEdge: true, image.Enabled: true, SeenAsPlaced: > 0f }
                && pointer.transform.Position.X < Screen.Center.X == left)
                Insert(pointer);
        if (_atEdge.Count < 2) return;

        if (_arrows.Length < _atEdge.Count) _arrows = new Arrow[_atEdge.Count * 2];
        float widest = 0f;
        for (int i = 0; i < _atEdge.Count; i++)
        {
            var rect = _atEdge[i].ImageRect;
            _arrows[i] = new Arrow(_atEdge[i].transform.Position.Y, rect.Height);
            widest = MathF.Max(widest, rect.Width);
        }
        float edge = left ? 0f : Screen.Width;
        FindTheFreeStretches(keptClear, edge, widest / 2f);
        var arrows = _arrows.AsSpan(0, _atEdge.Count);
        ShareOut(arrows);
        for (int i = 0; i < arrows.Length; i++) _atEdge[i].transform.Position = new Vector3(edge, arrows[i].At, 0f);
    }

    // By the height of its target; one that is level with another keeps its place after it, so that the two never swap.
    private void Insert(ScreenPointer pointer)
    {
        int at = _atEdge.Count;
        while (at > 0 && _atEdge[at - 1].transform.Position.Y > pointer.transform.Position.Y) at--;
        _atEdge.Insert(at, pointer);
    }

    // The stretches of the edge, bottom to top, that no part of the HUD reaching into it covers.
    private void FindTheFreeStretches(List<Rect> keptClear, float edge, float halfWidth)
    {
        _free.Clear();
        _free.Add((0f, Screen.Height));
        foreach (var area in keptClear)
        {
            if (area.X > edge + halfWidth || area.Max.X < edge - halfWidth) continue;
            var (low, high) = (area.Y - MarkPlacement.Gap, area.Max.Y + MarkPlacement.Gap);
            _cut.Clear();
            foreach (var free in _free)
            {
                if (MathF.Min(free.High, low) > free.Low) _cut.Add((free.Low, MathF.Min(free.High, low)));
                if (MathF.Max(free.Low, high) < free.High) _cut.Add((MathF.Max(free.Low, high), free.High));
            }
            _free.Clear();
            _free.AddRange(_cut);
        }
    }

    // Each arrow goes to the free stretch nearest to where it wants to be; a stretch with more than it can hold hands on its
    // highest to the one above, and the topmost its lowest to the ones below. Then each stretch spreads its own.
    private void ShareOut(Span<Arrow> arrows)
    {
        if (_free.Count == 0) return;
        int stretches = _free.Count;
        if (_firsts.Length < stretches + 1) _firsts = new int[(stretches + 1) * 2];
        var firsts = _firsts.AsSpan(0, stretches + 1);
        for (int s = 0, i = 0; s < stretches; s++)
        {
            firsts[s] = i;
            while (i < arrows.Length && (s == stretches - 1 || Nearest(arrows[i].Want) == s)) i++;
        }
        firsts[stretches] = arrows.Length;
        for (int s = 0; s < stretches - 1; s++)
            while (firsts[s + 1] > firsts[s] && !Fits(arrows[firsts[s]..firsts[s + 1]], _free[s])) firsts[s + 1]--;
        for (int s = stretches - 1; s > 0; s--)
            while (firsts[s] < firsts[s + 1] && !Fits(arrows[firsts[s]..firsts[s + 1]], _free[s])) firsts[s]++;

        for (int s = 0; s < stretches; s++)
        {
            var run = arrows[firsts[s]..firsts[s + 1]];
            foreach (ref var arrow in run)
                arrow = arrow with { Low = _free[s].Low + arrow.Height / 2f, High = _free[s].High - arrow.Height / 2f };
            Spread(run);
        }
    }

    private int Nearest(float want)
    {
        int nearest = 0;
        for (int s = 1; s < _free.Count; s++)
            if (Distance(want, _free[s]) < Distance(want, _free[nearest])) nearest = s;
        return nearest;
    }

    private static float Distance(float want, (float Low, float High) free) =>
        MathF.Max(0f, MathF.Max(free.Low - want, want - free.High));

    private static bool Fits(ReadOnlySpan<Arrow> run, (float Low, float High) free)
    {
        float span = (run.Length - 1) * Gap;
        foreach (var arrow in run) span += arrow.Height;
        return span <= free.High - free.Low;
    }
}
