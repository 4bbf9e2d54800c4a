/*
 * Draws the curtain and reports the end of each show and hide, first through an event and then
 * through the callback set for it. OnCreate remembers the background's colour and sprite and hooks
 * the two finish handlers. The end of a hide restores that colour and sprite and switches the
 * animation panel on, while the text and the preloader stay as last set.
 */
using Kelmoor.Core;

namespace Vantrel.UI;

/// <summary>The curtain: a background with a spinner and a line of text.</summary>
public sealed class TransitionView : UIView
{
    public event Action? EventShowComplete;
    public event Action? EventHideComplete;

    public PreloaderView preloader = null!;
    public SceneObject animationPanel = null!;
    public UiImage background = null!;
    public UiLabel text = null!;

    private Color _backgroundColor;
    private Sprite? _backgroundSprite;
    private Action? _showFinishCallback;
    private Action? _hideFinishCallback;

    protected override void OnCreate()
    {
        base.OnCreate();
        // Read before any setter can change the background, since CompleteHide restores these
        // values.
        _backgroundColor = background.Color;
        _backgroundSprite = background.Sprite;

        // Hooked for good: unhooking at the end of a hide would lose a show that the hide's continuation has begun.
        showBehavior.OnFinished += CompleteShow;
        hideBehavior.OnFinished += CompleteHide;
    }

    public void Show(bool instant) => ShowView(instant);

    public void Hide(bool instant) => HideView(instant);

    public TransitionView OnShowComplete(Action? callback)
    {
        // There is one slot: a new callback replaces one that is still waiting, and null clears
        // it.
        _showFinishCallback = callback;
        return this;
    }

    public TransitionView OnHideComplete(Action? callback)
    {
        _hideFinishCallback = callback;
        return this;
    }

    public void ShowAnimationPanel(bool show) => animationPanel.SetActive(show);

    public void SetBackgroundColor(Color color) => background.Color = color;

    public void SetBackgroundSprite(Sprite? sprite) => background.Sprite = sprite;

    public void SetText(string value) => text.Text = value;

    private void CompleteShow()
    {
        EventShowComplete?.Invoke();
        OneShot.Run(ref _showFinishCallback);
    }

    private void CompleteHide()
    {
        EventHideComplete?.Invoke();
        OneShot.Run(ref _hideFinishCallback);
        ShowAnimationPanel(true);
        SetBackgroundColor(_backgroundColor);
        SetBackgroundSprite(_backgroundSprite);
    }
}
