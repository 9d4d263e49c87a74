namespace Vyra;

/// <summary>A part, and the largest damage collected for it in the hit under way.</summary>
public struct DamageableObjectData(DamageableObject damageableObject)
{
    public DamageableObject DamageableObject = damageableObject;
    public float Damage;

    public void TrySetMaxDamage(float damage) => Damage = MathF.Max(Damage, damage);

    public void ApplyDamage()
    {
        if (Damage > 0f)
        {
            DamageableObject.SetDamage(Damage);
        }

        Damage = 0f;
    }
}
