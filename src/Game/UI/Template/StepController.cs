using Kelmoor.Core;

namespace Vantrel;

/// <summary>A template screen that is one step of a flow: shortly after it closes, it hands on to a one-shot callback.</summary>
public abstract class StepController<TSelf, TView> : TemplateController<TView>
    where TSelf : StepController<TSelf, TView> where TView : TemplateView
{
    private Action? _nextCallback;

    /// <summary>Replaces a callback that is still waiting.</summary>
    public TSelf OnNext(Action? aCallback)
    {
        _nextCallback = aCallback;
        return (TSelf)this;
    }

    protected void CloseAndGoOn()
    {
        Hide();
        KelDelayed.Call(0.25f, () => OneShot.Run(ref _nextCallback));
    }
}
