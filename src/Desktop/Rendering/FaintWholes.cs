namespace Korvane.Desktop;

/// <summary>
/// A frame's solid models that are made see-through, gathered by the thing that each is part of. Each thing goes among the
/// blended draws as one: first all its pieces mark how near they are, and then each shows only where it is the nearest, so
/// that it looks like a solid thing made faint, not a tangle of its own far sides and of its pieces showing through one
/// another.
/// </summary>
internal sealed class FaintWholes
{
    private readonly Dictionary<object, int> _indexOf = [];
    private readonly List<float> _nearest = [];
    private readonly List<(int Whole, Draw Draw)> _draws = [];

    /// <summary>The thing that a model is part of: the model itself when it stands alone.</summary>
    public static object WholeOf(MeshRenderer model) => (object?)model.FindInParents<ShowsAsOne>() ?? model;

    /// <param name="whole">As <see cref="WholeOf"/> gives it.</param>
    /// <param name="nearest">How far the model reaches towards the eye, in the measure by which the blended draws are sorted.</param>
    public void Add(object whole, float nearest, in Draw draw)
    {
        if (draw.Count == 0) return;
        if (!_indexOf.TryGetValue(whole, out var index))
        {
            _indexOf.Add(whole, index = _nearest.Count);
            _nearest.Add(nearest);
        }

        _nearest[index] = MathF.Min(_nearest[index], nearest);
        _draws.Add((index, draw));
    }

    /// <summary>
    /// Hands each thing on, sorted by how far its nearest piece reaches towards the eye. Once drawn, it hides what lies
    /// behind it from all that comes after, so it waits for whatever it might cover: what then lies in front of it shows a
    /// little of it over itself, which reads far better than a faint thing cutting a hole in the smoke behind it.
    /// </summary>
    public void MoveTo(DrawQueue blended)
    {
        for (var whole = 0; whole < _nearest.Count; whole++)
        {
            var key = -_nearest[whole];
            foreach (var (of, draw) in _draws)
                if (of == whole) blended.Add(key, draw with { DepthOnly = true });
            foreach (var (of, draw) in _draws)
                if (of == whole) blended.Add(key, draw);
        }

        _indexOf.Clear();
        _nearest.Clear();
        _draws.Clear();
    }
}
