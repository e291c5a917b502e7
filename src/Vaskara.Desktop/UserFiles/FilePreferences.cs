using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
using Microsoft.Extensions.Logging;
using Vaskara.Core.Files;
using Vaskara.Engine.Hosting;

namespace Vaskara.Desktop.UserFiles;

/// <summary>
/// Preferences as one JSON object in a file. Keys that the game does not know are kept. A file that cannot be read is
/// kept aside, never written over, and every file saved is one that the next start reads.
/// </summary>
public sealed class FilePreferences : IPreferences, IDisposable
{
    /// <summary>
    /// How many unreadable files are kept aside at most. A player who breaks the file by hand is told in the log each
    /// time and keeps each copy; more than this many can only come from something that breaks it again and again, and
    /// must not fill the disk. The oldest copy goes first.
    /// </summary>
    public const int MostKeptUnreadableFiles = 10;

    /// <summary>
    /// How long the end of the game waits for a save under way. Writing and syncing the largest file takes well under a
    /// second on an ordinary disk, and a few seconds on a slow one.
    /// </summary>
    public static readonly TimeSpan LongestWaitForSave = TimeSpan.FromSeconds(10);

    // Sorts as it counts, and holds no colon, which Windows refuses in a name.
    private const string KeptAsideTimeFormat = "yyyyMMdd'T'HHmmssfff'Z'";

    private static readonly JsonWriterOptions Compact = new()
    {
        // The file is read by no browser; escaping each character beyond ASCII would make it up to six times larger.
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    private readonly string path;
    private readonly JsonObject values;
    private readonly ILogger log;
    private readonly TimeProvider clock;
    private readonly CoalescingWriter writer;

    // Touched only by the writer, one write at a time.
    private bool isUnreadableOnDisk;

    private FilePreferences(string path, JsonObject values, bool isUnreadableOnDisk, ILogger log, TimeProvider clock)
    {
        this.path = path;
        this.values = values;
        this.isUnreadableOnDisk = isUnreadableOnDisk;
        this.log = log;
        this.clock = clock;
        writer = new CoalescingWriter(WriteLatest);
    }

    /// <summary>Far more than the game's own settings take.</summary>
    public const int LargestFileBytes = 1024 * 1024;

    /// <summary>
    /// A missing file gives the defaults. So does anything else than a regular file of at most
    /// <see cref="LargestFileBytes"/>, or a link to one, and a damaged file, with a warning: a pipe or a device in its
    /// place must neither hold up the start nor fill the memory.
    /// </summary>
    public static FilePreferences Load(string path, ILogger log) => Load(path, log, TimeProvider.System);

    /// <inheritdoc cref="Load(string, ILogger)"/>
    /// <param name="clock">Names the copy of a file that cannot be read.</param>
    public static FilePreferences Load(string path, ILogger log, TimeProvider clock)
    {
        try
        {
            return new FilePreferences(path, Path.Exists(path) ? Parse(Read(path)) : [], false, log, clock);
        }
        catch (Exception failure)
            when (failure is JsonException or InvalidOperationException or IOException or UnauthorizedAccessException)
        {
            log.LogWarning("Could not read the preferences; using the defaults: {Reason}", failure.Message);
            return new FilePreferences(path, [], isUnreadableOnDisk: true, log, clock);
        }
    }

    public string? GetString(string key)
    {
        lock (values)
        {
            return values[key] is JsonValue value && value.TryGetValue(out string? text) ? text : null;
        }
    }

    public int? GetInt(string key)
    {
        lock (values)
        {
            return values[key] is JsonValue value && value.TryGetValue(out int number) ? number : null;
        }
    }

    public void SetString(string key, string value)
    {
        lock (values)
        {
            values[key] = value;
        }
    }

    public void SetInt(string key, int value)
    {
        lock (values)
        {
            values[key] = value;
        }
    }

    /// <summary>
    /// Returns at once; the file is written off the caller's thread, with the values as they are then. A crash at any
    /// point leaves the old file or the new one.
    /// </summary>
    public void Save() => writer.Request();

    /// <summary>Waits, up to <see cref="LongestWaitForSave"/>, for the saves asked for to end.</summary>
    public void Dispose()
    {
        if (!writer.Finish(LongestWaitForSave))
        {
            log.LogWarning("The preferences were still being saved as the game ended; the last change may be lost.");
        }
    }

    private void WriteLatest()
    {
        try
        {
            var content = new MemoryStream();
            using (var json = new Utf8JsonWriter(content, Compact))
            {
                lock (values)
                {
                    values.WriteTo(json);
                }
            }

            if (content.Length > LargestFileBytes)
            {
                log.LogWarning(
                    "Did not save the preferences: at {Length} bytes, they would be more than the {Limit} that are read at the start.",
                    content.Length,
                    LargestFileBytes
                );
                return;
            }

            var writes = new PreparedWrites(Path.GetDirectoryName(path)!);
            if (isUnreadableOnDisk)
            {
                writes.PrepareFolder();
                KeepAside();
                isUnreadableOnDisk = false;
            }

            writes.Write(Path.GetFileName(path), content.ToArray());
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            log.LogWarning("Could not save the preferences: {Reason}", failure.Message);
        }
        catch (Exception failure)
        {
            // Off the frame thread, nothing else would tell of it.
            log.LogError(failure, "Could not save the preferences.");
        }
    }

    /// <summary>
    /// Moves what stands under the file's name, a link as a link, to a name that says that it could not be read.
    /// </summary>
    /// <exception cref="IOException">It stays where it is, and must not be written over.</exception>
    private void KeepAside()
    {
        var entry = new FileInfo(path);
        if (entry.LinkTarget is null && !entry.Exists)
        {
            // Gone since, or a folder, which no save can replace anyway.
            return;
        }

        var kept = KeptAside();
        foreach (var oldest in kept.Take(kept.Count - (MostKeptUnreadableFiles - 1)))
        {
            oldest.Delete();
        }

        var time = clock.GetUtcNow().UtcDateTime.ToString(KeptAsideTimeFormat, CultureInfo.InvariantCulture);
        var aside = Path.Combine(entry.DirectoryName!, $"{KeptAsidePrefix}{time}{Path.GetExtension(path)}");
        File.Move(path, aside, overwrite: false);
        log.LogWarning("The preferences that could not be read are kept in {Path}.", aside);
    }

    private string KeptAsidePrefix => $"{Path.GetFileNameWithoutExtension(path)}.unreadable-";

    /// <summary>The copies kept aside so far, oldest first: files and links, named as this class names them.</summary>
    private List<FileInfo> KeptAside()
    {
        var extension = Path.GetExtension(path);
        return
        [
            .. new DirectoryInfo(Path.GetDirectoryName(path)!)
                .EnumerateFiles($"{KeptAsidePrefix}*{extension}")
                .Where(file =>
                    DateTime.TryParseExact(
                        file.Name[KeptAsidePrefix.Length..^extension.Length],
                        KeptAsideTimeFormat,
                        CultureInfo.InvariantCulture,
                        DateTimeStyles.None,
                        out _
                    )
                )
                .OrderBy(file => file.Name, StringComparer.Ordinal),
        ];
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
