namespace Arcade.Engine;

/// <summary>How a web request ended; InProgress until it is done.</summary>
public enum WebRequestResult
{
    InProgress,
    Success,
    ConnectionError,
    ProtocolError,
    DataProcessingError,
}
