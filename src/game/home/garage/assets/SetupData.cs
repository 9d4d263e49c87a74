/*
 * Holds references to the transforms of a vehicle's body parts, glass, shadow and collider parent,
 * and does nothing with them itself. Each reference is nullable, so code that reads one must allow
 * for a vehicle without that part.
 */
namespace PloverGame.Ultilities;

/// <summary>Names the parts of a vehicle's body, for builders.</summary>
public sealed class SetupData : Component
{
    public Transform? base_Body;
    public Transform? base_Body_Glass;
    public Transform? base_Interior;
    public Transform? base_Front_Bumper;
    public Transform? base_Rear_Bumper;
    public Transform? base_Hood;
    public Transform? base_Left_Door;
    public Transform? base_Right_Door;
    public Transform? base_Left_Window_Glass;
    public Transform? base_Right_Window_Glass;
    public Transform? base_Left_Fender;
    public Transform? base_Right_Fender;
    public Transform? base_Trunk;
    public Transform? base_Wing;
    public Transform? base_Steering_Wheel;
    public Transform? base_Brake_Light;
    public Transform? base_Shadow;
    public Transform? colliderParent;
}
