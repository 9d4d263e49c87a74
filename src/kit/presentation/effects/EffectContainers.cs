namespace Kestrel.Utilities;

/// <summary>The child objects that hold a vehicle part's sounds and effects, made on first need and found by name.</summary>
internal static class EffectContainers
{
    public const string Sounds = "SoundEffects";
    public const string Visuals = "VisualEffects";

    /// <summary>A vehicle's effects go on its body shell, so that they move with it.</summary>
    public static Transform? OwnerOf(ToolkitBehaviour? parent) => parent is Vehicle vehicle
        ? vehicle.GetInChildren<VehicleChassis>()?.Transform
        : parent.OrNull()?.Transform;

    /// <summary>The direct child of that name, made at the parent's origin when it is missing.</summary>
    public static Transform FindOrCreate(Transform parent, string name)
    {
        if (parent.Find(name, caseSensitive: true) is { } found)
        {
            return found;
        }

        Transform made = new SceneObject(name).Transform;
        made.SetParent(parent, keepWorldPose: false);
        made.LocalPosition = Vector3.Zero;
        made.LocalRotation = Quaternion.Identity;
        return made;
    }
}
