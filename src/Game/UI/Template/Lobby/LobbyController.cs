/*
 * Connects the lobby view to the saved level and to the pause screen. Show reads the save and
 * starts the view; a settings click hides the lobby, then opens the pause controller.
 */
namespace Vantrel;

/// <summary>The template's lobby: the level's caption, two tutorial hands and a button that opens the pause screen.</summary>
public sealed class LobbyController : TemplateController<LobbyView>
{
    private readonly SaveBox _saveBox = new();

    public override void AddedToEngine()
    {
        base.AddedToEngine();
        _view.EventSettings += Heard(SettingsHandler);
    }

    public LobbyController ShowDragTutorial(bool value) => this.Chain(() => _view.tutorialDrag.SetActive(value));
    public LobbyController ShowTapTutorial(bool value) => this.Chain(() => _view.tutorialTap.SetActive(value));

    public override void Show()
    {
        _isHasHandlers = true;
        // Read at every Show, so the caption follows progress made since the last one.
        _view.CurrentLevel = SaveBoxLoader.Load(_saveBox).displayLevelIndex;
        _view.Show();
    }

    public override void Hide()
    {
        _isHasHandlers = false;
        _view.Hide();
    }

    private void SettingsHandler()
    {
        Hide();
        Menu.Require<UI.PauseController>().Show();
    }
}
