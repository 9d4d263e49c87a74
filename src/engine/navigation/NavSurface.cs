namespace Plover.Engine.Navigation;

/// <summary>
/// The ground that agents plan over: the scenery colliders on some layers, less the room that any other scenery takes up. It bakes
/// itself when first needed, and only where paths go, so a large level costs nothing to load.
/// </summary>
[ExecutionOrder(PhysicsWorld.ExecutionOrder)]
public sealed class NavSurface : Component
{
    [Transient]
    private NavGrid? grid;

    /// <summary>Agents walk only on surfaces of their own type.</summary>
    public int AgentType
    {
        get;
        set
        {
            field = value;
            NavQuery.Changed();
        }
    }

    public NavBuildSettings BuildSettings { get; set; } = NavBuildSettings.Default;

    /// <summary>The layers that can be walked on.</summary>
    public LayerMask Layers { get; set; } = LayerMask.All;

    public NavCollection Collection { get; set; }

    /// <summary>None means the surface's own transform.</summary>
    public Transform? CollectionParent { get; set; }

    /// <summary>Relative to the surface's position.</summary>
    public Vector3 VolumeCenter { get; set; } = new(0f, 2f, 0f);

    public Vector3 VolumeSize { get; set; } = new(10f);

    public bool IsBaked => grid is not null;

    internal NavGrid Grid => grid ??= new NavGrid(new FloorSurvey(this));

    /// <summary>Starts afresh from the settings and the scenery as they are now.</summary>
    public void Bake()
    {
        grid = new NavGrid(new FloorSurvey(this));
        NavQuery.Changed();
    }

    protected override void OnEnable()
    {
        NavQuery.Surfaces.Add(this);
        NavQuery.Changed();
    }

    protected override void OnDisable()
    {
        NavQuery.Surfaces.Remove(this);
        NavQuery.Changed();
    }
}
