namespace Plover.Desktop;

/// <summary>Colours as the shaders take them.</summary>
internal static class ShaderColors
{
    extension(Color color)
    {
        public Vector3 Shown => new(color.R, color.G, color.B);

        /// <summary>With the shaders' gamma of 2. What lies above 1 is an amount of light already, and is not squared.</summary>
        public Vector3 Linear => color.Shown * color.Shown / MathF.Max(1f, MathF.Max(color.R, MathF.Max(color.G, color.B)));
    }
}
