namespace Arcade.Engine;

/// <summary>What a finished transfer hands back to the main thread. Quiet outcomes (an abort the owner asked for) are not logged.</summary>
internal sealed record WebOutcome(WebRequestResult Result, long ResponseCode, byte[] Body, string? Error, bool Quiet = false)
{
    public static readonly WebOutcome Aborted = new(WebRequestResult.ConnectionError, 0, Array.Empty<byte>(), "aborted", Quiet: true);

    public static WebOutcome Success(long code, byte[] body) => new(WebRequestResult.Success, code, body, null);

    public static WebOutcome Fail(WebRequestResult result, long code, string error) => new(result, code, Array.Empty<byte>(), error);
}
