using Upgrades = Korvane.Content.Upgrades;
using Korvane.Playtest;

namespace Korvane.Tests;

/// <summary>What kills throw about, frame by frame over the shipped levels as they are played.</summary>
public sealed class CloseKillsInPlayTests
{
    // Of the whole picture: a blast at fighting distance hides up to some 15 % of it.
    private const float MostHidden = 0.14f;

    public static TheoryData<UpgradeNameEnum, int, int> Runs => new()
    {
        // The first eight levels meet every kind of enemy, and kill some of them close by, with what the player buys.
        { UpgradeNameEnum.Weapon, -1, 8 },
        // The flame is at its most useful close up.
        { UpgradeNameEnum.SecondWeapon, 1, 3 },
    };

    [Theory, MemberData(nameof(Runs))]
    public void Smoke_fire_sparks_and_debris_never_hide_much_of_the_view(UpgradeNameEnum line, int item, int levels)
    {
        using var session = new Session(seed: 3);
        var player = new Player(session);
        var cover = new EffectCover();
        var (worst, when) = (0f, "");
        session.Stepped += () =>
        {
            if (Sight.Place != Place.Battle || Camera.Main is not { } camera) return;
            cover.Read(camera);
            if (cover.Whole > worst) (worst, when) = (cover.Whole, $"level {Sight.Level} at {session.Seconds:0.00} s");
        };
        session.Boot();
        Korvane.Content.Arsenal.Library.Value.launcherActivateLevel = 1;
        if (item >= 0)
        {
            Upgrades.All.Value.SetSelected((int)line, item);
            player.Shopper.KeepsChoice = true;
        }
        session.Attempt(() => Campaign.Win(session, player, levels, TextWriter.Null));

        Assert.True(session.Faults.Count == 0, string.Join('\n', session.Faults));
        Assert.Equal(levels, session.Won);
        Assert.True(worst <= MostHidden, $"{worst:P0} of the view is hidden, {when}");
    }
}
