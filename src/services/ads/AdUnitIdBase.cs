namespace Base.Ads;

/// <summary>One platform's unit identifiers of the MAX network.</summary>
[Serializable]
public class AdUnitIdBase
{
    public string bannerUnitId = "";
    public string interUnitId = "";
    public string rewaredUnitId = "";
    public string appOpenUnitId = "";
    public string mrecUnitId = "";
}
