namespace Plover.Engine;

// Contact and trigger hooks come once for each pair of colliders, to the enabled components on the collider's object and on its
// body's object.
public abstract partial class Component
{
    protected virtual void OnContactBegin(Contact contact)
    {
    }

    /// <summary>Each step after the first, unless the bodies sleep.</summary>
    protected virtual void OnContactStay(Contact contact)
    {
    }

    /// <summary>Also when either collider was disabled or destroyed.</summary>
    protected virtual void OnContactEnd(Contact contact)
    {
    }

    protected virtual void OnTriggerBegin(Collider other)
    {
    }

    protected virtual void OnTriggerStay(Collider other)
    {
    }

    /// <summary>Also when either collider was disabled or destroyed.</summary>
    protected virtual void OnTriggerEnd(Collider other)
    {
    }

    /// <summary>A joint on this object gave way under a force, in newtons. It is destroyed straight after.</summary>
    protected virtual void OnJointBreak(float force)
    {
    }

    /// <summary>
    /// Whether the class overrides a contact hook, or with <paramref name="trigger"/> a trigger hook: for a lasting touch, the one
    /// that hears it. Any other is told nothing.
    /// </summary>
    internal bool Hears(bool trigger, ContactPhase phase) => phase == ContactPhase.Stay
        ? trigger ? kind.HearsTriggerStays : kind.HearsContactStays
        : trigger ? kind.HearsTriggers : kind.HearsContacts;

    internal void ReceiveContact(ContactPhase phase, in Contact contact)
    {
        if (!ActiveAndEnabled)
        {
            return;
        }

        try
        {
            switch (phase)
            {
                case ContactPhase.Begin: OnContactBegin(contact); break;
                case ContactPhase.Stay: OnContactStay(contact); break;
                case ContactPhase.End: OnContactEnd(contact); break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception, this);
        }
    }

    internal void ReceiveTrigger(ContactPhase phase, Collider other)
    {
        if (!ActiveAndEnabled)
        {
            return;
        }

        try
        {
            switch (phase)
            {
                case ContactPhase.Begin: OnTriggerBegin(other); break;
                case ContactPhase.Stay: OnTriggerStay(other); break;
                case ContactPhase.End: OnTriggerEnd(other); break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception, this);
        }
    }

    internal void ReceiveJointBreak(float force)
    {
        if (!ActiveAndEnabled)
        {
            return;
        }

        try
        {
            OnJointBreak(force);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, this);
        }
    }
}
