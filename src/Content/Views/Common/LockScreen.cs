using Vantrel.UI;

namespace Korvane.Content;

/// <summary>An invisible sheet over everything, which takes every tap.</summary>
public static class LockScreen
{
    public static Template Template { get; } = ViewTemplate.Screen(ViewOrder.LockScreen, root =>
    {
        root.With(new UiTapArea());
        return new LockScreenView();
    });
}
