/*
 * Shows one perk's title and picture and reports a click with the index it was last prepared with.
 */
namespace Korvane;

/// <summary>One perk on offer.</summary>
public sealed class PerkButton : Component
{
    public UiImage perkImage = null!;
    public UiLabel perkText = null!;
    public UiButton button = null!;

    private int _index;

    public event Action<int>? EventSelect;

    public void Prepare(int index, string title, Sprite? icon) =>
        (_index, perkText.Text, perkImage.Sprite) = (index, title, icon);

    /// <summary>
    /// Paired with OnDisable, so that switching the button off and on never doubles a click.
    /// </summary>
    protected override void OnEnable() => button.Clicked += OnClick;
    protected override void OnDisable() => button.Clicked -= OnClick;

    private void OnClick() => EventSelect?.Invoke(_index);
}
