/*
 * Keeps strings and numbers in one dictionary, so a key holds one value of either type, and
 * reading it as the other type gives null, as for a missing key.
 */
using Vaskara.Engine.Hosting;

namespace Vaskara.Testing.Headless;

/// <summary>Preferences that last as long as this object.</summary>
public sealed class MemoryPreferences : IPreferences
{
    private readonly Dictionary<string, object> values = [];

    public string? GetString(string key) => values.GetValueOrDefault(key) as string;

    public int? GetInt(string key) => values.GetValueOrDefault(key) as int?;

    public void SetString(string key, string value) => values[key] = value;

    public void SetInt(string key, int value) => values[key] = value;

    public void Save() { }
}
