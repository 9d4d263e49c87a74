using EngineColor = Plover.Engine.Color;

namespace Utilities;

public static partial class Utility
{
    /// <summary>Colours that the engine's own palette lacks.</summary>
    public static class Color
    {
        public static readonly EngineColor darkGray = new(0.25f, 0.25f, 0.25f, 1f);
        public static readonly EngineColor lightGray = new(0.67f, 0.67f, 0.67f, 1f);
        public static readonly EngineColor orange = new(1f, 0.5f, 0f, 1f);
        public static readonly EngineColor purple = new(0.5f, 0f, 1f, 1f);
        public static readonly EngineColor transparent = new(0f, 0f, 0f, 0f);
    }
}
