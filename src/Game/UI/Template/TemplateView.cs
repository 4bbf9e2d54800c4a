/*
 * Gives template views their set-up, click gate and bar positions. OnCreate injects the resize
 * handler and lays the view out through UpdateVisual, which runs again at each resize. A subclass
 * that overrides OnCreate has to call the base, or none of this happens.
 */
using Kelmoor.Inject;

namespace Vantrel;

/// <summary>A retained view that follows the screen's size, and whose buttons are heard only while it shows.</summary>
public abstract class TemplateView : UIElement
{
    protected bool _isHasHandlers;

    [Inject] public ResizeScreenHandler ResizeScreenHandler { get; set; } = null!;

    protected override void OnCreate()
    {
        KelInject.InjectAll(this);
        ResizeScreenHandler.OnResizeEvent(Resized);
        UpdateVisual();
    }

    protected override void OnDestroy() => ResizeScreenHandler?.EventResized -= Resized;

    protected virtual void UpdateVisual() { }

    protected void Relay(UIButtonTrigger button, Action raise) => button.EventClick += () =>
    {
        if (_isHasHandlers) raise();
    };

    /// <summary>
    /// For a view 1000 high and a bar of 100, AtTop gives y = 460 and AboveTop 550.
    /// </summary>
    protected Vector3 AtTop(Widget bar) => new(0f, (Widget.Height - bar.Height) / 2f + 10f, 0f);
    protected Vector3 AboveTop(Widget bar) => new(0f, (Widget.Height + bar.Height) / 2f, 0f);

    private void Resized(Vector2 aScreenSize, float aScale) => UpdateVisual();
}
