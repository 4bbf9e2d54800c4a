using Korvane.Content;
using Vantrel;
using Vantrel.UI;

namespace Korvane.Tests;

/// <summary>What the level-end screens leave of the plane that they show.</summary>
public sealed class ResultScreenTests : BattleTest
{
    // Each plane that ships, over a dogfight and a bombing run, with a full row of medals and with none.
    [Theory]
    [InlineData(0, AirLevel, 5)]
    [InlineData(0, AirLevel, 0)]
    [InlineData(1, AirLevel, 3)]
    [InlineData(2, AirLevel, 5)]
    [InlineData(2, BombingLevel, 0)]
    [InlineData(1, BombingLevel, 5)]
    public void Nothing_on_the_win_screen_covers_the_plane_it_shows(int plane, int level, int medals)
    {
        OpenMenu(level);
        Lines.GetUpgradeData(UpgradeNameEnum.Plane).SetSelected(plane);
        Flow.CallEventLoadLevel(true);
        AwaitShown<MainMenuView>();
        Play();
        var library = Settings.Require<AchievementLibrary>();
        for (int kills = 2; kills < 2 + medals; kills++) library.AddAchievement(kills);
        Flow.CallEventLevelComplete(true);
        AwaitShown<WinView>();

        // The plane glides into its window while the panels pop in.
        Host.Run(0.6f);
        var win = View<WinView>();
        for (float shown = 0f; shown < 3f; shown += 0.25f)
        {
            Host.Run(0.25f);
            var body = Bounds(Plane);
            var panels = win.sceneObject.AllInChildren<UiGraphic>()
                .Where(part => part.sceneObject.IsActive && part.Color.A > 0f && part is not UiLabel { Text: "" } && part.sceneObject.Name != "Scrim")
                .Select(part => (part.sceneObject.Path, Rect: Ui.ScreenRectOf(part)));
            foreach (var (path, rect) in panels)
                Assert.True(rect.Intersect(body).Width * rect.Intersect(body).Height == 0f,
                    $"{path} at {rect} covers {Plane.Name} at {body}, {shown} s in");
        }
    }

    // One kind of medal, a few, and every kind with one earned many times: the panel closes round them, centred.
    [Theory]
    [InlineData(BombingLevel, new[] { 2 })]
    [InlineData(AirLevel, new[] { 2 })]
    [InlineData(BombingLevel, new[] { 2, 2, 3 })]
    [InlineData(AirLevel, new[] { 3, 2 })]
    [InlineData(AirLevel, new[] { 2, 3, 4, 5, 6, 6, 6, 6, 6, 6, 6, 6, 6, 6, 6, 6 })]
    public void The_medal_panel_is_as_wide_as_its_medals_and_centred_on_them(int level, int[] streaks)
    {
        OpenMenu(level);
        Play();
        var library = Settings.Require<AchievementLibrary>();
        foreach (int kills in streaks) library.AddAchievement(kills);
        Flow.CallEventLevelComplete(true);
        AwaitShown<WinView>();
        Host.Run(1.5f);

        var win = View<WinView>();
        var panel = Ui.ScreenRectOf(win.medalsContainer.Parent!);
        var medals = win.medalsContainer.sceneObject.AllInChildren<MedalIem>().Select(Ui.ScreenRectOf).ToArray();
        Assert.Equal(streaks.Distinct().Count(), medals.Length);
        var (left, right) = (medals.Min(medal => medal.Min.X), medals.Max(medal => medal.Max.X));
        float leftMargin = left - panel.Min.X, rightMargin = panel.Max.X - right;
        Assert.InRange(leftMargin, 20f, 100f);
        Assert.Equal(leftMargin, rightMargin, 2f);
        Assert.All(medals, medal => Assert.Equal(panel, panel.Union(medal)));
        Assert.True(panel.Contains(Ui.ScreenRectOf(win.medalsCountText).Center));
        Assert.InRange(panel.Min.X, 40f, Screen.Width - 40f - panel.Width);
    }

    /// <summary>The box round every mesh of a plane as the main camera sees it.</summary>
    private static Rect Bounds(PlaneMaster plane)
    {
        var camera = Camera.Main!;
        var corners = plane.sceneObject.AllInChildren<MeshRenderer>()
            .Where(renderer => renderer.sceneObject.IsActive)
            .SelectMany(renderer => renderer.mesh!.Positions.Select(corner =>
                camera.WorldToScreen(renderer.transform.ToWorldPoint(corner)).XY)).ToArray();
        return Rect.Between(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
    }
}
