/*
 * Labels the network state; App.Configure sets LocalNetwork, since the zero value is NotReachable.
 */
namespace Plover.Engine;

public enum Reachability
{
    NotReachable,
    CarrierData,
    LocalNetwork,
}
