/*
 * Holds a surface's friction and bounce and works out one value of each for a touching pair.
 * ColliderPair asks for both when it opens an arbiter, and either material may be null: friction
 * then falls back to the default and bounce to zero.
 */
namespace Plover.Engine.Physics;

/// <summary>How a collider slides and bounces. Wheels take no notice of it.</summary>
public sealed class SurfaceMaterial : Asset
{
    private const float DefaultFriction = 0.6f;

    public SurfaceMaterial(string name = "Surface") => Name = name;

    /// <summary>The coefficient of friction while sliding.</summary>
    public float DynamicFriction { get; set; } = DefaultFriction;

    /// <summary>The coefficient of friction at rest.</summary>
    public float StaticFriction { get; set; } = DefaultFriction;

    /// <summary>0 to 1.</summary>
    public float Bounciness { get; set; }

    public CombineRule FrictionCombine { get; set; }

    public CombineRule BounceCombine { get; set; }

    internal static float FrictionBetween(SurfaceMaterial? first, SurfaceMaterial? second, bool sliding) =>
        Combine(FrictionOf(first, sliding), FrictionOf(second, sliding), first?.FrictionCombine, second?.FrictionCombine);

    internal static float BounceBetween(SurfaceMaterial? first, SurfaceMaterial? second) =>
        Combine(first?.Bounciness ?? 0f, second?.Bounciness ?? 0f, first?.BounceCombine, second?.BounceCombine);

    /// <summary>
    /// Only a missing material gives the default; a material set to 0 stays at 0.
    /// </summary>
    private static float FrictionOf(SurfaceMaterial? material, bool sliding) =>
        (sliding ? material?.DynamicFriction : material?.StaticFriction) ?? DefaultFriction;

    /// <summary>
    /// The rule with the higher enum value wins, and a missing material counts as Average, the
    /// lowest. Minimum against Multiply with 0.5 and 0.4 multiplies to 0.2.
    /// </summary>
    private static float Combine(float first, float second, CombineRule? firstRule, CombineRule? secondRule) =>
        (CombineRule)Math.Max((int)firstRule.GetValueOrDefault(), (int)secondRule.GetValueOrDefault()) switch
        {
            CombineRule.Minimum => MathF.Min(first, second),
            CombineRule.Multiply => first * second,
            CombineRule.Maximum => MathF.Max(first, second),
            _ => (first + second) * 0.5f,
        };
}
