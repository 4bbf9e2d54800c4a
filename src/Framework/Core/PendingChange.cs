namespace Kelmoor.Core;

/// <summary>A change to a list that was put off because the list was being walked.</summary>
internal enum PendingChange
{
    Add,
    Remove,
}
