namespace Vantrel;

/// <summary>Where a view's template is kept among the resources.</summary>
public static class ViewPath
{
    public static string Of(string viewName) => $"UI/{viewName}/{viewName}";
}
