namespace Vantrel.UI;

/// <summary>The HUD's second layer. Each showing starts with both of its widgets off.</summary>
public sealed class InGameWithParticlesView : UIView
{
    public WeaponReloader weaponReloader = null!;
    public SecondWeaponRelease secondWeaponRelease = null!;

    public event Action? EventReloadComplete;

    public void Show(bool instant)
    {
        secondWeaponRelease.Show(false);
        weaponReloader.sceneObject.SetActive(false);
        ShowView(instant);
    }

    public void Hide(bool instant) => HideView(instant);
    public void StartReload(float duration) => weaponReloader.StartReload(duration, () => EventReloadComplete?.Invoke());
}
