/*
 * Exercises the small widgets of the menu and the HUD on their real templates: coins, labels,
 * bars, stick, reloader, buttons and pointers. The constructor opens the menu, and tests that need
 * a running level call Play themselves. Most of them interrupt a widget in the middle of
 * something, by a second call, a hide or a destroyed target, then run frames and check what is
 * left. Drawn and Overlap serve the tests of money labels, which must stay readable when gains
 * come quickly.
 */
using Kelmoor.Core;
using Korvane.Content;
using Vantrel;
using Vantrel.UI;

namespace Korvane.Tests;

/// <summary>The HUD's and the retained kit's widgets, on their shipped templates.</summary>
public sealed class WidgetTests : BattleTest
{
    public WidgetTests() => OpenMenu();

    [Fact]
    public void A_batch_of_coins_larger_than_the_stock_all_arrives_and_only_the_last_says_so()
    {
        List<bool> arrivals = [];
        Menu.Require<FlyingCoinsController>().SpawnCoins(55, Vector3.Zero, new(-400f, 800f, 0f)).OnCoinComplete(arrivals.Add);
        Host.Run(3f);
        // The order counts as well as the number: 54 times false and then true makes 55 arrivals,
        // with the last one marked.
        Assert.Equal([.. Enumerable.Repeat(false, 54), true], arrivals);
    }

    [Fact]
    public void A_number_near_a_rising_label_adds_to_it_and_the_label_is_freed_in_the_end()
    {
        var labels = Menu.Require<FlyingLabelsController>();
        labels.SpawnLabel(3, Plane.transform.Position, "Hint", FlyingLabelsController.ValueMode.Add);
        // Same place and same mode as the first, so 3 and 4 become one label reading 7, not two
        // labels.
        labels.SpawnLabel(4, Plane.transform.Position, "Hint", FlyingLabelsController.ValueMode.Add);
        var label = Assert.Single(Scenes.Find<FlyingLabelsView>()!.AllInChildren<Vantrel.FlyingLabel>());
        Assert.Equal("7", label.Caption);
        Await(() => label is { IsFree: true, IsVisible: false });
    }

    [Fact]
    public void Coin_gains_in_quick_succession_stack_instead_of_covering_each_other()
    {
        Play();
        Flow.CallEventMoneyChange(5);
        List<string> shown = [];
        foreach (int gain in (int[])[10, 20, 30])
        {
            Flow.CallEventMoneyChange(gain);
            for (int frame = 0; frame < 12; frame++)
            {
                Host.Step();
                // Labels at an alpha of 0.05 or less count as gone, so one that has nearly faded
                // out may be covered.
                var rising = Scenes.FindAll<FlyingLabel>()
                    .Where(label => label.canvasGroup is { sceneObject.IsActive: true, Alpha: > 0.05f })
                    .Select(label => (label.labelText.Text, Box: Ui.ScreenRectOf(label.labelText))).ToArray();
                shown.AddRange(rising.Select(label => label.Text));
                // Skipping i + 1 gives each pair once: three labels are compared as 0-1, 0-2 and
                // 1-2. Up to two pixels of overlap are let pass.
                foreach (var (first, second) in rising.SelectMany((one, i) => rising.Skip(i + 1).Select(other => (one, other))))
                    Assert.True(Overlap(first.Box, second.Box) < 2f, $"\"{first.Text}\" over \"{second.Text}\"");
            }
        }

        // Without this the overlap check could succeed by never seeing a label. The set may hold
        // more, such as the "+5" from the start.
        Assert.Superset(new HashSet<string> { "+10", "+20", "+30" }, shown.ToHashSet());
    }

