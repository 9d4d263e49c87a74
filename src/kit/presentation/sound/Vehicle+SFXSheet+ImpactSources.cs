namespace Kestrel.Core;

public partial class Vehicle
{
    public sealed partial class SFXSheet
    {
        /// <summary>The sounds of hitting other vehicles, and of hitting anything else.</summary>
        public sealed class ImpactSources
        {
            public LevelledSourcesGroup cars = new();
            public LevelledSourcesGroup walls = new();
        }
    }
}
