namespace Vaskara.Core.Networking;

/// <summary>The outcome of a request. Each typed result carries its payload exactly when it succeeded.</summary>
public class ApiResult
{
    private protected ApiResult() { }

    public virtual bool Success { get; private protected init; }

    /// <summary>The raw answer of a successful plain request; otherwise empty.</summary>
    public string Body { get; private init; } = "";

    /// <summary>The text to show the player for a failure; empty on success.</summary>
    public string ErrorMessage { get; private protected init; } = "";

    public static ApiResult Ok(string body) => new() { Success = true, Body = body };

    public static ApiResult Fail(string errorMessage) => new() { ErrorMessage = errorMessage };
}
