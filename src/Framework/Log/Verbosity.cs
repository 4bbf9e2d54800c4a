namespace Kelmoor.Core;

/// <summary>How much <see cref="KelDebug"/> lets through.</summary>
public enum Verbosity
{
    None,
    Verbose,
    Normal,
    ErrorsAndWarnings,
    Errors,
}
