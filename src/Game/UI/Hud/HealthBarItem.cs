/*
 * Draws health as two fills: the front one jumps to the new value, and the one behind it trails
 * after. SetValue starts the trail, while the Value property moves both at once; both go through
 * Take, which stores the value, decides on blinking and redraws. OnFrame then advances the trail
 * and the blink.
 */
using Kelmoor.Utils;

namespace Vantrel;

public enum HealthBarKind { Player, Enemy, MissionTarget }

/// <summary>
/// Names other than None become sprite names in lower case, so Chn shows lang_chn. Renaming a
/// member requires a sprite to match.
/// </summary>
public enum Flags { None, Chn, Deu, Eng, Esp, Fra, Gb, Gre, Ina, Ita, Jpn, Kor, Pol, Pra, Prt, Rou, Rus, Swe, Tha, Tur, Twn, Ukr }

/// <summary>A floating health bar with a trailing fill, a name and a flag. The player's blinks when it is low.</summary>
public sealed class HealthBarItem : UIElement
{
    public sealed record VisualItem(HealthBarKind kind, Color spriteColor);

    private const float NameHeight = 38f;

    public int offset = 16;
    public float width = 168f;
    public WidgetSprite background = null!;
    public WidgetSprite fill = null!;
    public WidgetSprite previousFill = null!;
    public float fillDuration = 0.25f;
    public Curve fillCurve = new();
    public float activateBlinkPercent = 0.2f;
    public float blinkInterval = 0.25f;
    public Color defaultColor;
    public Color[] blinkColors = [];
    public WidgetSprite flagSprite = null!;
    public WidgetLabel playerName = null!;
    public int nameOffset;
    public VisualItem[] visuals = [];

    private HealthBarKind _kind;
    private float _value = 1f, _visualValue = 1f, _prevValue = 1f, _maxValue = 1f;
    private float _time, _blinkInterval;
    private int _blinkIndex;
    private bool _isAnimate, _isBlink;

    public Vector3 Position
    {
        get => transform.LocalPosition;
        set => transform.LocalPosition = value;
    }

    public float MaxValue
    {
        get => _maxValue;
        set { _maxValue = value; Redraw(); }
    }

    /// <summary>Setting it shows the value at once.</summary>
    public float Value
    {
        get => _value;
        set => Take(_visualValue = value);
    }

    /// <summary>
    /// The trail starts from the old value, which must be saved before Take overwrites it.
    /// </summary>
    public void SetValue(float aValue)
    {
        (_prevValue, _time, _isAnimate) = (_value, 0f, true);
        Take(aValue);
    }

    public void SetKind(HealthBarKind aKind)
    {
        _kind = aKind;
        // A kind with no entry in visuals leaves the colours as they are.
        if (Array.Find(visuals, visual => visual.kind == aKind) is { } look)
            (background.Color, fill.Color) = (defaultColor, look.spriteColor);
    }

    public void SetFlag(Flags flag)
    {
        flagSprite.sceneObject.SetActive(flag != Flags.None);
        // Without a flag the name sits at x 0; with one it moves aside by nameOffset.
        playerName.transform.LocalPosition = new Vector3(flag == Flags.None ? 0 : nameOffset, NameHeight, 0f);
        if (flag != Flags.None) flagSprite.SpriteName = $"lang_{flag}".ToLowerInvariant();
    }

    protected override void OnFrame()
    {
        if (_isAnimate)
        {
            _time += Clock.Delta;
            // With a linear curve, a drop from 1 to 0.6 shows 0.8 halfway through fillDuration.
            _visualValue = KelMath.Lerp(_prevValue, _value, fillCurve.Evaluate(_time / fillDuration));
            _isAnimate = _time < fillDuration;
            Redraw();
        }
        // The timer grows only while the bar blinks, because the first test cuts the second short.
        if (!_isBlink || (_blinkInterval += Clock.Delta) <= blinkInterval) return;
        _blinkInterval = 0f;
        // Needs at least one colour in blinkColors, as a remainder by zero throws.
        _blinkIndex = (_blinkIndex + 1) % blinkColors.Length;
        background.Color = blinkColors[_blinkIndex];
    }

    private void Take(float value)
    {
        _value = value;
        // With a maximum of 1 and the default threshold, 0.19 blinks and 0.2 does not.
        _isBlink = _kind == HealthBarKind.Player && value / _maxValue < activateBlinkPercent;
        Redraw();
    }

    private void Redraw()
    {
        // The offset is there even at zero health: with the defaults, half health gives 16 + 84 =
        // 100.
        fill.Width = offset + Maths.RoundToInt(width * _value / _maxValue);
        previousFill.Width = offset + Maths.RoundToInt(width * _visualValue / _maxValue);
        // While the bar blinks, OnFrame owns the background colour; this restores it afterwards.
        if (!_isBlink) background.Color = defaultColor;
    }
}
