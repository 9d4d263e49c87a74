/*
 * Hands the same value to each call through the base's loop, without a closure.
 */
namespace Plover.Engine;

/// <inheritdoc/>
public sealed class BoundEvent<T> : BoundEventBase<Action<T>>
{
    public void Invoke(T value) => Raise(static (call, argument) => call(argument), value);
}
