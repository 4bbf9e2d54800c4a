/*
 * Shows a name, a flag and a rank, and places itself from the list's scroll. The list claims a row
 * through IsUsed, gives it an index and a position, fills it and then calls SetScroll each frame.
 * The player's climbing row also uses SetRank and the two arrows.
 */
namespace Vantrel;

/// <summary>One line of the leaderboard, switched off while it is not in use.</summary>
public sealed class LeadboardRow : UIElement
{
    private const float Seconds = 0.25f;

    public WidgetSprite sprFlag = null!;
    public WidgetLabel lblName = null!;
    public WidgetLabel lblPlace = null!;
    public WidgetSprite sprUp = null!;
    public WidgetSprite sprDown = null!;

    private bool _isActive;
    /// <summary>
    /// Null until the first SetRank, so the first rank is written whatever it is.
    /// </summary>
    private int? _rank;
    private Tween? _tweenUp, _tweenDown;

    public bool IsUsed
    {
        get => _isActive;
        set => Active = _isActive = value;
    }

    public int Height => Widget.Height;

    /// <summary>When the list last found the row in view.</summary>
    public float Time { get; set; }
    public float Position { get; set; }
    public int Index { get; set; }

    /// <summary>
    /// A row at 1260 under a scroll of -1260 stands at Y 0; X and Z are kept.
    /// </summary>
    public void SetScroll(float aScroll) => transform.LocalPosition = transform.LocalPosition with { Y = Position + aScroll };
    public void ShowUpIndicator(bool aVisible) => Indicate(sprUp, aVisible, ref _tweenUp);
    public void ShowDownIndicator(bool aVisible) => Indicate(sprDown, aVisible, ref _tweenDown);

    public void HideIndicators()
    {
        ShowUpIndicator(false);
        ShowDownIndicator(false);
    }

    public void Fill(string name, string? flag, int rank)
    {
        (lblName.Text, sprFlag.SpriteName) = (name, flag);
        SetRank(rank);
    }

    public void SetRank(int rank)
    {
        // A climb calls this every frame, so the text is rebuilt only when the rounded rank
        // changes.
        if (rank != _rank) lblPlace.Text = $"#{_rank = rank}";
    }

    protected override void OnCreate() => IsUsed = false;

    private static void Indicate(WidgetSprite indicator, bool visible, ref Tween? slot)
    {
        // Switched on before the fade in, which would otherwise run unseen; a fade out switches it
        // off only on completion.
        if (visible) indicator.sceneObject.SetActive(true);
        indicator.DoAlpha(visible ? 1f : 0f, Seconds).WithEase(Ease.OutSine)
            .OnComplete(() => indicator.sceneObject.SetActive(visible)).Replacing(ref slot);
    }
}
