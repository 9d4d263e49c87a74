namespace Plover.Services.Local;

/// <summary>Why a load failed. Only this type of answer counts as a load error.</summary>
public sealed class AdLoadError(string message)
{
    public string Message { get; } = message;

    public override string ToString() => Message;
}
