namespace Korvane;

/// <summary>The surface over the hangar's 3D view: the camera orbits only while a finger is down on it.</summary>
public sealed class HangarOrbitalMove : Component, IPressListener
{
    private Hangar? _hangar;

    public void SetHangar(Hangar aHangar) => _hangar = aHangar;
    public void OnPress(Touch touch) => _hangar?.EnableCameraMove(true);
    public void OnRelease(Touch touch) => _hangar?.EnableCameraMove(false);
}
