/*
 * Runs the rating dialog from showing to handing on. Each showing clears the stars and holds back
 * the later button for 2.5 seconds. A rating and the later button both end in CloseAndGoOn, which
 * hides the view and then runs the callback given to OnNext.
 */
using Kelmoor.Core;

namespace Vantrel;

/// <summary>The template's rating dialog. A rating is only logged.</summary>
public sealed class RateUsController : StepController<RateUsController, RateUsView>
{
    private DelayedCall? _maybeLaterCall;

    public override void AddedToEngine()
    {
        base.AddedToEngine();
        _view.EventMaybeLater += Heard(CloseAndGoOn);
        _view.EventRate += Heard<int>(RateHandler);
    }

    public override void Show()
    {
        _isHasHandlers = true;
        _view.Reset();
        _view.ShowMaybeLaterButton(false);
        _maybeLaterCall = After(2.5f, () => _view.ShowMaybeLaterButton(true));
        _view.Show();
    }

    public override void Hide()
    {
        _isHasHandlers = false;
        _view.Hide();
    }

    private void RateHandler(int aStars)
    {
        if (aStars == 0)
        {
            Menu.Require<PopupNotifyController>().SetDescription("Tap on a star to rate us :)").Show();
            return;
        }

        _maybeLaterCall?.Kill();
        // Cleared here and not only in Hide, so a second click during the 1.25 seconds of the
        // smile can't rate again.
        _isHasHandlers = false;
        _view.SpawnSmile(aStars);
        After(1.25f, () =>
        {
            KelDebug.Log($"Set rating {aStars}");
            KelDebug.Warning("System rating popup is not implemented yet!");
            CloseAndGoOn();
        });
    }
}
