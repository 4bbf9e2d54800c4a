namespace Vantrel;

/// <summary>A retained label that pops up, rises and fades away.</summary>
public sealed class FlyingLabel : UIElement
{
    public string kind = "Default";
    public float initialLifeTime = 1f;
    public float flyingSpeed = 10f;
    public string prefix = "";
    public string postfix = "";
    public Vector3 spawnOffset;

    /// <summary>The world point that the label follows, or zero if it just rises on the screen.</summary>
    public Vector3 spawnPosition;

    private Tween? _tweenAlpha;
    private Tween? _tweenScale;

    public float LifeTime { get; set; }

    /// <summary>Also while it fades, when it is already free.</summary>
    public bool IsVisible { get; private set; }
    public bool IsFree { get; private set; } = true;
    public Vector3 WorldPosition { get; set; }
    public int Value { get; set => Caption = $"{prefix}{field = value}{postfix}"; }

    public string Caption
    {
        get => _label.Text;
        set => _label.Text = value;
    }

    private WidgetLabel _label => (WidgetLabel)Widget;

    public void Show()
    {
        (IsVisible, IsFree, LifeTime) = (true, false, initialLifeTime);
        _tweenAlpha?.Kill();
        _tweenAlpha = _label.DoAlpha(0f, 1f, 0.5f).WithEase(Ease.OutCirc);
        _tweenScale?.Kill();
        _tweenScale = _label.DoScale(Vector3.Zero, Vector3.One, 0.25f).WithEase(Ease.OutBack);
    }

    public void Hide()
    {
        IsFree = true;
        _tweenAlpha?.Kill();
        _tweenAlpha = _label.DoAlpha(0f, 1f).WithEase(Ease.InCubic).OnComplete(() => Active = IsVisible = false);
    }
}
