namespace Plover.Engine;

// The other parts of Component: Component.Physics.cs, Component.Routines.cs.

/// <summary>A piece of an object's behaviour. The engine calls its hooks; an exception in one is logged and ends only that call.</summary>
public abstract partial class Component : SceneMember
{
    private readonly ComponentKind kind;
    private bool created;
    private bool removed;

    protected Component() => kind = ComponentKind.Of(GetType());

    /// <summary>Set when the component is added to an object.</summary>
    public SceneObject SceneObject { get; private set; } = null!;

    public Transform Transform => SceneObject.Transform;

    /// <summary>The object's name.</summary>
    public override string Name
    {
        get => SceneObject?.Name ?? "";
        set => SceneObject.Name = value;
    }

    public bool Enabled
    {
        get;
        set
        {
            bool changed = field != value;
            field = value;
            if (SceneObject is not null)
            {
                if (changed)
                {
                    SceneObject.Transform.OnComponentsChanged();
                }

                Refresh();
            }
        }
    } = true;

    /// <summary>True from the enable hook to the disable hook.</summary>
    public bool ActiveAndEnabled { get; private set; }

    internal int Order => kind.Order;

    /// <summary>Its place among the components of its execution order: its age, unless it has been sent to the back since.</summary>
    internal int Turn => renewedTurn != 0 ? renewedTurn : Id;

    [Transient]
    private int renewedTurn;

    /// <summary>While set, the frame, physics and after-frame hooks are passed over, for they would do nothing.</summary>
    [field: Transient]
    internal bool IsResting { get; private protected set; }

    internal bool HasStarted { get; set; }

    /// <summary>The hook lists that hold this component. They drop it lazily, so it may be disabled and still listed.</summary>
    internal Hook ListedFor { get; set; }

    internal override SceneObject Home => SceneObject;

    /// <summary>Once, when the object is first active, even if the component is disabled.</summary>
    protected virtual void OnCreate()
    {
    }

    protected virtual void OnEnable()
    {
    }

    /// <summary>Once, before the first frame or physics hook.</summary>
    protected virtual void OnStart()
    {
    }

    protected virtual void OnFrame()
    {
    }

    protected virtual void OnPhysicsStep()
    {
    }

    protected virtual void OnAfterFrame()
    {
    }

    protected virtual void OnDisable()
    {
    }

    /// <summary>Only for a component whose create hook has run.</summary>
    protected virtual void OnDestroy()
    {
    }

    /// <summary>For engine components that mirror their object's layer.</summary>
    internal virtual void OnLayerChanged()
    {
    }

    /// <summary>For engine components that depend on what is above them: this object or an ancestor got a new parent.</summary>
    internal virtual void OnAncestryChanged()
    {
    }

    internal void AttachTo(SceneObject owner)
    {
        if (SceneObject is not null)
        {
            throw new InvalidOperationException($"{this} is on an object already.");
        }

        SceneObject = owner;
    }

    /// <summary>Runs whichever of the create, enable and disable hooks is due.</summary>
    internal void Refresh()
    {
        if (!created && !removed && SceneObject.ActiveInTree)
        {
            created = true;
            Call(Hook.Create);
        }

        bool shouldRun = Enabled && !removed && SceneObject.ActiveInTree;
        if (shouldRun == ActiveAndEnabled)
        {
            return;
        }

        ActiveAndEnabled = shouldRun;
        if (shouldRun)
        {
            Hooks.Enlist(this, kind.Hooks);
        }

        Call(shouldRun ? Hook.Enable : Hook.Disable);
    }

    /// <summary>
    /// From the next run of its hooks, runs after every component made so far, as a copy made now would: a kept copy played
    /// again then draws its share of the run's random numbers where a new one would.
    /// </summary>
    public void TakeTurnAsNew()
    {
        renewedTurn = NextId();
        Hooks.Requeue(this);
    }

    internal void Call(Hook hook)
    {
        try
        {
            switch (hook)
            {
                case Hook.Frame: OnFrame(); break;
                case Hook.PhysicsStep: OnPhysicsStep(); break;
                case Hook.AfterFrame: OnAfterFrame(); break;
                case Hook.Create: OnCreate(); break;
                case Hook.Enable: OnEnable(); break;
                case Hook.Start: OnStart(); break;
                case Hook.Disable: OnDisable(); break;
                case Hook.Destroy: OnDestroy(); break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception, this);
        }
    }

    private protected override void TearDown()
    {
        removed = true;
        Refresh();
        if (created)
        {
            Call(Hook.Destroy);
        }

        StopAllRoutines();
        SceneObject.ComponentList.Remove(this);
        SceneObject.ForgetHearing(this, came: false);
        SceneObject.Transform.OnComponentsChanged();
    }
}
