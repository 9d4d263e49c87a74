namespace Kestrel.VFX;

// The other parts of VehicleWheelSpin: VehicleWheelSpin.Frame.cs.

/// <summary>
/// Blurs a spinning part of a wheel model (rim, tyre or disc): each frame it draws rotated, see-through copies of the
/// part's mesh, fanned over up to half a turn about the model's axle, the wider the faster the wheel turns.
/// </summary>
[ExecutionOrder(-10)]
public sealed partial class VehicleWheelSpin : ToolkitBehaviour
{
    private const string InstancingKeyword = "_INSTANCING_ON";
    private const string DepthWriteProperty = "_ZWrite";

    /// <summary>Draw a copy of the part's mesh with its faces turned the other way.</summary>
    public bool flipSpinMesh;

    /// <summary>
    /// Drawn for the blur in place of the part's own mesh, its sub-meshes answering to the same material slots: a coarser
    /// mesh, or one with its slots gathered into fewer. None blurs the part's own mesh.
    /// </summary>
    public Mesh? blurMesh;

    private SpinMaterialModule[]? spinMaterials;
    private float blurAlphaOffset;

    [Transient]
    private Vehicle? vehicleInstance;

    [Transient]
    private VehicleWheel? wheelInstance;

    [Transient]
    private MeshRenderer? meshRenderer;

    [Transient]
    private Mesh? spinMesh;

    [Transient]
    private Color spinColor;

    /// <summary>The blur's opacity in the last frame; 1 while it does not blur.</summary>
    [Transient]
    private float lastAlpha;

    public SpinMaterialModule[] SpinMaterials
    {
        get => spinMaterials ??= [];
        set => spinMaterials = value ?? [];
    }

    /// <summary>-1 to 1: this wheel's share of the blur's opacity.</summary>
    public float BlurAlphaOffset
    {
        get => blurAlphaOffset;
        set => blurAlphaOffset = Utility.Clamp(value, -1f, 1f);
    }

    public float TotalBlurAlphaOffset => Utility.Clamp(blurAlphaOffset + (HasInternalErrors ? 0f : Settings.WheelSpinAlphaOffset), -1f, 1f);

    public Vehicle? VehicleInstance => vehicleInstance.IsAlive() ? vehicleInstance : vehicleInstance = GetInParents<Vehicle>(includeInactive: true);

    /// <summary>The wheel whose model this part belongs to.</summary>
    public VehicleWheel? WheelInstance
    {
        get
        {
            if (VehicleInstance is not { } vehicle)
            {
                return null;
            }

            if (!wheelInstance.IsAlive())
            {
                wheelInstance = Array.Find(vehicle.Wheels, wheel => wheel.Model is { } model && wheel.Instance.IsAlive() && Transform.IsWithin(model))?.Instance;
            }

            return wheelInstance.OrNull();
        }
    }

    /// <summary>The part's own renderer, which holds its mesh.</summary>
    public MeshRenderer? MeshRenderer => meshRenderer.IsAlive() ? meshRenderer : meshRenderer = Get<MeshRenderer>();

    public bool IsValid => WheelInstance is not null && MeshRenderer is not null;

    /// <summary>Run by the vehicle's restart: wakes only with the setting on, a wheel, a mesh and a slot to blur.</summary>
    public void Restart()
    {
        Awaken = false;
        meshRenderer = null;
        spinMesh = null;
        if (HasInternalErrors || !Settings.useWheelSpinEffect || WheelInstance is null || MeshRenderer is not { Mesh: { } mesh } || SpinMaterials.Length == 0)
        {
            return;
        }

        Settings.Problems.DisableToolkitBehaviourOnProblems(ToolkitSettings.SettingsEditorFoldout.VFX, this);
        Mesh blurred = blurMesh ?? mesh;
        spinMesh = flipSpinMesh ? Flipped(blurred) : blurred;
        TrimSpinMaterials();
        Awaken = true;
    }

    public SpinMaterialModule? GetSpinMaterial(int materialIndex)
    {
        if (!CheckSlot(materialIndex))
        {
            return null;
        }

        TrimSpinMaterials();
        return Array.Find(SpinMaterials, module => module.materialIndex == materialIndex);
    }

    public bool SpinMaterialIndexExists(int materialIndex) => GetSpinMaterial(materialIndex) is not null;

    public void AddSpinMaterial(int materialIndex, Material? sharedSpinMaterial = null)
    {
        if (!CheckSlot(materialIndex) || Array.Exists(SpinMaterials, module => module.materialIndex == materialIndex))
        {
            return;
        }

        SpinMaterials = [.. SpinMaterials, new SpinMaterialModule(this, materialIndex, sharedSpinMaterial)];
        TrimSpinMaterials();
    }

    public void RemoveSpinMaterial(int materialIndex)
    {
        if (!CheckSlot(materialIndex))
        {
            return;
        }

        int index = Array.FindIndex(SpinMaterials, module => module.materialIndex == materialIndex);
        if (index >= 0)
        {
            SpinMaterials = [.. SpinMaterials[..index], .. SpinMaterials[(index + 1)..]];
        }

        TrimSpinMaterials();
    }

    /// <summary>A copy whose faces point the other way: each sub-mesh's triangles reversed in place.</summary>
    internal static Mesh Flipped(Mesh mesh)
    {
        Mesh copy = mesh.Clone();
        for (int subMesh = 0; subMesh < copy.SubMeshCount; subMesh++)
        {
            int[] indices = copy.GetTriangles(subMesh).ToArray();
            Array.Reverse(indices);
            copy.SetTriangles(indices, subMesh);
        }

        return copy;
    }

    /// <summary>False, with a warning, without a renderer.</summary>
    /// <exception cref="ArgumentOutOfRangeException">The part's renderer has no such material slot.</exception>
    private bool CheckSlot(int materialIndex)
    {
        if (MeshRenderer is not { } renderer)
        {
            ToolkitDebug.Warning("The used `Vehicle Wheel Spin` component doesn't have a valid Mesh Renderer attached to it.", this);
            return false;
        }

        if (materialIndex < 0 || materialIndex >= renderer.SharedMaterials.Length)
        {
            throw new ArgumentOutOfRangeException(nameof(materialIndex), materialIndex, "The parameter `materialIndex` is out of range.");
        }

        return true;
    }

    /// <summary>Drops modules of slots that the part lacks, and readies the rest for drawing see-through and in bulk.</summary>
    private void TrimSpinMaterials()
    {
        if (MeshRenderer is not { } renderer)
        {
            return;
        }

        int slots = renderer.SharedMaterials.Length;
        if (Array.Exists(SpinMaterials, module => module.materialIndex < 0 || module.materialIndex >= slots))
        {
            SpinMaterials = Array.FindAll(SpinMaterials, module => module.materialIndex >= 0 && module.materialIndex < slots);
        }

        foreach (SpinMaterialModule module in SpinMaterials)
        {
            if (module.runtimeSpinMaterial is { } material)
            {
                PrepareForBlur(material);
            }
        }
    }

    /// <summary>Drawn in bulk, after the solid scene, without hiding what lies behind it.</summary>
    private static void PrepareForBlur(Material material)
    {
        material.Keywords.Add(InstancingKeyword);
        material.SetFloat(DepthWriteProperty, 0f);
        material.DrawOrder = Material.TransparentOrder;
    }
}
