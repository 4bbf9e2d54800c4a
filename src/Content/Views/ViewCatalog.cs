/*
 * Lists the game's view templates and registers each one under a path made from its name. Register
 * also brings in the template screens, which All leaves out. A view missing from both lists gets
 * no path here.
 */
using Vantrel;

namespace Korvane.Content;

/// <summary>Every view's template, under the resources path at which its controller looks for it.</summary>
public static class ViewCatalog
{
    public static IReadOnlyList<Template> All =>
    [
        Curtain.Template, Dialog.Template, LockScreen.Template,
        RetainedViews.Coins, RetainedViews.Labels, RetainedViews.Toast, RetainedViews.HealthBars, RetainedViews.Stick,
        Hud.Template, Hud.SecondLayer, Prompts.Tutorial, Prompts.Labels,
        MainMenu.Template, PerkScreen.Template, PauseScreen.Template, ResultScreens.Win, ResultScreens.Fail,
        HangarScreen.Template,
    ];

    public static void Register()
    {
        foreach (var template in All) Catalog.Add(ViewPath.Of(template.Name), template);
        TemplateScreens.Register();
    }
}
