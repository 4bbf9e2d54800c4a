namespace Vantrel;

/// <summary>One row of the <see cref="RemoteConfig"/> table.</summary>
public sealed class ConfigItem
{
    public RemoteConfig.Kind kind;
    public string name = "";

    /// <summary>The value of a Config item, or the key of the decision that an ABTest item takes by default.</summary>
    public string defaultValue = "";
    public DecisionItem[] decisions = [];

    // For authoring tools.
    public string comment = "";
    public bool isEditComment;
    public bool isOpened;

    internal DecisionItem? Decision(string aKey) => Array.Find(decisions, item => item.key == aKey);
}

public sealed class DecisionItem
{
    public string key = "";
    public Decision? decision;
}

public enum ConfigId { InterDebrief, InterSetup, InterFromLvl }

public enum AbTestId { None, InterShow, BannerShow }
