/*
 * Shows progress between two level numbers. Setting Progress jumps to a value, while SetProgress
 * only stores a target that OnFrame eases towards; both ways end in Redraw, which places the fill
 * and the marker. Show slides the strip in or out while fading it.
 */
using Kelmoor.Utils;

namespace Vantrel;

/// <summary>A strip from this level's number to the next, with a fill and a sliding marker.</summary>
public sealed class LevelProgress : UIElement
{
    private static readonly Vector3 Away = new(0f, 60f, 0f);

    public Widget container = null!;
    public WidgetLabel currentLevel = null!;
    public WidgetLabel nextLevel = null!;
    public WidgetSprite fill = null!;
    public WidgetSprite roller = null!;
    public float fillOffset = 0.125f;
    public float rollerStartPosition = -198f;
    public float rollerEndPosition = 198f;

    private float _progress, _displayProgress;
    private bool _isAnimate;
    private Tween? _tweenPosition, _tweenAlpha;

    public int CurrentLevel { get; set => currentLevel.Text = $"{field = value}"; }
    public int NextLevel { get; set => nextLevel.Text = $"{field = value}"; }

    /// <summary>Setting it shows the progress at once.</summary>
    public float Progress
    {
        get => _progress;
        set => Redraw(_progress = value);
    }

    /// <summary>
    /// Nothing moves until the next OnFrame, which starts from the progress now displayed.
    /// </summary>
    public void SetProgress(float aValue) => (_progress, _isAnimate) = (aValue, true);

    public void Show(bool aVisible)
    {
        _tweenPosition?.Kill();
        _tweenAlpha?.Kill();
        if (aVisible)
        {
            Active = true;
            _tweenPosition = container.DoPosition(Away, Vector3.Zero, 0.25f).WithEase(Ease.OutSine);
            _tweenAlpha = container.DoAlpha(0f, 1f, 0.25f).WithEase(Ease.OutSine);
        }
        else
        {
            _tweenPosition = container.DoPosition(Away, 0.25f).WithEase(Ease.InSine);
            // Switched off only once the fade is done, so the slide out stays visible.
            _tweenAlpha = container.DoAlpha(0f, 0.25f).WithEase(Ease.InSine).OnComplete(() => Active = false);
        }
    }

    protected override void OnFrame()
    {
        if (!_isAnimate) return;
        // Covers a share of the remaining gap each frame, about 7% at 60 frames per second, so it
        // slows down and would not quite arrive by itself.
        float shown = KelMath.Lerp(_displayProgress, _progress, Clock.Delta * 4f);
        // Within 0.01 of the target the easing stops and the exact value is drawn.
        _isAnimate = !KelMath.Equal(shown, _progress, 0.01f);
        Redraw(_isAnimate ? shown : _progress);
    }

    private void Redraw(float shown)
    {
        _displayProgress = shown;
        // With an offset of 0.125, progress 0 fills 0.125, 0.5 fills 0.5 and 1 fills 0.875.
        fill.FillAmount = KelMath.Remap(shown, 0f, 1f, fillOffset, 1f - fillOffset);
        // Adding the absolute values gives the distance only if the start is not above zero and
        // the end not below it. The defaults give 396, so progress 0.5 puts the marker at 0.
        float span = MathF.Abs(rollerStartPosition) + MathF.Abs(rollerEndPosition);
        roller.transform.LocalPosition = Vector3.Right * (span * shown + rollerStartPosition);
    }
}
