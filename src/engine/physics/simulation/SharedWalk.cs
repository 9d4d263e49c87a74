namespace Plover.Engine.Physics;

/// <summary>
/// A box in which several short casts are about to be made, such as a car's feelers. The first that searches walks the
/// <see cref="ColliderIndex"/> over the whole box, and the others take their colliders from that walk, in the order that a walk
/// of their own would find them, while the tree stays as it was.
/// </summary>
internal sealed class SharedWalk
{
    public ColliderWalk Walk { get; } = new();

    public Aabb Box { get; private set; }

    /// <summary>Starts over in a new box: the walk is made again when it is first needed.</summary>
    public void Cover(in Aabb box)
    {
        Box = box;
        Walk.Version = -1;
    }
}
