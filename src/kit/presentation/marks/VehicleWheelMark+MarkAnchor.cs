namespace Kestrel.VFX;

public sealed partial class VehicleWheelMark
{
    /// <summary>One cross-section of a mark, in world space.</summary>
    public struct MarkAnchor
    {
        /// <summary>Across the mark, with w = 1.</summary>
        public Vector4 tangent;
        public Vector3 position;

        /// <summary>The ground's normal at the contact.</summary>
        public Vector3 normal;
        public Vector3 left;
        public Vector3 right;

        /// <summary>0 to 1: the alpha of the section's vertices.</summary>
        public float opacity;

        /// <summary>Metres along the mark from its first section.</summary>
        public float pathLength;
    }
}
