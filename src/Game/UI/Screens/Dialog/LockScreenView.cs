/*
 * Calls ShowView and HideView with true, so that both take effect instantly.
 */
namespace Vantrel.UI;

/// <summary>A full-screen blocker.</summary>
public sealed class LockScreenView : UIView
{
    public void Show() => ShowView(true);

    public void Hide() => HideView(true);
}
