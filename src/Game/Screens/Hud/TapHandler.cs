/// <summary>Passes on the drags over its surface.</summary>
public sealed class TapHandler : Component, IDragListener
{
    public Action<Vector2>? onDrag;

    public void OnDrag(Touch touch) => onDrag?.Invoke(touch.Delta);
}
