using System.Collections.Concurrent;
using System.Reflection;

namespace Plover.Engine;

/// <summary>
/// A component class's execution order, the scheduled hooks that it overrides, and whether it overrides any contact or trigger
/// hook: most components on a car hear neither, and a car touches something in every step. The hooks of a lasting touch are
/// told apart, as few listen for them and a car sits in some trigger zone in every step.
/// </summary>
internal sealed record ComponentKind(
    int Order, Hook Hooks, bool HearsContacts = false, bool HearsTriggers = false, bool HearsContactStays = false, bool HearsTriggerStays = false)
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

        return new ComponentKind(
            type.GetCustomAttribute<ExecutionOrderAttribute>()?.Order ?? 0,
            hooks,
            Overrides(type, "OnContactBegin", "OnContactStay", "OnContactEnd"),
            Overrides(type, "OnTriggerBegin", "OnTriggerStay", "OnTriggerEnd"),
            Overrides(type, "OnContactStay"),
            Overrides(type, "OnTriggerStay"));
    }

    private static bool Overrides(Type type, params ReadOnlySpan<string> names)
    {
        foreach (string name in names)
        {
            if (type.GetMethod(name, BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public)!.DeclaringType != typeof(Component))
            {
                return true;
            }
        }

        return false;
    }
}
