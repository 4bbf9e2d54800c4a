/// <summary>Helpers on transforms and UI rectangles.</summary>
public static class TransformExtensions
{
    /// <summary>The children are still there until the end of the frame.</summary>
    public static void DestroyChildren(this Transform parent)
    {
        foreach (var child in StaticFunctions.GetAllChildObjects(parent)) child.sceneObject.Destroy();
    }
}
