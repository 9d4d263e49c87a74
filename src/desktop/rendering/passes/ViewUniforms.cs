/*
 * Gathers a view's atmosphere, sun, camera and shadow values into one block of memory for the
 * shaders. Describe makes the block from the atmosphere and the sun, LookFrom adds the camera, and
 * ShadowPass.Draw writes the shadow fields by reference. What none of them has set yet is zero.
 */
using System.Runtime.InteropServices;

namespace Plover.Desktop;

/// <summary>The uniform block of view.glsl, field for field. Lights are linear; the other colours are as shown on screen.</summary>
[StructLayout(LayoutKind.Sequential)]
internal struct ViewUniforms
{
    public Matrix4x4 WorldToClip;
    public Matrix4x4 ClipToRay;
    public Matrix4x4 WorldToShadow;
    /// <summary>
    /// Takes a position in the far map to the near one: far * NearShadowScale + NearShadowOffset.
    /// </summary>
    public Vector4 NearShadowScale;
    public Vector4 NearShadowOffset;
    /// <summary>
    /// From here each Vector3 is followed by a float that fills its 16-byte slot, so reordering or
    /// inserting a field shifts what the shaders read.
    /// </summary>
    public Vector3 Eye;
    public float Seconds;
    public Vector3 ToSun;
    public float SunDiscCosine;
    public Vector3 SunLight;
    public float Exposure;
    public Vector3 SunColor;
    public float SunGlow;
    public Vector3 SkyLight;
    public float ShadowTexel;
    public Vector3 GroundLight;
    public float ShadowNudge;
    public Vector3 Zenith;
    public float Stars;
    public Vector3 Horizon;
    public float Studio;
    public Vector3 GroundColor;
    public float PaintReflection;
    public Vector3 CloudColor;
    public float CloudCover;
    public Vector2 FogRamp;
    public Vector2 PixelSize;
    public float PaintBrightness;
    public float GlassReflection;
    public Vector2 Padding;

    /// <param name="reach">Metres ahead beyond which the view shows nothing, by which the fog must be whole; 0 for no limit.</param>
    public static ViewUniforms Describe(Atmosphere atmosphere, Light? sun, float reach = 0f)
    {
        float fogEnd = reach > 0f ? MathF.Min(atmosphere.FogEnd, reach) : atmosphere.FogEnd;
        // The floor keeps the division below finite when the fog ends at or before its start, as a
        // short reach can cause.
        float fogDepth = MathF.Max(fogEnd - atmosphere.FogStart, 0.01f);
        var uniforms = new ViewUniforms
        {
            Seconds = (float)Time.Now,
            Exposure = atmosphere.Exposure,
            SkyLight = atmosphere.SkyLight.Linear,
            GroundLight = atmosphere.GroundLight.Linear,
            Zenith = atmosphere.Zenith.Shown,
            Horizon = atmosphere.Horizon.Shown,
            Stars = atmosphere.Stars,
            CloudColor = atmosphere.CloudColor.Shown,
            CloudCover = atmosphere.CloudCover,
            FogRamp = new Vector2(1f, -atmosphere.FogStart) / fogDepth,
        };
        // This goes first, since the ground's colour is worked out from SunLight and ToSun.
        uniforms.DescribeSun(atmosphere, sun);
        uniforms.DescribeReflections(atmosphere);
        return uniforms;
    }

    /// <param name="halfSize">Half the width and height of the picture at a distance of 1.</param>
    public void LookFrom(in CameraView view, Vector2 halfSize)
    {
        WorldToClip = view.WorldToClip;
        // There is no translation, so this yields directions from the eye, not positions.
        ClipToRay = Matrix4x4.CreateScale(halfSize.X, halfSize.Y, 1f) * Matrix4x4.CreateFromQuaternion(view.Rotation);
        Eye = view.Position;
    }

    private void DescribeSun(Atmosphere atmosphere, Light? sun)
    {
        ToSun = sun is null ? Vector3.Down : -sun.Transform.Forward;
        SunLight = sun is null ? Vector3.Zero : sun.Color.Linear * sun.Intensity;
        SunColor = sun?.Color.Shown ?? Vector3.Zero;
        SunGlow = atmosphere.SunGlow;
        // SunSize is the disc's whole width in degrees, so 2 gives the cosine of 1 degree, about
        // 0.99985.
        SunDiscCosine = MathF.Cos(atmosphere.SunSize * 0.5f * Scalar.DegToRad);
    }

    private void DescribeReflections(Atmosphere atmosphere)
    {
        PropertySet globals = PropertySet.Global;
        Studio = atmosphere.IsStudio ? 1f : Scalar.Clamp01(globals.GetFloat(ShaderProperty.StudioReflection));
        // Linear, unlike Zenith and Horizon: the ground as lit by the sky, plus the sun by the
        // sine of its height, and nothing from a sun below the horizon.
        GroundColor = atmosphere.Ground.Linear * (SkyLight + (SunLight * MathF.Max(0f, ToSun.Y)));
        PaintReflection = globals.GetFloat(ShaderProperty.PaintReflection, 0.15f);
        PaintBrightness = globals.GetFloat(ShaderProperty.PaintBrightness, 1.25f);
        GlassReflection = globals.GetFloat(ShaderProperty.GlassReflection, 0.5f);
    }
}
