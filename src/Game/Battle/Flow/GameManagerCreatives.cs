namespace Korvane;

/// <summary>Hides and shows the HUD's panels on a debug key, for capturing footage.</summary>
public sealed class GameManagerCreatives : Component
{
    private InGameController _inGameController = null!;
    private CreativeSettings _creativeSettings = null!;

    public bool isCreativeMode { get; private set; }

    protected override void OnCreate()
    {
        _inGameController = Menu.Require<InGameController>();
        _creativeSettings = Settings.Require<CreativeSettings>();
    }

    protected override void OnFrame()
    {
        if (Keys.WentDown(_creativeSettings.hideUIKey)) _inGameController.EnableCreativeMode(isCreativeMode = !isCreativeMode);
    }
}
