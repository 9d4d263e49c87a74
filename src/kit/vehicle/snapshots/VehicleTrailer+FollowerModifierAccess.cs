namespace Kestrel.Base;

public sealed partial class VehicleTrailer
{
    /// <summary>A value copy of a trailer's camera factors; both 0 when made from nothing.</summary>
    public readonly struct FollowerModifierAccess(FollowerModifierModule? module)
    {
        public readonly float distance = module?.Distance ?? 0f;
        public readonly float height = module?.Height ?? 0f;

        public static implicit operator FollowerModifierAccess(FollowerModifierModule? module) => new(module);
    }
}
