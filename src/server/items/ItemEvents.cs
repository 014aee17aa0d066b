/*
 * Raised by Inventory after a grant or spend above zero.
 */
namespace Mokko.Server;

public sealed record ItemGranted(uint ItemId, uint Count);

public sealed record ItemSpent(uint ItemId, uint Count);
