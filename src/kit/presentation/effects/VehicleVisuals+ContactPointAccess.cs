/*
 * Reduces a contact to its point and normal, either read from a ContactPoint or taken from another
 * such value.
 */
namespace Kestrel.Utilities;

public static partial class VehicleVisuals
{
    /// <summary>A physics contact's place and normal, as a plain value.</summary>
    public struct ContactPointAccess
    {
        /// <summary>World space.</summary>
        public Vector3 point;
        /// <summary>
        /// Kept as the contact gives it, neither normalised nor flipped here.
        /// </summary>
        public Vector3 normal;

        public ContactPointAccess(ContactPoint contact)
        {
            point = contact.Point;
            normal = contact.Normal;
        }

        public ContactPointAccess(ContactPointAccess source)
        {
            point = source.point;
            normal = source.normal;
        }

        /// <summary>
        /// Needs no cast, so a ContactPoint can be passed wherever this type is expected.
        /// </summary>
        public static implicit operator ContactPointAccess(ContactPoint contact) => new(contact);
    }
}
