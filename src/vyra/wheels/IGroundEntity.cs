namespace Vyra;

/// <summary>Tells a wheel what ground it stands on.</summary>
public abstract class IGroundEntity : Component
{
    public abstract GroundConfig? GetGroundConfig(Vector3 position);
}
