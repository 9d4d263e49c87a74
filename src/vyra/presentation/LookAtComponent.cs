/*
 * Turns the object's forward axis to the target in each frame while the target is alive, with
 * UpWorld choosing the world axis that settles the roll.
 */
namespace Vyra;

/// <summary>Keeps its object turned towards a target.</summary>
public sealed class LookAtComponent : Component
{
    /// <summary>
    /// Needs an entry for every Direction, as the lookup in OnFrame throws on a missing key.
    /// </summary>
    private static readonly Dictionary<Direction, Vector3> Directions = new()
    {
        [Direction.up] = Vector3.UnitY,
        [Direction.down] = -Vector3.UnitY,
        [Direction.left] = -Vector3.UnitX,
        [Direction.right] = Vector3.UnitX,
        [Direction.forward] = Vector3.UnitZ,
        [Direction.back] = -Vector3.UnitZ,
    };

    public Transform? LookAtTransform;
    public Direction UpWorld;

    protected override void OnFrame()
    {
        if (LookAtTransform.IsAlive())
        {
            Transform.Rotation = Quaternion.LookRotation(LookAtTransform.Position - Transform.Position, Directions[UpWorld]);
        }
    }
}
