/*
 * Loads the save record at each showing, puts it on the switches, and writes it back at every
 * flip. Clicks arrive as events of the view, which Heard drops while the dialog is hidden. Going
 * to the rating dialog hides this one and leaves a callback there that shows it again.
 */
namespace Vantrel;

/// <summary>The template's settings dialog: sound and vibration switches, and a way to the rating dialog and back.</summary>
public sealed class SettingsController : StepController<SettingsController, SettingsView>
{
    public const string BuildVersionPath = "Vantrel/BuildVersion";

    private SaveBox _saveBox = new();

    public event Action? EventSettingsChanged;

    public override void AddedToEngine()
    {
        base.AddedToEngine();
        _view.EventClose += Heard(CloseAndGoOn);
        _view.EventRateUs += Heard(RateUsHandler);
        // The field is read at each click, so the flip lands in the record that the latest Show
        // loaded.
        _view.EventToggleSounds += Heard<SettingsToggle>(aToggle => Flip(aToggle, ref _saveBox.enableSounds));
        _view.EventToggleVibro += Heard<SettingsToggle>(aToggle => Flip(aToggle, ref _saveBox.enableVibro));
    }

    public override void Show()
    {
        _isHasHandlers = true;
        _saveBox = SaveBoxLoader.Load();
        _view.toggleSounds.Value = _saveBox.enableSounds;
        _view.toggleVibro.Value = _saveBox.enableVibro;
        _view.SetVersion($"Ver {App.Version} (build {Catalog.Load<BuildVersion>(BuildVersionPath)?.value ?? "?"})");
        _view.Show();
    }

    public override void Hide()
    {
        _isHasHandlers = false;
        _view.Hide();
    }

    private void Flip(SettingsToggle aToggle, ref bool setting)
    {
        aToggle.SetValue(setting = !setting);
        // Saved before the event, so a listener that loads the record gets the new value.
        SaveBoxLoader.Write(_saveBox);
        EventSettingsChanged?.Invoke();
    }

    private void RateUsHandler()
    {
        Hide();
        Menu.Require<RateUsController>().OnNext(() => Menu.Require<SettingsController>().Show()).Show();
    }
}
