namespace Tolmar.Examples;

/// <summary>Sample: goes round a list of scenes, to hear the music carry over from one to the next.</summary>
public sealed class LoadNextScene : Component
{
    public string[] sceneNames = [];

    private int curIndex;

    public void LoadNext()
    {
        curIndex = (curIndex + 1) % sceneNames.Length;
        Scenes.Load(sceneNames[curIndex], alone: true);
    }

    protected override void OnCreate() => curIndex = Array.IndexOf(sceneNames, Scenes.Active.Name);
}
