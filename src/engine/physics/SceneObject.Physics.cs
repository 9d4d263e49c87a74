namespace Plover.Engine;

// Which objects are told of contacts and triggers. Most triggers in a level are zones that only some cars listen for, and a car
// crosses several of them in every step: a trigger pair that nobody would be told of is not looked for at all, and an object
// with no listener is passed over without a look at its components.
public sealed partial class SceneObject
{
    private Hearing hearing;

    [Flags]
    private enum Hearing : byte
    {
        None = 0,
        Known = 1,
        Contacts = 2,
        ContactStays = 4,
        Triggers = 8,
        TriggerStays = 16,
    }

    /// <summary>
    /// Whether a component of the object, enabled or not, has a hook for the event, as <see cref="Component.Hears"/> tells. It is
    /// kept until the components change.
    /// </summary>
    internal bool Hears(bool trigger, ContactPhase phase)
    {
        if (hearing == Hearing.None)
        {
            hearing = SurveyHearing();
        }

        return (hearing & Wanted(trigger, phase)) != 0;
    }

    /// <summary>
    /// A component came or went. One that comes to listen for triggers wakes what may be inside them, or the body they ride on, so
    /// that the pairs nobody looked for are found at the next step.
    /// </summary>
    internal void ForgetHearing(Component changed, bool came)
    {
        hearing = Hearing.None;
        if (!changed.Hears(trigger: true, ContactPhase.Begin))
        {
            return;
        }

        // Searches kept for later steps pass over the triggers that nobody listened for.
        Simulation.ForgetWalks();
        if (came && ActiveInTree)
        {
            WakeTriggerVisitors();
        }
    }

    private static Hearing Wanted(bool trigger, ContactPhase phase) => phase == ContactPhase.Stay
        ? trigger ? Hearing.TriggerStays : Hearing.ContactStays
        : trigger ? Hearing.Triggers : Hearing.Contacts;

    private Hearing SurveyHearing()
    {
        Hearing found = Hearing.Known;
        foreach (Component component in ComponentList)
        {
            foreach (bool trigger in (ReadOnlySpan<bool>)[false, true])
            {
                foreach (ContactPhase phase in (ReadOnlySpan<ContactPhase>)[ContactPhase.Begin, ContactPhase.Stay])
                {
                    found |= component.Hears(trigger, phase) ? Wanted(trigger, phase) : Hearing.None;
                }
            }
        }

        return found;
    }

    private void WakeTriggerVisitors()
    {
        foreach (Component component in ComponentList)
        {
            if (component is Collider { Proxy: not null } collider)
            {
                collider.Owner?.WakeUp();
                Simulation.Current.WakeBodiesIn(collider.WorldBox);
            }
        }

        Body.Above(Transform, mustBeSimulated: true)?.WakeUp();
    }
}
