/*
 * Rebuilds a list of names and values from scratch: Prepare empties the container, then adds one
 * row per pair in the array's order. An empty array leaves no rows.
 */
namespace Korvane;

/// <summary>The hangar's list of an item's figures.</summary>
public sealed class ItemStats : Component
{
    public Template statItemTemplate = null!;
    public Transform statsContainer = null!;

    public void Prepare((string Name, object Value)[] stats)
    {
        statsContainer.DestroyChildren();
        foreach (var (name, value) in stats) statItemTemplate.Instantiate(statsContainer).Get<StatItem>().Prepare(name, value);
    }
}

/// <summary>One row of that list.</summary>
public sealed class StatItem : Component
{
    public UiLabel statNameText = null!;
    public UiLabel statValueText = null!;

    /// <summary>
    /// Interpolation turns a null value into empty text.
    /// </summary>
    public void Prepare(string statName, object statValue) =>
        (statNameText.Text, statValueText.Text) = (statName, $"{statValue}");
}
