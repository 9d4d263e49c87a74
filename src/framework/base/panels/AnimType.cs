namespace Base;

/// <summary>How a panel comes or goes.</summary>
public enum AnimType
{
    None,
    SlideIn,
    SlideOut,
    FadeIn,
    FadeOut,
}
