namespace Korvane;

/// <summary>Keeps the saved balance in step with the money events. Whoever spends checks the balance first.</summary>
public sealed class GameManagerMoney : Component
{
    private GameManager _gameManager = null!;

    protected override void OnCreate() => _gameManager = GameManager.Instance!;
    protected override void OnEnable() => _gameManager.EventMoneyChange += OnMoneyChange;
    protected override void OnDisable() => _gameManager.EventMoneyChange -= OnMoneyChange;

    private void OnMoneyChange(long value) => _gameManager.money.Add(value);
}
