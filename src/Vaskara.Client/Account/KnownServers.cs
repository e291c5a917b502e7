using Vaskara.Engine.Hosting;

namespace Vaskara.Client.Account;

/// <summary>The only two servers that the client talks to, and how the choice between them is stored.</summary>
public sealed class KnownServers(string localServerUrl, string zurichServerUrl)
{
    public const string LastServerUrlPreference = "Vaskara.LastServerUrl";
    public const string ServerSelectionPreference = "Vaskara.UseLiveServer";

    public string LocalServerUrl { get; } = NormalizeServerUrl(localServerUrl);

    public string ZurichServerUrl { get; } = NormalizeServerUrl(zurichServerUrl);

    /// <summary>The stored choice, else the live server. It is always exactly one of the two addresses.</summary>
    public string ResolvePreferredServerUrl(IPreferences preferences)
    {
        if (preferences.GetString(LastServerUrlPreference) is { } last && FindSelectableServerUrl(last) is { } known)
        {
            return known;
        }

        return preferences.GetInt(ServerSelectionPreference) is null or 1 ? ZurichServerUrl : LocalServerUrl;
    }

    public void StorePreferredServerUrl(IPreferences preferences, string serverUrl)
    {
        preferences.SetString(LastServerUrlPreference, serverUrl);
        preferences.SetInt(ServerSelectionPreference, serverUrl == ZurichServerUrl ? 1 : 0);
        preferences.Save();
    }

    private static string NormalizeServerUrl(string serverUrl) => serverUrl.Trim().TrimEnd('/');

    private string? FindSelectableServerUrl(string serverUrl) =>
        string.IsNullOrWhiteSpace(serverUrl)
            ? ZurichServerUrl
            : Array.Find(
                [LocalServerUrl, ZurichServerUrl],
                known => known.Equals(NormalizeServerUrl(serverUrl), StringComparison.OrdinalIgnoreCase)
            );
}
