namespace Plover.Engine;

/// <inheritdoc/>
public sealed class Operation<T> : Operation
    where T : class
{
    internal Operation()
    {
    }

    /// <summary>None until done, and after a failure.</summary>
    public T? Result { get; internal set; }

    /// <summary>Calls back with the result, only if the load succeeds.</summary>
    public void WhenLoaded(Action<T> callback) => WhenDone(() =>
    {
        if (Result is not null)
        {
            callback(Result);
        }
    });
}
