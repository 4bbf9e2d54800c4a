namespace Engine;

/// <summary>A component with work to do in the layout pass, after its object's children have had theirs.</summary>
internal interface IArranged
{
    void Arrange();
}
