namespace Engine;

/// <summary>
/// A rectangle hung from anchors on its parent's rectangle, y up. Its pivot sits at the transform's position, and moving
/// either one moves the other. Set anchors and pivot before the offsets, which are derived from them.
/// </summary>
public sealed class UiRect : Component
{
    private static readonly Vector2 Middle = new(0.5f);

    private Vector2 _anchorMin = Middle, _anchorMax = Middle, _pivot = Middle, _sizeDelta = new(100f), _anchoredPosition;
    private Vector2 _placedAt;
    private UiRect? _parent;

    public Vector2 AnchorMin { get => _anchorMin; set => Change(ref _anchorMin, value); }
    public Vector2 AnchorMax { get => _anchorMax; set => Change(ref _anchorMax, value); }
    public Vector2 Pivot { get => _pivot; set => Change(ref _pivot, value); }

    /// <summary>How much larger the rectangle is than the span of its anchors; its size when they coincide.</summary>
    public Vector2 SizeDelta { get => _sizeDelta; set => Change(ref _sizeDelta, value); }

    public Vector2 AnchoredPosition
    {
        get
        {
            FollowTransform();
            return _anchoredPosition;
        }
        set => Change(ref _anchoredPosition, value);
    }

    public Vector3 AnchoredPosition3D
    {
        get => new(AnchoredPosition, transform.LocalPosition.Z);
        set
        {
            transform.LocalPosition = transform.LocalPosition with { Z = value.Z };
            AnchoredPosition = new Vector2(value.X, value.Y);
        }
    }

    /// <summary>From the lower left anchor to the lower left corner.</summary>
    public Vector2 OffsetMin { get => AnchoredPosition - _sizeDelta * _pivot; set => SetOffsets(value, OffsetMax); }

    /// <summary>From the upper right anchor to the upper right corner.</summary>
    public Vector2 OffsetMax { get => OffsetMin + _sizeDelta; set => SetOffsets(OffsetMin, value); }

    public Vector2 Size
    {
        get => AnchorSpan + _sizeDelta;
        set => SizeDelta = value - AnchorSpan;
    }

    public float Width => Size.X;
    public float Height => Size.Y;

    /// <summary>The rectangle in its own space, where the pivot is the origin.</summary>
    public Rect Rect
    {
        get
        {
            var size = Size;
            return new Rect(-size * _pivot, size);
        }
    }

    private bool IsAttached => sceneObject is not null;

    private Vector2 AnchorSpan => _anchorMin == _anchorMax ? Vector2.Zero : ParentRect.Size * (_anchorMax - _anchorMin);

    private Vector2 AnchorPoint
    {
        get
        {
            var parent = ParentRect;
            return parent.Min + parent.Size * (_anchorMin + (_anchorMax - _anchorMin) * _pivot);
        }
    }

    private Rect ParentRect
    {
        get
        {
            var parent = IsAttached ? transform.Parent : null;
            if (_parent?.transform != parent)
                _parent = parent?.Find<UiRect>();
            return _parent?.Rect ?? default;
        }
    }

    /// <summary>The object's rectangle, added if it has none.</summary>
    public static UiRect Of(SceneObject owner) => owner.Find<UiRect>() ?? owner.Add(new UiRect());

    /// <summary>A rectangle that covers its parent, less a margin on every side.</summary>
    public static UiRect Stretched(float margin = 0f) =>
        new() { AnchorMin = Vector2.Zero, AnchorMax = Vector2.One, SizeDelta = new Vector2(-2f * margin) };

    public void SetOffsets(Vector2 min, Vector2 max)
    {
        SizeDelta = max - min;
        AnchoredPosition = min + _sizeDelta * _pivot;
    }

    /// <summary>Fills in four corners: bottom left, top left, top right, bottom right.</summary>
    public void GetWorldCorners(Span<Vector3> corners)
    {
        var rect = Rect;
        Place();
        for (var i = 0; i < 4; i++)
        {
            var corner = new Vector3(i < 2 ? rect.Min.X : rect.Max.X, i is 1 or 2 ? rect.Max.Y : rect.Min.Y, 0f);
            corners[i] = transform.ToWorldPoint(corner);
        }
    }

    /// <summary>The upright box round this rectangle in another transform's space, or in the world's.</summary>
    public Rect BoundsIn(Transform? space)
    {
        // Going up by local poses is exact, and works while an ancestor is popping in from no size at all.
        var toSpace = Matrix4x4.Identity;
        var node = transform;
        for (; node is not null && node != space; node = node.Parent)
            toSpace *= Matrix4x4.Compose(node.LocalPosition, node.LocalRotation, node.LocalScale);
        if (node != space)
            toSpace *= UiSpace.Inverse(space!.Matrix);
        return UiSpace.Enclose(Rect, UiSpace.Flatten(toSpace));
    }

    protected override void OnEnable() => Place();

    /// <summary>Puts the transform where the anchors say.</summary>
    internal void Place()
    {
        FollowTransform();
        WriteTransform();
    }

    private void Change(ref Vector2 setting, Vector2 value)
    {
        FollowTransform();
        if (setting == value)
            return;

        setting = value;
        if (!IsAttached)
            return;

        WriteTransform();
        PlaceChildren();
    }

    private void PlaceChildren()
    {
        for (var i = 0; i < transform.ChildCount; i++)
        {
            if (transform.GetChild(i).Find<UiRect>() is not { } child)
                continue;

            child.Place();
            child.PlaceChildren();
        }
    }

    // Tweens and game code move the transform directly; a position that we did not write there is such a move.
    private void FollowTransform()
    {
        if (!IsAttached)
            return;

        var local = new Vector2(transform.LocalPosition.X, transform.LocalPosition.Y);
        if (local != _placedAt)
            (_placedAt, _anchoredPosition) = (local, local - AnchorPoint);
    }

    private void WriteTransform()
    {
        var position = AnchorPoint + _anchoredPosition;
        if (position == _placedAt)
            return;

        _placedAt = position;
        transform.LocalPosition = new Vector3(position, transform.LocalPosition.Z);
    }
}
