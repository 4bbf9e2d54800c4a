using Publisher;
using Vantrel;

namespace Korvane;

/// <summary>The rule for buying an upgrade, by coins or by one video. The main menu and the hangar each keep their own.</summary>
internal sealed class UpgradeShop
{
    /// <summary>A video may still pay for an upgrade; undecided until the first <see cref="ResetRewardAd"/>.</summary>
    public bool? CanUseRewardAd { get; private set; }

    public static int Bonus => RemoteConfigsLoader.Instance.adFrequency.upgradeBonus;

    public void ResetRewardAd() =>
        CanUseRewardAd =
            SaveBoxLoader.Load().displayLevelIndex >= RemoteConfigsLoader.Instance.adFrequency.levelsBeforeUpgradeAdEnabled;

    /// <summary>
    /// A video buys the level outright if the bonus would close the gap; otherwise it pays the bonus and buys nothing.
    /// </summary>
    public void Buy(int upgradeIndex, int price, Action upgrade, Action refresh)
    {
        var gameManager = GameManager.Instance!;
        if (price < 0) return;
        if (gameManager.HasMoney(price))
        {
            gameManager.CallEventMoneyChange(-price);
            Deliver(isRewarded: false);
            return;
        }
        if (CanUseRewardAd != true || !RewardedVideo.IsReady) return;

        bool canBuyFromBonus = price <= gameManager.money.Value + Bonus;
        RewardedVideo.Show(RewardPlace.Upgrade,
            rewarded: () =>
            {
                CanUseRewardAd = false;
                if (!canBuyFromBonus) gameManager.CallEventMoneyChange(Bonus);
            },
            closed: isRewarded =>
            {
                if (isRewarded && canBuyFromBonus) Deliver(isRewarded);
                else refresh();
            });

        void Deliver(bool isRewarded)
        {
            upgrade();
            refresh();
            string name = upgradeIndex == (int)UpgradeNameEnum.Plane ? "PlaneUpgraded" : "GunUpgraded";
            Analytics.Custom(name, new Dictionary<string, object> { ["reward_watched"] = isRewarded });
        }
    }
}
