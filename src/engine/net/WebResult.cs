namespace Mokko.Engine;

/// <summary>How an HTTP transfer ended.</summary>
public enum WebResult
{
    InProgress,
    Success,

    /// <summary>The server could not be reached, broke off or took too long.</summary>
    ConnectionError,

    /// <summary>The server answered with an error status.</summary>
    ProtocolError,

    /// <summary>The body could not be decoded or was too large.</summary>
    DataProcessingError,
}
