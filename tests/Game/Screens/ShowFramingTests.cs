/*
 * Drives the real menu and hangar, then measures on screen whether the model on show keeps clear
 * of the edges. The hangar test walks through the upgrade lines and their items and turns the
 * stand's camera by hand, while the menu test lets the flight run and checks each frame. Both end
 * in AssertInView, which reads whatever camera is the main one at that moment, so a step has to
 * pass before a new angle or plane is measured.
 */
using Korvane.Content;
using Vantrel;
using Vantrel.UI;

namespace Korvane.Tests;

/// <summary>How the menu and the hangar frame the models that they put on show, on the portrait screen.</summary>
public sealed class ShowFramingTests : BattleTest
{
    private const float Margin = 40f;

    // The stand's camera orbits as the finger drags, so each model is looked at from all round.
    [Fact]
    public void Every_item_on_the_hangars_stands_shows_whole_from_every_side()
    {
        OpenMenu(20);
        Host.Run(1f);
        Tap(View<MainMenuView>().upgradeButtons[(int)UpgradeNameEnum.Plane].buttonRedirect);
        AwaitShown<HangarView>();
        var hangar = Scenes.Find<Hangar>()!;
        for (int line = 0; line < Lines.upgrades.Length; line++)
        {
            Tap(View<HangarView>().tabs[line]);
            for (int item = 0; item < Lines.upgrades[line].items.Length; item++)
            {
                hangar.UpdateModel(line, item, instant: false, null);
                Host.Run(1f);
                // Steps of 15° give 24 views, from 0° to 345°.
                for (float angle = 0f; angle < 360f; angle += 15f)
                {
                    hangar.cameras[line].Orbit!.Angle = angle;
                    Host.Step();
                    AssertInView(hangar.spawnPoints[line].GetChild(0), $"at {angle}°");
                }
            }
        }
    }

    // The menu's camera trails the plane's turns, so the plane drifts across the screen as it flies.
    [Theory, InlineData(AirLevel), InlineData(BombingLevel)]
    public void Every_plane_shows_whole_on_the_menu_as_it_flies(int level)
    {
        OpenMenu(level, """{"HangarConfiguration": {"isEnabled": false}}""");
        for (int plane = 0; plane < Lines.upgrades[(int)UpgradeNameEnum.Plane].items.Length; plane++)
        {
            // The choice has to come before the level is loaded again, because the menu awaited
            // below is the one whose plane gets measured.
            Lines.GetUpgradeData(UpgradeNameEnum.Plane).SetSelected(plane);
            Flow.CallEventLoadLevel(true);
            AwaitShown<MainMenuView>();
            for (float shown = 0f; shown < 20f; shown += Clock.Delta)
            {
                Host.Step();
                AssertInView(Plane.model, $"{shown:0.00} s into the menu over {Scenes.Active.Name}");
            }
        }
    }

    private static void AssertInView(Transform model, string when)
    {
        var camera = Camera.Main!;
        var corners = model.sceneObject.AllInChildren<MeshRenderer>()
            .Where(renderer => renderer.sceneObject.IsActive && renderer.mesh is not null)
            .SelectMany(renderer => renderer.mesh!.Positions.Select(corner =>
                camera.WorldToScreen(renderer.transform.ToWorldPoint(corner)).XY)).ToArray();
        // Aggregate has no seed here, so a model without a single active mesh throws instead of
        // passing unseen.
        var seen = Rect.Between(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
        var room = new Rect(new Vector2(Margin), Screen.Size - new Vector2(2f * Margin));
        // The union equals the room only if the model adds nothing to it: a left edge at 39 would
        // pull the union out to 39, past the margin of 40, and fail.
        Assert.True(room.Union(seen) == room, $"{model.sceneObject.Path} spans {seen.Min} to {seen.Max} {when}");
    }
}
