/*
 * Null-conditional calls make a null delegate a no-op; exceptions thrown by a listener still reach
 * the caller.
 */
namespace Vyra;

/// <summary>Raises callbacks that may have no listener.</summary>
public static class ActionExtentions
{
    public static void SafeInvoke(this Action? action) => action?.Invoke();

    public static void SafeInvoke<T>(this Action<T>? action, T argument) => action?.Invoke(argument);

    public static void SafeInvoke<T1, T2>(this Action<T1, T2>? action, T1 first, T2 second) => action?.Invoke(first, second);
}
