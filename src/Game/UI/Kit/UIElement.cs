namespace Vantrel;

/// <summary>The base of the views and view items that are made of retained widgets.</summary>
public class UIElement : Component
{
    private bool _active = true;

    public Widget Widget => field ??= Get<Widget>();

    public float Alpha
    {
        get => Widget.Alpha;
        set => Widget.Alpha = value;
    }

    /// <summary>The last value given, which the object's own switch follows.</summary>
    public virtual bool Active
    {
        get => _active;
        set => sceneObject.SetActive(_active = value);
    }

    /// <summary>Ties the four sides to those of another object, at these offsets.</summary>
    public void SetAnchor(SceneObject aObject, float aLeft, float aTop, float aRight, float aBottom) =>
        Widget.SetAnchor(aObject, Side(0f, aLeft), Side(1f, aTop), Side(1f, aRight), Side(0f, aBottom));

    /// <summary>Centres the widget, at its present size, on a point measured from relative places on another object.</summary>
    public void SetAnchor(SceneObject aObject, Vector2 aPosition, float aLeft, float aTop, float aRight, float aBottom)
    {
        var half = new Vector2(Widget.Width, Widget.Height) / 2f;
        Vector2 min = aPosition - half, max = aPosition + half;
        Widget.SetAnchor(aObject, Side(aLeft, min.X), Side(aTop, max.Y), Side(aRight, max.X), Side(aBottom, min.Y));
    }

    private static WidgetAnchor Side(float relative, float offset) => new(relative, Maths.RoundToInt(offset));
}
