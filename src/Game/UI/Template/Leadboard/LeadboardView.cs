/*
 * Fades a backdrop and pops the leaderboard over it, and picks flag sprites for its rows. Show and
 * Hide play the same three tweens in opposite order: the backdrop leads on the way in and follows
 * on the way out. The next button starts hidden on each Show and waits for ShowNextButton, and its
 * click goes out as EventNext.
 */
using Kelmoor.Utils;

namespace Vantrel;

/// <summary>The leaderboard's popup and its flags. Hidden, it stays switched on, but lets taps through.</summary>
public sealed class LeadboardView : TemplateView
{
    public sealed record FlagItem(LanguageFlag language, string spriteName);

    private const float Seconds = 0.25f;

    private static readonly Vector3 Shrunk = new(0.5f);

    public Widget center = null!;
    public WidgetSprite fade = null!;
    public Widget popup = null!;
    public LeadboardList list = null!;
    public FlagItem[] availableFlags = [];
    public UIButtonTrigger btnNext = null!;

    private Tween? _tweenFade, _tweenPopupAlpha, _tweenPopupScale, _tweenNext;

    public event Action? EventNext;

    public LeadboardView Show()
    {
        _isHasHandlers = Active = Widget.BlocksTaps = true;
        btnNext.Active = false;
        fade.DoAlpha(0f, 0.75f, Seconds).WithEase(Ease.OutSine).Replacing(ref _tweenFade);
        // The popup waits for the backdrop's 0.25 s, so the whole entrance takes 0.5 s.
        popup.DoAlpha(0f, 1f, Seconds).WithDelay(Seconds).WithEase(Ease.OutSine).Replacing(ref _tweenPopupAlpha);
        popup.DoScale(Shrunk, Vector3.One, Seconds).WithDelay(Seconds).WithEase(Ease.OutBack).Replacing(ref _tweenPopupScale);
        return this;
    }

    public LeadboardView Hide()
    {
        // The view stays active after the fade, so taps must be let through here, before the
        // tweens have ended.
        _isHasHandlers = Widget.BlocksTaps = false;
        fade.DoAlpha(0f, Seconds).WithDelay(Seconds).WithEase(Ease.InSine).Replacing(ref _tweenFade);
        popup.DoAlpha(0f, Seconds).WithEase(Ease.OutSine).Replacing(ref _tweenPopupAlpha);
        popup.DoScale(Shrunk, Seconds).WithEase(Ease.InSine).Replacing(ref _tweenPopupScale);
        return this;
    }

    public void ShowNextButton(bool aVisible) => btnNext.Reveal(aVisible, ref _tweenNext);

    /// <summary>
    /// An empty array is caught first, since its last index would be -1.
    /// </summary>
    public string GetRandomFlag() =>
        availableFlags.Length == 0 ? "" : availableFlags[KelRandom.Range(0, availableFlags.Length - 1)].spriteName;

    /// <summary>The flag of a system language; English for an unknown one, and the first flag for one that has none.</summary>
    public string GetLocationFlag(string aLanguage = App.Language)
    {
        // All three Chinese names lead to one flag. Any other name must match a LanguageFlag
        // member, case included, or it falls back to English.
        var language = aLanguage is "Chinese" or "ChineseSimplified" or "ChineseTraditional" ? LanguageFlag.ChineseSimp
            : Enum.TryParse(aLanguage, out LanguageFlag named) ? named : LanguageFlag.English;
        // The result is null only when there are no flags at all, and then the empty text is
        // returned.
        var flag = Array.Find(availableFlags, item => item.language == language) ?? availableFlags.FirstOrDefault();
        return flag?.spriteName ?? "";
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Relay(btnNext, () => EventNext?.Invoke());
    }
}
