namespace Kelmoor.Core;

/// <summary>A named scenario.</summary>
public class KelScenario(string aName) : KelBaseScenario(aName);
