// The surface that the simulation calls, until sound, effects, lights, cameras and the dashboard are written.
#pragma warning disable CS9113, IDE0161

namespace Kestrel.Base
{
    public sealed class VehicleLight : ToolkitComponent
    {
        public void Restart() { }
        public void Update() { }
        public void DrawSelected() { }
    }

}

namespace Kestrel.UI
{
    public sealed class VehicleUIController : ToolkitBehaviour
    {
        public static VehicleUIController? Instance => null;
        public MobileInputPreset[] MobilePresets => [];
        public int ActiveMobilePreset => 0;

        public sealed class MobileInputPreset
        {
            public readonly MobileInput SteeringWheelLeft = new(), SteeringWheelRight = new(), FuelPedal = new(), BrakePedal = new(), ClutchPedal = new(),
                Handbrake = new(), GearShiftUp = new(), GearShiftDown = new(), EngineStartSwitch = new(), NOS = new(), LaunchControlSwitch = new(),
                Reset = new(), LightSwitch = new(), HighBeamLightSwitch = new(), InteriorLightSwitch = new(), LeftSideSignalSwitch = new(),
                RightSideSignalSwitch = new(), HazardLightsSwitch = new(), TrailerLinkSwitch = new(), ChangeCamera = new();

            public bool AnyInputWasPressed => false;

            public bool AnyInputInUse => false;

            public sealed class MobileInput
            {
                public float Value => 0f;
                public ScreenControl? Source => null;
                public bool IsValid => false;
            }
        }
    }
}
