/*
 * Checks how a UIView shows, hides, loops and takes its animations, on a canvas with nothing else
 * on it. The constructor gives the view half-second fades, records its four start and finish
 * callbacks in _heard, and hides it at once. Each test therefore begins with a hidden view and an
 * empty list. It then changes the behaviours, runs the host for a known time, and compares the
 * view's state with what was heard.
 */
using Korvane.Content;
using Vantrel.UI;

namespace Korvane.Tests;

public sealed class UIViewTests : EngineTest
{
    private readonly List<string> _heard = [];
    private readonly UIView _view = new UIView().Fading(0.5f, 0.5f);

    public UIViewTests()
    {
        Spawn(new UiCanvas()).Node("View", At.Centre(400, 400, y: 30), _view);
        // The handlers are attached before the first hide, so _heard would reveal it if that hide
        // raised any callback.
        _view.showBehavior.OnStart += () => _heard.Add("showing");
        _view.showBehavior.OnFinished += () => _heard.Add("shown");
        _view.hideBehavior.OnStart += () => _heard.Add("hiding");
        _view.hideBehavior.OnFinished += () => _heard.Add("hidden");
        _view.HideView(true);
    }

    [Fact]
    public void The_first_hide_is_silent_and_instant_changes_end_inside_the_call()
    {
        _view.ShowView(true);
        Assert.Equal((VisibilityState.Visible, 1f), (_view.Visibility, _view.CanvasGroup.Alpha));
        _view.HideView(true);
        Assert.True(_view.IsHidden && !_view.sceneObject.IsActive);
        Assert.Equal(["showing", "shown", "hiding", "hidden"], _heard);
    }

    [Fact]
    public void A_view_slides_in_from_beyond_the_edge_after_its_delay_while_the_game_is_paused()
    {
        Clock.TimeScale = 0;
        // With the fade off, the move alone sets the timing: 0.2 s of delay and 0.3 s of motion
        // make 0.5 s.
        _view.showBehavior.Animation.Fade.Enabled = false;
        _view.showBehavior.Animation.Move = new(AnimationType.Show) { Enabled = true, StartDelay = 0.2f, Duration = 0.3f };
        _view.ShowView();
        Host.Run(0.15f);
        // Still within the delay, the view already waits at its starting place: at x = -740 its
        // half width of 200 puts the right edge at -540.
        Assert.Equal(new Vector2(-740, 30), _view.rectTransform.AnchoredPosition);
        // Progress includes the delay: 0.15 s of 0.5 s is 0.3. The start callback does not come
        // until the delay is over.
        Assert.Equal(0.3f, _view.VisibilityProgress, 0.01f);
        Assert.Empty(_heard);

        Host.Run(0.5f);
        Assert.Equal((new Vector2(0, 30), 1f), (_view.rectTransform.AnchoredPosition, _view.CanvasGroup.Alpha));
        Assert.Equal(["showing", "shown"], _heard);
    }

