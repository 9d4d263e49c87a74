namespace Plover.Desktop;

/// <summary>The switches a shader is compiled with; each is defined under its name in upper snake case.</summary>
[Flags]
internal enum ShaderFeatures
{
    None = 0,
    Textured = 1 << 0,
    EmissionMap = 1 << 1,
    Cutout = 1 << 2,
    Blended = 1 << 3,
    Shadows = 1 << 4,
    Lamps = 1 << 5,
    Glossy = 1 << 6,
    CarPaint = 1 << 7,
    Glass = 1 << 8,
    Water = 1 << 9,
    GlossyFloor = 1 << 10,
    Unlit = 1 << 11,
    Particle = 1 << 12,
    Clouds = 1 << 13,
    Stars = 1 << 14,
    BrightParts = 1 << 15,
    Blur = 1 << 16,
    Wipe = 1 << 17,
    Faceted = 1 << 18,
    VertexLit = 1 << 19,
    DoubleSided = 1 << 20,
    NoSun = 1 << 21,
    GlossAtCorners = 1 << 22,
    Outdoors = 1 << 23,
    ToneAtCorners = 1 << 24,
}
