/*
 * Shows the perks on offer and holds the skip button back for a while. Show hides that button and
 * pops the perks in, so ShowNoThanksButton has to be called after it; its routine waits out the
 * delay and then brings the button up. Clicks leave as events.
 */
using Korvane;
using Vantrel.UI;

namespace Vantrel;

/// <summary>The perk buttons, which pop in one by one, and a skip button that comes late.</summary>
public sealed class PerksView : InputView
{
    public PerkButton[] perkButtons = [];
    public UiButton noThanksButton = null!;
    public TweenSettings upgradeButtonTween = new();

    /// <summary>Its value is the scale that the button starts from.</summary>
    public TweenSettings noThanksButtonTween = new();

    public event Action<int>? EventSelect;
    public event Action? EventNoThanks;

    public override void Show(bool instant)
    {
        base.Show(instant);
        // Without this, the button left from the last showing would be there before its delay.
        noThanksButton.sceneObject.SetActive(false);
        PopIn(perkButtons, upgradeButtonTween, 0f, realTime: true);
    }

    public void UpdatePerkButton(int index, string title, Sprite? icon) => perkButtons[index].Prepare(index, title, icon);
    public void ShowNoThanksButton(float perkSkipButtonShowDelay) => StartRoutine(PopInNoThanks(perkSkipButtonShowDelay));

    protected override void OnCreate()
    {
        base.OnCreate();
        noThanksButton.Clicked += WhileShown(() => EventNoThanks?.Invoke());
        foreach (var button in perkButtons) button.EventSelect += WhileShown<int>(index => EventSelect?.Invoke(index));
    }

    private IEnumerator<Wait> PopInNoThanks(float delay)
    {
        // The wait and the tween both run in real time, so a slowed or stopped game clock does not
        // hold the button back.
        yield return Wait.RealSeconds(delay);
        var pop = noThanksButtonTween;
        noThanksButton.sceneObject.SetActive(true);
        noThanksButton.transform.TweenLocalScale(1f, pop.duration).From(pop.value).WithEase(pop.ease).InRealTime();
    }
}
