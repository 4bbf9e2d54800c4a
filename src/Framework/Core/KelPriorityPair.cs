namespace Kelmoor.Core;

/// <summary>One entry of a scenario's list.</summary>
public readonly record struct KelPriorityPair<T>(T System, int Priority);
