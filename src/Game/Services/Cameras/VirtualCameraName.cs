/// <summary>The views that the game switches between.</summary>
public enum VirtualCameraName
{
    None = 0,
    Wait = 1,
    Game = 2,
    Battle = 3,
    GameOver = 4,
    Lobby = 5,
    Shoot = 6,
    Bombing = 7,
    BombingShoot = 8,
    BombingWait = 9,
    CutScene = 10,
}
