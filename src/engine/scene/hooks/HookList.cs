namespace Plover.Engine;

/// <summary>The components that get one hook, by execution order and then by age.</summary>
internal sealed class HookList(Hook hook)
{
    private static readonly Comparer<Component> RunOrder =
        Comparer<Component>.Create(static (a, b) => (a.Order, a.Id).CompareTo((b.Order, b.Id)));

    private readonly List<Component> members = [];
    private readonly List<Component> newcomers = [];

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

    public void Run()
    {
        AdmitNewcomers();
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
    }

    public void Clear()
    {
        members.Clear();
        newcomers.Clear();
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
