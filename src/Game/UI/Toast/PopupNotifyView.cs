/*
 * Plays one message as a chain: a rise of 1.5 seconds, a fade of 0.25, then EventComplete, on
 * which the controller switches the view off.
 */
namespace Vantrel;

/// <summary>A short message that rises, stays a moment and fades. It always runs to its end.</summary>
public sealed class PopupNotifyView : UIElement
{
    public delegate void PopupNotifyViewDelegate();

    public WidgetLabel description = null!;
    public Widget container = null!;

    private bool _isAnimate;

    public event PopupNotifyViewDelegate? EventComplete;

    public PopupNotifyView SetDescription(string aValue) => this.Chain(() => description.Text = aValue);
    /// <summary>
    /// Leaves the message alone, so a call can't cut it short.
    /// </summary>
    public PopupNotifyView Hide() => this;

    public PopupNotifyView Show()
    {
        // A second Show doesn't restart or lengthen the message.
        if (_isAnimate) return this;
        _isAnimate = true;
        container.DoAlpha(0f, 1f, 0.25f).WithEase(Ease.OutSine);
        container.DoPosition(Vector3.Down * 100f, Vector3.Zero, 1.5f).OnComplete(FadeOut);
        return this;
    }

    private void FadeOut()
    {
        container.DoPosition(Vector3.Up * 25f, 0.25f).WithEase(Ease.InSine);
        container.DoAlpha(0f, 0.25f).OnComplete(() =>
        {
            // Cleared before the event, so a handler may call Show again.
            _isAnimate = false;
            EventComplete?.Invoke();
        });
    }
}
