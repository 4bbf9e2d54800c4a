/*
 * Lists the live views and stores the pose and alpha that the reset methods put back. OnCreate
 * registers the view and then takes its start values from the scene, and OnDestroy takes it off
 * the list. The update methods copy from the live object to the start fields, and the reset
 * methods copy the other way. The static list belongs to each closed generic type, so a class that
 * passes itself as T has a list of its own.
 */
namespace Vantrel.UI;

/// <summary>Remembers the pose and alpha that a view had when it was created, for its animations to return to.</summary>
public abstract class UIViewBase<T> : Component where T : UIViewBase<T>
{
    /// <summary>Every live view of this class.</summary>
    public static readonly List<T> database = [];

    public Vector3 startPosition = UIAnimator.DEFAULT_START_POSITION;
    public Vector3 startRotation = UIAnimator.DEFAULT_START_ROTATION;
    public Vector3 startScale = UIAnimator.DEFAULT_START_SCALE;
    public float startAlpha = UIAnimator.DEFAULT_START_ALPHA;

    private UiRect? _rectTransform;

    static UIViewBase() => World.OnReset(database.Clear);

    public UiRect rectTransform => _rectTransform ??= UiRect.Of(sceneObject);

    public static void RemoveAnyNullReferencesFromTheDatabase() => database.RemoveAll(view => view.IsGone());

    public virtual bool IsActive() => Enabled && sceneObject.IsActive;

    public virtual void ResetToStartValues()
    {
        // The stored alpha goes on last, so it has the final word over whatever ResetCanvasGroup
        // leaves.
        UIAnimator.ResetCanvasGroup(rectTransform);
        ResetPosition();
        ResetRotation();
        ResetScale();
        ResetAlpha();
    }

    public virtual void ResetPosition() => rectTransform.AnchoredPosition3D = startPosition;

    public virtual void ResetRotation() => transform.LocalEuler = startRotation;

    public virtual void ResetScale() => transform.LocalScale = UIAnimator.Flat(startScale);

    public virtual void ResetAlpha() => Find<UiGroup>()?.Alpha = startAlpha;

    /// <summary>
    /// Call this only at rest: taken halfway through a fade, at 0.4, the start alpha becomes 0.4
    /// and later resets return to that.
    /// </summary>
    public virtual void UpdateStartValues()
    {
        UpdateStartPosition();
        UpdateStartRotation();
        UpdateStartScale();
        UpdateStartAlpha();
    }

    public virtual void UpdateStartPosition() => startPosition = rectTransform.AnchoredPosition3D;

    public virtual void UpdateStartRotation() => startRotation = transform.LocalEuler;

    public virtual void UpdateStartScale() => startScale = UIAnimator.Flat(transform.LocalScale);

    public virtual void UpdateStartAlpha() => startAlpha = Find<UiGroup>()?.Alpha ?? UIAnimator.DEFAULT_START_ALPHA;

    protected override void OnCreate()
    {
        // The cast holds only while a subclass names itself as T.
        database.Add((T)this);
        UpdateStartValues();
    }

    protected override void OnDestroy() => database.Remove((T)this);
}
