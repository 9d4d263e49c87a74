/*
 * Ties one wheel of a vehicle to the transforms and renderers of its model, and answers what role
 * the wheel plays. The model comes first: its position decides side and axle, and the rim, tyre
 * and brake disc are accepted only inside it, as the rim edge is only inside the rim. Sizes are
 * measured on demand and cached until a part changes. Steering and driving roles depend on the
 * vehicle, which IsValid looks up through the wheel when the entry has none.
 */
namespace Kestrel.Core;

public sealed partial class VehicleWheel
{
    /// <summary>A vehicle's entry for one wheel: its role and the parts of its model. A part that does not fit is refused.</summary>
    public sealed class WheelModule(Vehicle? vehicle) : ToolkitModule
    {
        [Transient]
        public bool editorFoldout;

        /// <summary>A vehicle whose entries lack it does not start.</summary>
        public VehicleWheel Instance = null!;
        /// <summary>
        /// Follows from the model's local x when the model is set; VehicleWheel multiplies by it to
        /// mirror angles and offsets.
        /// </summary>
        public Side side;

        private Transform? model;
        private Transform? rim;
        private Transform? tire;
        private Transform? brakeCalliper;
        private MeshRenderer? rimEdgeRenderer;
        private MeshRenderer? brakeDiscRenderer;
        /// <summary>
        /// An empty box means not yet measured; see Measured.
        /// </summary>
        private Bounds bounds;
        private Bounds rimBounds;
        private Bounds tireBounds;
        private DriveTrain driveTrain = DriveTrain.Rear;
        private bool isSteerWheel;
        private bool isMotorWheel;
        private bool hideRimEdgePerDefault;
        private int rimEdgeMaterialIndex;
        private int brakeDiscMaterialIndex;

        /// <summary>The visible wheel, with its axle on x. Its local position sets the wheel's side and axle.</summary>
        public Transform? Model
        {
            get => model.OrNull();
            set
            {
                model = value;
                // A missing model leaves the side and axle as they were.
                if (value.IsAlive())
                {
                    side = (Side)KitMath.SignOrZero(value.LocalPosition.X);
                    // A model at exactly z = 0 counts as rear.
                    driveTrain = value.LocalPosition.Z > 0f ? DriveTrain.Front : DriveTrain.Rear;
                }

                ForgetRimSize();
                ForgetTireSize();
            }
        }

        /// <summary>A child of the model.</summary>
        public Transform? Rim
        {
            get => rim.OrNull();
            set
            {
                // A refused part leaves the old one and its measurements in place, with no error.
                if (Fits(value, Model))
                {
                    rim = value;
                    ForgetRimSize();
                }
            }
        }

        /// <summary>A child of the model; hidden when the tyre bursts.</summary>
        public Transform? Tire
        {
            get => tire.OrNull();
            set
            {
                if (Fits(value, Model))
                {
                    tire = value;
                    ForgetTireSize();
                }
            }
        }

        /// <summary>Below the rim; it glows when the bare rim grinds.</summary>
        public MeshRenderer? RimEdgeRenderer
        {
            get => rimEdgeRenderer.OrNull();
            set
            {
                if (Fits(value?.Transform, Rim))
                {
                    rimEdgeRenderer = value;
                    // The new renderer may have fewer materials, so the old slot cannot be kept.
                    rimEdgeMaterialIndex = 0;
                }
            }
        }

        /// <summary>A child of the model.</summary>
        public MeshRenderer? BrakeDiscRenderer
        {
            get => brakeDiscRenderer.OrNull();
            set => brakeDiscRenderer = Fits(value?.Transform, Model) ? value : brakeDiscRenderer;
        }

        /// <summary>Part of the vehicle, but outside the model: it steers and does not spin.</summary>
        public Transform? BrakeCalliper
        {
            get => brakeCalliper.OrNull();
            // Null clears the calliper, and without a live vehicle there is nothing to check
            // against, so a transform is then taken as it is.
            set => brakeCalliper = value is null || !vehicle.IsAlive() || value.IsWithin(vehicle.Transform) ? value : brakeCalliper;
        }