    [Fact]
    public void Gains_that_come_after_one_left_alone_in_the_lower_line_still_show_two_at_once()
    {
        Play();
        Flow.CallEventMoneyChange(5);
        // The tutorial must have given up its place for the top text before the gains are timed.
        Await(() => Menu.Require<TutorialController>().TopTextPlace is null);
        Host.Run(1.2f);
        Flow.CallEventMoneyChange(10);
        Host.Run(0.4f);
        Flow.CallEventMoneyChange(20);
        // The first has gone by now, and the second is on its way in the line below.
        Host.Run(0.72f);
        Assert.Equal(["+20"], Drawn());
        foreach (int gain in (int[])[30, 40, 50])
        {
            Flow.CallEventMoneyChange(gain);
            Host.Run(0.15f);
        }
        // At 0.15 s after the last gain "+40" is no longer drawn but "+30" still is, so two are
        // shown and not three. Sorting makes the order of the search irrelevant.
        Assert.Equal(["+30", "+50"], Drawn().Order());
    }

    private static IEnumerable<string> Drawn() => Scenes.FindAll<FlyingLabel>()
        .Where(label => label.canvasGroup is { sceneObject.IsActive: true, Alpha: > 0.05f })
        .Select(label => label.labelText.Text);

    /// <summary>
    /// Gives the smaller of the overlaps in x and y, negative when the boxes are apart: 2 across
    /// and -2 down gives -2, so boxes that share only a column do not count as covering.
    /// </summary>
    private static float Overlap(Rect a, Rect b) =>
        MathF.Min(MathF.Min(a.Max.X, b.Max.X) - MathF.Max(a.X, b.X), MathF.Min(a.Max.Y, b.Max.Y) - MathF.Max(a.Y, b.Y));

    [Fact]
    public void A_floating_bar_follows_its_value_shows_its_flag_and_is_reused()
    {
        var bars = Menu.Require<HealthBarController>();
        bars.Show();
        int index = bars.RequestBar(HealthBarKind.Enemy);
        bars.SetFlag(index, Flags.Swe).UpdateBar(index, 0.5f, Vector3.Zero);
        Host.Run(1f);
        var bar = Scenes.Find<HealthBarItem>()!;
        // Half the value gives 100, so a full bar is 200 wide. The second is for previousFill to
        // reach the same width.
        Assert.Equal((100, 100, "lang_swe"), (bar.fill.Width, bar.previousFill.Width, bar.flagSprite.SpriteName));
        bars.ReleaseBar(index);
        // The freed index is handed out again, even to a bar of another kind.
        Assert.Equal(index, bars.RequestBar(HealthBarKind.Player));
    }

    [Fact]
    public void The_stick_follows_a_drag_and_stays_hidden_when_hidden_at_once()
    {
        Menu.Require<MainMenuController>().Hide();
        var stick = KelEngine.Get<Menu>()!.Create<TouchStickController>();
        stick.Show();
        Host.Run(1f);
        Host.Touch(new(500f, 700f));
        // The finger goes 300 pixels to the right in steps of 20, as a drag and not as one jump,
        // which must end at full force.
        for (int x = 520; x <= 800; x += 20) Host.Touch(new(x, 700f));
        Assert.Equal(1f, stick.Direction.X, 0.01f);
        Assert.Equal(1f, stick.Force, 0.01f);
        Host.Release();

        stick.Hide();
        Host.Run(1f);
        stick.Show();
        // No frame runs between the show and the hide, so a show still under way must not bring
        // the stick back.
        stick.Hide();
        Host.Run(1f);
        Assert.Equal(0f, Scenes.Find<TouchStickView>()!.Alpha);
    }

    [Fact]
    public void An_instant_value_is_not_dragged_back_by_the_bars_running_animation()
    {
        Play();
        var bar = View<InGameView>().healthBar;
        bar.SetValue(0.2f, instant: false);
        Host.Step(3);
        // The animation towards 0.2 is three frames old here. If it were left running, it would
        // pull either fill away from 0.9 during the next second.
        bar.SetValue(0.9f, instant: true);
        Host.Run(1f);
        Assert.Equal((0.9f, 0.9f), (bar.progressRed.FillAmount, bar.progressWhite.FillAmount));
    }

