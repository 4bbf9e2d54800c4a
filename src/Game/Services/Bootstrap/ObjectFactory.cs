/// <summary>Builds views from the templates kept among the resources.</summary>
public static class ObjectFactory
{
    /// <summary>Builds the template under a parent, keeping its local placement, and finds its component.</summary>
    public static T? Create<T>(string aTemplatePath, Transform? aParent = null) where T : class
    {
        var template = Catalog.Load<Template>(aTemplatePath)
            ?? throw new ArgumentException($"No template is at '{aTemplatePath}'.");
        return template.Instantiate(aParent).FindInChildren<T>(includeInactive: true);
    }
}
