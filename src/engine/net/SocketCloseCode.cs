namespace Mokko.Engine;

/// <summary>Why a WebSocket closed, by the protocol's numbers.</summary>
public enum SocketCloseCode
{
    Normal = 1000,
    GoingAway = 1001,
    ProtocolError = 1002,
    UnsupportedData = 1003,
    NoStatus = 1005,

    /// <summary>The connection could not be made, or was lost without a goodbye.</summary>
    Abnormal = 1006,
    InvalidData = 1007,
    PolicyViolation = 1008,
    TooBig = 1009,
    ServerError = 1011,
}
