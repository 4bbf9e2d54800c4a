/*
 * Stops game time while the pause screen is up and lets it run again on hiding. The view raises an
 * event for each control and Subscribe ties these to handlers here: resume and menu both end in
 * Hide, while a switch goes through Change, which saves at once, so leaving the screen has nothing
 * left to store.
 */
using Kelmoor.Inject;
using Korvane;
using Publisher;

namespace Vantrel.UI;

/// <summary>The pause screen, which is also the settings screen. Game time stands still while it is shown.</summary>
public sealed class PauseController : InputScreenController<PauseView>
{
    [Inject] private GameManager _gameManager = null!;
    [Inject] private CameraController _cameraController = null!;

    /// <summary>A switch was changed and saved.</summary>
    public event Action? EventSettingsChanged;

    protected override Transform ViewParent => game.screenCanvas.transform;

    public PauseController ShowMenuButton(bool value) => this.Chain(() => _view.menuButton.sceneObject.SetActive(value));

    public override void Show(bool instant)
    {
        base.Show(instant);
        Clock.TimeScale = 0f;
        var saveBox = SaveBoxLoader.Load();
        // Read from the save on every showing, so the switches show what was last written.
        _view.audioButton.SetSilently(saveBox.enableSounds);
        _view.vibrateButton.SetSilently(saveBox.enableVibro);
    }

    public override void Hide(bool instant)
    {
        base.Hide(instant);
        // Set to 1 whatever the scale was before the pause.
        Clock.TimeScale = 1f;
    }

    protected override void Subscribe()
    {
        _view.EventMenu += MenuHandler;
        _view.EventResume += ResumeHandler;
        _view.EventPrivacyPolicy += PrivacyPolicyHandler;
        _view.EventAudio += AudioHandler;
        _view.EventVibrate += VibrateHandler;
    }

    private static void PrivacyPolicyHandler() => Velloch.ShowPrivacySettings();

    private void ResumeHandler() => Hide();
    private void AudioHandler(bool value) => Change(saveBox => saveBox.enableSounds = value);
    private void VibrateHandler(bool value) => Change(saveBox => saveBox.enableVibro = value);

    /// <summary>
    /// Loads the save afresh, alters one setting and writes the whole back. The event comes after
    /// the write, so a listener that loads the save finds the new value.
    /// </summary>
    private void Change(Action<SaveBox> change)
    {
        var saveBox = SaveBoxLoader.Load();
        change(saveBox);
        SaveBoxLoader.Write(saveBox);
        EventSettingsChanged?.Invoke();
    }

    private void MenuHandler()
    {
        (_gameManager.gameOver, _gameManager.levelStarted) = (true, false);
        _gameManager.CallEventLoadLevel(true);
        _cameraController.mainCamera.AddLayerToCullingMask(Layers.PlayerBody);
        Hide();
    }
}
