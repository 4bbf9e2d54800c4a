using Kelmoor.Core;

namespace Vantrel;

/// <summary>The controller of a template screen. Its view starts switched off, and is heard only while it shows.</summary>
public abstract class TemplateController<TView> : WidgetController<TView> where TView : TemplateView
{
    protected bool _isHasHandlers;

    public bool isVisible => _view.Active;

    public override void AddedToEngine()
    {
        base.AddedToEngine();
        _view.Active = false;
    }

    protected Action Heard(Action handler) => () =>
    {
        if (_isHasHandlers) handler();
    };

    protected Action<T> Heard<T>(Action<T> handler) => value =>
    {
        if (_isHasHandlers) handler(value);
    };

    /// <summary>Runs a step after some game time, unless the controller has been removed by then.</summary>
    protected DelayedCall After(float seconds, Action step) => KelDelayed.Call(seconds, () =>
    {
        if (_view.IsAlive()) step();
    });
}
