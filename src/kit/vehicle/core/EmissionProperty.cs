/*
 * Maps a shader's name to its emission property by ordinal, case-sensitive tests, with separate
 * entry points for lamps and rims. Both try the pipeline names first, then the shared table, then
 * the custom name in the settings.
 */
namespace Kestrel;

/// <summary>Finds the material property that makes a shader glow. Unknown shaders use the name given in the settings.</summary>
internal static class EmissionProperty
{
    private const string Common = "_EmissionColor";

    public static string? OfLamp(string shader) =>
        shader.StartsWith("Universal Render Pipeline/Lit", StringComparison.Ordinal)
            ? Common
            : OfKnownShader(shader) ?? UsableSettings?.customLightShaderEmissionColorProperty;

    /// <summary>
    /// Accepts the whole pipeline prefix, whereas OfLamp accepts only its Lit shaders.
    /// </summary>
    public static string? OfRim(string shader) =>
        shader.StartsWith("Universal Render Pipeline/", StringComparison.Ordinal)
        || shader.Contains("LightweightPipeline/Particles/Standard", StringComparison.Ordinal)
            ? Common
            : OfKnownShader(shader) ?? UsableSettings?.customRimShaderEmissionColorProperty;

    /// <summary>
    /// Null while the settings are missing or faulty, so an unknown shader then yields null.
    /// </summary>
    private static ToolkitSettings? UsableSettings => ToolkitSettings.HasInternalErrors ? null : ToolkitSettings.Instance;

    private static string? OfKnownShader(string shader) => shader switch
    {
        _ when shader.StartsWith("HDRP/Lit", StringComparison.Ordinal) => "_EmissiveColor",
        _ when shader.StartsWith("Standard", StringComparison.Ordinal) => Common,
        _ when shader.StartsWith("Particles/Standard", StringComparison.Ordinal) => "_Color",
        _ => null,
    };
}
