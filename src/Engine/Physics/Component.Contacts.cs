namespace Engine;

public abstract partial class Component
{
    /// <summary>A solid collider on this object has begun to touch another.</summary>
    protected virtual void OnContactBegin(Contact contact) { }

    /// <summary>A collider on this object has begun to overlap another, and at least one of the two is a trigger.</summary>
    protected virtual void OnTriggerBegin(Collider other) { }

    internal void ReportTouch(Contact contact, bool isTrigger)
    {
        using var scope = Guard.Enter(this);
        try
        {
            if (isTrigger) OnTriggerBegin(contact.Other);
            else OnContactBegin(contact);
        }
        catch (Exception error)
        {
            Guard.Report(error, this);
        }
    }
}
