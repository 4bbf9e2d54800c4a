/*
 * Shows and hides the curtain, and tells callers when each is complete through an event and then a
 * stored callback. The view calls CompleteShow or CompleteHide when its own show or hide has
 * finished; showing a visible curtain or hiding a hidden one runs the same method directly, so a
 * waiting caller still gets its answer. Callbacks must be set before Show or Hide, because either
 * may complete within the call.
 */
using Kelmoor.Core;
using Vantrel.UI;

namespace Vantrel;

/// <summary>The full-screen curtain between scenes. A show or hide that is already under way or done completes at once.</summary>
public sealed class TransitionController : ScreenController<TransitionView>
{
    public event Action? EventShowComplete;
    public event Action? EventHideComplete;

    private Action? _finishShowingCallback;
    private Action? _finishHidingCallback;

    /// <summary>
    /// The object's own switch is tested too, so a curtain whose object is off counts as hidden,
    /// whatever the view's state says.
    /// </summary>
    public bool isVisible => _view.sceneObject.IsActiveSelf && IsVisible;

    protected override Transform ViewParent => game.screenCanvas.transform;

    /// <summary>The curtain needs no set-up beyond being added.</summary>
    public void Init() { }

    /// <summary>
    /// The view is destroyed and its field cleared, so no Show, Hide or view setter may follow.
    /// </summary>
    public void Destroy() => RemovedFromEngine();

    public override void Show(bool instant)
    {
        if (isVisible) CompleteShow();
        else _view.OnShowComplete(CompleteShow).Show(instant);
    }

    public override void Hide(bool instant)
    {
        if (isVisible) _view.OnHideComplete(CompleteHide).Hide(instant);
        else CompleteHide();
    }

    public TransitionController OnShowComplete(Action? callback) => this.Chain(() => _finishShowingCallback = callback);

    public TransitionController OnHideComplete(Action? callback) => this.Chain(() => _finishHidingCallback = callback);

    public TransitionController ShowAnimationPanel(bool show) => this.Chain(() => _view.ShowAnimationPanel(show));

    public TransitionController SetBackgroundColor(Color color) => this.Chain(() => _view.SetBackgroundColor(color));

    public TransitionController SetBackgroundSprite(Sprite? sprite) => this.Chain(() => _view.SetBackgroundSprite(sprite));

    public TransitionController SetText(string text) => this.Chain(() => _view.SetText(text));

    public TransitionController ShowPreloader(bool show) => this.Chain(() => _view.preloader.sceneObject.SetActive(show));

    public TransitionController ShowPreloaderImmediately(bool show) => ShowPreloader(show);

    private void CompleteShow()
    {
        EventShowComplete?.Invoke();
        OneShot.Run(ref _finishShowingCallback);
    }

    private void CompleteHide()
    {
        EventHideComplete?.Invoke();
        OneShot.Run(ref _finishHidingCallback);
    }
}
