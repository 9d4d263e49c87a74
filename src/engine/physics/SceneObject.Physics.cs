using Plover.Engine.Physics;

namespace Plover.Engine;

// Which objects are told of triggers. Most triggers in a level are zones that only some cars listen for, and a car crosses several
// of them in every step: a pair that nobody would be told of is not looked for at all.
public sealed partial class SceneObject
{
    private bool? hearsTriggers;

    /// <summary>Whether a component of the object, enabled or not, has a trigger hook. It is kept until the components change.</summary>
    internal bool HearsTriggers => hearsTriggers ??= AnyHearsTriggers();

    /// <summary>
    /// A component came or went. One that comes to listen for triggers wakes what may be inside them, or the body they ride on, so
    /// that the pairs nobody looked for are found at the next step.
    /// </summary>
    internal void ForgetHearing(Component changed, bool came)
    {
        hearsTriggers = null;
        if (came && ActiveInTree && changed.Hears(trigger: true, ContactPhase.Begin))
        {
            WakeTriggerVisitors();
        }
    }

    private bool AnyHearsTriggers()
    {
        foreach (Component component in ComponentList)
        {
            if (component.Hears(trigger: true, ContactPhase.Begin))
            {
                return true;
            }
        }

        return false;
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
