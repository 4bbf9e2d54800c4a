namespace Korvane;

/// <summary>Takes the parts that hang on this one off with it.</summary>
public sealed class PlanePartAnotherPartDetach : DetachReaction
{
    public PlanePartMaster[] anotherParts = [];

    protected override void OnDetach()
    {
        foreach (var part in anotherParts) part.CallEventDetach();
    }
}
