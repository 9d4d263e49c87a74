namespace Plover.Content.UI;

/// <summary>The look of the interface: dark translucent slanted panels, one warm accent and white italic titles.</summary>
/// <remarks>Lengths are in canvas units, which are pixels in a window of <see cref="ReferenceSize"/>.</remarks>
public static class Theme
{
    /// <summary>The room kept free along the edges of the screen.</summary>
    public const float Margin = 28f;

    /// <summary>The room between neighbours.</summary>
    public const float Gap = 12f;

    /// <summary>The room kept along the middle of the bottom edge for the ad banner, which is 50 pixels tall at any window size.</summary>
    public const float BannerClearance = 50f + Gap;

    /// <summary>The room between the edge of a panel and what it holds.</summary>
    public const float Padding = 24f;

    /// <summary>How far the side of a slanted shape leans for each unit of height. It matches the italic of the titles.</summary>
    public const float Slant = 0.21f;

    /// <summary>The lean of tall shapes stops at this many units.</summary>
    public const float MostLean = 22f;

    /// <summary>The length cut from two corners of a panel.</summary>
    public const float CornerCut = 18f;

    public const float ButtonWidth = 220f;
    public const float ButtonHeight = 56f;
    public const float IconSize = 32f;
    public const float HeaderHeight = 64f;

    public const float BannerSize = 84f;
    public const float TitleSize = 38f;
    public const float HeadingSize = 26f;
    public const float TextSize = 18f;
    public const float CaptionSize = 15f;

    /// <summary>Short, because buttons ignore clicks while a panel moves.</summary>
    public const float ShowSeconds = 0.28f;
    public const float CloseSeconds = 0.16f;

    public static readonly Vector2 ReferenceSize = new(1280f, 720f);

    /// <summary>The darkest tone: lettering on the accent, outlines and backdrops.</summary>
    public static readonly Color Ink = Color.Hex(0x0A0E1A);

    public static readonly Color Panel = Color.Hex(0x0E1426, 0.88f);

    /// <summary>For what lies on a panel: cards, rows and plain buttons.</summary>
    public static readonly Color Raised = Color.Hex(0x27324F, 0.95f);

    /// <summary>The empty part of a bar or a slider.</summary>
    public static readonly Color Groove = Color.Hex(0xB4C4F0, 0.2f);

    public static readonly Color Edge = Color.Hex(0xC8D6FF, 0.18f);
    public static readonly Color Scrim = Color.Hex(0x050811, 0.72f);
    public static readonly Color Shadow = Color.Hex(0x02040A, 0.5f);

    public static readonly Color Accent = Color.Hex(0xFF8A14);
    public static readonly Color AccentLight = Color.Hex(0xFFBE2E);

    public static readonly Color Text = Color.White;
    public static readonly Color Muted = Color.Hex(0xA3B0CC);

    // These carry a meaning; they are never decoration.
    public static readonly Color Good = Color.Hex(0x3DDC84);
    public static readonly Color Bad = Color.Hex(0xF4404B);
    public static readonly Color Nitro = Color.Hex(0x2FD0FF);
    public static readonly Color Gold = Color.Hex(0xFFD23F);

    public static Typeface TitleFace => Typeface.Display;

    public static Typeface TextFace => Typeface.SemiBold;

    public static Typeface CaptionFace => Typeface.Condensed;

    /// <summary>The colours of a button: its face from bottom to top, and its lettering.</summary>
    public static (Color Bottom, Color Top, Color Lettering) ColorsOf(ButtonStyle style) => style switch
    {
        ButtonStyle.Primary => (Accent, AccentLight, Ink),
        ButtonStyle.Confirm => (Good.Shaded(0.8f), Good, Ink),
        ButtonStyle.Danger => (Bad.Shaded(0.72f), Bad, Text),
        _ => (Color.Hex(0x182038, 0.94f), Color.Hex(0x2F3C60, 0.94f), Text),
    };
}
