/*
 * Drags and taps on a simulated screen and checks what SwipeManager reports. The constructor
 * subscribes to its static tap and swipe events, and both write into _heard, so a test compares
 * one list that shows kind, number and order of the gestures.
 */
namespace Korvane.Tests;

public sealed class SwipeTests : EngineTest
{
    private readonly SwipeManager _manager = new() { minSwipeLength = 1 };
    private readonly List<string> _heard = [];

    public SwipeTests()
    {
        Spawn(_manager);
        SwipeManager.isActive = SwipeManager.autoDetectSwipes = true;
        SwipeManager.OnTapDetected += () => _heard.Add("Tap");
        SwipeManager.OnSwipeDetected += (direction, _) => _heard.Add($"{direction}");
    }

    /// <summary>
    /// 100 pixels is too short for a swipe and counts as a tap. An exact diagonal goes to Up with
    /// four directions and to UpRight with eight; (-300, 50) lies about 9 degrees off the axis and
    /// stays Left.
    /// </summary>
    [Theory]
    [InlineData(100, 0, false, "Tap")]
    [InlineData(300, 100, false, "Right")]
    [InlineData(300, 300, false, "Up")]
    [InlineData(300, 300, true, "UpRight")]
    [InlineData(-300, 50, true, "Left")]
    public void A_gesture_is_a_tap_or_one_swipe(float x, float y, bool eightDirections, string expected)
    {
        _manager.useEightDirections = eightDirections;
        // Judging at the minimum length and judging at release must agree, and neither may report
        // a drag twice, hence two entries for two drags.
        foreach (var early in new[] { false, true })
        {
            _manager.triggerSwipeAtMinLength = early;
            Host.Drag(Screen.Center, Screen.Center + new Vector2(x, y));
        }
        Assert.Equal([expected, expected], _heard);
    }

    [Fact]
    public void A_press_on_the_ui_is_not_judged_from_the_gesture_before()
    {
        var button = Spawn(new UiCanvas()).sceneObject.Child("Button");
        button.Add(new UiRect());
        button.Add(new UiImage { TakesTaps = true });
        Host.Step();
        Host.Tap(Vector2.One);
        // This drag is long enough for a swipe, yet must add nothing: the one entry comes from the
        // tap in the corner.
        Host.Drag(Screen.Center, Screen.Size - Vector2.One);
        Assert.Equal(["Tap"], _heard);
    }
}
