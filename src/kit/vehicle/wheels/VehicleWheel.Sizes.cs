namespace Kestrel.Core;

// Tyre and rim sizes in metres. Each is measured from the model when first read; without a module each is 0.
public sealed partial class VehicleWheel
{
    private float radius;
    private float width;
    private int aspect;
    private float height;
    private int diameter;

    public float Radius => !HasModule ? 0f : radius > 0f ? radius : radius = Module.Bounds.Extents.Y;

    /// <summary>The rim's diameter in whole inches.</summary>
    public int Diameter
    {
        get => !HasModule ? 0 : diameter > 0 ? diameter : diameter = Scalar.RoundToInt(Module.RimBounds.Size.Y * InchesPerMetre);
        set => diameter = Math.Max(value, 1);
    }

    public float RimRadius => Diameter * 0.5f / InchesPerMetre;

    public float Width
    {
        get
        {
            if (width <= 0f)
            {
                RefreshWidth();
            }

            return HasModule ? width : 0f;
        }

        set
        {
            if (HasModule)
            {
                width = Utility.ClampInfinity(value, 0.001f);
                height = width * Aspect * 0.01f;
            }
        }
    }

    /// <summary>The sidewall's height.</summary>
    public float Height
    {
        get => !HasModule ? 0f : height > 0f ? height : height = Radius - RimRadius;
        set
        {
            height = Utility.ClampInfinity(value);
            aspect = MeasuredAspect;
        }
    }

    /// <summary>The sidewall's height as a percentage of the width.</summary>
    public int Aspect
    {
        get => !HasModule ? 0 : aspect > 0 ? aspect : aspect = MeasuredAspect;
        set
        {
            if (HasModule)
            {
                aspect = Math.Max(value, 0);
                height = Width * Aspect * 0.01f;
            }
        }
    }

    internal static float InchesPerMetre => 100f * Utility.UnitMultiplier(Utility.Units.Size, Utility.UnitType.Imperial);

    private int MeasuredAspect => Scalar.RoundToInt(KitMath.Share(Height * 100f, Width));

    /// <summary>Sets <see cref="tireThickness"/> to a third of the sidewall.</summary>
    public void RefreshTireThickness()
    {
        if (Module is { Model: not null, Rim: not null })
        {
            tireThickness = (Radius - RimRadius) * 100f / 3f;
        }
    }

    public void RefreshWidth()
    {
        if (Module is { Model: not null })
        {
            width = Module.TireBounds.Size.X;
        }
    }
}
