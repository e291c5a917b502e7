using System.Collections.Concurrent;
using Microsoft.Extensions.Logging;

namespace Vaskara.Testing;

/// <summary>A log that keeps what it is told.</summary>
public sealed class RecordingLog : ILogger
{
    private readonly ConcurrentQueue<Entry> entries = new();
    private readonly ConcurrentQueue<Exception> exceptions = new();

    public IReadOnlyList<string> Lines => [.. entries.Select(entry => entry.Message)];

    /// <summary>The lines, each between its level and the message of its exception.</summary>
    public IReadOnlyList<string> FullLines =>
        [.. entries.Select(entry => $"{entry.Level}: {entry.Message} {entry.Exception?.Message}".TrimEnd())];

    /// <summary>Hands over the exceptions logged as errors so far, and forgets them.</summary>
    public IReadOnlyList<Exception> TakeExceptions()
    {
        var taken = new List<Exception>();
        while (exceptions.TryDequeue(out var exception))
        {
            taken.Add(exception);
        }

        return taken;
    }

    public bool IsEnabled(LogLevel logLevel) => true;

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
        entries.Enqueue(new Entry(logLevel, formatter(state, exception), exception));
        if (logLevel >= LogLevel.Error && exception is not null)
        {
            exceptions.Enqueue(exception);
        }
    }

    private sealed record Entry(LogLevel Level, string Message, Exception? Exception);
}
