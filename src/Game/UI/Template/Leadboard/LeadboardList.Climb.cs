using Kelmoor.Core;
using Kelmoor.Utils;

namespace Vantrel;

// The climb: the player's row is lifted out, the list runs past under it, and it settles into its new place.
public sealed partial class LeadboardList
{
    private const float LiftSeconds = 0.25f;

    /// <summary>The player's row, drawn over the list.</summary>
    public LeadboardRow currentRow = null!;
    public Curve curve = new();
    public float scrollDuration = 3f;

    private bool _isScrollTo;
    private float _startScrollY, _endScrollY, _scrollTime;
    private int _moveFromIndex = -1, _moveToIndex = -1;
    private Tween? _tweenCurrentScale;
    private Action? _completeCallback;

    public LeadboardList ToPlace(int aFromIndex, int aToIndex)
    {
        (_moveFromIndex, _moveToIndex, _isScrollTo) = (aFromIndex, aToIndex, false);
        currentRow.IsUsed = true;
        currentRow.HideIndicators();
        ScaleCurrentRow(1.25f, StartClimb).WithDelay(LiftSeconds);
        return SetPlace(aFromIndex);
    }

    public LeadboardList OnCompleteAnimation(Action? aCallback)
    {
        _completeCallback = aCallback;
        return this;
    }

    private Tween ScaleCurrentRow(float scale, Action then) => currentRow.Widget.DoScale(new Vector3(scale), LiftSeconds)
        .WithEase(Ease.OutBack).OnComplete(then).Replacing(ref _tweenCurrentScale);

    private void StartClimb()
    {
        if (_moveFromIndex < _moveToIndex) currentRow.ShowUpIndicator(true);
        else currentRow.ShowDownIndicator(true);
        (_startScrollY, _endScrollY, _scrollTime, _isScrollTo) = (_scrollY, -PositionOf(_moveToIndex), 0f, true);
    }

    private void Climb()
    {
        float share = curve.Evaluate((_scrollTime += Clock.Delta) / scrollDuration);
        _scrollY = KelMath.Lerp(_startScrollY, _endScrollY, share);
        currentRow.SetRank(Quantity - Maths.RoundToInt(KelMath.Lerp(_moveFromIndex, _moveToIndex, share)));
        if (_scrollTime < scrollDuration) return;

        currentRow.HideIndicators();
        _isScrollTo = false;
        ScaleCurrentRow(1f, Settle);
    }

    private void Settle()
    {
        currentRow.IsUsed = false;
        RowShowing(_moveToIndex)?.Fill(currentRow.lblName.Text, currentRow.sprFlag.SpriteName, Quantity - _moveToIndex);

        // After a short climb the row that was left is still in view, and must not stay a hole.
        foreach (var row in _rows) row.Alpha = 1f;
        _moveFromIndex = _moveToIndex = -1;
        OneShot.Run(ref _completeCallback);
    }
}