    [Fact]
    public void A_show_cuts_a_hide_short_for_good()
    {
        _view.ShowView(true);
        _view.HideView();
        // The hide is 0.3 s into its 0.5 s when the show cuts in. The two seconds after it would
        // let a surviving hide finish and switch the view off.
        Host.Run(0.3f);
        _view.ShowView();
        Host.Run(2);
        Assert.True(_view.IsVisible && _view.sceneObject.IsActive && _view.CanvasGroup.Alpha == 1);
        Assert.DoesNotContain("hidden", _heard);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_finished_callback_may_begin_the_opposite_change(bool instant)
    {
        // A named function, so that the same handler can be removed below; a second lambda would
        // not match the first.
        void HideAgain() => _view.HideView();
        _view.showBehavior.OnFinished += HideAgain;
        _view.ShowView(instant);
        Host.RunUntil(() => _heard.Contains("shown"));
        // The hide begun inside the callback must outlive the end of the show that raised it,
        // whether that end came in a frame or inside the call.
        Assert.True(_view.IsHiding);
        Host.Run(1);

        _view.showBehavior.OnFinished -= HideAgain;
        _view.hideBehavior.OnFinished += () => _view.ShowView();
        _view.ShowView(true);
        _view.HideView(instant);
        Host.Run(2);
        Assert.True(_view.IsVisible && _view.sceneObject.IsActive);
    }

    [Fact]
    public void No_duration_gives_the_end_value_and_no_animation_changes_no_state()
    {
        _view.Fading(0, 0).ShowView();
        // Read before any frame has run: zero of zero seconds must count as complete and not
        // divide to NaN.
        Assert.Equal(1, _view.VisibilityProgress);
        Host.Step(3);

        // Fading gave the hide an animation too, so it has to be reset before a hide without any
        // can be tried.
        _view.hideBehavior.Reset(AnimationType.Hide);
        _view.HideView();
        Host.Run(1);
        Assert.True(_view.IsVisible && _view.CanvasGroup.Alpha == 1);
    }

    [Fact]
    public void A_loop_swings_about_the_start_until_the_next_hide()
    {
        _view.loopBehavior.Animation.Rotate = new(AnimationType.Loop) { Enabled = true, By = new(0, 0, 10), Duration = 0.5f };
        _view.ShowView(true);
        var angles = new List<int>();
        for (int frame = 0; frame < 200; frame++)
        {
            Host.Step();
            // DeltaAngle turns 350 degrees into -10, without which the swing to the other side
            // would not show as a negative angle.
            angles.Add(Maths.RoundToInt(Maths.DeltaAngle(0, _view.transform.LocalEuler.Z)));
        }
        Assert.Equal((-10, 10), (angles.Min(), angles.Max()));

        _view.HideView(true);
        Host.Step();
        // The loop has no end of its own, so a hide that left it running would leave a tween in
        // the count.
        Assert.Equal(0, Tweens.Count);
    }

    [Fact]
    public void A_punch_ends_at_the_start_value_and_a_state_at_its_offset()
    {
        var (punch, state) = (new UIAnimation(AnimationType.Punch), new UIAnimation(AnimationType.State));
        (punch.Scale.Enabled, punch.Scale.By) = (true, Vector3.One);
        (state.Move.Enabled, state.Move.By) = (true, Vector3.UnitX);
        UIAnimator.ScalePunch(_view.rectTransform, punch, new Vector3(2), onComplete: () => _heard.Add("punched"));
        UIAnimator.MoveState(_view.rectTransform, state, Vector3.UnitY);
        Host.Run(1.2f);
        // The punch returns to its start of 2 and does not stay at 3, while the state adds its
        // offset: (0, 1) plus (1, 0) is (1, 1).
        Assert.Equal((new Vector3(2), Vector2.One), (_view.transform.LocalScale, _view.rectTransform.AnchoredPosition));
        Assert.Equal(["punched"], _heard);
    }

    [Fact]
    public void A_preset_is_loaded_as_a_copy()
    {
        var slow = new UIAnimation(AnimationType.Show) { Move = { Enabled = true, Duration = 9 } };
        var preset = new UIAnimationData { Name = "Slow", Animation = slow };
        var store = new UIAnimations { Show = { Databases = [new() { DatabaseName = "Zoom", Database = [preset] }] } };
        Catalog.Add("UIAnimations/_UIAnimations", () => store);

        _view.showBehavior.LoadPreset("Zoom", "Slow");
        // An unknown name must leave the preset loaded before it in place, hence the 9 seconds
        // below.
        _view.showBehavior.LoadPreset("Zoom", "Missing");
        Assert.Equal(9, _view.showBehavior.Animation.TotalDuration);
        // A shared Move would let a change to this view alter the preset for other users.
        Assert.NotSame(preset.Animation.Move, _view.showBehavior.Animation.Move);
        Assert.Equal(["Uncategorized", "Zoom"], _view.showBehavior.GetPresetCategories());
    }

    [Fact]
    public void The_layout_nearest_to_the_screen_is_applied()
    {
        // The size repeats the aspect, so SizeDelta tells which layout was applied. By plain
        // difference, 0.6 is nearest for screens between 0.5 and 1.05.
        static AdaptiveElement.Layout For(float aspect) => new() { aspectRatio = aspect, changedSize = true, size = new(aspect) };
        _view.With(new AdaptiveElement { layouts = [For(0.4f), For(0.6f), For(1.5f)] }).ShowView(true);
        Assert.Equal(new Vector2(0.6f), _view.rectTransform.SizeDelta);
    }
}
