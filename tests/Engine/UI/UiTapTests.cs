/*
 * Plays taps and drags on a simulated screen and checks which controls react, in what order and
 * with what result. A touch is given to the topmost graphic that takes it, and from there reaches
 * the listeners on the nodes above. Ear components write what they hear into the shared list
 * _heard, where a missing word counts as much as a present one. Positions are given from the
 * middle of a 1080 by 1920 screen.
 */
namespace Korvane.Tests;

public class UiTapTests : UiTest
{
    private readonly List<string> _heard = [];

    [Theory]
    [InlineData(0f, true, "over down up click out clicked")]
    [InlineData(0f, false, "over down up click out")]
    [InlineData(300f, true, "over down out up")]
    public void A_tap_on_a_child_graphic_reaches_every_listener_of_the_button(float slide, bool interactable, string expected)
    {
        var (button, clicks) = (new UiButton { Interactable = interactable }, 0);
        // The tap area fills the button as its child, so the touch has to climb to the parent to
        // be heard. A slide of 300 ends well outside the button's 100, which rules out a click.
        Node(Node(Canvas, At(0f, 0f), button, new Ear(_heard)), UiRect.Stretched(), new UiTapArea());
        button.Clicked += () => clicks++;

        Host.Drag(Screen.Center, Screen.Center + new Vector2(slide, 0f));

        // The clicks are counted and appended at the end, so the text shows how many there were
        // but not when they came.
        Assert.Equal(expected, string.Join(' ', _heard.Concat(Enumerable.Repeat("clicked", clicks))));
    }

    [Fact]
    public void The_topmost_graphic_that_shows_and_blocks_takes_the_tap()
    {
        var (canvas, group) = (new UiCanvas { SortOrder = 5 }, new UiGroup { Alpha = 0f });
        // Its group is fully transparent and still takes the tap, since alpha has no say in that;
        // the canvas's sort order puts it above nodes added later.
        var raised = Node(Node(Canvas, At(0f, 0f), canvas, group), At(0f, 0f), new UiTapArea());
        var later = Node(Canvas, At(0f, 0f), new UiTapArea());
        Node(Canvas, At(0f, 0f), new UiImage());
        // This area lies over the middle of the screen, but its mask, 200 to the right, cuts it
        // off there. The plain image before it is on top too, but lets taps through.
        Node(Node(Canvas, At(200f, 0f), new UiMask()), At(-200f, 0f), new UiTapArea());

        Assert.Same(raised, Ui.HitAt(Screen.Center)?.sceneObject);
        group.BlocksTaps = false;
        Assert.Same(later, Ui.HitAt(Screen.Center)?.sceneObject);
        (group.BlocksTaps, canvas.Enabled) = (true, false);
        // Blocking is switched back on first, so the disabled canvas alone must account for the
        // tap going to the other area.
        Assert.Same(later, Ui.HitAt(Screen.Center)?.sceneObject);

        Host.Touch(Screen.Center);
        Assert.True(UiTaps.IsOverUi);
        Host.Touch(Vector2.One);
        Assert.False(UiTaps.IsOverUi);
    }

    [Fact]
    public void A_listener_that_throws_is_logged_and_the_next_still_hears()
    {
        var button = new UiButton();
        button.Clicked += () => throw new InvalidOperationException("broken handler");
        // The button comes before the Ear, so its handler has already thrown when the Ear's turn
        // comes.
        Node(Canvas, At(0f, 0f), new UiTapArea(), button, new Ear(_heard));

        Host.Tap(Screen.Center);

        ExpectError("broken handler");
        Assert.Contains("click", _heard);
    }

    [Fact]
    public void Tabs_raise_only_changes_and_a_silent_set_turns_the_others_off()
    {
        var group = Canvas.Add(new UiToggleGroup());
        // The left tab is on from the start, before anyone listens, so this is not heard.
        UiToggle left = new() { Group = group, IsOn = true }, right = new() { Group = group };
        Node(Canvas, At(-200f, 0f), new UiTapArea(), left);
        Node(Canvas, At(200f, 0f), new UiTapArea(), right);
        left.Changed += isOn => _heard.Add($"left {isOn}");
        right.Changed += isOn => _heard.Add($"right {isOn}");

        Host.Tap(CentreOf(right.sceneObject));
        // The tab is already on; a second tap neither turns it off nor raises anything.
        Host.Tap(CentreOf(right.sceneObject));
        // Turns the right tab off without a word from either. The tap below would turn it on again
        // if the group did not now forbid interaction.
        left.SetSilently(true);
        Canvas.Add(new UiGroup { Interactable = false });
        Host.Tap(CentreOf(right.sceneObject));

        Assert.Equal(["left False", "right True"], _heard);
        Assert.Equal((true, false), (left.IsOn, right.IsOn));
    }

    [Fact]
    public void A_slider_follows_the_finger_within_its_track()
    {
        var slider = new UiSlider();
        var fill = Node(Node(Canvas, At(0f, 0f, 400f, 50f), new UiTapArea(), slider), UiRect.Stretched());
        slider.Fill = fill.Get<UiRect>();

        Host.Tap(Screen.Center - new Vector2(100f, 0f));
        // The track runs from 340 to 740, so a tap at 440 is a quarter of the way and the fill is
        // 100 wide.
        AssertOnScreen(fill, 340f, 935f, 100f, 50f);
        // The finger ends far beyond the track, and the value stops at 1.
        Host.Drag(Screen.Center, Screen.Size);
        Assert.Equal(1f, slider.Value);
    }

    [Fact]
    public void A_drag_scrolls_instead_of_clicking_then_coasts_and_comes_to_rest_in_range()
    {
        var scroll = new UiScrollView();
        var view = Node(Canvas, At(0f, 0f, 400f, 100f), scroll);
        var content = Node(view, At(0f, 0f, 1400f, 100f), new UiTapArea(), new Ear(_heard));
        scroll.Content = content.Get<UiRect>();
        scroll.NormalizedPosition = 0f;
        AssertOnScreen(content, 340f, 910f, 1400f, 100f);

        Host.Drag(Screen.Center, Screen.Center - new Vector2(150f, 0f));
        // The content is 1000 wider than the view, so dragging by 150 moves it by 0.15. The press
        // is still released, but no click follows.
        Assert.Equal(0.15f, scroll.NormalizedPosition, 0.02f);
        Assert.Equal(["over", "down", "up", "out"], _heard);
        Host.Run(3f);
        // Coasting carries it on from 0.15 after the finger has gone.
        Assert.InRange(scroll.NormalizedPosition, 0.3f, 0.6f);

        Host.Drag(Screen.Center, Screen.Center - new Vector2(1200f, 0f));
        // From at least 0.3, a drag of 1200 goes past the end. It may stay there for the moment,
        // and springs back to exactly the end afterwards.
        Assert.True(scroll.NormalizedPosition > 1f);
        Host.Run(2f);
        Assert.Equal(1f, scroll.NormalizedPosition, 0.001f);
    }

    /// <summary>
    /// Writes a word for each event into the list it is given, so several can share one list and
    /// their order is kept.
    /// </summary>
    private sealed class Ear(List<string> heard) : Component, IPressListener, IClickListener, IHoverListener
    {
        public void OnPress(Touch touch) => heard.Add("down");
        public void OnRelease(Touch touch) => heard.Add("up");
        public void OnClick(Touch touch) => heard.Add("click");
        public void OnHover(bool isOver) => heard.Add(isOver ? "over" : "out");
    }
}
