/// <summary>Helpers on transforms and UI rectangles.</summary>
public static class TransformExtensions
{
    /// <summary>The children are still there until the end of the frame.</summary>
    public static void DestroyChildren(this Transform parent)
    {
        foreach (var child in StaticFunctions.GetAllChildObjects(parent)) child.sceneObject.Destroy();
    }

    public static void SetLeft(this UiRect rt, float left) => rt.OffsetMin = rt.OffsetMin with { X = left };

    public static void SetRight(this UiRect rt, float right) => rt.OffsetMax = rt.OffsetMax with { X = -right };

    public static void SetBottom(this UiRect rt, float bottom) => rt.OffsetMin = rt.OffsetMin with { Y = bottom };

    public static void SetTop(this UiRect rt, float top) => rt.OffsetMax = rt.OffsetMax with { Y = -top };
}
