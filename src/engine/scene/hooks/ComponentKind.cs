using System.Collections.Concurrent;
using System.Reflection;

namespace Plover.Engine;

/// <summary>A component class's execution order, and the scheduled hooks that it overrides.</summary>
internal sealed record ComponentKind(int Order, Hook Hooks)
{
    private static readonly ConcurrentDictionary<Type, ComponentKind> Known = [];

    public static ComponentKind Of(Type type) => Known.GetOrAdd(type, Inspect);

    private static ComponentKind Inspect(Type type)
    {
        var hooks = Hook.None;
        foreach (var hook in (ReadOnlySpan<Hook>)[Hook.Start, Hook.Frame, Hook.PhysicsStep, Hook.AfterFrame])
        {
            var method = type.GetMethod($"On{hook}", BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public, []);
            hooks |= method!.DeclaringType == typeof(Component) ? Hook.None : hook;
        }

        return new ComponentKind(type.GetCustomAttribute<ExecutionOrderAttribute>()?.Order ?? 0, hooks);
    }
}
