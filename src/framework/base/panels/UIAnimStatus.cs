namespace Base;

/// <summary>Where a panel is in its show and hide.</summary>
public enum UIAnimStatus
{
    IsHide,
    IsShowing,
    IsHiding,
    IsShow,
}
