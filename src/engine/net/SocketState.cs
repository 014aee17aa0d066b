/*
 * Stages of a WebSocketClient's single life, which it passes only forwards.
 */
namespace Mokko.Engine;

public enum SocketState
{
    New,
    Connecting,
    Open,
    Closing,
    Closed,
}
