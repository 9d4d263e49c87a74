/*
 * Ties a prop's drawing and repair to its visibility. OnCreate remembers the pose and joint and
 * fetches the shared mesh and materials by name; OnJointBreak stamps the time; OnVisibilityChanged
 * swaps the mesh in or out and calls Reset when a long-broken prop leaves view. The names must be
 * set and DynamicObjectHelper filled before OnCreate runs.
 */
namespace PloverGame.Ultilities;

/// <summary>A breakable prop. It carries a mesh only while a camera sees it, and mends itself out of sight a minute after breaking.</summary>
public sealed class CollisionInteractive : Component
{
    private const float SecondsBroken = 60f;

    public string meshName = "";
    public string[] materialNames = [];

    private Body? rb;
    private Body? rbAnchor;
    private MeshRenderer meshRenderer = null!;
    private Mesh targetMesh = null!;
    private Material[] targetMaterials = [];
    private float timeBreak;
    private float breakForce;
    private bool hasJoint;
    private Vector3 initPos;
    private Vector3 initRot;

    public bool hasBreak { get; private set; }

    public void SetMeshNameData(string name) => meshName = name;

    public void SetMaterialsNameData(string[] names) => materialNames = names;

    /// <summary>Puts the prop back where it stood, whole.</summary>
    public void Reset()
    {
        // Held kinematic so that physics does not move the body while it is put back and jointed.
        rb!.IsKinematic = true;
        Transform.SetPose(initPos, Quaternion.Euler(initRot));
        if (hasJoint)
        {
            // A joint that breaks is removed from its object, so a new one is built from the
            // anchor and force saved in OnCreate. It comes after the move because a fixed joint
            // holds the pose in which it is made.
            SceneObject.Add(new FixedJoint { ConnectedBody = rbAnchor, BreakForce = breakForce });
        }

        rb.IsKinematic = false;
        hasBreak = false;
    }

    protected override void OnCreate()
    {
        (initPos, initRot) = (Transform.Position, Transform.EulerAngles);
        rb = Get<Body>();
        meshRenderer = Require<MeshRenderer>();
        if (TryGet(out FixedJoint? joint))
        {
            (hasJoint, breakForce, rbAnchor) = (true, joint.BreakForce, joint.ConnectedBody);
        }

        // A name missing from the registry throws here, as its lookups are plain dictionary
        // indexing.
        targetMesh = DynamicObjectHelper.Instance.GetDynamicMesh(meshName);
        targetMaterials = Array.ConvertAll(materialNames, DynamicObjectHelper.Instance.GetDynamicMaterial);
        meshRenderer.VisibilityChanged += OnVisibilityChanged;
    }

    protected override void OnJointBreak(float force)
    {
        PloverHelper.LogEditor($"{Name} Break");
        hasBreak = true;
        timeBreak = Time.Now;
    }

    private void OnVisibilityChanged(bool isVisible)
    {
        // The materials are the registry's own, so there are no instances to destroy.
        meshRenderer.Mesh = isVisible ? targetMesh : null;
        meshRenderer.SharedMaterials = isVisible ? targetMaterials : [];
        // The age is checked only at the moment the prop goes out of view. Broken at 100 s and
        // hidden at 130 s, it stays broken, as 30 is not over 60; seen again and hidden at 170 s,
        // it is reset.
        if (!isVisible && hasBreak && rb.IsAlive() && Time.Now - timeBreak > SecondsBroken)
        {
            Reset();
        }
    }
}
