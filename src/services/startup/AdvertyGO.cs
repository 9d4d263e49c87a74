namespace Base.Ads;

/// <summary>Marks an in-world ad surface. No in-game ad service is wired, so the surface removes itself whenever it is enabled.</summary>
public class AdvertyGO : Component
{
    public bool destroyIfDontUse = true;

    protected override void OnEnable() => SceneObject.Destroy();
}
