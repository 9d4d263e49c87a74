/*
 * Averages a contact's points into one place and one normal; VFXSheet.Collision sets contacts,
 * calls Execute and only then reads output.
 */
namespace Kestrel.Core;

public partial class Vehicle
{
    public sealed partial class VFXSheet
    {
        /// <summary>The mean place and normal of a contact's points.</summary>
        public struct CollisionJob
        {
            public Contact contacts;
            public VehicleVisuals.ContactPointAccess output;

            public void Execute()
            {
                Vector3 point = Vector3.Zero, normal = Vector3.Zero;
                for (int i = 0; i < contacts.PointCount; i++)
                {
                    ContactPoint contact = contacts.GetPoint(i);
                    point += contact.Point;
                    normal += contact.Normal;
                }

                // The mean normal is not brought back to unit length: (1, 0, 0) and (0, 1, 0) give
                // (0.5, 0.5, 0), about 0.71 long.
                output = new VehicleVisuals.ContactPointAccess
                {
                    point = Utility.Divide(point, contacts.PointCount),
                    normal = Utility.Divide(normal, contacts.PointCount),
                };
            }
        }
    }
}
