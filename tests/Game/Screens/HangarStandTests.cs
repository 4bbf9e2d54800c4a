/*
 * Opens the hangar from the menu's plane tile, taps through the first three planes and measures
 * the gap between each model's lowest point and the pad. Both heights come from mesh corners
 * turned into world space, so they hold whatever the scale or turn of the models.
 */
using Korvane.Content;
using Vantrel;
using Vantrel.UI;

namespace Korvane.Tests;

/// <summary>How the hangar stands each plane on show.</summary>
public sealed class HangarStandTests : BattleTest
{
    // The pad is the top of the hall's floor round the stand, below the plane's wings; the post stands higher.
    [Fact]
    public void A_plane_with_wheels_stands_on_them_on_the_pad_and_none_sinks_into_it()
    {
        OpenMenu(15);
        Host.Run(1f);
        Tap(View<MainMenuView>().upgradeButtons[(int)UpgradeNameEnum.Plane].buttonRedirect);
        AwaitShown<HangarView>();
        var hall = Scenes.FindAll<MeshRenderer>().Single(renderer => renderer.sceneObject.Name == "Hall");
        var stand = Scenes.Find<Hangar>()!.spawnPoints[(int)UpgradeNameEnum.Plane];
        // Corners within 7 m of the stand and over 1 m below it count; the highest of them is the
        // pad.
        float pad = hall.mesh!.Positions.Select(hall.transform.ToWorldPoint)
            .Where(corner => new Vector2(corner.X - stand.Position.X, corner.Z - stand.Position.Z).Length() < 7f
                && corner.Y < stand.Position.Y - 1f)
            .Max(corner => corner.Y);

        var tiles = View<HangarView>().upgradeItemsContainer.AllInChildren<HangarUpgradeItem>();
        // Zip stops at the shorter list, so a fourth tile would go unchecked.
        foreach (var (tile, hasWheels) in tiles.Zip((bool[])[true, false, false]))
        {
            Tap(tile.button);
            Host.Run(1f);
            var model = stand.sceneObject.AllInChildren<MeshRenderer>().Single();
            float lowest = model.mesh!.Positions.Min(corner => model.transform.ToWorldPoint(corner).Y);
            string what = $"{model.transform.Parent!.sceneObject.Name}'s lowest point is {lowest - pad:0.00} m off the pad";
            if (hasWheels) Assert.True(MathF.Abs(lowest - pad) < 0.03f, what);
            else Assert.True(lowest > pad, what);
        }
    }
}
