/*
 * Passes second-weapon and reload calls down to the view, and the end of a reload back up as its
 * own event. It listens to the view only between showing and hiding, so a reload that ends after
 * hiding raises nothing here.
 */
using Vantrel;
using Vantrel.UI;

namespace Korvane;

/// <summary>The HUD's second layer: the banner of the charged second weapon, and a reload slider.</summary>
public sealed class InGameWithParticlesController : ScreenController<InGameWithParticlesView>
{
    private bool _isActive;

    public event Action? onReloadComplete;

    public InGameWithParticlesView view => _view;

    public override void Show()
    {
        if (!_isActive) Show(false);
    }

    public override void Hide()
    {
        if (_isActive) Hide(false);
    }

    public override void Show(bool instant)
    {
        // Showing again while active still resets the view's widgets, but a second subscription
        // would report one reload's end twice.
        if (!_isActive) _view.EventReloadComplete += OnReloadComplete;
        _isActive = true;
        _view.Show(instant);
    }

    public override void Hide(bool instant)
    {
        _isActive = false;
        _view.EventReloadComplete -= OnReloadComplete;
        _view.Hide(instant);
    }

    public void ShowSecondWeaponReleaseText(bool value) => _view.secondWeaponRelease.Show(value);
    public void PrepareReloader(Vector2 perfectReloadValues) => _view.weaponReloader.Prepare(perfectReloadValues);
    public void StartReload(float duration) => _view.StartReload(duration);

    private void OnReloadComplete() => onReloadComplete?.Invoke();
}
