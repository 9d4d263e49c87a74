namespace Plover.Engine.Graphics;

/// <summary>The shader names a <see cref="Material"/> can have. Any other name is drawn as <see cref="Lit"/>.</summary>
public static class Shaders
{
    /// <summary>Colour times texture times vertex colour, lit, with emission; glossy when its smoothness is above 0.</summary>
    public const string Lit = "Standard";

    /// <summary>Two-tone paint under a clear coat: "_Color" face on, "_ColorDark" at a glancing angle.</summary>
    public const string CarPaint = "Standard/Car Paint";

    /// <summary>Tinted and mirroring; see-through as far as its colour's alpha says when its blend mode is alpha.</summary>
    public const string Glass = "Standard/Glass";

    /// <summary>A level surface with moving ripples that mirrors the sky and glitters in the sun. It needs no texture coordinates.</summary>
    public const string Water = "Standard/Water";

    /// <summary>A level, lit floor that mirrors the scene as strongly as its smoothness says. All those in view must share one height.</summary>
    public const string GlossyFloor = "Standard/Glossy Floor";

    /// <summary>Colour times texture times vertex colour, exactly as given.</summary>
    public const string Unlit = "Unlit";

    /// <summary>Smoke and dust: blended, two-sided and as bright as the scene's light.</summary>
    public const string Particle = "Particles/Standard";

    /// <summary>Flames, sparks and glows: unlit, two-sided and added to the picture.</summary>
    public const string Additive = "Particles/Standard Additive";

    /// <summary>For the overlay: slanted bars that sweep across as "_Scale" goes from 0 to 1, and hide the screen at one half.</summary>
    public const string ScreenWipe = "Interface/Screen Wipe";

    /// <summary>The first half of <see cref="ScreenWipe"/>: the screen is hidden at 1. In both, the emission colours the bars' ends.</summary>
    public const string ScreenCover = "Interface/Screen Cover";
}
