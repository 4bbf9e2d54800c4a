/*
 * Each increase adds one, pulses the number and refills a bar that drains over the cooldown. An
 * emptied bar hides the meter and clears the count, so the bar's tween is the timer.
 */
namespace Korvane;

/// <summary>A counter with a draining bar; it hides and starts over when the bar runs out.</summary>
public sealed class ComboMeter : Component
{
    public UiImage progressImage = null!;
    public UiLabel counterText = null!;
    public TweenSettings counterTween = new();

    private float _cooldown;

    public int value { get; private set; }

    /// <summary>
    /// Takes effect at the next increase; a bar already draining keeps its pace.
    /// </summary>
    public void SetCooldown(float cooldown) => _cooldown = cooldown;

    public void Increase()
    {
        sceneObject.SetActive(true);
        counterText.transform.KillTweens(complete: true);
        counterText.transform.LocalScale = Vector3.One;
        // The old drain must end first, or its completion would hide the meter despite the new
        // count.
        progressImage.KillTweens();

        counterText.Text = (++value).ToString();
        // Two yoyo loops take the number out to the tween's scale and back.
        counterText.transform.TweenLocalScale(counterTween.value, counterTween.duration)
            .WithEase(counterTween.ease).InRealTime().WithLoops(2, LoopType.Yoyo);
        progressImage.FillAmount = 1f;
        progressImage.TweenFill(0f, _cooldown).WithEase(Ease.Linear).OnComplete(Hide);
    }

    public void Hide()
    {
        value = 0;
        sceneObject.SetActive(false);
    }

    protected override void OnDisable()
    {
        counterText.transform.KillTweens();
        progressImage.KillTweens();
    }
}
