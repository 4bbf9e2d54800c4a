namespace Engine;

/// <summary>A custom page of the debug screen.</summary>
public interface IDebugPage
{
    string GetTitle();

    /// <summary>Pages are listed from the lowest up.</summary>
    int GetOrderIndex();

    /// <summary>Fills the sheet, top to bottom. Runs again on an emptied sheet at every redraw.</summary>
    void SetupScreen(DebugSheet screen);
}
