namespace Arcade.Engine;

/// <summary>The send of a web request: a routine that yields it resumes in the frame the request is done.</summary>
public sealed class WebRequestOperation : AsyncOperation
{
    internal WebRequestOperation(WebRequest request) => Request = request;

    public WebRequest Request { get; }
}
