namespace Mokko.Server;

/// <summary>The counts of one socket. Nothing is under way when they equal what its client has sent and received.</summary>
/// <param name="FramesHandled">Frames read whose answer and pushes are all counted as sent.</param>
/// <param name="FramesSent">Answers and pushes. Those that an HTTP request causes are counted before it is answered.</param>
/// <param name="DeviceCode">From its latest envelope; empty before the first.</param>
/// <param name="PlayerId">0 before the handshake.</param>
public readonly record struct SocketTraffic(int FramesHandled, int FramesSent, string DeviceCode, uint PlayerId);