        /// <summary>The rim edge shows only while it is hot.</summary>
        public bool HideRimEdgePerDefault
        {
            // The stored flag counts only while there is a rim edge to hide.
            get => hideRimEdgePerDefault && RimEdgeRenderer is not null;
            set
            {
                // Without a rim edge the value is dropped, not remembered for a later one.
                if (RimEdgeRenderer is { } edge)
                {
                    hideRimEdgePerDefault = value;
                    edge.Enabled = !value;
                }
            }
        }

        public int RimEdgeMaterialIndex
        {
            get => RimEdgeRenderer is null ? 0 : rimEdgeMaterialIndex;
            set => rimEdgeMaterialIndex = SlotOf(RimEdgeRenderer, value);
        }

        public int BrakeDiscMaterialIndex
        {
            get => BrakeDiscRenderer is null ? 0 : brakeDiscMaterialIndex;
            set => brakeDiscMaterialIndex = SlotOf(BrakeDiscRenderer, value);
        }

        public Bounds Bounds => Model is null ? default : Measured(ref bounds, Model);

        /// <summary>
        /// Falls back to the whole wheel's box when no rim is assigned, as TireBounds does for the
        /// tyre.
        /// </summary>
        public Bounds RimBounds => Rim is null ? Bounds : Measured(ref rimBounds, Rim);

        public Bounds TireBounds => Tire is null ? Bounds : Measured(ref tireBounds, Tire);

        /// <summary>A trailer's wheels are all rear wheels.</summary>
        public DriveTrain DriveTrain
        {
            // Reading it on a trailer also overwrites the stored axle, so the wheel stays a rear
            // one even if the vehicle is later unknown.
            get => IsTrailerWheel ? driveTrain = DriveTrain.Rear : driveTrain;
            set => driveTrain = IsTrailerWheel ? driveTrain : value;
        }

        public bool IsValid
        {
            get
            {
                // Reading this has a side effect: a missing or destroyed vehicle is replaced by
                // the wheel's own, and kept for later reads.
                vehicle = vehicle.OrNull() ?? Instance.OrNull()?.VehicleInstance;
                return vehicle is not null;
            }
        }

        public bool IsTrailerWheel => IsValid && vehicle!.IsTrailer;

        public bool IsSteerWheel
        {
            // The stored flag is masked, not cleared, while the vehicle is unknown or a trailer.
            // The setter ignores changes during that time.
            get => isSteerWheel && IsControllable;
            set => isSteerWheel = IsControllable ? value : isSteerWheel;
        }

        public bool IsMotorWheel
        {
            get => isMotorWheel && IsControllable;
            set => isMotorWheel = IsControllable ? value : isMotorWheel;
        }

        public bool IsFrontWheel => DriveTrain == DriveTrain.Front;

        public bool IsLeftWheel => side == Side.Left;

        public bool IsRightWheel => side == Side.Right;

        public string WheelName => Model?.Name ?? "New Wheel";

        private bool IsControllable => IsValid && !vehicle!.IsTrailer;

        /// <summary>
        /// Keeps a slot within the renderer's materials: with three of them, 5 becomes 2 and -1
        /// becomes 0. No renderer, or one without materials, gives 0.
        /// </summary>
        private static int SlotOf(MeshRenderer? renderer, int slot) => Math.Max(Math.Min(slot, (renderer?.SharedMaterials.Length ?? 0) - 1), 0);

        /// <summary>
        /// Writes through the reference, so the caller's field keeps the result. A part whose box
        /// comes out empty is measured again on each read.
        /// </summary>
        private static Bounds Measured(ref Bounds cached, Transform part) => KitMath.IsEmpty(cached) ? cached = Utility.GetObjectBounds(part.SceneObject) : cached;

        /// <summary>
        /// Null passes, as a way to clear a part, but only while there is a model. Anything else
        /// must lie within the holder, so a part with no holder is refused.
        /// </summary>
        private bool Fits(Transform? part, Transform? holder) => Model is not null && (part is null || (holder is not null && part.IsWithin(holder)));

        private void ForgetRimSize()
        {
            // The whole wheel's box includes the rim, so both are dropped together. The diameter
            // on the wheel goes too, as it belonged to the old rim.
            bounds = rimBounds = default;
            Instance.OrNull()?.diameter = 0;
        }

        private void ForgetTireSize()
        {
            bounds = tireBounds = default;
            Instance.OrNull()?.radius = 0f;
        }
    }
}
