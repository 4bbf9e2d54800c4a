namespace Korvane;

/// <summary>Turns the weapon mount by the finger's drag, within the limits of the level's type.</summary>
public sealed class PlaneController : PlaneComponent
{
    private LevelWeaponSettings _weaponSettings = null!;
    private WeaponSlot _weaponSlot = null!;

    // Pitch and yaw. The guns face the pivots' -z, so a yaw of 180 is straight ahead and a positive pitch is up.
    private float _rotationX;
    private float _rotationY = 180f;

    /// <summary>None until a finger has been read, so that one put down beforehand doesn't throw the mount.</summary>
    private Vector2? _touchLastPosition;
    private bool _inputActive;

    public WeaponData? weaponData => _planeMaster.weaponData;

    public void ResetAxis() => Turn(0f, 0f);

    protected override void OnEnable()
    {
        _planeMaster.EventInitialize += PrepareWeaponSlot;
        _gameManager.EventStartLevel += OnStartLevel;
        _gameManager.EventResumeLevel += OnStartLevel;
    }

    protected override void OnDisable()
    {
        _planeMaster.EventInitialize -= PrepareWeaponSlot;
        _gameManager.EventStartLevel -= OnStartLevel;
        _gameManager.EventResumeLevel -= OnStartLevel;
    }

    protected override void OnFrame()
    {
        if (!_inputActive || weaponData is null) return;
        if (Touches.First is { Phase: TouchPhase.Moved } touch && _touchLastPosition is { } last) OnDrag(touch.Position - last);
        _touchLastPosition = Touches.First?.Position;
    }

    private void PrepareWeaponSlot()
    {
        var levelType = _battleMaster.levelData.levelType;
        _weaponSlot = _planeMaster.weaponSlots[(int)levelType];
        _weaponSettings = Settings.Require<WeaponLibrary>().GetWeaponSettings(levelType)!;
    }

    private void OnStartLevel()
    {
        _inputActive = true;
        Turn(_weaponSettings.weaponStartRotation.X, _weaponSettings.weaponStartRotation.Y);
    }

    private void OnDrag(Vector2 delta)
    {
        if (Clock.TimeScale > 0f) MoveWeapon(delta * weaponData!.turnSpeed);
    }

    private void MoveWeapon(Vector2 degrees)
    {
        if (_gameManager.levelStarted) UpdateRotation(degrees.X, degrees.Y);
    }

    private void UpdateRotation(float dX, float dY) => Turn(
        Maths.Clamp(_rotationX + dY, _weaponSettings.verticalLimits.X, _weaponSettings.verticalLimits.Y),
        Maths.Clamp(_rotationY + dX, _weaponSettings.horizontalLimits.X, _weaponSettings.horizontalLimits.Y));

    private void Turn(float pitch, float yaw)
    {
        _weaponSlot.weaponRotatorV.LocalEuler = Vector3.Right * (_rotationX = pitch);
        _weaponSlot.weaponRotatorH.LocalEuler = Vector3.Up * (_rotationY = yaw);
    }
}
