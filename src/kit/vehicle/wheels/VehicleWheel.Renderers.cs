namespace Kestrel.Core;

// Sizing and posing the model and the calliper.
public sealed partial class VehicleWheel
{
    private const float DegreesPerSecondPerRPM = 6f;

    /// <summary>Degrees that the model has rolled.</summary>
    private float spinAngle;

    private static bool ShowsAlignment => Settings.useSuspensionAdjustments && ToolkitSettings.UsingWheelColliderPhysics;

    /// <summary>
    /// Whether anything may look at where the model and calliper are. With nothing to draw them, only a chaser measuring its
    /// target does, and chasers go after the player's car; a driver's car is then posed again once there is something to draw.
    /// </summary>
    private bool MayBeSeen => Drawing.Device is not null || Drawing.IsFrameDrawn || VehicleInstance.AI is null;

    /// <summary>Outside play, poses the model as the suspension's settings would.</summary>
    public void RefreshRenderers()
    {
        if (App.IsPlaying || HasInternalErrors || !HasModule)
        {
            return;
        }

        side = (int)Module.side;
        spinAngle = CurrentSteerAngle = CurrentFakeSteerAngle = 0f;
        Align();
        Pose(hub: Transform.Position, modelPivot: Transform.Position, calliperPivot: Transform.Position + Transform.Up * (Radius * 0.5f));
    }

    private void PlaceRenderers()
    {
        RayWheel collider = WheelCollider!;
        float degreesPerSecond = Settings.wheelRendererRefreshType == ToolkitSettings.WheelRendererRefreshType.Accurate
            ? collider.Rpm / 60f * 360f
            : collider.Rpm * DegreesPerSecondPerRPM;
        spinAngle = Scalar.Repeat(spinAngle + degreesPerSecond * Time.Delta, 360f);
        if (!MayBeSeen)
        {
            return;
        }

        collider.GetWorldPose(out Vector3 hub, out _);
        Pose(hub, collider.Transform.Position, collider.Transform.Position);
    }

    private void Pose(Vector3 hub, Vector3 modelPivot, Vector3 calliperPivot)
    {
        bool isFaked = Settings.counterSteerType == ToolkitSettings.CounterSteerType.VisualsOnly;
        float steer = (isFaked ? CurrentFakeSteerAngle : CurrentSteerAngle) - ToeAngle;
        PosePart(Module.Model, hub, spinAngle, steer, modelPivot);
        PosePart(Module.BrakeCalliper, hub, 0f, steer, calliperPivot);
    }

    private void PosePart(Transform? part, Vector3 position, float spin, float steer, Vector3 camberPivot)
    {
        if (part is null)
        {
            return;
        }

        Quaternion rotation = Transform.Rotation * Quaternion.Euler(spin, steer, 0f);
        if (ShowsAlignment)
        {
            Quaternion camber = Quaternion.AngleAxis(CamberAngle, VehicleInstance.Transform.Forward);
            rotation = camber * rotation;
            position = camberPivot + camber * (position - camberPivot);
            position += Settings.sideOffsetAffectHandling ? Vector3.Zero : Outwards(steer) * Suspension.SideOffset;
        }

        part.SetPose(position, rotation);
    }

    private void ResetParts()
    {
        if (Module is { } module)
        {
            module.Rim?.LocalScale = Vector3.One;
            module.Tire?.LocalScale = Vector3.One;
            module.BrakeDiscRenderer?.Transform.LocalScale = Vector3.One;
        }

        brakeDiscMaterial = rimEdgeMaterial = null;
        brakeDiscSpinMaterial = null;
        RefreshRimMaterialEmissionColorPropertyName();
    }

    /// <summary>Stretches tyre and rim to the wheel's width, and disc and calliper to the brake's diameter.</summary>
    private void FitParts()
    {
        if (Module is { Rim: { } rim, Tire: { } tire, TireBounds.Size.X: > 0f and float modelledWidth })
        {
            rim.LocalScale = tire.LocalScale = Vector3.One.WithX(Width / modelledWidth);
        }

        if (Module.BrakeDiscRenderer is { } disc && Brakes is { } brakes && Utility.GetObjectBounds(disc.SceneObject).Size is { Y: > 0f, Z: > 0f } size)
        {
            disc.Transform.LocalScale = new Vector3(1f, brakes.Diameter / size.Y, brakes.Diameter / size.Z);
            Module.BrakeCalliper?.LocalScale = disc.Transform.LocalScale;
        }
    }
}
