/*
 * Answers that Network.Reachability can give; CarrierDataNetwork comes only from an explicit
 * override.
 */
namespace Mokko.Engine;

public enum NetworkReachability
{
    NotReachable,
    CarrierDataNetwork,
    LocalAreaNetwork,
}
