namespace Engine;

/// <summary>An invisible rectangle that takes taps.</summary>
public sealed class UiTapArea : UiGraphic
{
    public UiTapArea() => TakesTaps = true;

    protected internal override void Draw(UiDrawList list, Rect rect)
    {
        // Leaving out the transparent quad spares the fill of a whole screen for each drag surface.
    }
}
