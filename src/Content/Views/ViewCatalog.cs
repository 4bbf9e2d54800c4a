using Vantrel;

namespace Korvane.Content;

/// <summary>Every view's template, under the resources path at which its controller looks for it.</summary>
public static class ViewCatalog
{
    public static IReadOnlyList<Template> All =>
    [
        Curtain.Template,
        Dialog.Template,
        LockScreen.Template,
    ];

    public static void Register()
    {
        foreach (var template in All) Catalog.Add(ViewPath.Of(template.Name), template);
    }
}
