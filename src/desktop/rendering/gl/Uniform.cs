namespace Plover.Desktop;

/// <summary>The shaders' own uniforms, each under its name starting in lower case.</summary>
internal enum Uniform
{
    Color,
    DarkColor,
    Emission,
    Finish,
    Tiling,
    Lamps,
    WorldToMap,
    Spread,
    Screen,
}
