/// <summary>Raises the application's target frame rate when it starts.</summary>
public sealed class FPS_Unlock : Component
{
    public int fps = 120;

    protected override void OnStart() => App.TargetFrameRate = fps;
}
