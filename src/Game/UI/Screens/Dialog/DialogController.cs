/*
 * Fills the dialog view through setters that return the controller, and answers the view's close
 * and button events while it is shown. Show attaches the three handlers and Hide detaches them. A
 * button click asks the dialog to hide and then runs the callback given to SetButton1 or
 * SetButton2, while the close button raises EventClose first and hides afterwards.
 */
using Kelmoor.Core;

namespace Vantrel.UI;

/// <summary>The one modal dialog, filled through chained setters. What is set stays until <see cref="Reset"/>.</summary>
public sealed class DialogController : ScreenController<DialogView>
{
    public event Action? EventClose;

    private Action? _eventButton1Click;
    private Action? _eventButton2Click;

    public override void Show(bool instant)
    {
        _view.Show(instant);
        // Detaching first keeps a second Show, with no Hide between, from attaching each handler
        // twice and so answering one click twice.
        Unsubscribe();
        _view.EventClose += Close;
        _view.EventButton1Click += ClickButton1;
        _view.EventButton2Click += ClickButton2;
    }

    /// <summary>Does nothing until the dialog has finished showing.</summary>
    public override void Hide(bool instant)
    {
        if (!_view.IsVisible) return;
        _view.Hide(instant);
        Unsubscribe();
    }

    /// <summary>
    /// Only the view's parts are switched off; the stored button callbacks are left as they are.
    /// </summary>
    public DialogController Reset() => this.Chain(_view.Reset);

    public DialogController ShowCloseButton(bool show) => this.Chain(() => _view.ShowCloseButton(show));

    public DialogController SetTitleText(string text) => this.Chain(() => _view.SetTitleText(text));

    public DialogController SetIcon(Sprite? icon) => this.Chain(() => _view.SetIcon(icon));

    public DialogController SetDialogText(string text) => this.Chain(() => _view.SetDialogText(text));

    public DialogController SetIconWithText(Sprite? icon, string text) => this.Chain(() => _view.SetIconWithText(icon, text));

    public DialogController SetDescription(string text) => this.Chain(() => _view.SetDescription(text));

    /// <summary>
    /// Changes the caption alone, so the callback, icon and margin from SetButton1 stay.
    /// </summary>
    public DialogController UpdateButton1Text(string text) => this.Chain(() => _view.UpdateButton1Text(text));

    public DialogController SetButton1(string text, Action? callback = null, Sprite? icon = null)
    {
        _view.SetButton1Text(text, icon);
        // Leaving out the callback stores null, which drops the one from an earlier call.
        _eventButton1Click = callback;
        return this;
    }

    public DialogController SetButton2(string text, Action? callback = null, Sprite? icon = null)
    {
        _view.SetButton2Text(text, icon);
        _eventButton2Click = callback;
        return this;
    }

    private void Unsubscribe()
    {
        _view.EventClose -= Close;
        _view.EventButton1Click -= ClickButton1;
        _view.EventButton2Click -= ClickButton2;
    }

    private void Close()
    {
        EventClose?.Invoke();
        Hide();
    }

    private void ClickButton1()
    {
        // Hiding comes first, so that a callback which fills and shows the dialog again is not
        // followed by a Hide.
        Hide();
        OneShot.Run(ref _eventButton1Click);
    }

    private void ClickButton2()
    {
        Hide();
        OneShot.Run(ref _eventButton2Click);
    }
}
