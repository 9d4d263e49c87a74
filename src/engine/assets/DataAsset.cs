namespace Plover.Engine;

/// <summary>Raw bytes under a resource path.</summary>
public sealed class DataAsset(byte[] bytes) : Asset
{
    public byte[] Bytes { get; } = bytes;
}
