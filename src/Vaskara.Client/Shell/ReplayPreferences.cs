using Vaskara.Core.Replays;
using Vaskara.Engine.Hosting;

namespace Vaskara.Client.Shell;

/// <summary>Lends the host's preferences to the replay store, which knows no host.</summary>
internal sealed class ReplayPreferences(IPreferences preferences) : IReplayPreferences
{
    public int GetInt(string key, int fallback) => preferences.GetInt(key) ?? fallback;

    public void SaveInt(string key, int value)
    {
        preferences.SetInt(key, value);
        preferences.Save();
    }
}
