namespace Vantrel.UI;

/// <summary>Slides or pops one part of a view in step with the view's own show and hide.</summary>
public sealed class ViewPartMotion : UiComponent
{
    /// <summary>How far from its place the part is while the view is hidden.</summary>
    public Vector2 hiddenOffset;

    public float hiddenScale = 1;

    private UIView _view = null!;
    private Vector2 _restPosition;
    private float _shownProgress = 1;

    protected override void OnCreate()
    {
        _view = FindInParents<UIView>() ?? throw new InvalidOperationException($"{sceneObject.Path} is in no view.");
        _restPosition = UiRect.AnchoredPosition;
    }

    protected override void OnLateFrame()
    {
        // At rest the part is left alone, for other animations to move.
        if (_view.VisibilityProgress == _shownProgress) return;
        _shownProgress = _view.VisibilityProgress;

        float away = 1 - (_view.IsShowing ? Ease.OutBack : Ease.OutQuad).Evaluate(_shownProgress);
        if (hiddenOffset != Vector2.Zero) UiRect.AnchoredPosition = _restPosition + hiddenOffset * away;
        if (hiddenScale != 1) transform.LocalScale = UIAnimator.Flat(new Vector3(float.Lerp(1, hiddenScale, away)));
    }
}
