using EngineColor = Plover.Engine.Color;

namespace Utilities;

public static partial class Utility
{
    /// <summary>A named colour and finish that can be read from and written to a material.</summary>
    [Serializable]
    public record struct ColorSheet
    {
        private const string ReadableShader = "HDRP/Lit";
        private const string ColorProperty = "_BaseColor";
        private const string MetallicProperty = "_Metallic";
        private const string SmoothnessProperty = "_Smoothness";

        public string? name;
        public SerializableColor color;
        public float metallic;
        public float smoothness;

        /// <summary>White and half smooth.</summary>
        public ColorSheet(string name)
        {
            this.name = name;
            color = EngineColor.White;
            smoothness = 0.5f;
        }

        public ColorSheet(ColorSheet sheet) => this = sheet;

        public static implicit operator ColorSheet(EngineColor color) => new() { color = color };

        /// <summary>A material of another shader gives the empty sheet.</summary>
        public static implicit operator ColorSheet(Material material) => material.Shader != ReadableShader ? default : new ColorSheet
        {
            color = material.GetColor(ColorProperty),
            metallic = material.GetFloat(MetallicProperty),
            smoothness = material.GetFloat(SmoothnessProperty),
        };

        public readonly void SetMaterial(Material material)
        {
            material.SetColor(ColorProperty, color);
            material.SetFloat(MetallicProperty, metallic);
            material.SetFloat(SmoothnessProperty, smoothness);
            material.SetFloat("_SmoothnessRemapMin", smoothness);
            material.SetFloat("_SmoothnessRemapMax", smoothness);
        }
    }
}
