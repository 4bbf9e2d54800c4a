namespace Engine;

/// <summary>
/// The boxes <see cref="Ui.ScreenRectOf"/> gives, for parts measured every frame: each part's rectangle and canvas are
/// looked up again only when the parents above it or the canvases change, and a canvas's screen mapping only when it moves
/// or the screen changes.
/// </summary>
public sealed class ScreenRects
{
    private readonly Component[] _parts;
    private readonly UiRect?[] _rects;
    private readonly UiCanvas?[] _canvases;
    private readonly List<Transform>[] _lines;
    private (int Tree, int Canvases) _looked = (-1, -1);
    private UiCanvas? _canvas;
    private int _canvasVersion;
    private float _scale;
    private Vector2 _center;
    private Matrix4x4 _toScreen;

    public ScreenRects(Component[] parts)
    {
        _parts = parts;
        _rects = new UiRect?[parts.Length];
        _canvases = new UiCanvas?[parts.Length];
        _lines = [.. parts.Select(_ => new List<Transform>())];
    }

    /// <summary>The box, in screen pixels, round the rectangle of the part at an index.</summary>
    public Rect Of(int index)
    {
        if (_looked != (Transform.TreeVersion, Ui.Canvases.Count)) LookUp();
        if (_canvases[index] is not { } canvas) return UiSpace.Enclose(_rects[index]?.Rect ?? default, default);
        return UiSpace.Enclose(_rects[index]?.Rect ?? default,
            UiSpace.Flatten(_parts[index].transform.Matrix * ToScreen(canvas)));
    }

    // Something somewhere changes its parent nearly every frame; what is found for a part changes only with the line of
    // parents above it, or with the canvases.
    private void LookUp()
    {
        bool sameCanvases = _looked.Canvases == Ui.Canvases.Count;
        _looked = (Transform.TreeVersion, Ui.Canvases.Count);
        if (sameCanvases && LinesHold()) return;
        _canvas = null;
        for (var i = 0; i < _parts.Length; i++)
        {
            (_rects[i], _canvases[i]) = (_parts[i].Find<UiRect>(), UiCanvas.Above(_parts[i].transform));
            _lines[i].Clear();
            for (var node = _parts[i].transform.Parent; node is not null; node = node.Parent) _lines[i].Add(node);
        }
    }

    private bool LinesHold()
    {
        for (var i = 0; i < _parts.Length; i++)
        {
            var (line, node) = (_lines[i], _parts[i].transform.Parent);
            for (var up = 0; up < line.Count; up++, node = node?.Parent)
                if (node != line[up]) return false;
            if (node is not null) return false;
        }
        return true;
    }

    private Matrix4x4 ToScreen(UiCanvas canvas)
    {
        var (version, scale) = (canvas.transform.Version, canvas.ScaleFactor);
        if (canvas != _canvas || version != _canvasVersion || scale != _scale || Screen.Center != _center)
            (_canvas, _canvasVersion, _scale, _center, _toScreen) = (canvas, version, scale, Screen.Center, canvas.WorldToScreen);
        return _toScreen;
    }
}
