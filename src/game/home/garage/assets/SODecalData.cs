/*
 * Groups the placed pictures that make up one named decal.
 */
namespace PloverGame.Ultilities;

public sealed class SODecalData : Asset
{
    public string decalName = "";
    public DecalData[] decalData = [];
}
