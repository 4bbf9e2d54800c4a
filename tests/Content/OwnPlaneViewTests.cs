using Korvane.Content;
using Vantrel;
using Vantrel.UI;

namespace Korvane.Tests;

/// <summary>What the player sees of their own plane while the camera moves to and from the gunner's seat inside it.</summary>
public sealed class OwnPlaneViewTests : BattleTest
{
    // The menu shows the biggest plane at some 6 % of the screen; a wing up close would take most of it.
    private const float MostShown = 0.15f;

    public static TheoryData<int, int> EveryPlaneOverEveryScenery()
    {
        var cases = new TheoryData<int, int>();
        foreach (int plane in (int[])[0, 1, 2])
            foreach (int level in (int[])[1, 2, 4, BombingLevel, 6]) cases.Add(plane, level);
        return cases;
    }

    // From the tap on play (through the curtain, or the perk screen from the third level on) until the gunner's view has
    // settled, then out again to the win's camera.
    [Theory, MemberData(nameof(EveryPlaneOverEveryScenery))]
    public void The_camera_never_looks_through_the_players_own_plane_at_the_start_or_the_end_of_a_level(int plane, int level)
    {
        // Without the hangar, which a level that unlocks something would open first.
        OpenMenu(level, remote: """{"HangarConfiguration": {"isEnabled": false}}""");
        Lines.GetUpgradeData(UpgradeNameEnum.Plane).SetSelected(plane);
        Flow.CallEventLoadLevel(true);
        AwaitShown<MainMenuView>();
        Tap(View<MainMenuView>().playButton);
        if (level >= BombingLevel)
        {
            var perks = View<PerksView>().perkButtons.Select(perk => perk.button);
            Await(() => perks.Any(IsTappable));
            Tap(perks.First(IsTappable));
        }

        string what = $"{Plane.Name} in {Scenes.Active.Name}";
        AssertClearOfThePlane(() => Flow.levelStarted, 2.5f, $"{what} at the start");
        Flow.CallEventLevelComplete(true);
        AssertClearOfThePlane(() => true, 2f, $"{what} at the end");
    }

    private static bool IsTappable(UiControl control) => control is { IsUsable: true, sceneObject.IsActive: true }
        && UiTaps.TargetAt(Ui.ScreenRectOf(control).Center) == control.sceneObject;

    private void AssertClearOfThePlane(Func<bool> from, float seconds, string what)
    {
        float after = 0f;
        for (int frame = 0; after < seconds; frame++)
        {
            Assert.True(frame < 60 * 60, $"Never {what}");
            Host.Step();
            if (from()) after += Clock.Delta;
            float shown = ScreenShare.Of(Camera.Main!, Plane.model.sceneObject.AllInChildren<MeshRenderer>());
            Assert.True(shown <= MostShown,
                $"The plane covers {shown:P0} of the screen {what}, {after:0.00} s in, from {Plane.transform.ToLocalPoint(Camera.Main!.transform.Position)}");
        }
    }
}
