/*
 * Pairs a material property's name with its type as a small value, so two of them are equal when
 * both fields match.
 */
namespace Kestrel;

public sealed partial class ToolkitSettings
{
    /// <summary>Names one property of a material.</summary>
    public record struct MaterialProperty
    {
        public string name;
        public PropertyType type;

        public MaterialProperty(string name, PropertyType type)
        {
            this.name = name;
            this.type = type;
        }

        /// <summary>
        /// Assigning the whole struct copies every field, including one added later.
        /// </summary>
        public MaterialProperty(MaterialProperty source)
        {
            this = source;
        }

        public enum PropertyType
        {
            Color,
            Vector,
            Float,
            Range,
            Texture,
        }
    }
}
