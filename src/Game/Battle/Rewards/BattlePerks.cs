namespace Korvane;

/// <summary>Shows the perk screen when the flow asks for it, and starts the level when the screen closes.</summary>
public sealed class BattlePerks : BattleComponent
{
    private PerksController _perksController = null!;

    protected override void OnCreate()
    {
        base.OnCreate();
        _perksController = Menu.Require<PerksController>();
    }

    protected override void OnEnable() => _gameManager.EventShowPerks += ShowPerks;
    protected override void OnDisable() => _gameManager.EventShowPerks -= ShowPerks;

    private void ShowPerks() => _perksController.OnClose(_gameManager.CallEventStartLevel).Show();
}
