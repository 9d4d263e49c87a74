/*
 * Keeps one ColliderPair for each two colliders that meet, and turns changes between steps into
 * begin, stay and end events. In a step, ContactFinder notes pairs and adds their points,
 * HandToSolver passes these on, ReadImpulses fetches the solver's answer, and RaiseEvents tells
 * scripts and drops pairs that are over. RaiseEvents has to come last, as it clears the found
 * marks that the other two go by. Dropped pairs go to a spare stack for reuse.
 */
namespace Plover.Engine.Physics;

/// <summary>Remembers which colliders touch from step to step, and tells the scripts when that changes.</summary>
internal sealed class ContactBook(Simulation simulation)
{
    private readonly Dictionary<(ulong, ulong), ColliderPair> pairsByKey = new(256);
    private readonly List<ColliderPair> pairs = new(256);
    private readonly Stack<ColliderPair> spare = new(Enumerable.Range(0, 64).Select(_ => new ColliderPair()));
    private readonly List<Component> receivers = new(32);

    /// <summary>Notes that two colliders meet in this step.</summary>
    public ColliderPair Note(Collider one, Collider other)
    {
        (Collider first, Collider second) = one.Proxy!.Serial < other.Proxy!.Serial ? (one, other) : (other, one);
        // The lower serial goes first, so both sides' searches arrive at the same key and pair.
        if (!pairsByKey.TryGetValue((first.Proxy!.Serial, second.Proxy!.Serial), out ColliderPair? pair))
        {
            pair = spare.Count > 0 ? spare.Pop() : new ColliderPair();
            pair.Reset(first, second);
            pairsByKey.Add(pair.Key, pair);
            pairs.Add(pair);
        }

        // Marking clears the pair's points, so it is done once a step; later notes add to what is
        // there.
        if (!pair.IsFound)
        {
            pair.MarkFound();
        }

        return pair;
    }

    public void HandToSolver()
    {
        foreach (ColliderPair pair in pairs)
        {
            if (pair is { IsFound: true, IsTrigger: false })
            {
                pair.HandToSolver(simulation.Solver);
            }
            else if (pair.IsFound || !IsResting(pair))
            {
                // A found trigger must not push, and a parted pair must let go. A resting pair is
                // left alone, so its arbiters go on holding the sleeping body.
                pair.TakeFromSolver(simulation.Solver);
            }
        }
    }

    public void ReadImpulses()
    {
        foreach (ColliderPair pair in pairs)
        {
            if (pair is { IsFound: true, IsTrigger: false })
            {
                pair.ReadImpulse();
            }
        }
    }

    public void RaiseEvents()
    {
        // Kept pairs move down over dropped ones, in order: if the second of three is over, the
        // third takes slot 1 and the last slot is cut off.
        int kept = 0;
        for (int i = 0; i < pairs.Count; i++)
        {
            ColliderPair pair = pairs[i];
            if (Report(pair))
            {
                pairs[kept++] = pair;
            }
            else
            {
                // Needs the pair's key and arbiters, so it comes before the pair is given up for
                // reuse.
                pair.TakeFromSolver(simulation.Solver);
                pairsByKey.Remove(pair.Key);
                spare.Push(pair);
            }
        }

        pairs.RemoveRange(kept, pairs.Count - kept);
    }

    /// <summary>Raises the pair's event, if it has one. False when the pair is over.</summary>
    private bool Report(ColliderPair pair)
    {
        // A pair found in the search is no longer intact if a collider has since lost or changed
        // its proxy, for instance through an earlier event's script.
        bool found = pair.IsFound && pair.IsIntact;
        bool resting = !found && IsResting(pair);
        // For a resting pair, IsTouching is still the answer from the step that last found it.
        bool touching = (found || resting) && pair.IsTouching;
        bool wasTouching = pair.IsReported;
        pair.IsFound = false;
        pair.IsReported = touching;
        if (touching != wasTouching)
        {
            Raise(pair, touching ? ContactPhase.Begin : ContactPhase.End);
        }
        else if (touching && (found || pair.IsTrigger))
        {
            Raise(pair, ContactPhase.Stay);
        }

        return found || resting;
    }

    /// <summary>Whether the pair went unfound only because neither side moves, so that nobody looked.</summary>
    private bool IsResting(ColliderPair pair)
    {
        // A body that searched this step and did not find the pair has really parted from it.
        if (!pair.IsIntact || pair.First.Owner is { SearchedThisStep: true } || pair.Second.Owner is { SearchedThisStep: true })
        {
            return false;
        }

        if (simulation.Filter.Allows(pair.First, pair.Second))
        {
            return pair.First.Owner is not null || pair.Second.Owner is not null;
        }

        // The filter has come to forbid the pair, so sleeping bodies are woken rather than left
        // resting on something that no longer holds them.
        pair.First.Owner?.WakeUp();
        pair.Second.Owner?.WakeUp();
        return false;
    }

    private void Raise(ColliderPair pair, ContactPhase phase)
    {
        Raise(pair, phase, pair.First, pair.Second);
        Raise(pair, phase, pair.Second, pair.First);
    }

    /// <summary>Takes the object's components that hear the event, before any of them is told: a hook may add or remove some.</summary>
    private void AddReceivers(SceneObject owner, bool trigger, ContactPhase phase)
    {
        if (!owner.Hears(trigger, phase))
        {
            return;
        }

        foreach (Component component in owner.ComponentList)
        {
            if (component.Hears(trigger, phase))
            {
                receivers.Add(component);
            }
        }
    }

    private void Raise(ColliderPair pair, ContactPhase phase, Collider own, Collider other)
    {
        receivers.Clear();
        AddReceivers(own.SceneObject, pair.IsTrigger, phase);
        // A collider may sit on another object than its body; then both objects' components hear,
        // the collider's first.
        if (own.Owner is { } body && body.SceneObject != own.SceneObject)
        {
            AddReceivers(body.SceneObject, pair.IsTrigger, phase);
        }

        if (receivers.Count == 0)
        {
            return;
        }

        simulation.ShowStepIfHidden();
        // Trigger receivers are handed only the other collider, so no contact is built for them.
        Contact contact = pair.IsTrigger ? default : pair.AsSeenBy(own, phase);
        foreach (Component receiver in receivers)
        {
            if (pair.IsTrigger)
            {
                receiver.ReceiveTrigger(phase, other);
            }
            else
            {
                receiver.ReceiveContact(phase, contact);
            }
        }
    }
}
