namespace Plover.Engine;

/// <summary>Data that objects share: instantiating never copies it.</summary>
public abstract class Asset : EngineObject
{
    /// <summary>Runs when the asset has been made for its resource path or address, and can already be loaded by it.</summary>
    protected internal virtual void OnLoad()
    {
    }

    protected virtual void OnDestroy()
    {
    }

    private protected override void TearDown() => Log.Guard(OnDestroy);
}
