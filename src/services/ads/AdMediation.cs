namespace Base.Ads;

/// <summary>The ad networks; they combine, as 5 (IRON and ADMOB) and 6 (MAX and ADMOB).</summary>
[Flags]
public enum AdMediation
{
    NONE = 0,
    IRON = 1,
    MAX = 2,
    ADMOB = 4,
}
