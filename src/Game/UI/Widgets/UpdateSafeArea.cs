/// <summary>Fits a panel to the screen's safe area, once.</summary>
public sealed class UpdateSafeArea : Component
{
    public UiRect panel = null!;

    protected override void OnStart()
    {
        panel.AnchorMin = Screen.SafeArea.Min / Screen.Size;
        panel.AnchorMax = Screen.SafeArea.Max / Screen.Size;
    }
}
