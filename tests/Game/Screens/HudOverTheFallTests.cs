/*
 * Earns money in battle through the same event that the game raises, and watches the labels that
 * float up from it. One test kills the plane and looks for what is still on the screen, one
 * compares the labels' rectangles with the prompt's on each frame, and one counts the bytes
 * allocated while a prompt stands. Gains finds the labels in flight for the first two.
 */
using Korvane.Content;
using Vantrel;
using Vantrel.UI;

namespace Korvane.Tests;

/// <summary>What the HUD leaves on the screen when the player falls, and where the balance's gains float.</summary>
public sealed class HudOverTheFallTests : BattleTest
{
    private static IEnumerable<FlyingLabel> Gains =>
        Scenes.FindAll<FlyingLabel>().Where(label => label is { sceneObject.IsActive: true, start: not null });

    // Each second weapon, on its button over both kinds of level, and charged by hits with its banner up.
    [Theory]
    [InlineData(AirLevel, 0, SecondWeaponDriver.ButtonMode), InlineData(BombingLevel, 0, SecondWeaponDriver.ButtonMode)]
    [InlineData(AirLevel, 1, SecondWeaponDriver.ButtonMode), InlineData(BombingLevel, 1, SecondWeaponDriver.ButtonMode)]
    [InlineData(AirLevel, 0, SecondWeaponDriver.ChargeMode), InlineData(AirLevel, 1, SecondWeaponDriver.ChargeMode)]
    public void The_aim_the_second_weapon_and_the_coins_just_earned_go_at_once_with_the_fall(int level, int item, int mode)
    {
        // Level 1 is set before the menu opens, so that the second weapon is there on both levels
        // of the cases.
        Arsenal.Library.Value.launcherActivateLevel = 1;
        OpenMenu(level, $$"""{"WeaponConfiguration": {"secondWeaponMode": {{mode}} } }""");
        Lines.SetSelected((int)UpgradeNameEnum.SecondWeapon, item);
        Play();
        var (hud, banner) = (View<InGameView>(), View<InGameWithParticlesView>().secondWeaponRelease);
        // In charge mode the banner is called up directly, without landing the hits; in button
        // mode the button comes by itself and is waited for.
        if (mode == SecondWeaponDriver.ChargeMode) Menu.Require<InGameWithParticlesController>().ShowSecondWeaponReleaseText(true);
        else Await(() => hud.weaponButton.sceneObject.IsActive);
        Flow.CallEventMoneyChange(10);
        Host.Run(2f);
        Flow.CallEventMoneyChange(20);
        Host.Step();
        Assert.NotEmpty(Gains);
        Assert.True(hud.weaponButton.sceneObject.IsActive || banner.sceneObject.IsActive);

        Kill(Plane);
        // A few frames at most are allowed: a HUD that faded out slowly would still be active
        // here.
        Host.Run(0.05f);
        Assert.False(hud.aimDot.sceneObject.IsActive);
        Assert.False(hud.weaponButton.sceneObject.IsActive, "The second weapon's button is over the fall");
        Assert.False(banner.sceneObject.IsActive, "The charged weapon's banner is over the fall");
        Assert.Empty(Gains);
    }

    // Quick kills under each of the prompts that share the top of the screen, also as one comes up over gains on their way.
    [Theory]
    [InlineData("Drag to aim at the enemy!", 0)]
    [InlineData("Big wave incoming!", 0)]
    [InlineData("Big wave incoming!", 3)]
    public void A_gain_keeps_clear_of_the_prompt_at_the_top(string prompt, int gainsBefore)
    {
        OpenMenu();
        Play();
        Flow.CallEventMoneyChange(10);
        Host.Run(4f);
        var tutorial = Menu.Require<TutorialController>();
        var panel = Scenes.FindAll<TutorialView>().Single().topPanel;
        for (int gain = 0; gain < gainsBefore; gain++) GainAndRun(0.15f);
        tutorial.ShowTopText(prompt, 3f);

        // The new gains come once the prompt has come down, and rise while it stands there.
        int seenGains = 0;
        // Five new gains come, at frames 30, 40, 50, 60 and 70, and the frames after them let the
        // labels rise.
        for (int frame = 0; frame < 150; frame++)
        {
            if (frame % 10 == 0 && frame is >= 30 and < 80) Flow.CallEventMoneyChange(10);
            Host.Step();
            var shown = Ui.ScreenRectOf(panel);
            // A label that is all but transparent may cross the prompt.
            foreach (var gain in Gains.Where(label => label.canvasGroup.Alpha > 0.05f))
            {
                seenGains++;
                var rect = Ui.ScreenRectOf(gain.canvasGroup);
                Assert.True(!rect.Overlaps(shown),
                    $"\"{gain.labelText.Text}\" at {rect} meets \"{prompt}\" at {shown}, {frame} frames on");
            }
        }
        // Without this the test would pass if no label had shown at all.
        Assert.True(seenGains > 0);
    }

    [Fact]
    public void The_gains_keep_clear_of_a_prompt_at_no_cost_a_frame_however_many_labels_they_have()
    {
        OpenMenu();
        Menu.Require<TutorialController>().ShowTopText("Big wave incoming!", 30f);
        Host.Run(1f);
        // Taken before the extra labels exist, with the prompt already up. The prompt lasts 30 s,
        // so it still stands at the second count.
        long few = BytesOverFrames(30);

        var labels = Menu.Require<FlyingLabelController>();
        for (int gain = 0; gain < 50; gain++) labels.Show(new Vector3(540f, 900f, 0f), "+1", "coin");
        // Making the labels and flying them allocates too; they get time to finish, so that the
        // second count holds what idle labels cost.
        Host.Run(3f);
        Assert.Equal(few, BytesOverFrames(30));
    }

    private long BytesOverFrames(int frames)
    {
        // Counts this thread's allocations alone, which leaves out work done on others.
        long before = GC.GetAllocatedBytesForCurrentThread();
        Host.Step(frames);
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    private void GainAndRun(float seconds)
    {
        Flow.CallEventMoneyChange(10);
        Host.Run(seconds);
    }
}
