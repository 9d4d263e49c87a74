using static SDL.SDL3;

namespace Plover.Desktop;

/// <summary>Settings that the OpenGL driver reads from the environment when the display is opened.</summary>
internal static class DriverOptions
{
    /// <summary>
    /// Has Mesa's drivers make the game's OpenGL calls on a thread of their own, unless the environment already says either
    /// way. On a software renderer the game's thread would otherwise shade every vertex and set up every triangle itself,
    /// three quarters of its time in a drawn frame; handed over, that work goes on while the game's thread lays out the rest of
    /// the frame. Other drivers do not read the setting.
    /// </summary>
    public static void HandOverGlCalls()
    {
        // Mesa tells the terminal of every setting that the environment changes, which is no news to the player.
        _ = SDL_setenv_unsafe("MESA_DEBUG", "silent", 0);
        _ = SDL_setenv_unsafe("mesa_glthread", "true", 0);
    }
}
