namespace Plover.Engine;

/// <summary>The components that get one hook, by execution order and then by age.</summary>
internal sealed class HookList(Hook hook)
{
    private static readonly Comparer<Component> RunOrder =
        Comparer<Component>.Create(static (a, b) => (a.Order, a.Turn).CompareTo((b.Order, b.Turn)));

    private readonly List<Component> members = [];
    private readonly List<Component> newcomers = [];

    /// <summary>Components to take out of their place once the run under way is over.</summary>
    private readonly List<Component> requeued = [];

    private bool isRunning;

    public bool HasNewcomers => newcomers.Count > 0;

    /// <summary>Takes effect from the next run.</summary>
    public void Add(Component component)
    {
        if ((component.ListedFor & hook) == 0)
        {
            component.ListedFor |= hook;
            newcomers.Add(component);
        }
    }

    /// <summary>Moves a listed component to where its turn now puts it, from the next run.</summary>
    public void Requeue(Component component)
    {
        if ((component.ListedFor & hook) == 0 || newcomers.Contains(component))
        {
            return;
        }

        if (isRunning)
        {
            requeued.Add(component);
            return;
        }

        members.Remove(component);
        newcomers.Add(component);
    }

    public void Run()
    {
        AdmitNewcomers();
        isRunning = true;
        int kept = 0;
        for (int i = 0; i < members.Count; i++)
        {
            var component = members[i];
            bool stays = component.ActiveAndEnabled && hook != Hook.Start;
            if (stays)
            {
                // Most runs remove no one, and writing an element back in place would still cost a type check.
                if (kept != i)
                {
                    members[kept] = component;
                }

                kept++;
            }
            else
            {
                component.ListedFor &= ~hook;
            }

            if (component.ActiveAndEnabled && (hook == Hook.Start || !component.IsResting))
            {
                Call(component);
            }
        }

        members.RemoveRange(kept, members.Count - kept);
        isRunning = false;
        foreach (Component component in requeued)
        {
            Requeue(component);
        }

        requeued.Clear();
    }

    public void Clear()
    {
        members.Clear();
        newcomers.Clear();
        requeued.Clear();
        isRunning = false;
    }

    private void Call(Component component)
    {
        if (hook == Hook.Start)
        {
            component.HasStarted = true;
        }

        if (component.HasStarted)
        {
            component.Call(hook);
        }
    }

    private void AdmitNewcomers()
    {
        foreach (var component in newcomers)
        {
            members.Insert(~members.BinarySearch(component, RunOrder), component);
        }

        newcomers.Clear();
    }
}
