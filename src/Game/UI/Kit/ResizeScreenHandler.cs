/*
 * Compares the screen's pixel size with the last one seen in each late frame, and on a difference
 * recomputes Width, Height and Scale and raises EventResized. Until the first such frame Width and
 * Height hold the defaults and Scale is 0.
 */
using Kelmoor.Core;

namespace Vantrel;

/// <summary>
/// Works out the retained UI's size, and announces it in the first frame and whenever the screen's size has changed.
/// </summary>
public sealed class ResizeScreenHandler : Component
{
    public delegate void ResizeScreenHandlerDelegate(Vector2 aScreenSize, float aScale);

    public int defaultScreenWidth = 828;
    public int defaultScreenHeight = 1792;

    private WidgetRoot? _uiRoot;
    /// <summary>
    /// No screen measures -1, so the first late frame counts as a change.
    /// </summary>
    private int _prevWidth = -1;
    private int _prevHeight = -1;

    public event ResizeScreenHandlerDelegate? EventResized;

    public float Width { get; private set; }
    public float Height { get; private set; }
    public float Scale { get; private set; }

    public void OnResizeEvent(ResizeScreenHandlerDelegate aCallback) => EventResized += aCallback;

    protected override void OnCreate()
    {
        _uiRoot = Scenes.Find<WidgetRoot>();
        KelDebug.Assert(_uiRoot is null, "The UI root can't be found on the scene.");
        (Width, Height) = (defaultScreenWidth, defaultScreenHeight);
    }

    protected override void OnLateFrame()
    {
        if (_uiRoot is null || (_prevWidth, _prevHeight) == (Screen.Width, Screen.Height)) return;
        // Scale is relative to the default width: a 1242 by 2688 screen with an ActiveHeight of
        // 1792 gives 1792 * 1242 / 2688 = 828, so Scale is 1.
        var size = _uiRoot.VirtualSize;
        (Width, Height, Scale) = (size.X, size.Y, size.X / defaultScreenWidth);
        EventResized?.Invoke(size, Scale);
        (_prevWidth, _prevHeight) = (Screen.Width, Screen.Height);
    }
}
