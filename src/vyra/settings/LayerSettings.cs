/*
 * Keeps three layer masks together in one asset, edited as data.
 */
namespace Vyra.GameBalance;

public sealed class LayerSettings : Asset
{
    public LayerMask ResetCarTrigger;
    public LayerMask RoadMask;
    public LayerMask VehicleMask;
}
