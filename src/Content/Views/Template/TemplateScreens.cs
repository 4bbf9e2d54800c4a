using Kelmoor.Core;
using Vantrel;

namespace Korvane.Content;

/// <summary>The studio template's screens. The game never opens them, but each works once its controller is created.</summary>
public static class TemplateScreens
{
    private static readonly Asset<BuildVersion> Build = new(nameof(BuildVersion), () => new() { value = "1" });

    /// <summary>Each screen, with a way to show it in the running game. Hide it through the controller that comes back.</summary>
    public static IReadOnlyList<(string Name, Func<IController> Open)> All { get; } =
    [
        ("lobby", () => Shown(Controller<LobbyController>())),
        ("settings", () => Shown(Controller<SettingsController>())),
        ("rating", () => Shown(Controller<RateUsController>())),
        ("debriefing", () => Shown(Controller<DebriefingController>())),
        ("game over", () => Shown(Controller<GameOverController>())),
        ("leaderboard", () => Shown(Controller<LeadboardController>().SetRange(40, 60))),
    ];

    /// <summary>The scenes that the result screens move on through.</summary>
    public static LevelsPreset Levels =>
        new() { levels = [new() { sceneName = LevelScenes.Islands, isAllowForRandomSelection = true }] };

    public static void Register()
    {
        Template[] views =
        [
            TemplateLobby.Template, TemplateDialogs.Settings, TemplateDialogs.RateUs,
            TemplateResults.Debriefing, TemplateResults.GameOver, TemplateLeadboard.Template,
        ];
        foreach (var view in views) Catalog.Add(ViewPath.Of(view.Name), view);
        Catalog.Add(SettingsController.BuildVersionPath, Build);
        Catalog.Add(NameData.Path, Names.Data);
    }

    private static T Controller<T>() where T : class, IController, ISystem, new()
    {
        var menu = KelEngine.Get<Menu>()!;

        // The settings lead to the rating dialog.
        if (typeof(T) == typeof(SettingsController)) Controller<RateUsController>();
        return menu.GetController<T>() ?? menu.Create<T>();
    }

    private static IController Shown(IController screen)
    {
        screen.Show();
        return screen;
    }
}
