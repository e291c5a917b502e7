using Vaskara.Core.Contracts;

namespace Vaskara.Core.Networking;

/// <summary>The outcome of the version check: one of the four nested cases.</summary>
public abstract record ServerVersionResult
{
    private ServerVersionResult() { }

    /// <summary>The server named its version.</summary>
    public sealed record Known(ServerVersionResponse Response) : ServerVersionResult;

    /// <summary>The server answered without naming a version.</summary>
    public sealed record Unknown : ServerVersionResult;

    /// <summary>The server's answer could not be read.</summary>
    public sealed record Invalid : ServerVersionResult;

    /// <summary>There was no connection, no answer in time, or an error status.</summary>
    public sealed record Unavailable : ServerVersionResult;
}
