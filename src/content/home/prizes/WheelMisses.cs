namespace Plover.Content.Home;

/// <summary>
/// Puts a losing collider in the place of each winning slot that the wheel has switched off, so that the pointer never rests
/// between colliders and keeps an old verdict.
/// </summary>
public sealed class WheelMisses : Component
{
    public SceneObject[] slots = [];
    public SceneObject[] misses = [];

    protected override void OnPhysicsStep()
    {
        for (int i = 0; i < slots.Length; i++)
        {
            misses[i].SetActive(!slots[i].ActiveSelf);
        }
    }
}
