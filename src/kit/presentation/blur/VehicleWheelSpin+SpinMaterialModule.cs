namespace Kestrel.VFX;

public sealed partial class VehicleWheelSpin
{
    /// <summary>One blurred material slot of a wheel part, and the see-through material that it is blurred with.</summary>
    public sealed class SpinMaterialModule : ToolkitModule
    {
        public VehicleWheelSpin wheelSpin;
        public int materialIndex;
        public Material? sharedSpinMaterial;

        /// <summary>
        /// Whether its slot of the blurred mesh looks the same however the part turns: it is then drawn once, in its spin
        /// material as it stands, and only while the part is hidden behind its blur.
        /// </summary>
        public bool isRound;

        [Transient]
        public Material? runtimeSpinMaterial;

        public SpinMaterialModule(VehicleWheelSpin wheelSpin, int materialIndex)
        {
            this.wheelSpin = wheelSpin;
            MaterialIndex = materialIndex;
        }

        public SpinMaterialModule(VehicleWheelSpin wheelSpin, int materialIndex, Material? sharedSpinMaterial)
            : this(wheelSpin, materialIndex)
        {
            this.sharedSpinMaterial = sharedSpinMaterial;
        }

        /// <summary>Kept within the part's material slots; left as it is while the part has no renderer.</summary>
        public int MaterialIndex
        {
            get => materialIndex;
            set
            {
                if (wheelSpin.IsAlive() && wheelSpin.MeshRenderer is { } renderer)
                {
                    materialIndex = Math.Clamp(value, 0, Math.Max(renderer.SharedMaterials.Length - 1, 0));
                }
            }
        }

        public Material? SharedSpinMaterial
        {
            get => sharedSpinMaterial;
            set => sharedSpinMaterial = value;
        }

        public bool IsValid => wheelSpin.IsAlive();

        /// <summary>This wheel's own copy of the spin material, made on first use; none without a spin material.</summary>
        public Material? RuntimeSpinMaterial
        {
            get
            {
                if (sharedSpinMaterial is null)
                {
                    return null;
                }

                if (runtimeSpinMaterial is null)
                {
                    runtimeSpinMaterial = sharedSpinMaterial.Clone();
                    PrepareForBlur(runtimeSpinMaterial);
                }

                return runtimeSpinMaterial;
            }
        }

        public void ResetRuntimeSpinMaterial() => runtimeSpinMaterial = null;
    }
}
