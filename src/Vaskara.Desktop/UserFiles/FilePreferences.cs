using System.Text.Json;
using System.Text.Json.Nodes;
using Microsoft.Extensions.Logging;
using Vaskara.Core.Files;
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

    /// <summary>Far more than the game's own settings take.</summary>
    public const int LargestFileBytes = 1024 * 1024;

    /// <summary>
    /// A missing file gives the defaults. So does anything else than a regular file of at most
    /// <see cref="LargestFileBytes"/>, or a link to one, and a damaged file, with a warning: a pipe or a device in its
    /// place must neither hold up the start nor fill the memory.
    /// </summary>
    public static FilePreferences Load(string path, ILogger log)
    {
        try
        {
            return new FilePreferences(path, Path.Exists(path) ? Parse(Read(path)) : [], log);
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
        try
        {
            var content = new MemoryStream();
            using (var writer = new Utf8JsonWriter(content, new JsonWriterOptions { Indented = true }))
            {
                values.WriteTo(writer);
            }

            new PreparedWrites(Path.GetDirectoryName(path)!).Write(Path.GetFileName(path), content.ToArray());
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            log.LogWarning("Could not save the preferences: {Reason}", failure.Message);
        }
    }

    private static string Read(string path) =>
        RegularFile.At(path) is { Length: <= LargestFileBytes } file && RegularFile.Read(file) is { } bytes
            ? new StreamReader(new MemoryStream(bytes)).ReadToEnd()
            : throw new IOException($"The file is no regular file of at most {LargestFileBytes} bytes.");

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
