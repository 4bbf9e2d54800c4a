/// <summary>Start-up's one helper on transforms.</summary>
public static class TransformExtension
{
    /// <summary>Switches on the direct children; deeper descendants keep their own switches.</summary>
    public static void ActivateAll(this Transform aTransform)
    {
        foreach (var child in aTransform.Children.ToArray()) child.sceneObject.SetActive(true);
    }
}
