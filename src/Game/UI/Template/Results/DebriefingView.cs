/*
 * Adds a running reward counter, a level caption and two buttons to the shared popup. Setting
 * RewardValue only stores a target and starts the counter; OnFrame then moves the shown number
 * towards it and stops once it arrives. The button clicks go out as events for the controller.
 */
using Kelmoor.Utils;

namespace Vantrel;

/// <summary>The template's win popup, with a reward counter that runs to its value.</summary>
public sealed class DebriefingView() : PopupView<DebriefingView>(backdropAlpha: 0.75f, bodyDelay: 0.5f, hideDelay: 0.25f)
{
    public RollerEnlarger roller = null!;
    public WidgetSprite coins = null!;
    public WidgetLabel lblReward = null!;
    public WidgetLabel lblLevel = null!;
    public UIButtonTrigger btnClaim = null!;
    public UIButtonTrigger btnNoThanks = null!;

    private Tween? _tweenNoThanks, _tweenClaim;
    private float _rewardValue, _displayRewardValue;
    private bool _isAnimate;
    private int _levelValue;

    public event Action? EventClaim;
    public event Action? EventNoThanks;

    public int RewardValue
    {
        // Gives the target, not the number shown while the counter still runs.
        get => Maths.RoundToInt(_rewardValue);
        set => (_rewardValue, _isAnimate) = (Math.Max(value, 0), true);
    }

    public int LevelValue
    {
        get => _levelValue;
        set => lblLevel.Text = $"level {_levelValue = value}";
    }

    protected override UIButtonTrigger MainButton => btnClaim;

    public void ShowClaimButton(bool aVisible) => btnClaim.Reveal(aVisible, ref _tweenClaim);
    public void ShowNoThanksButton(bool aVisible) => btnNoThanks.Reveal(aVisible, ref _tweenNoThanks);

    public Vector3 GetCoinsIconPosition()
    {
        var position = transform.LocalPosition;
        // Adds up local positions from the icon to this view, leaving out scale and rotation. The
        // icon must lie below the view, or the walk runs out of parents.
        for (var node = coins.transform; node != transform; node = node.Parent!) position += node.LocalPosition;
        return position;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Relay(btnClaim, () => EventClaim?.Invoke());
        Relay(btnNoThanks, () => EventNoThanks?.Invoke());
    }

    protected override void OnFrame()
    {
        if (!_isAnimate) return;
        // Covers a fixed share of the remaining gap each frame. With a physics step of 0.02 s the
        // share is 0.08, so from 0 to 50 it shows 4, then 7.68.
        _displayRewardValue = KelMath.Lerp(_displayRewardValue, _rewardValue, Clock.PhysicsStep * 4f);
        // Such steps only creep towards the target, so within 0.1 the value is set to it and the
        // counter stops.
        if (KelMath.Equal(_displayRewardValue, _rewardValue, 0.1f)) (_isAnimate, _displayRewardValue) = (false, _rewardValue);
        lblReward.Text = _displayRewardValue.ToString("0");
    }
}
