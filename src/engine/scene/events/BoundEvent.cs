/*
 * Passes a dummy 0 through the base's loop, as these calls take no argument.
 */
namespace Plover.Engine;

/// <inheritdoc/>
public sealed class BoundEvent : BoundEventBase<Action>
{
    public void Invoke() => Raise(static (call, _) => call(), 0);
}
