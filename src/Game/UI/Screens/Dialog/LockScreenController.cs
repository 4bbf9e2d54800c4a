namespace Vantrel.UI;

/// <summary>Blocks all taps on the screens behind it. It always comes and goes instantly.</summary>
public sealed class LockScreenController : ScreenController<LockScreenView>
{
    public override void Show(bool instant) => _view.Show();

    public override void Hide(bool instant) => _view.Hide();

    /// <summary>Locks for some seconds of game time.</summary>
    public async Job Show(float duration)
    {
        Show();
        await AwaitEx.Delay(duration);
        if (_view.IsAlive()) Hide();
    }
}
