namespace Vaskara.DevServer.Http;

/// <summary>A request that the server has answered.</summary>
/// <param name="Username">Whose token it carried; empty where none is needed or it was not accepted.</param>
/// <param name="Body">
/// The JSON as it was sent; empty for the requests that need no token, since they hold passwords.
/// </param>
public sealed record ReceivedRequest(string Method, string Path, string Username, string Body, int Status);
