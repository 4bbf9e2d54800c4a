// Follows the target after each camera update: on it while it is in view, else at the edge that it left by.
public sealed partial class ScreenPointer
{
    private const float TurnSeconds = 0.2f;

    private enum Side { NotPlaced = -1, Left, OnScreen, Right }

    // Only an active pointer updates these.
    public bool isRightOut;
    public bool isLeftOut;

    private Camera _camera = null!;
    private ScreenPointerManager? _manager;
    private Routine? _animationRoutine;
    private Side _currentSide = Side.NotPlaced;
    private bool _healthBarActive, _progressBarActive, _turning;

    /// <summary>Whether it stands at the left or right edge of the screen, as an arrow.</summary>
    public bool IsAtEdge => _currentSide is Side.Left or Side.Right;

    public void Initialize(Transform? aTarget, Camera camera, bool passiveTarget)
    {
        if (aTarget is null) return;
        (target, _camera, isPassiveTarget, _activeSize) = (aTarget, camera, passiveTarget, defaultActiveSize);
        FindTheFrame(aTarget);
        FollowTheTarget(aTarget);
        _body = aTarget.FindInParents<BoxCollider>();
        _model = _body is null && !Frames ? aTarget.FindInChildren<MeshRenderer>() : null;
        healthBar?.sceneObject.SetActive(false);
        progressBar?.sceneObject.SetActive(false);
        if (!Frames) image.Sprite = edgeSprite;
        transform.LocalEuler = new Vector3(0f, 0f, 180f);
    }

    public void ShowHealthBar(bool value) => UseBar(healthBar, out _healthBarActive, value);
    public void ShowProgressBar(bool value) => UseBar(progressBar, out _progressBarActive, value);

    // A turn shows the bars in use as it ends: shown in the middle of it, a bar would stand askew.
    private void UseBar(ProgressBar? bar, out bool inUse, bool show)
    {
        inUse = true;
        if (show && _currentSide == Side.OnScreen && !_turning) bar?.Show();
    }

    private void Place()
    {
        Follow();
        KeepClear(_manager?.KeptClear ?? []);
    }

    /// <summary>Goes to where its target is seen, or to the edge that the target left by, as the camera now stands.</summary>
    public void Follow()
    {
        (_outlineKnown, _measuredKnown) = (false, false);
        if (target.IsGone())
        {
            _seenAsPlaced = TargetSeen;
            sceneObject.Destroy();
            return;
        }

        var point = Anchor();
        _depth = point.Z;
        // Behind the camera the projection is mirrored, and could put the mark in the middle of an empty view.
        if (point.Z < 0f) point = new Vector3(point.X < Screen.Center.X ? Screen.Width : 0f, Screen.Center.Y, 0f);
        var side = point.X <= 0f ? Side.Left : point.X >= Screen.Width ? Side.Right : Side.OnScreen;
        if (side != _currentSide) RoutineHelper.RenewRoutine(this, ref _animationRoutine, Turn(_currentSide = side));
        if (side == Side.OnScreen) FrameTheTarget();
        if (active) (isLeftOut, isRightOut) = (side == Side.Left, side == Side.Right);
        var held = Vector2.Clamp(point.XY, Vector2.Zero, Screen.Size);
        _heldOnScreen = held - point.XY;
        transform.Position = held.WithZ();
        StackBars();
        _seenAsPlaced = TargetSeen;
    }

    // Close up, the offset above a small target would lift its arrow far into the empty sky: it stands at most its own
    // height above the target.
    private Vector3 Anchor()
    {
        var point = _camera.WorldToScreen(target!.Position);
        if (Frames || targetOffset == Vector3.Zero) return point;
        var lifted = _camera.WorldToScreen(target.Position + targetOffset);
        var rise = lifted.XY - point.XY;
        float most = image.UiRect.Height;
        if (point.Z > 0f && rise.Length() > most) lifted = (point.XY + rise.Normalized * most).WithZ(lifted.Z);
        return lifted;
    }

    private IEnumerator<Wait> Turn(Side side)
    {
        bool onScreen = side == Side.OnScreen;
        _turning = true;
        if (!onScreen) ShowBarsInUse(false);
        image.Sprite = onScreen && Frames ? targetSprite : edgeSprite;
        if (!onScreen && Frames && !_isHidden)
            (image.UiRect.SizeDelta, image.Alpha) = (StateSize, StateAlpha);

        var from = transform.LocalRotation;
        var to = Quaternion.Euler(0f, 0f, onScreen ? 180f : side == Side.Left ? 90f : -90f);
        for (float time = 0f; time < TurnSeconds;)
        {
            time += Clock.Delta;
            transform.LocalRotation = Quaternion.SlerpClamped(from, to, time / TurnSeconds);
            yield return Wait.NextFrame;
        }
        _turning = false;
        ShowBarsInUse(onScreen);
    }

    private void ShowBarsInUse(bool show)
    {
        if (_healthBarActive) healthBar?.sceneObject.SetActive(show);
        if (_progressBarActive) progressBar?.sceneObject.SetActive(show);
    }
}
