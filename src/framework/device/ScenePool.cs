namespace PloverGame.Ultilities;

/// <summary>Makes pools of scene objects.</summary>
internal static class ScenePool
{
    /// <summary>A pool whose objects are active while taken, and destroyed when there is no room for them.</summary>
    public static ItemPool<SceneObject> Of(Func<SceneObject> create, int defaultCapacity, int maxCapacity) => new(
        create,
        taken => taken.SetActive(true),
        returned => returned.SetActive(false),
        surplus => surplus.Destroy(),
        defaultCapacity,
        maxCapacity);
}
