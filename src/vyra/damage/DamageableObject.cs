namespace Vyra;

/// <summary>A part with health that can die. Death is final.</summary>
public class DamageableObject : Component
{
    public float Health = 100f;

    /// <summary>The most that one hit can take.</summary>
    public float MaxDamage = float.PositiveInfinity;

    [Transient] private bool IsInited;
    [Transient] private Vector3? localCenterPoint;

    /// <summary>Raised with the change in health, negative for damage.</summary>
    public event Action<float>? OnChangeHealthAction;

    public event Action? OnDeathAction;

    public float InitHealth { get; private set; }

    /// <summary>0 to 1.</summary>
    public float HealthPercent { get; protected set; }

    public bool IsDead => Health <= 0f;

    /// <summary>The mean of the own mesh's vertices, in the object's frame; zero without a mesh.</summary>
    public Vector3 LocalCenterPoint => localCenterPoint ??= MeanVertex(Get<MeshRenderer>()?.Mesh);

    /// <summary>Takes the health the part starts with. Runs once.</summary>
    public virtual void InitDamageObject()
    {
        if (IsInited)
        {
            return;
        }

        IsInited = true;
        InitHealth = Health;
        HealthPercent = 1f;
    }

    public float GetClampedDamage(float damage) => MathExtentions.Clamp(damage, 0f, MaxDamage);

    public virtual void SetDamage(float damage)
    {
        damage = GetClampedDamage(damage);
        if (IsDead)
        {
            return;
        }

        Health -= damage;
        HealthPercent = Scalar.Clamp01(Health / InitHealth);
        OnChangeHealthAction.SafeInvoke(-damage);
        if (IsDead)
        {
            OnDeathAction.SafeInvoke();
            DoDeath();
        }
    }

    /// <summary>Runs the death without touching the health.</summary>
    public void Death()
    {
        OnDeathAction.SafeInvoke();
        DoDeath();
    }

    public void Kill()
    {
        if (IsDead)
        {
            return;
        }

        OnChangeHealthAction.SafeInvoke(-Health);
        Health = 0f;
        HealthPercent = 0f;
        OnDeathAction.SafeInvoke();
        DoDeath();
    }

    internal static Vector3 MeanVertex(Mesh? mesh)
    {
        if (mesh is not { VertexCount: > 0 })
        {
            return Vector3.Zero;
        }

        Vector3 sum = Vector3.Zero;
        foreach (Vector3 vertex in mesh.Vertices)
        {
            sum += vertex;
        }

        return sum / mesh.VertexCount;
    }

    protected virtual void DoDeath()
    {
    }

    protected override void OnCreate() => InitDamageObject();
}
