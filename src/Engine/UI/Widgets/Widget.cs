namespace Engine;

/// <summary>One side of an anchored widget: a share of the way across its target, plus whole units.</summary>
public readonly record struct WidgetAnchor(float Relative, int Offset);

/// <summary>The base of the retained kit: a UI rectangle of whole-number size whose alpha its children inherit.</summary>
public class Widget : UiGroup, IArranged
{
    private SceneObject? _target;
    private Vector2 _relativeMin, _relativeMax, _offsetMin, _offsetMax;
    private Rect? _fittedTo;

    public int Width
    {
        get => (int)MathF.Round(UiRect.Width);
        set => UiRect.Size = UiRect.Size with { X = value };
    }

    public int Height
    {
        get => (int)MathF.Round(UiRect.Height);
        set => UiRect.Size = UiRect.Size with { Y = value };
    }

    /// <summary>The colour of the widget's graphic; its alpha is the widget's.</summary>
    public Color Color
    {
        get => (Find<UiGraphic>()?.Color ?? Color.White) with { A = Alpha };
        set
        {
            Alpha = value.A;
            Find<UiGraphic>()?.Color = value with { A = 1f };
        }
    }

    /// <summary>Ties the four sides to another object's rectangle, now and whenever that moves or changes size.</summary>
    public void SetAnchor(SceneObject target, WidgetAnchor left, WidgetAnchor top, WidgetAnchor right, WidgetAnchor bottom)
    {
        (_target, _fittedTo) = (target, null);
        (_relativeMin, _offsetMin) = (new Vector2(left.Relative, bottom.Relative), new Vector2(left.Offset, bottom.Offset));
        (_relativeMax, _offsetMax) = (new Vector2(right.Relative, top.Relative), new Vector2(right.Offset, top.Offset));
        Arrange();
    }

    public void Arrange()
    {
        if (_target.IsGone())
            return;

        var frame = UiRect.Of(_target).BoundsIn(transform.Parent);
        var min = Vector2.Round(frame.Min + frame.Size * _relativeMin + _offsetMin);
        var max = Vector2.Round(frame.Min + frame.Size * _relativeMax + _offsetMax);

        // Only a change is applied, which leaves an anchored widget free to be tweened.
        var fitted = new Rect(min, max - min);
        if (fitted == _fittedTo)
            return;

        _fittedTo = fitted;
        UiRect.Size = fitted.Size;
        transform.LocalPosition = new Vector3(min + fitted.Size * UiRect.Pivot, transform.LocalPosition.Z);
        UiRect.Place();
    }
}
