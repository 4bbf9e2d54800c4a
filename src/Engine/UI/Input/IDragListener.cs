namespace Engine;

/// <summary>Hears every move of a finger that went down on its object or on a child of it.</summary>
public interface IDragListener
{
    void OnDragBegin(Touch touch) { }
    void OnDrag(Touch touch);
    void OnDragEnd(Touch touch) { }
}
