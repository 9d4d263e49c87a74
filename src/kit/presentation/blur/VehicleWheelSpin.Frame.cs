namespace Kestrel.VFX;

// Drawing the blurred copies, once a frame after the wheel has posed its model.
public sealed partial class VehicleWheelSpin
{
    private const int MostSamples = 64;

    /// <summary>
    /// Metres from the camera within which a wheel is blurred with every sample. Farther off it takes fewer, each more opaque:
    /// a rim there is a few pixels across, and its copies would cost more than the rest of the car.
    /// </summary>
    private const float FullBlurDistance = 12f;

    private const int FewestFarSamples = 2;

    /// <summary>The part's placements for this frame's copies; reused, so that drawing allocates nothing.</summary>
    [Transient]
    private readonly Matrix4x4[] placements = new Matrix4x4[MostSamples + 1];

    protected override void OnAfterFrame()
    {
        if (!Awaken || WheelInstance is not { } wheel || VehicleInstance is not { } vehicle || MeshRenderer is not { } renderer || spinMesh is null)
        {
            return;
        }

        float rpm = MathF.Abs(wheel.RPM);
        bool bodyShown = vehicle.isBodyVisible;

        // Copies are only ever drawn by a device, and those of a wheel that no camera sees would be thrown away: a race has
        // some hundred wheel parts.
        float distance = rpm > 1f && bodyShown && Drawing.Device is not null ? renderer.ViewDistance : float.PositiveInfinity;
        bool isSeen = float.IsFinite(distance);

        // Far off the part is drawn as its plain stand-in, which looks the same however it turns.
        bool isPlain = isSeen && renderer.MeshAt(distance) != renderer.Mesh;
        if (rpm <= 1f || !bodyShown || isPlain)
        {
            if (lastAlpha < 1f || renderer.Enabled != bodyShown)
            {
                renderer.Enabled = bodyShown;
                lastAlpha = 1f;
            }

            return;
        }

        float spread = Utility.InverseLerp(1f, Settings.WheelSpinRPMThreshold, rpm);
        // A settings file may hold any count; the copies fit the placements kept for the most samples, and the graphics
        // quality may allow fewer.
        int samples = Math.Clamp(Settings.WheelSpinSamplesCount, 1, Math.Min(MostSamples, Quality.Current.BlurCopies));
        if (isSeen && distance > FullBlurDistance)
        {
            samples = Math.Clamp((int)(samples * FullBlurDistance / distance), Math.Min(FewestFarSamples, samples), samples);
        }

        foreach (SpinMaterialModule module in SpinMaterials)
        {
            if (!module.isRound && module.RuntimeSpinMaterial is { } material)
            {
                FadeCopies(material, samples);
                if (isSeen)
                {
                    DrawCopies(module, material, wheel, vehicle, spread, samples);
                }
            }
        }

        // Tested in every blurring frame, so the part hides once the wheel is fast enough and comes back as it slows.
        if (spinColor.A < 1f)
        {
            renderer.Enabled = rpm < Settings.WheelHideRPMThreshold;
        }

        if (isSeen && !renderer.Enabled)
        {
            DrawRoundParts(renderer);
        }

        lastAlpha = spinColor.A;
    }

    /// <summary>What looks the same however it turns stands in once for the hidden part.</summary>
    private void DrawRoundParts(MeshRenderer renderer)
    {
        placements[0] = Transform.Matrix;
        foreach (SpinMaterialModule module in SpinMaterials)
        {
            if (module.isRound && module.SharedSpinMaterial is { } material)
            {
                Drawing.DrawInstanced(spinMesh!, module.materialIndex, material, placements.AsSpan(0, 1), SceneObject.Layer, renderer.CastsShadows, renderer.ReceivesShadows);
            }
        }
    }

    /// <summary>The more copies, the fainter each.</summary>
    private void FadeCopies(Material material, int samples)
    {
        float alpha = Utility.Clamp01(TotalBlurAlphaOffset + 2f / samples);

        // Only the opacity is read back, and the material holds it already while it is unchanged: its colour is looked up by name.
        if (lastAlpha != alpha)
        {
            spinColor = material.Color with { A = alpha };
            material.Color = spinColor;
        }
        else
        {
            spinColor = spinColor with { A = alpha };
        }
    }

    private void DrawCopies(SpinMaterialModule module, Material material, VehicleWheel wheel, Vehicle vehicle, float spread, int samples)
    {
        MeshRenderer renderer = MeshRenderer!;
        Transform? model = wheel.Module?.Model;
        Quaternion local = model?.LocalRotation ?? Quaternion.Identity;
        Quaternion halfTurn = local * Quaternion.AngleAxis(180f, Vector3.Right);
        Vector3 scale = Transform.WorldScale;
        Vector3 position = Transform.Position;
        int count = 0;
        for (int i = 0; i <= samples; i++)
        {
            Quaternion turn = Quaternion.Lerp(local, halfTurn, Utility.Clamp01(spread * i / samples));
            Quaternion rotation = vehicle.Transform.Rotation * turn;
            if (HasNaN(rotation))
            {
                rotation = Transform.Rotation;
            }

            if (model != Transform)
            {
                rotation = RelativeToModel(rotation, model);
            }

            Matrix4x4 placement = Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(Normalized(rotation)) * Matrix4x4.CreateTranslation(position);
            if (IsFinite(placement))
            {
                placements[count++] = placement;
            }
            else
            {
                ToolkitDebug.Error($"Invalid matrix detected\r\n{placement}", this);
            }
        }

        Drawing.DrawInstanced(
            spinMesh!, module.materialIndex, material, placements.AsSpan(0, count), SceneObject.Layer, renderer.CastsShadows, renderer.ReceivesShadows);
    }

    /// <summary>Adds the turns of the transforms between the model and this part, nearest first.</summary>
    private Quaternion RelativeToModel(Quaternion rotation, Transform? model)
    {
        for (Transform? parent = Transform.Parent; parent is not null && parent != model; parent = parent.Parent)
        {
            rotation = Multiplied(rotation, parent.LocalRotation);
        }

        return Multiplied(rotation, Transform.LocalRotation);
    }

    private static Quaternion Multiplied(Quaternion rotation, Quaternion by) => HasNaN(rotation * by) ? rotation : rotation * by;

    private static Quaternion Normalized(Quaternion rotation)
    {
        if (rotation.Length() < float.Epsilon)
        {
            return Quaternion.Identity;
        }

        Quaternion unit = Quaternion.Normalize(rotation);
        return HasNaN(unit) ? rotation : unit;
    }

    private static bool HasNaN(Quaternion rotation) =>
        float.IsNaN(rotation.X) || float.IsNaN(rotation.Y) || float.IsNaN(rotation.Z) || float.IsNaN(rotation.W);

    private static bool IsFinite(in Matrix4x4 matrix) =>
        float.IsFinite(matrix.M11) && float.IsFinite(matrix.M12) && float.IsFinite(matrix.M13) && float.IsFinite(matrix.M14)
        && float.IsFinite(matrix.M21) && float.IsFinite(matrix.M22) && float.IsFinite(matrix.M23) && float.IsFinite(matrix.M24)
        && float.IsFinite(matrix.M31) && float.IsFinite(matrix.M32) && float.IsFinite(matrix.M33) && float.IsFinite(matrix.M34)
        && float.IsFinite(matrix.M41) && float.IsFinite(matrix.M42) && float.IsFinite(matrix.M43) && float.IsFinite(matrix.M44);
}
