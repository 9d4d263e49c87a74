namespace Vyra;

/// <summary>One ground for the whole object.</summary>
public sealed class ObjectGroundEntity : IGroundEntity
{
    public GroundConfig? GroundConfig;

    public override GroundConfig? GetGroundConfig(Vector3 position) => GroundConfig;
}
