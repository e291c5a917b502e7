namespace Vaskara.Engine.Hosting;

/// <summary>Small settings that outlive the process. A getter gives null for a key that holds no such value.</summary>
public interface IPreferences
{
    string? GetString(string key);

    int? GetInt(string key);

    void SetString(string key, string value);

    void SetInt(string key, int value);

    /// <summary>Makes what was set durable. A failure is logged, not thrown.</summary>
    void Save();
}
