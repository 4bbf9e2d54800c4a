namespace Korvane;

/// <summary>Holds both hubs. It has no behaviour.</summary>
public sealed class BattleSplines : BattleComponent;
