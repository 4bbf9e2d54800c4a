/*
 * Draws a new set of random perks at each showing, fills the view's buttons and waits for a choice
 * or a skip. Both end in Hide, which runs the OnClose callback once and forgets it.
 */
using Kelmoor.Inject;
using Vantrel;
using Vantrel.UI;

namespace Korvane;

/// <summary>Offers three perks before a level; a video pays for one. Closing the screen is what starts the level.</summary>
public sealed class PerksController : InputScreenController<PerksView>
{
    private const int OfferSize = 3;

    [Inject] private GameManager _gameManager = null!;
    [Inject] private RemoteConfigsLoader _remoteConfigsLoader = null!;
    private PerkData[] _perks = [];
    private Action? _onClose;

    public PerksController OnClose(Action? callback) => this.Chain(() => _onClose = callback);

    public override void Show()
    {
        Show(false);
        UpdatePerks();
    }

    public override void Hide(bool instant)
    {
        // A second Hide on a closed screen must not use up a callback meant for the next showing.
        if (!_view.IsActive()) return;
        base.Hide(instant);
        var onClose = _onClose;
        // Cleared before the call, so that a callback which sets a new one does not lose it.
        _onClose = null;
        onClose?.Invoke();
    }

    protected override void Subscribe()
    {
        _view.EventNoThanks += NoThanksHandler;
        _view.EventSelect += SelectHandler;
    }

    private void UpdatePerks()
    {
        _perks = [.. Settings.Require<PerkLibrary>().GetRandomPerks(PerkPlaceEnum.LevelStart, OfferSize)];
        for (int i = 0; i < _view.perkButtons.Length; i++)
        {
            // The library may give fewer perks than there are buttons; the spare ones are hidden.
            _view.perkButtons[i].sceneObject.SetActive(i < _perks.Length);
            if (i < _perks.Length) _view.UpdatePerkButton(i, _perks[i].title, _perks[i].icon);
        }
        _view.ShowNoThanksButton(_remoteConfigsLoader.perk.skipButtonShowDelay);
    }

    private void NoThanksHandler() => Hide();

    private void SelectHandler(int index)
    {
        if (GameState.freePerks) Take(isRewarded: true);
        else if (RewardedVideo.IsReady) RewardedVideo.Show(RewardPlace.SelectPerk, Take);

        void Take(bool isRewarded)
        {
            Hide();
            // Comes after Hide, so the perk goes to whatever battleMaster is there once the
            // callback has run. An unrewarded video closes the screen and adds nothing.
            if (isRewarded) _gameManager.battleMaster?.CallEventAddPerk(_perks[index]);
        }
    }
}
