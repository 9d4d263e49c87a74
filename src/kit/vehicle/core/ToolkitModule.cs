using System.Diagnostics.CodeAnalysis;

namespace Kestrel;

/// <summary>Base of the configuration blocks nested in a vehicle or in the settings: each reads as true when it exists.</summary>
public abstract class ToolkitModule
{
    public static implicit operator bool([NotNullWhen(true)] ToolkitModule? module) => module is not null;
}
