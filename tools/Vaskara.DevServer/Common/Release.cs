/*
 * Reports the server's version and refuses clients with an older protocol than its own; newer ones
 * are let in.
 */
using Vaskara.Core.Contracts;

namespace Vaskara.DevServer.Common;

/// <summary>The version that the server reports, and the clients that it accepts.</summary>
internal static class Release
{
    /// <summary>
    /// This is both the current and the minimum version, so raising it to 3 would shut out clients
    /// that send 2.
    /// </summary>
    private const int ProtocolVersion = 2;

    public static string Version { get; } = typeof(Release).Assembly.GetName().Version!.ToString(3);

    public static ServerVersionResponse Describe() =>
        new()
        {
            version = Version,
            channel = "development",
            protocolVersion = ProtocolVersion,
            minimumClientProtocolVersion = ProtocolVersion,
        };

    public static void Admit(ClientCompatibilityDto client) =>
        RefusalException.Unless(
            client.protocolVersion >= ProtocolVersion,
            "This version of the game is too old. Please update it."
        );
}
