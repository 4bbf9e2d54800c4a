/*
 * Passes show and hide requests to the kit and turns the kit's expansion callback into
 * EventExpanded. Both requests return the same object for chaining.
 */
using Kelmoor.Core;
using Publisher;

namespace Vantrel;

/// <summary>Shows and hides the kit's banner.</summary>
public sealed class AdBanner
{
    private const string _selfName = "[AdBanner]";

    public AdBanner() => KelDebug.Verbose("Initialized.", _selfName);

    public event Action? EventExpanded;

    public AdBanner Show()
    {
        KelDebug.Verbose("Show.", _selfName);
        Ads.ShowBanner(ExpandedHandler);
        return this;
    }

    public AdBanner Hide()
    {
        KelDebug.Verbose("Hide.", _selfName);
        Ads.HideBanner();
        return this;
    }

    private void ExpandedHandler(float aHeight)
    {
        // The height is only logged; listeners of the event do not receive it.
        KelDebug.Verbose($"Expanded. ({aHeight})", _selfName);
        EventExpanded?.Invoke();
    }
}
