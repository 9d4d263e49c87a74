using Vyra;

namespace Plover.Content.Vyra;

/// <summary>Starts a car's engine as soon as it exists: the kit leaves that to its cars.</summary>
public sealed class EngineStarter : Component
{
    protected override void OnCreate() => Require<CarController>().StartEngine();
}
