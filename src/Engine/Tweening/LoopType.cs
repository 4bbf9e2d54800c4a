namespace Engine;

/// <summary>How the passes of a repeating tween follow each other.</summary>
public enum LoopType
{
    /// <summary>Each pass begins again at the start value.</summary>
    Restart,

    /// <summary>Every second pass plays backwards.</summary>
    Yoyo,

    /// <summary>Each pass begins where the last one ended and adds the change again.</summary>
    Incremental,
}
