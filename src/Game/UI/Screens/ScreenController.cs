/*
 * Routes the plain Show and Hide to the overloads with an instant flag, passing false, so a screen
 * changes both forms by overriding one.
 */
using Vantrel.UI;

namespace Vantrel;

/// <summary>The controller of a <see cref="UIView"/>, which starts out hidden.</summary>
public abstract class ScreenController<TView> : ViewController<TView> where TView : UIView
{
    /// <summary>
    /// Counts as visible from the start of a show, not just once it has finished.
    /// </summary>
    public bool IsVisible => _view.IsVisible || _view.IsShowing;

    public override void AddedToEngine()
    {
        base.AddedToEngine();
        _view.HideView(true);
    }

    public override void Show() => Show(false);

    public override void Hide() => Hide(false);

    public virtual void Show(bool instant) => _view.ShowView(instant);

    public virtual void Hide(bool instant) => _view.HideView(instant);
}
