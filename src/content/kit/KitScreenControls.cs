using Preset = Kestrel.UI.VehicleUIController.MobileInputPreset;

namespace Plover.Content.Kit;

/// <summary>
/// The yard's on-screen controls: steering at the bottom left, the pedals beside the dashboard, and the switches in a
/// column at the right. Each is a round pad that shows its key.
/// </summary>
public static class KitScreenControls
{
    private const float PedalSize = 76f;
    private const float SwitchSize = 46f;

    public static Preset Build(UiRect screen)
    {
        UiRect group = screen.Layer("Screen Controls");
        UiRect steering = group.Row("Steering", Theme.Gap * 2f).PlaceAtMargin(Anchor.BottomLeft);
        UiRect pedals = group.Column("Pedals", Theme.Gap * 2.5f).Place(Anchor.BottomRight, 460f, Theme.Margin);
        UiRect switches = group.Column("Switches", Theme.Gap * 1.2f).PlaceAtMargin(Anchor.TopRight);

        return new Preset
        {
            group = group,
            SteeringWheelLeft = Hold(steering, "Steer Left", Icons.ArrowLeft, "A", PedalSize),
            SteeringWheelRight = Hold(steering, "Steer Right", Icons.ArrowRight, "D", PedalSize),
            FuelPedal = Hold(pedals, "Throttle", Icons.Throttle, "W", PedalSize),
            BrakePedal = Hold(pedals, "Brake", Icons.Brake, "S", PedalSize),
            Handbrake = Hold(switches, "Handbrake", Icons.Handbrake, "Space", SwitchSize),
            NOS = Hold(switches, "Nitro", Icons.Nitro, "N", SwitchSize),
            ChangeCamera = Hold(switches, "Camera", Icons.Camera, "C", SwitchSize),
            LightSwitch = Hold(switches, "Lights", Icons.Eye, "L", SwitchSize),
            LeftSideSignalSwitch = Hold(switches, "Left Signal", Icons.ArrowLeft, "Q", SwitchSize),
            RightSideSignalSwitch = Hold(switches, "Right Signal", Icons.ArrowRight, "E", SwitchSize),
            HazardLightsSwitch = Hold(switches, "Hazard", Icons.Warning, "H", SwitchSize),
        };
    }

    /// <summary>A pad that the layout reads as a held button.</summary>
    private static Preset.MobileInput Hold(UiRect parent, string name, Sprite icon, string key, float size)
    {
        UiRect pad = parent.Pad(name, icon, key, size);
        return new Preset.MobileInput(Preset.InputType.Touch, pad.SceneObject.Add(new ScreenControl { Kind = ScreenControlKind.Button }));
    }
}
