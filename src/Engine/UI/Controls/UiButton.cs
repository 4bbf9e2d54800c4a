namespace Engine;

/// <summary>Raises <see cref="Clicked"/> for a tap on a graphic at or below its object.</summary>
public sealed class UiButton : UiControl, IClickListener
{
    public event Action? Clicked;

    public void RemoveAllListeners() => Clicked = null;

    void IClickListener.OnClick(Touch touch)
    {
        if (IsUsable)
            Clicked?.Invoke();
    }
}
