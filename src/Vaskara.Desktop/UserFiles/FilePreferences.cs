using System.Text.Json;
using System.Text.Json.Nodes;
using Microsoft.Extensions.Logging;
using Vaskara.Engine.Hosting;

namespace Vaskara.Desktop.UserFiles;

/// <summary>Preferences as one JSON object in a file. Keys that the game does not know are kept.</summary>
public sealed class FilePreferences : IPreferences
{
    private readonly string path;
    private readonly JsonObject values;
    private readonly ILogger log;

    private FilePreferences(string path, JsonObject values, ILogger log)
    {
        this.path = path;
        this.values = values;
        this.log = log;
    }

    /// <summary>A missing file gives the defaults; a damaged one gives them with a warning.</summary>
    public static FilePreferences Load(string path, ILogger log)
    {
        try
        {
            return new FilePreferences(path, File.Exists(path) ? Parse(File.ReadAllText(path)) : [], log);
        }
        catch (Exception failure)
            when (failure is JsonException or InvalidOperationException or IOException or UnauthorizedAccessException)
        {
            log.LogWarning("Could not read the preferences; using the defaults: {Reason}", failure.Message);
            return new FilePreferences(path, [], log);
        }
    }

    public string? GetString(string key) =>
        values[key] is JsonValue value && value.TryGetValue(out string? text) ? text : null;

    public int? GetInt(string key) =>
        values[key] is JsonValue value && value.TryGetValue(out int number) ? number : null;

    public void SetString(string key, string value) => values[key] = value;

    public void SetInt(string key, int value) => values[key] = value;

    /// <summary>A crash at any point leaves the old file or the new one.</summary>
    public void Save()
    {
        // Named for the process, since two clients may share one profile.
        var temporary = $"{path}.{Environment.ProcessId}.tmp";
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            using (var file = File.Create(temporary))
            {
                using var writer = new Utf8JsonWriter(file, new JsonWriterOptions { Indented = true });
                values.WriteTo(writer);
                writer.Flush();
                file.Flush(flushToDisk: true);
            }

            File.Move(temporary, path, overwrite: true);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            log.LogWarning("Could not save the preferences: {Reason}", failure.Message);
        }
    }

    private static JsonObject Parse(string json)
    {
        var parsed = JsonNode.Parse(
            json,
            documentOptions: new JsonDocumentOptions { AllowDuplicateProperties = false }
        );

        // Strings are unescaped only when read; a broken one must show now, not in the middle of the game.
        _ = parsed?.ToJsonString();
        return parsed as JsonObject ?? throw new JsonException("The file holds no JSON object.");
    }
}
