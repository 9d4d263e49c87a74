/*
 * Reads or writes whichever local value of a transform a TransformProperty selects. Read and Write
 * must pair the same cases, or a value read from one property would be written back to another.
 */
namespace Plover.Engine.Animation;

internal static class TransformProperties
{
    public static Vector3 Read(this TransformProperty property, Transform transform) => property switch
    {
        TransformProperty.Position => transform.LocalPosition,
        TransformProperty.Rotation => transform.LocalEulerAngles,
        _ => transform.LocalScale,
    };

    public static void Write(this TransformProperty property, Transform transform, Vector3 value)
    {
        switch (property)
        {
            case TransformProperty.Position:
                transform.LocalPosition = value;
                break;
            case TransformProperty.Rotation:
                transform.LocalEulerAngles = value;
                break;
            // As in Read, anything but position and rotation counts as scale.
            default:
                transform.LocalScale = value;
                break;
        }
    }
}
