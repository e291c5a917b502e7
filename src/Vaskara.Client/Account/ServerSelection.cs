using Vaskara.Client.Player;
using Vaskara.Core.Contracts;
using Vaskara.Core.Networking;
using Vaskara.Core.Texts;
using Vaskara.Engine;
using Vaskara.Engine.Routines;

namespace Vaskara.Client.Account;

/// <summary>Which server the player has chosen, and what that server says its version is.</summary>
public sealed class ServerSelection(Stage stage, ApiClient api, KnownServers known, string selectedServerUrl)
{
    private const string Checking = "checking";

    private readonly AnswerGuard answers = new();
    private Routine? versionCheck;

    /// <summary>Raised when the choice or the version text may have changed.</summary>
    public event Action? Changed;

    public string SelectedServerUrl { get; private set; } = selectedServerUrl;

    public string SelectedServerVersion { get; private set; } = Checking;

    public bool IsZurichServerSelected => SelectedServerUrl == known.ZurichServerUrl;

    /// <summary>Points the API at the chosen server and asks for its version again.</summary>
    public void ApplyServerUrl()
    {
        api.BaseUrl = SelectedServerUrl;
        RefreshSelectedServerVersion();
    }

    public void ToggleServerSelection()
    {
        answers.DropPending();
        SelectedServerUrl = IsZurichServerSelected ? known.LocalServerUrl : known.ZurichServerUrl;
        known.StorePreferredServerUrl(stage.Host.Preferences, SelectedServerUrl);
        ApplyServerUrl();
    }

    /// <summary>
    /// Wraps a request's completion so that its answer is dropped if the player switches servers first. A token or a
    /// password must never be used or saved for another server than its own.
    /// </summary>
    /// <param name="dropped">Given an answer that is dropped, for what must be undone even so.</param>
    public Action<T> UnlessSwitched<T>(Action<T> completion, Action<T>? dropped = null) =>
        answers.Guard(completion, dropped);

    private static string Describe(ServerVersionResult result) =>
        result switch
        {
            ServerVersionResult.Known known => FormatServerVersion(known.Response),
            ServerVersionResult.Unknown => "unknown",
            ServerVersionResult.Invalid => "invalid response",
            _ => "unavailable",
        };

    private static string FormatServerVersion(ServerVersionResponse response)
    {
        var version = OutsideText.Name(response.version);
        return response.protocolVersion == ApiClient.ProtocolVersion
            ? version
            : $"{version} (protocol {response.protocolVersion}, client {ApiClient.ProtocolVersion})";
    }

    private void RefreshSelectedServerVersion()
    {
        versionCheck?.Stop();
        SetVersion(Checking);
        versionCheck = stage.Routines.Start(
            api.Probe.FetchSelectedServerVersion(result => SetVersion(Describe(result)))
        );
    }

    private void SetVersion(string version)
    {
        SelectedServerVersion = version;
        Changed?.Invoke();
    }
}
