using Kelmoor.Inject;
using Vantrel;

namespace Korvane;

/// <summary>Answers the start of the game by loading the current level, with the menu.</summary>
public sealed class GameManagerStartGame : Component
{
    [Inject] private GameManager _gameManager = null!;

    protected override void OnCreate() => KelInject.InjectMono(this);
    protected override void OnEnable() => _gameManager.EventStartGame += PrepareGame;
    protected override void OnDisable() => _gameManager.EventStartGame -= PrepareGame;

    private void PrepareGame()
    {
        _gameManager.CallEventLoadLevel(true);
        StatsWrapper.Track(TrackId.GameStarted);
    }
}
