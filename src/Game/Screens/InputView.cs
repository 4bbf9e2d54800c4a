namespace Vantrel.UI;

/// <summary>A view whose controls are heard only from its showing to its hiding: not twice, and not while it fades out.</summary>
public abstract class InputView : UIView
{
    protected bool _isHasHandlers;

    public virtual void Show(bool instant)
    {
        _isHasHandlers = true;
        ShowView(instant);
    }

    public virtual void Hide(bool instant)
    {
        _isHasHandlers = false;
        HideView(instant);
    }

    protected Action WhileShown(Action heard) => () =>
    {
        if (_isHasHandlers) heard();
    };

    protected Action<T> WhileShown<T>(Action<T> heard) => value =>
    {
        if (_isHasHandlers) heard(value);
    };

    /// <summary>Grows the parts from nothing, one after the other.</summary>
    protected static void PopIn(IEnumerable<Component> parts, TweenSettings pop, float delay, bool realTime)
    {
        foreach (var part in parts)
            part.transform.TweenLocalScale(1f, pop.duration).From(Vector3.Zero).WithEase(pop.ease)
                .WithDelay(delay += pop.delay).InRealTime(realTime);
    }
}
