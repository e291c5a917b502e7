namespace Vaskara.Core.Replays;

/// <summary>As much of the preferences store as the replay cache needs.</summary>
public interface IReplayPreferences
{
    int GetInt(string key, int fallback);

    /// <summary>Sets the preference and writes the store to disk at once.</summary>
    void SaveInt(string key, int value);
}
