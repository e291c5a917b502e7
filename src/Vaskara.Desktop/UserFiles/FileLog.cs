using System.Globalization;
using Microsoft.Extensions.Logging;
using Vaskara.Core.Files;

namespace Vaskara.Desktop.UserFiles;

/// <summary>
/// The log of one run. The run before it is kept beside it. Where it cannot be written, the game goes on.
/// </summary>
public sealed class FileLog : ILogger, IDisposable
{
    /// <summary>A fault that repeats in every frame must not fill the disk.</summary>
    private const long LargestFileBytes = 16 * 1024 * 1024;

    private readonly Lock gate = new();
    private readonly TimeProvider clock;
    private FileStream? file;

    private FileLog(FileStream? file, TimeProvider clock)
    {
        this.file = file;
        this.clock = clock;
    }

    /// <summary>
    /// Opens a new log, made where no link can lead it elsewhere, and moved into place while it is open.
    /// </summary>
    public static FileLog Open(string path, TimeProvider clock)
    {
        FileStream? file = null;
        try
        {
            var writes = new PreparedWrites(Path.GetDirectoryName(path)!);
            writes.PrepareFolder();
            if (Path.Exists(path))
            {
                // A link moves as it is, and never has the previous log written to where it leads.
                File.Move(path, Path.ChangeExtension(path, ".previous.log"), overwrite: true);
            }

            // Unbuffered, so that the lines before a crash are there to read.
            file = writes.Create(bufferSize: 0);
            writes.MoveIntoPlace(file.Name, Path.GetFileName(path));
            return new FileLog(file, clock) { HasFile = true };
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            file?.Dispose();
            Console.Error.WriteLine(
                $"Vaskara keeps no log, as {FolderTrouble.Describe(Path.GetDirectoryName(path)!, failure)}"
            );
            return new FileLog(file: null, clock);
        }
    }

    /// <summary>Whether the log has a file to write to, as it has unless it could not be made.</summary>
    public bool HasFile { get; private init; }

    public bool IsEnabled(LogLevel logLevel) => logLevel >= LogLevel.Information;

    public IDisposable? BeginScope<TState>(TState state)
        where TState : notnull => null;

    public void Log<TState>(
        LogLevel logLevel,
        EventId eventId,
        TState state,
        Exception? exception,
        Func<TState, Exception?, string> formatter
    )
    {
        if (IsEnabled(logLevel))
        {
            var time = clock.GetUtcNow().ToString("O", CultureInfo.InvariantCulture);
            Append($"{time} {logLevel}: {formatter(state, exception)}\n{(exception is null ? "" : $"{exception}\n")}");
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            file?.Dispose();
            file = null;
        }
    }

    private void Append(string entry)
    {
        lock (gate)
        {
            try
            {
                if (file is { Position: < LargestFileBytes })
                {
                    file.Write(System.Text.Encoding.UTF8.GetBytes(entry));
                }
            }
            catch (IOException)
            {
                // A full disk costs the log, not the game.
                Dispose();
            }
        }
    }
}
