/*
 * Relays clicks on its two buttons as events between Show and Hide. Show attaches the handlers
 * only if the flag is clear, so repeated calls do not raise an event twice per click; Hide
 * detaches them and clears the flag before the view starts to go.
 */
namespace Vantrel.UI;

/// <summary>A curtain with a menu and a restart button.</summary>
public sealed class TransitionMenuView : UIView
{
    public event Action? EventMenu;
    public event Action? EventRestart;

    public UiButton menuButton = null!;
    public UiButton restartButton = null!;

    private bool _isHasHandlers;

    public void Show(bool instant)
    {
        if (!_isHasHandlers)
        {
            menuButton.Clicked += RaiseMenu;
            restartButton.Clicked += RaiseRestart;
        }
        _isHasHandlers = true;
        ShowView(instant);
    }

    public void Hide(bool instant)
    {
        menuButton.Clicked -= RaiseMenu;
        restartButton.Clicked -= RaiseRestart;
        _isHasHandlers = false;
        HideView(instant);
    }

    private void RaiseMenu() => EventMenu?.Invoke();

    private void RaiseRestart() => EventRestart?.Invoke();
}
