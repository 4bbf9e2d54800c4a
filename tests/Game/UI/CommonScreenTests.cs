/*
 * Drives screen controllers made by Menu and looks at the views they put on a shared canvas. The
 * constructor fills the container with the game and the sound manager and sets it as injector
 * before it spawns the sounds and registers the view templates. Tests pass Hear callbacks to the
 * controllers, tap through the simulated host and compare the list _heard, which shows how often
 * and in what order the callbacks ran.
 */
using Kelmoor.Inject;
using Korvane.Content;
using Tolmar.Audio;
using Vantrel;
using Vantrel.UI;

namespace Korvane.Tests;

/// <summary>The curtain, the dialog and the lock screen, on their shipped templates.</summary>
public sealed class CommonScreenTests : EngineTest
{
    private readonly Menu _menu = new();
    private readonly UiCanvas _canvas;
    private readonly List<string> _heard = [];

    public CommonScreenTests()
    {
        _canvas = Spawn(new UiCanvas());
        var container = new KelInjectContainer();
        container.RegisterSingleton(new Game { canvas = _canvas, screenCanvas = _canvas });
        var sounds = SoundBank.BuildManager();
        container.RegisterSingleton(sounds.Get<SoundManager>());
        KelInject.SetInjector(container);
        sounds.Spawn();
        ViewCatalog.Register();
    }

    [Fact]
    public void The_curtain_can_be_lifted_and_dropped_again_from_its_own_continuations()
    {
        var curtain = _menu.Create<TransitionController>();
        curtain.EventShowComplete += Hear("shown");
        curtain.EventHideComplete += Hear("hidden");
        // The continuation given to the first Show must be spent once it has run; if it stayed,
        // the second Show would lift the curtain again.
        curtain.OnShowComplete(() => curtain.OnHideComplete(curtain.Show).Hide()).Show();
        Host.Run(3);
        Assert.Equal(["shown", "hidden", "shown"], _heard);
        Assert.True(curtain.isVisible);
    }

    [Fact]
    public void A_curtain_change_that_is_under_way_completes_at_once_and_a_continuation_may_repeat_it()
    {
        var curtain = _menu.Create<TransitionController>();
        curtain.Show();
        // No frame passes in this test, so a repeated Show has to complete on the spot. Its
        // continuation calls Show once more, and a single "shown" proves that it was cleared
        // before it ran.
        curtain.OnShowComplete(Hear("shown") + curtain.Show).Show();
        curtain.Hide();
        curtain.OnHideComplete(Hear("hidden") + curtain.Hide).Hide();
        Assert.Equal(["shown", "hidden"], _heard);
    }

    [Fact]
    public void A_hide_restores_the_curtain()
    {
        var curtain = _menu.Create<TransitionController>();
        // Changes colour, sprite and panel, so that the check after Hide has something to find
        // restored.
        curtain.SetBackgroundColor(Color.Black).SetBackgroundSprite(null).ShowAnimationPanel(false).Show(true);
        curtain.Hide(true);
        var view = View<TransitionView>();
        Assert.True(view.animationPanel.IsActiveSelf && view.background is { Color.R: 1, Sprite: not null });
    }

    [Fact]
    public void The_spinner_lights_its_dots_backwards()
    {
        var dots = Spinner.Template.Instantiate(_canvas.transform).AllInChildren<UiImage>();
        Assert.Equal(0.25f / 8, dots[7].Alpha);
        Host.Run(0.3f);
        // After 0.3 s the brightest dot is the last but one, so the light travels from the end of
        // the row to its start.
        Assert.Same(dots[6], dots.MaxBy(dot => dot.Alpha));
    }

    [Fact]
    public void A_dialog_shown_twice_answers_one_tap_once()
    {
        var dialog = _menu.Create<DialogController>();
        dialog.EventClose += Hear("closed");
        dialog.Reset().SetTitleText("Title").SetButton1("OK", Hear("ok")).Show(true);
        // A second Show must not hook up the buttons again, or one tap would be answered twice.
        dialog.Show(true);
        Tap(View<DialogView>().button1);
        Assert.False(dialog.IsVisible);

        dialog.Show(true);
        dialog.Show(true);
        Tap(View<DialogView>().closeButton);
        Assert.Equal(["ok", "closed"], _heard);
    }

    [Fact]
    public void The_lock_screen_takes_all_taps_for_its_game_time()
    {
        _menu.Create<DialogController>().SetButton1("OK", Hear("ok")).Show(true);
        // Not awaited, because the tap has to fall while the lock is still up.
        _menu.Create<LockScreenController>().Show(1f).Forget();
        Tap(View<DialogView>().button1);
        Assert.Empty(_heard);
        Host.Run(1);
        Tap(View<DialogView>().button1);
        Assert.Equal(["ok"], _heard);
    }

    /// <summary>
    /// Hidden views are inactive but stay on the canvas, so they are searched as well.
    /// </summary>
    private T View<T>() where T : UIView => _canvas.FindInChildren<T>(includeInactive: true)!;

    private void Tap(UiButton button)
    {
        // A view just shown needs a frame before the button's place on the screen is read.
        Host.Step();
        Host.Tap(Ui.ScreenRectOf(button).Center);
    }

    /// <summary>
    /// Returns a delegate, so it can be joined with another by +, and the note is then made before
    /// the second part runs.
    /// </summary>
    private Action Hear(string what) => () => _heard.Add(what);
}
