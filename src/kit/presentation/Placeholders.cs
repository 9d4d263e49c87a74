// The surface that the simulation calls, until sound, effects, lights, cameras and the dashboard are written.
#pragma warning disable CS9113, IDE0161

namespace Kestrel.Core
{
    public partial class Vehicle
    {
        /// <summary>
        /// Each method body is empty, so a call returns at once with no sound and no state changed.
        /// The constructor parameter is never read, which would raise the CS9113 warning disabled
        /// above.
        /// </summary>
        internal sealed class SFXSheet(Vehicle vehicle)
        {
            public void Update() { }
            public void Dispose() { }
            public void EngineStart() { }
            public void GearboxShiftUp() { }
            public void GearboxShiftDown() { }
            public void TurbochargerGearBlowout() { }
            public void SuperchargerGearBlowout() { }
            public void ExhaustPop() { }
            public void ExhaustGurgle() { }
            public void NOSStart() { }
            public void IndicatorChange() { }
            public void CarImpact(float speedSquared, Vector3 position) { }
            public void WallImpact(float speedSquared, Vector3 position) { }
        }

        internal sealed class VFXSheet(Vehicle vehicle)
        {
            public void Update() { }
            public void Collision(Contact contact) { }
            public void EmitNOSFlames(bool emit) { }
            public void ShootExhaustFlames() { }
        }
    }

    public sealed partial class VehicleWheel
    {
        /// <summary>
        /// Separate from the vehicle's class of the same name: nesting in VehicleWheel keeps the
        /// two apart.
        /// </summary>
        internal sealed class SFXSheet(VehicleWheel wheel)
        {
            public void Update() { }
            public void ExplodeTire() { }
        }

        internal sealed class VFXSheet(VehicleWheel wheel)
        {
            public void Update() { }
            public void ExplodeTire() { }
        }
    }

    /// <summary>
    /// Shares its short name with Kestrel.VFX.VehicleWheelSpin, so the namespace in scope decides
    /// which one a caller gets. Restart here changes nothing.
    /// </summary>
    public sealed class VehicleWheelSpin : ToolkitBehaviour
    {
        public void Restart() { }
        /// <summary>
        /// Gives null for every index and checks no range, whereas the Kestrel.VFX method throws
        /// for a slot that the renderer lacks. Callers must handle null.
        /// </summary>
        public SpinMaterialModule? GetSpinMaterial(int materialIndex) => null;

        public sealed class SpinMaterialModule : ToolkitModule
        {
            /// <summary>
            /// Null on every read, so even a module constructed directly yields no material to draw
            /// with.
            /// </summary>
            public Material? RuntimeSpinMaterial => null;
        }
    }

}

namespace Kestrel.Base
{
    public sealed class VehicleIKPivot : ToolkitBehaviourExtension<Vehicle>;

    public sealed class VehicleDriver : ToolkitBehaviour;
}