    /// <summary>
    /// The second start counts, with 2 seconds and a zone of 0.4 to 0.6: a tap at 0.1 s is at 0.05
    /// and misses, at 1 s it is at 0.5 and hits, and at 2.05 s the reload is over, so the hint
    /// stays.
    /// </summary>
    [Theory, InlineData(0.1f, "Missed!"), InlineData(1f, "Perfect!"), InlineData(2.05f, "Tap in the zone!")]
    public void A_reload_grades_one_tap_and_none_after_its_end(float tapAfter, string hint)
    {
        Play();
        var layer = Menu.Require<InGameWithParticlesController>();
        int completions = 0;
        layer.onReloadComplete += () => completions++;
        layer.view.weaponReloader.sceneObject.SetActive(true);
        layer.PrepareReloader(new(0.4f, 0.6f));
        layer.StartReload(9f);
        layer.StartReload(2f);
        Host.Run(tapAfter);
        Host.Tap(Screen.Center);
        // Long enough for the replaced 9 second reload to end as well, which would make a second
        // completion.
        Host.Run(10f);
        Assert.Equal((hint, 1), (layer.view.weaponReloader.reloadHintText.Text, completions));
    }

    [Fact]
    public void A_button_switched_off_under_the_finger_springs_back_when_the_finger_lifts()
    {
        var play = View<MainMenuView>().playButton;
        Host.Run(1f);
        Host.Touch(Ui.ScreenRectOf(play).Center);
        Host.Run(0.3f);
        Assert.Equal(0.9f, play.transform.LocalScale.X, 0.01f);
        // Switched off while pressed to 0.9; the release must still bring the scale back to 1.
        play.Interactable = false;
        Host.Release();
        Host.Run(0.5f);
        Assert.Equal(1f, play.transform.LocalScale.X, 0.01f);
    }

    [Fact]
    public void A_hit_marker_shown_while_the_hud_is_off_stays_until_the_next_call()
    {
        Play();
        var hud = View<InGameView>();
        hud.sceneObject.SetActive(false);
        // The marker is lit while its HUD is inactive, and half a second after the HUD returns
        // nothing has put it out. The next call does so within 0.1 s.
        hud.ShowHitMarker(true);
        hud.sceneObject.SetActive(true);
        Host.Run(0.5f);
        Assert.True(hud.hitMarker.sceneObject.IsActiveSelf);
        hud.ShowHitMarker(true);
        Host.Run(0.1f);
        Assert.False(hud.hitMarker.sceneObject.IsActiveSelf);
    }

    [Fact]
    public void Unlocking_a_view_again_leaves_a_button_that_its_own_screen_has_switched_off_since()
    {
        var menu = View<MainMenuView>();
        var tutorial = Menu.Require<TutorialController>();
        tutorial.LockView(menu, menu.playButton);
        Assert.False(menu.settingsButton.Interactable);
        tutorial.UnlockView();
        menu.settingsButton.Interactable = false;
        // The first unlock has already given the buttons back, so a second one must not apply the
        // remembered states again.
        tutorial.UnlockView();
        Assert.False(menu.settingsButton.Interactable);
    }

    [Fact]
    public void An_edge_warning_goes_out_when_its_target_disappears()
    {
        var pointers = Scenes.Find<ScreenPointerManager>()!;
        var target = SceneObject.Create("Target");
        // As a child of the camera the target stays 100 units to the left, however the camera
        // moves.
        target.transform.SetParent(Camera.Main!.transform);
        target.transform.LocalPosition = new(-100f, 0f, 20f);
        pointers.CreatePointer(target.transform, passiveTarget: false);
        pointers.ActivatePointer(target.transform);
        Await(() => pointers.leftGradient.Alpha > 0.9f);
        // The pointer is not removed by hand, so the manager has to notice the loss by itself.
        target.Destroy();
        Await(() => pointers.leftGradient.Alpha == 0f);
    }
}
