using Plover.Driving;

namespace Vyra;

/// <summary>How the kit sees the game's race. Without one there is no race to wait for: it counts as started.</summary>
internal static class RaceStart
{
    public static bool HasStarted => RaceContext.Current?.HasStarted ?? true;
}
